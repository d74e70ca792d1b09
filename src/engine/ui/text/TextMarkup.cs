using System.Globalization;
using System.Text;

namespace Nuva.Engine.UI;

/// <summary>
/// The tags of <see cref="UiLabel.Markup"/>: <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;alpha=#AA&gt;</c>, closed or not.
/// Anything else in angle brackets is shown as it stands.
/// </summary>
public static class TextMarkup
{
    const string LessThan = "<lt>";

    /// <summary>Makes text safe to set among tags: it is shown exactly as written, whatever it holds.</summary>
    public static string Literal(string? text) => text?.Replace("<", LessThan) ?? "";

    /// <summary>The text without its tags; <paramref name="inks"/> receives one entry for each of its characters.</summary>
    internal static string Parse(ReadOnlySpan<char> markup, List<Ink> inks)
    {
        var text = new StringBuilder(markup.Length);
        var outer = new Stack<Ink>();
        var ink = Ink.Plain;
        inks.Clear();
        while (!markup.IsEmpty)
        {
            var tag = markup[0] == '<' ? markup[..(markup.IndexOf('>') + 1)] : [];
            if (TryApply(tag, ref ink, outer))
            {
                markup = markup[tag.Length..];
                continue;
            }
            text.Append(markup[0]);
            inks.Add(ink);
            markup = markup[(tag is LessThan ? tag.Length : 1)..];
        }
        return text.ToString();
    }

    static bool TryApply(ReadOnlySpan<char> tag, ref Ink ink, Stack<Ink> outer)
    {
        if (tag.StartsWith("<color=") && Color.TryParse(tag["<color=".Length..^1], out var color))
        {
            outer.Push(ink);
            ink = new(color, color.A);
        }
        else if (tag.StartsWith("<alpha=#")
            && byte.TryParse(tag["<alpha=#".Length..^1], NumberStyles.HexNumber, null, out var alpha))
            ink = ink with { Alpha = alpha / 255f };
        else if (tag is "</color>")
            ink = outer.TryPop(out var earlier) ? earlier : Ink.Plain;
        else if (tag is "</alpha>")
            ink = ink with { Alpha = ink.Color?.A ?? 1 };
        else
            return false;
        return true;
    }
}

/// <summary>What tags say of one character. Without a colour it takes the label's.</summary>
readonly record struct Ink(Color? Color, float Alpha)
{
    public static readonly Ink Plain = new(null, 1);
}
