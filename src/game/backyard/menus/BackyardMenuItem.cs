namespace Nuva;

/// <summary>A stack of one kind of building, from which one can be pulled out onto a plot.</summary>
public sealed class BackyardMenuItem : DraggableInventoryItem
{
    /// <summary>The building's picture, the one that its icon is shown in.</summary>
    public required UiImage itemImg;

    protected override UiCanvas? Canvas => BackyardManager.Instance?.Canvas;
    protected override UiScrollView? ScrollRect => Owner.GetInParents<UiScrollView>();

    protected override void AdditionalDragLogic(UiPointer pointer) => BackyardManager.ConfigureDraggable(this);
}
