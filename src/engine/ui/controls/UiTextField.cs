namespace Nuva.Engine.UI;

/// <summary>Text that the player types. What outgrows the field slides along with the caret.</summary>
public partial class UiTextField : UiControl, IDragTarget
{
    readonly TextEditor editor = new();
    TextCursor? cursor;
    Vector2 slide;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed; with several lines, Control and Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>It lost the keyboard, for whatever reason; <see cref="WasSubmitted"/> tells whether that was Enter.</summary>
    public event Action<string>? EditEnded;

    public event Action<bool>? FocusChanged;

    /// <summary>Stretched over its parent, which masks it.</summary>
    public required UiLabel Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public UiLabel? Placeholder { get; init; }

    /// <summary>The most characters that can be typed or pasted; text set by code is taken as it is.</summary>
    public int? Limit { get; set; }

    /// <summary>Only 0 to 9 can be typed or pasted, and the number is selected whole when the field is entered.</summary>
    public bool DigitsOnly { get; set; }

    public bool Multiline { get; set; }

    public string Text { get => editor.Text; set => Set(value, notify: true); }

    public bool IsFocused => UiInput.Focused == this;
    public bool WasSubmitted { get; private set; }

    public void SetTextWithoutNotify(string text) => Set(text, notify: false);

    /// <summary>Takes the keyboard, if it is usable.</summary>
    public void Focus()
    {
        if (IsUsable)
            UiInput.Focused = this;
    }

    public void Blur()
    {
        if (IsFocused)
            UiInput.Focused = null;
    }

    public override void OnPress(UiPointer pointer)
    {
        base.OnPress(pointer);
        var keepsSelection = DigitsOnly && !IsFocused;
        Focus();
        if (!keepsSelection)
            PointAt(pointer.Position, selecting: Input.IsHeld(Key.Shift));
    }

    public void OnDrag(UiPointer pointer) => PointAt(pointer.Position, selecting: true);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Label.Owner.Parent is { } window && window.Get<UiMask>() is null)
            window.Masked(padding: window == Owner ? 0 : -4);
        Label.Owner.Add(cursor = new TextCursor(Label, editor, ToShown) { Enabled = false, Hittable = false });
        Label.Rect.Resized += Show;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    protected override void OnStateChanged()
    {
        if (State == ControlState.Disabled)
            Blur();
    }

    void Set(string? text, bool notify)
    {
        if ((text ??= "") == Text)
            return;
        editor.SetText(text);
        Show();
        if (notify)
            Changed?.Invoke(text);
    }

    void PointAt(Vector2 point, bool selecting)
    {
        if (!IsFocused || cursor is null)
            return;
        editor.MoveTo(FromShown(cursor.IndexAt(Label.Rect.ScreenToLocal(point))), selecting);
        Show();
    }

    void Show()
    {
        (Label.Text, Label.Wrap, Label.Ellipsis) = (Shown, Multiline, !IsFocused);
        Placeholder?.Enabled = Text.Length == 0;
        if (cursor is null)
            return;
        cursor.Enabled = IsFocused;
        // A centred hint starts left of the middle, where an empty line's caret would cut through it.
        cursor.EmptyCaretX = Placeholder is { Enabled: true, Text.Length: > 0 } hint && hint.Align.Point.X == 0.5f
            ? hint.Block.CornerOf(0, hint.Rect.Area, hint.Align).X
            : null;
        cursor.Moved();

        var wanted = IsFocused ? SlideToCaret(cursor.CaretArea) : default;
        Label.Rect.AnchoredPosition += wanted - slide;
        slide = wanted;
    }

    /// <summary>As near to the present slide as keeps the caret in view and leaves no needless gap beside the text.</summary>
    Vector2 SlideToCaret(Rect caret)
    {
        var (view, block) = (Label.Rect.Area, Label.Block);
        var overflow = Vector2.Max(new Vector2(block.Width, block.Height) - view.Size, Vector2.Zero);
        var kept = Vector2.Clamp(slide, (Label.Align.Point - Vector2.One) * overflow, Label.Align.Point * overflow);
        var (least, most) = (view.Min - caret.Min, view.Max - caret.Max);
        var wanted = Vector2.Min(Vector2.Max(kept, least), most);
        return new(Multiline || overflow.X == 0 && least.X < caret.Width && most.X > 0 ? 0 : wanted.X, Multiline ? wanted.Y : 0);
    }
}
