/*
 * Ties a handle to a scroll view in both directions. Pressing and dragging turn the pointer's
 * place along the track into the view's position, and Show turns the view's position and sizes
 * back into the handle's anchors. Show runs on scrolling, on a resize of content or viewport, and
 * on enabling.
 */
namespace Nuva.Engine.UI;

/// <summary>Shows where a scroll view stands, and moves it. It fades out while there is nothing to scroll.</summary>
public sealed class UiScrollBar : UiControl, IDragTarget
{
    const float ShortestHandle = 64;

    float grip;

    public required UiScrollView View { get; init; }

    /// <summary>Stretched over its parent, along which it travels.</summary>
    public required UiRect Handle { get; init; }

    UiAxis Axis => View.Vertical ? UiAxis.Vertical : UiAxis.Horizontal;
    UiRect Track => Handle.Parent ?? Rect;

    public override void OnPress(UiPointer pointer)
    {
        base.OnPress(pointer);
        var (start, end, at) = (Handle.AnchorMin.Along(Axis), Handle.AnchorMax.Along(Axis), FractionAt(pointer));
        // A press on the handle keeps hold of that spot; elsewhere the handle's middle goes to the
        // pointer. With the handle at 0.2 to 0.6, pressing at 0.5 gives 0.3 and at 0.7 gives 0.2.
        grip = at >= start && at <= end ? at - start : (end - start) / 2;
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        // The share of the track left free; at zero the handle fills it and the division below
        // must not run.
        var travel = 1 - (Handle.AnchorMax - Handle.AnchorMin).Along(Axis);
        if (!IsUsable || travel <= 0)
            return;
        var position = (FractionAt(pointer) - grip) / travel;
        if (View.Vertical)
            View.VerticalPosition = position;
        else
            View.HorizontalPosition = position;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        View.Scrolled += Show;
        View.Content.Resized += Show;
        View.Viewport.Resized += Show;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    float FractionAt(UiPointer pointer) =>
        (Track.ScreenToLocal(pointer.Position) - Track.Area.Min).Along(Axis) / Track.Size.Along(Axis);

    void Show()
    {
        var (range, view) = (View.Range.Along(Axis), View.Viewport.Size.Along(Axis));
        var group = Owner.Ensure<UiGroup>();
        (group.Alpha, group.BlocksHits) = range >= 1 ? (1, true) : (0, false);
        if (range < 1)
            return;
        // The visible share of the content, with a minimum length: view 300 and range 700 give
        // 0.3, but on a track of 100 the minimum raises it to 0.64.
        var length = Maths.Clamp01(MathF.Max(view / (view + range), ShortestHandle / MathF.Max(Track.Size.Along(Axis), 1)));
        var start = Maths.Clamp01(View.Vertical ? View.VerticalPosition : View.HorizontalPosition) * (1 - length);
        Handle.SetAnchors(Vector2.Zero.With(Axis, start), Vector2.One.With(Axis, start + length));
    }
}
