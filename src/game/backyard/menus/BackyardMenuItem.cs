namespace Nuva;

/// <summary>A stack of one kind of building, from which one can be pulled out onto a plot.</summary>
public sealed class BackyardMenuItem : DraggableInventoryItem
{
    protected override UiCanvas? Canvas => BackyardManager.Instance?.Canvas;
    protected override UiScrollView? ScrollRect => Owner.GetInParents<UiScrollView>();

    protected override void AdditionalDragLogic(UiPointer pointer) => BackyardManager.ConfigureDraggable(this);
}
