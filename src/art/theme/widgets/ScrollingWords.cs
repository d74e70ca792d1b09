namespace Nuva.Art;

/// <summary>
/// As tall as a label's words at its width, up to a height past which they scroll. The scroll bar, and the lane that the
/// words keep clear for it, are there only while they scroll.
/// </summary>
sealed class ScrollingWords(UiLabel words, float tallest, UiRect viewport, SceneObject bar, float lane) : UiElement, ILayoutItem
{
    float measuredFor = -1;
    string? laidOut;

    public int LayoutPriority => 0;

    public SizeWish Measure(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal)
            return SizeWish.None;
        measuredFor = words.Rect.Size.Y;
        var height = MathF.Min(MathF.Ceiling(words.PreferredHeight), tallest);
        return new SizeWish(height, height, 0);
    }

    // The words lie in a viewport, which arranges nothing, so a change to them reaches no further up by itself. New words
    // are first tried at the whole width; they make room for the bar only once they prove too tall for it.
    protected override void OnAfterFrame()
    {
        if (words.Text != laidOut)
        {
            laidOut = words.Text;
            bar.SetActive(false);
        }
        else if (!bar.ActiveSelf && words.Rect.Size.Y > tallest + 0.5f)
            bar.SetActive(true);
        var right = bar.ActiveSelf ? -lane : 0;
        if (viewport.OffsetMax.X != right)
            viewport.OffsetMax = viewport.OffsetMax with { X = right };
        if (words.Rect.Size.Y != measuredFor)
            InvalidateLayout();
    }
}
