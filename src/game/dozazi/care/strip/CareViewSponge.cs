/*
 * Lets the sponge be dragged from the care view's strip as food is, but with no count or stack, so
 * only its icon fades.
 */
namespace Nuva;

public sealed class CareViewSponge : DraggableUI, ICareViewItem
{
    public float DragAlpha { set => iconImage.Alpha = value; }

    protected override UiCanvas? Canvas => NavigationCanvas.Instance?.Canvas;
    protected override UiScrollView? ScrollRect => NavigationCanvas.Instance?.StatusInteractions.ScrollRect;

    protected override void AdditionalDragLogic(UiPointer pointer) =>
        NavigationCanvas.Instance?.StatusInteractions.SelectItem(this);
}
