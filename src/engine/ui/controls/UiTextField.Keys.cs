/*
 * Turns keyboard events into changes of the field's editor. Typed text goes through Type and other
 * keys through Edit, each between a copy of the old text and Edited, which redraws and raises
 * Changed only if the text differs. Escape and Enter give up the keyboard instead, and its loss
 * raises EditEnded.
 */
using Nuva.Engine.Devices;

namespace Nuva.Engine.UI;

public partial class UiTextField : IKeyboardTarget
{
    void IKeyboardTarget.OnKeyboardGained()
    {
        // Cleared on entry rather than on exit, so that it can still be read after the keyboard is
        // lost.
        WasSubmitted = false;
        if (DigitsOnly)
            editor.SelectAll();
        else
            editor.MoveTo(Text.Length);
        Show();
        FocusChanged?.Invoke(true);
    }

    void IKeyboardTarget.OnKeyboardLost()
    {
        Show();
        FocusChanged?.Invoke(false);
        EditEnded?.Invoke(Text);
    }

    void IKeyboardTarget.OnText(string text)
    {
        var before = Text;
        Type(text);
        Edited(before);
    }

    void IKeyboardTarget.OnKey(Key key)
    {
        var control = Input.IsHeld(Key.Control);
        if (key == Key.Escape)
        {
            Blur();
        }
        else if (key == Key.Enter && (!Multiline || control))
        {
            Submit();
        }
        else
        {
            var before = Text;
            Edit(key, control);
            Edited(before);
        }
    }

    void Submit()
    {
        // The text is taken before Blur, so that listeners to the loss of focus cannot alter what
        // is submitted, and the flag is set before it, so that they can tell Enter from other
        // endings.
        var text = Text;
        WasSubmitted = true;
        Blur();
        Submitted?.Invoke(text);
    }

    void Edit(Key key, bool control)
    {
        var selecting = Input.IsHeld(Key.Shift);
        if (Destination(key, selecting) is { } destination)
            editor.MoveTo(destination, selecting);
        else if (key is Key.Backspace or Key.Delete)
            editor.DeleteTo(key == Key.Backspace ? editor.Previous : editor.Next);
        else if (key == Key.Enter)
            Type("\n");
        else if (control && key == Key.A)
            editor.SelectAll();
        else if (control && key == Key.V)
            Type(Device.Clipboard.Text);
        else if (control && key is Key.C or Key.X && editor.HasSelection && !Secret)
            Copy(cut: key == Key.X);
    }

    /// <summary>
    /// Without Shift, Left and Right collapse a selection to its edge instead of stepping: with 2
    /// to 5 selected, Left goes to 2. Null means the key does not move the caret.
    /// </summary>
    int? Destination(Key key, bool selecting) => key switch
    {
        Key.Left => editor.HasSelection && !selecting ? editor.SelectionStart : editor.Previous,
        Key.Right => editor.HasSelection && !selecting ? editor.SelectionEnd : editor.Next,
        Key.Up => FromCaret(0, Label.Block.LineHeight),
        Key.Down => FromCaret(0, -Label.Block.LineHeight),
        Key.Home => FromCaret(float.MinValue, 0),
        Key.End => FromCaret(float.MaxValue, 0),
        _ => null,
    };

    /// <summary>
    /// Looks up the place at a point offset from the caret's centre, with y up; the extreme x of
    /// Home and End stays on the caret's line. The label's index is converted because a secret text
    /// shows dots and gaps.
    /// </summary>
    int? FromCaret(float x, float y) =>
        cursor is null ? null : FromShown(cursor.IndexAt(cursor.CaretArea.Centre + new Vector2(x, y)));

    void Copy(bool cut)
    {
        Device.Clipboard.Text = editor.Selection;
        if (cut)
            editor.Replace("");
    }

    void Type(string typed)
    {
        // On a single line, outer line breaks are trimmed before inner ones become spaces, so
        // "a\r\nb\n" gives "a b" with no space at the end.
        typed = Multiline ? typed.ReplaceLineEndings("\n") : typed.Trim('\r', '\n').ReplaceLineEndings(" ");
        typed = string.Concat(typed.Replace('\t', ' ').Where(Accepts));
        // When nothing acceptable is left, the selection survives, as when a letter is typed over
        // selected digits.
        if (typed.Length > 0)
            editor.Replace(typed, Limit);

        bool Accepts(char character) =>
            DigitsOnly ? char.IsAsciiDigit(character) : character == '\n' || !char.IsControl(character);
    }

    void Edited(string before)
    {
        Show();
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
