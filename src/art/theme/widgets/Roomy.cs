namespace Nuva.Art;

/// <summary>For a widget with no content to size it: a usual length, and whatever room is left. A given size wins.</summary>
sealed class Roomy(UiAxis along, float usualLength) : UiElement, ILayoutItem
{
    public int LayoutPriority => 0;

    public SizeWish Measure(UiAxis axis) => axis == along ? new SizeWish(0, usualLength, 1) : SizeWish.None;
}
