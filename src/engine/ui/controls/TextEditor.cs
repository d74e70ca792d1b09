using System.Globalization;

namespace Nuva.Engine.UI;

/// <summary>
/// A text with a caret and a selection. The caret never stands inside an emoji or between a letter and its accent.
/// </summary>
sealed class TextEditor
{
    /// <summary>The end of the selection that stays when the caret moves.</summary>
    int mark;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, mark);
    public int SelectionEnd => Math.Max(Caret, mark);
    public bool HasSelection => Caret != mark;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);
    public int Previous => BoundaryAtOrBefore(Text, Caret - 1);

    public void SetText(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = BoundaryAtOrBefore(Text, index);
        mark = selecting ? mark : Caret;
    }

    public void SelectAll() => (mark, Caret) = (0, Text.Length);

    /// <summary>Puts as much of <paramref name="typed"/> in the selection's place as keeps the text within the limit.</summary>
    public void Replace(string typed, int? limit = null)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        if (limit is { } most)
            typed = typed[..BoundaryAtOrBefore(typed, most - before.Length - after.Length)];
        Text = before + typed + after;
        Caret = mark = before.Length + typed.Length;
    }

    /// <summary>Deletes the selection or, without one, everything between the caret and <paramref name="index"/>.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            mark = index;
        Replace("");
    }

    static int BoundaryAtOrBefore(string text, int index)
    {
        var boundary = 0;
        while (boundary < text.Length
            && boundary + StringInfo.GetNextTextElementLength(text, boundary) is var next && next <= index)
            boundary = next;
        return boundary;
    }
}
