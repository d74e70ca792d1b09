using System.Text.RegularExpressions;

namespace Nuva.Configs;

/// <summary>
/// The snake case of items and colours, which also sets off numbers and capitals: led_lights_gold, xmas_hat_22.
/// </summary>
static partial class CatalogueKey
{
    public static string Of<TCase>(TCase value) where TCase : struct, Enum =>
        WordStart().Replace(value.ToString(), "_").ToLowerInvariant();

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])|(?<=[A-Za-z])(?=[0-9])")]
    private static partial Regex WordStart();
}
