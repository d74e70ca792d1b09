namespace Nuva;

public class AdjustableImage : AsyncBehaviour
{
    public required UiImage iconImage;

    public UiImage Image => iconImage;
}

/// <summary>An item of a scrolling list that scrolls the list when dragged along it, and comes loose when pulled out of it.</summary>
public abstract class DraggableUI : AdjustableImage, IDragTarget
{
    const float PullMargin = 48;

    /// <summary>It lives in a vertical list, and is pulled out to the right; otherwise upwards.</summary>
    public bool isVertical;

    float maxY, maxX;
    bool canDrag;

    protected abstract UiCanvas? Canvas { get; }
    protected abstract UiScrollView? ScrollRect { get; }
    protected virtual bool CanBePulledOut => true;

    public virtual void OnDragReady(UiPointer pointer) => List?.OnDragReady(pointer);

    public virtual void OnDragBegin(UiPointer pointer)
    {
        // A quick pull has left the item before it counts as a drag, so this goes by where the press was.
        canDrag = CanBePulledOut && Owner.Rect.ContainsScreenPoint(pointer.PressPosition);
        var (scale, size) = (Canvas?.ScaleFactor ?? 1, Owner.Rect.Size);
        maxY = scale * (size.Y + PullMargin);
        maxX = scale * (size.X + (NavigationCanvas.Instance?.leftSideRefObject.PointToLocal(Owner.Position).X ?? 0));
        List?.OnDragBegin(pointer);
    }

    public virtual void OnDrag(UiPointer pointer)
    {
        if (!ShouldEndDrag(pointer))
        {
            List?.OnDrag(pointer);
            return;
        }
        AdditionalDragLogic(pointer);
        canDrag = false;
        List?.OnDragEnd(pointer);
        ScrollRect.IfExists()?.StopMovement();
    }

    public virtual void OnDragEnd(UiPointer pointer) => List?.OnDragEnd(pointer);

    /// <summary>Whether the item has been pulled out of its list.</summary>
    public bool ShouldEndDrag(UiPointer pointer) =>
        canDrag && pointer.Over?.IsWithin(Owner) != true && (isVertical ? pointer.Position.X > maxX : pointer.Position.Y > maxY);

    /// <summary>Where a subclass starts its free drag.</summary>
    protected virtual void AdditionalDragLogic(UiPointer pointer) { }

    IDragTarget? List => ScrollRect.IfExists();
}
