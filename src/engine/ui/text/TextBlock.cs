namespace Nuva.Engine.UI;

/// <summary>The rules by which a text is fitted to a box.</summary>
readonly record struct TextRules(float Size, float MinSize, float LineSpacing, bool Wraps, bool HasEllipsis);

/// <summary>A text broken into lines at the largest size that fits its box. Measures are in units.</summary>
sealed class TextBlock
{
    const float CapHeight = 0.7f;
    const float Tolerance = 0.01f;

    (Vector2 Box, TextRules Rules)? fitted;

    public ShapedText Shaped { get; } = new();

    /// <summary>The dots that follow the last line when <see cref="IsCut"/>.</summary>
    public ShapedText Dots => field ??= new();

    public List<TextLine> Lines { get; } = [];
    public FontWeight Weight { get; private set; }
    public float Size { get; private set; }
    public float LineHeight { get; private set; }
    public bool IsCut { get; private set; }

    public float Height => Lines.Count * LineHeight;

    public float Width
    {
        get
        {
            var width = 0f;
            foreach (var line in Lines)
                width = MathF.Max(width, line.Width);
            return width * Size;
        }
    }

    public void SetText(string text, FontWeight weight)
    {
        if (text == Shaped.Text && weight == Weight)
            return;
        Shaped.Shape(text, weight);
        (Weight, fitted) = (weight, null);
    }

    public void Fit(Vector2 box, TextRules rules)
    {
        if (fitted == (box, rules))
            return;
        (fitted, IsCut) = ((box, rules), false);
        var size = rules.Size;
        while (!TrySize(size, box, rules) && size > rules.MinSize)
            size = MathF.Max(rules.MinSize, size - MathF.Max(1, MathF.Floor(size / 24)));
        if (rules.HasEllipsis)
            CutToFit(box);
    }

    /// <summary>The top left corner of a line.</summary>
    public Vector2 CornerOf(int line, Rect area, Anchor align) => new(
        area.X + (area.Width - Lines[line].Width * Size) * align.X,
        area.Max.Y - (area.Height - Height) * (1 - align.Y) - line * LineHeight);

    /// <summary>Where a line's pen starts. Capitals stand in the middle of the line, which is what looks centred.</summary>
    public Vector2 PenOf(int line, Rect area, Anchor align) =>
        CornerOf(line, area, align) - new Vector2(0, (LineHeight + CapHeight * Size) / 2);

    bool TrySize(float size, Vector2 box, TextRules rules)
    {
        (Size, LineHeight) = (size, size * rules.LineSpacing);
        var wordsAreWhole = Shaped.Break(rules.Wraps && size > 0 ? box.X / size : float.MaxValue, Lines);
        return wordsAreWhole && Lines.Count <= LinesThatFit(box) && Size <= box.Y + Tolerance && Width <= box.X + Tolerance;
    }

    /// <summary>The blank above the first line and below the last may hang out of the box.</summary>
    float LinesThatFit(Vector2 box) => MathF.Max(1, MathF.Floor((box.Y + LineHeight - Size + Tolerance) / LineHeight));

    void CutToFit(Vector2 box)
    {
        var kept = Size > 0 ? (int)MathF.Min(Lines.Count, LinesThatFit(box)) : Lines.Count;
        var tooWide = Lines.FindIndex(0, kept, line => line.Width * Size > box.X + Tolerance);
        IsCut = tooWide >= 0 || kept < Lines.Count && Lines[kept].Start < Shaped.Glyphs.Count;
        kept = tooWide >= 0 ? tooWide + 1 : kept;
        Lines.RemoveRange(kept, Lines.Count - kept);
        if (!IsCut)
            return;
        Dots.Shape("…", Weight);
        var dotsWidth = Dots.Width(0, Dots.Glyphs.Count);
        var line = Shaped.Shorten(Lines[^1], box.X / Size - dotsWidth);
        Lines[^1] = line with { Width = line.Width + dotsWidth };
    }
}
