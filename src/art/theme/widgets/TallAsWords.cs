namespace Nuva.Art;

/// <summary>As tall as a label's words at its width, up to a height past which they scroll.</summary>
sealed class TallAsWords(UiLabel words, float tallest) : UiElement, ILayoutItem
{
    float measuredFor = -1;

    public int LayoutPriority => 0;

    public SizeWish Measure(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal)
            return SizeWish.None;
        measuredFor = words.Rect.Size.Y;
        var height = MathF.Min(MathF.Ceiling(words.PreferredHeight), tallest);
        return new SizeWish(height, height, 0);
    }

    // The words lie in a viewport, which arranges nothing, so a change to them reaches no further up by itself.
    protected override void OnAfterFrame()
    {
        if (words.Rect.Size.Y != measuredFor)
            InvalidateLayout();
    }
}
