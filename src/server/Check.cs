using System.Numerics;

namespace Nuva.Server;

/// <summary>
/// Checks of values from outside. Each gives the value back or refuses, calling it <c>what</c>: "name", "amount".
/// </summary>
static class Check
{
    /// <summary>One trimmed line.</summary>
    public static string Line(string? text, string what, int longest) => Text(text, what, longest, allowedControls: "");

    /// <summary>Trimmed text that may run over several lines.</summary>
    public static string Text(string? text, string what, int longest) => Text(text, what, longest, allowedControls: "\r\n\t");

    public static T Between<T>(T value, string what, T least, T most) where T : INumber<T> =>
        value >= least && value <= most ? value : throw new Refusal($"The {what} must be between {least} and {most}.");

    static string Text(string? text, string what, int longest, string allowedControls)
    {
        text = text?.Trim();
        if (string.IsNullOrEmpty(text))
            throw new Refusal($"Oops, the {what} can't be empty!");
        if (text.Length > longest)
            throw new Refusal($"That {what} is a bit too long. Try {longest} letters or fewer!");
        if (text.Any(letter => char.IsControl(letter) && !allowedControls.Contains(letter)))
            throw new Refusal($"That {what} has something in it that we can't show.");
        return text;
    }
}
