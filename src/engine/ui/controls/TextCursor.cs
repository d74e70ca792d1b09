namespace Nuva.Engine.UI;

/// <summary>
/// The caret and the selection of a text field. It shares its object, and so its space, with the field's label, and works in
/// places of what the label shows: <c>shown</c> finds the one that stands for a place in the text.
/// </summary>
sealed class TextCursor(UiLabel label, TextEditor editor, Func<int, int> shown) : UiGraphic
{
    const float CaretWidth = 4;
    const int BlinkFrames = 32;

    long movedAt;

    public override bool Overflows => true;

    protected override Color Tint => label.Color.WithAlpha(
        editor.HasSelection ? 0.25f : (Clock.Frame - movedAt) / BlinkFrames % 2 == 0 ? 1 : 0);

    /// <summary>Where the caret of an empty field stands, so that it does not cut through a centred hint.</summary>
    public float? EmptyCaretX { get; set; }

    public Rect CaretArea
    {
        get
        {
            var caret = shown(editor.Caret);
            var centre = Span(LineOf(caret), caret, caret).Centre;
            if (editor.Text.Length == 0 && EmptyCaretX is { } x)
                centre.X = x;
            return Engine.Rect.Around(centre, new(CaretWidth, label.ShownSize));
        }
    }

    public void Moved()
    {
        movedAt = Clock.Frame;
        InvalidateMesh();
    }

    /// <summary>The place in what the label shows that is nearest to a point of the label.</summary>
    public int IndexAt(Vector2 point)
    {
        var block = label.Block;
        var row = Maths.FloorToInt((block.CornerOf(0, Rect.Area, label.Align).Y - point.Y) / MathF.Max(block.LineHeight, 1));
        row = Math.Clamp(row, 0, block.Lines.Count - 1);
        var (glyph, end, _) = block.Lines[row];

        // The place after the blank at which a line wraps is the start of the next line.
        if (row + 1 < block.Lines.Count && block.Lines[row + 1].Start == end && block.Shaped.Glyphs[end - 1].Face is null)
            end--;
        for (var x = block.CornerOf(row, Rect.Area, label.Align).X; glyph < end; glyph++)
        {
            var advance = block.Shaped.Glyphs[glyph].Advance * block.Size;
            if (point.X < x + advance / 2)
                break;
            x += advance;
        }
        return block.Shaped.IndexOf(glyph);
    }

    protected override void Fill(UiMesh mesh)
    {
        if (!editor.HasSelection)
        {
            mesh.Add(CaretArea, Color.White);
            return;
        }
        var (start, end) = (shown(editor.SelectionStart), shown(editor.SelectionEnd));
        for (var line = LineOf(start); line <= LineOf(end); line++)
            mesh.Add(Span(line, start, end), Color.White);
    }

    int LineOf(int index)
    {
        var block = label.Block;
        return Math.Max(0, block.Lines.FindLastIndex(line => block.Shaped.IndexOf(line.Start) <= index));
    }

    /// <summary>The part of a line that the characters between two places take up.</summary>
    Rect Span(int line, int from, int to)
    {
        var block = label.Block;
        var corner = block.CornerOf(line, Rect.Area, label.Align);
        var left = WidthBefore(from);
        return new(corner.X + left, corner.Y - block.LineHeight, WidthBefore(to) - left, block.LineHeight);

        float WidthBefore(int index)
        {
            var (start, end, _) = block.Lines[line];
            while (end > start && block.Shaped.IndexOf(end - 1) >= index)
                end--;
            return block.Shaped.Width(start, end) * block.Size;
        }
    }
}
