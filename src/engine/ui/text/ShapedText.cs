using System.Globalization;
using System.Text;

namespace Nuva.Engine.UI;

/// <summary>Glyphs <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out blanks at the end.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// A text as glyphs, which can be broken into lines of any width. Measures are in ems, so any size can use them.
/// </summary>
sealed class ShapedText
{
    const float BlankWidth = 0.26f;
    const float Tolerance = 0.001f;

    public string Text { get; private set; } = "";
    public List<Glyph> Glyphs { get; } = [];

    public void Shape(string text, FontWeight weight)
    {
        Text = text;
        Glyphs.Clear();
        var letters = Typeface.Of(weight);
        Typeface? run = null;
        var runStart = 0;
        for (int index = 0, length; index < text.Length; index += length)
        {
            length = StringInfo.GetNextTextElementLength(text, index);
            var character = text.AsSpan(index, length);
            var face = FaceFor(character, letters);
            if (face != run)
            {
                run?.Shape(text, runStart, index, Glyphs);
                (run, runStart) = (face, index);
            }
            if (face is null)
                Glyphs.Add(new(null, 0, index, character[0] == '\t' || !char.IsControl(character[0]) ? BlankWidth : 0));
        }
        run?.Shape(text, runStart, text.Length, Glyphs);
    }

    /// <summary>Fills <paramref name="lines"/>; false when a word was too long for a line and had to be cut.</summary>
    public bool Break(float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, wordStart, width) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            if (IsLineBreak(i))
            {
                lines.Add(Line(start, i));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && StartsWord(i))
                wordStart = i;
            width += Glyphs[i].Advance;
            if (width <= maxWidth + Tolerance || i == start || Glyphs[i].Face is null || Glyphs[i].Index == Glyphs[i - 1].Index)
                continue;
            wordsAreWhole &= wordStart > start;
            var next = wordStart > start ? wordStart : i;
            lines.Add(Line(start, next));
            (start, width) = (next, Width(next, i + 1));
        }
        lines.Add(Line(start, Glyphs.Count));
        return wordsAreWhole;
    }

    /// <summary>As much of the start of a line as fits <paramref name="maxWidth"/>.</summary>
    public TextLine Shorten(TextLine line, float maxWidth)
    {
        while (line.End > line.Start && (line.Width > maxWidth || Glyphs[line.End - 1].Face is null))
            line = Line(line.Start, line.End - 1);
        return line;
    }

    public float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }

    /// <summary>The index in the text at which a glyph begins, or the text's length past the last glyph.</summary>
    public int IndexOf(int glyph) => glyph < Glyphs.Count ? Glyphs[glyph].Index : Text.Length;

    static Typeface? FaceFor(ReadOnlySpan<char> character, Typeface letters)
    {
        const char emojiForm = '\uFE0F', keycap = '\u20E3';
        Rune.DecodeFromUtf16(character, out var first, out _);
        if (Rune.IsControl(first) || Rune.IsWhiteSpace(first))
            return null;
        var wantsEmoji = character.ContainsAny(emojiForm, keycap) || !letters.Has(first.Value);
        return wantsEmoji && Typeface.Emoji.Has(first.Value) ? Typeface.Emoji : letters;
    }

    bool IsLineBreak(int glyph) =>
        Glyphs[glyph].Face is null && Text.AsSpan(Glyphs[glyph].Index) is ['\n', ..] or ['\r', '\n', ..];

    bool StartsWord(int glyph)
    {
        const char noBreakSpace = '\u00A0';
        var (before, here) = (Glyphs[glyph - 1], Glyphs[glyph]);
        if (here.Face is null || here.Index == before.Index || Text[before.Index] == noBreakSpace)
            return false;
        return before.Face is null || here.Face.IsColored || Text[before.Index] == '-' && BreaksAtHyphen(before.Index);
    }

    /// <summary>
    /// A line may end at a hyphen between two words, as in "well-|known", but not where it would leave a scrap of two
    /// letters or fewer, as in "espeak-|ng" or "e-|mail", whose parts mean nothing alone.
    /// </summary>
    bool BreaksAtHyphen(int hyphen)
    {
        const int FewestLetters = 3;
        var (before, after) = (hyphen, hyphen + 1);
        while (before > 0 && char.IsLetter(Text[before - 1]))
            before--;
        while (after < Text.Length && char.IsLetter(Text[after]))
            after++;
        return hyphen - before >= FewestLetters && after - (hyphen + 1) >= FewestLetters;
    }

    TextLine Line(int start, int end)
    {
        var inked = end;
        while (inked > start && Glyphs[inked - 1].Face is null)
            inked--;
        return new(start, end, Width(start, inked));
    }
}
