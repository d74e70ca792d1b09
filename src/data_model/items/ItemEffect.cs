/*
 * Keeps an item's effect as the texts that the wire delivers and converts them anew on each
 * reading of Type, Color or Value, so nothing is parsed while the object is being filled.
 */
namespace Nuva.Configs;

public sealed class ItemEffect
{
    [Wire("type")] public string? TypeText { get; init; }
    [Wire("species")] public string? SpeciesText { get; init; }
    [Wire("color")] public string? ColorText { get; init; }
    [Wire("value")] public string? ValueText { get; init; }

    public EffectType.Case Type => EffectType.FromString(TypeText);
    /// <summary>
    /// A missing colour is answered here, so FromString is called only with a text.
    /// </summary>
    public Vevod.Color.Case? Color => ColorText is null ? null : Vevod.Color.FromString(ColorText);
    public double? Value => WireText.Number(ValueText);

    public static class EffectType
    {
        public enum Case { CreateVevod, ChangeColor, ReduceHunger }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.FindOrUnknown(text);
    }
}
