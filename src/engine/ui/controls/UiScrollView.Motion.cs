namespace Nuva.Engine.UI;

public partial class UiScrollView : IDragTarget, IScrollTarget
{
    const float WheelStep = 140, RestingSpeed = 12;

    // Shares of the speed that is kept, and of the distance that is closed, in each frame.
    const float Coasting = 0.955f, CoastingPastEnd = 0.55f, Easing = 0.25f;

    bool isHeld;
    Vector2 heldAt, offsetWhenHeld, lastHeldOffset;
    Vector2? wheelTarget;

    /// <summary>The content's speed in units a second: positive y carries it up, towards the end of the list.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether it can be pulled past its ends, to spring back.</summary>
    public bool IsElastic { get; set; } = true;

    public void StopMovement() => (Velocity, wheelTarget) = (default, null);

    public virtual void OnDragReady(UiPointer pointer) => StopMovement();

    public virtual void OnDragBegin(UiPointer pointer)
    {
        // A drag across this view belongs to the view around it, if that one scrolls that way.
        var pull = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var axis = pull.X > pull.Y ? UiAxis.Horizontal : UiAxis.Vertical;
        if (FreeAxes.Along(axis) == 0 && Outer is { } outer && outer.FreeAxes.Along(axis) > 0)
        {
            pointer.Dragged = outer.Owner;
            outer.OnDragBegin(pointer);
            return;
        }
        StopMovement();
        (isHeld, heldAt, offsetWhenHeld, lastHeldOffset) = (IsActive, Viewport.ScreenToLocal(pointer.Position), offset, offset);
    }

    public virtual void OnDrag(UiPointer pointer)
    {
        if (!isHeld)
            return;
        var wanted = offsetWhenHeld + AsOffset(Viewport.ScreenToLocal(pointer.Position) - heldAt) * FreeAxes;
        var (within, slack) = (Clamped(wanted), Vector2.Max(Viewport.Size / 4, Vector2.One));
        var beyond = IsElastic ? (wanted - within) / 2 : default;
        MoveTo(within + beyond * slack / (Vector2.Abs(beyond) + slack));
    }

    public virtual void OnDragEnd(UiPointer pointer) => isHeld = false;

    public virtual void OnScroll(UiPointer pointer)
    {
        // Most wheels turn one way only, so that way also serves a strip that scrolls sideways.
        var notches = Vertical ? -pointer.Scroll : new(-pointer.Scroll.X - pointer.Scroll.Y, 0);
        if (Range == default)
            Outer?.OnScroll(pointer);
        else if (!isHeld)
            (Velocity, wheelTarget) = (default, Clamped((wheelTarget ?? offset) + notches * WheelStep));
    }

    UiScrollView? Outer => Owner.Parent?.GetInParents<UiScrollView>() is { IsActive: true } outer ? outer : null;

    static Vector2 EasedTowards(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) < 0.5f ? to : Vector2.Lerp(from, to, Easing);

    void Glide()
    {
        // Whoever passed the drag on may be gone before it could say that the drag has ended.
        isHeld &= Input.IsPointerHeld;
        if (isHeld)
        {
            Velocity = Vector2.Lerp(Velocity, AsOffset(offset - lastHeldOffset) / Clock.UnscaledDelta, 0.4f);
            lastHeldOffset = offset;
        }
        else if (wheelTarget is { } target)
        {
            MoveTo(EasedTowards(offset, Clamped(target)));
            wheelTarget = offset == Clamped(target) ? null : target;
        }
        else if (Velocity != default || offset != Clamped(offset))
        {
            Coast();
        }
        NeedsFullRate = isHeld || wheelTarget is not null || Velocity != default || offset != Clamped(offset);
    }

    void Coast()
    {
        var next = offset + AsOffset(Velocity) * FreeAxes * Clock.UnscaledDelta;
        var within = Clamped(next);
        Velocity *= new Vector2(next.X == within.X ? Coasting : CoastingPastEnd, next.Y == within.Y ? Coasting : CoastingPastEnd);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
        MoveTo(IsElastic ? EasedTowards(next, within) : within);
    }
}
