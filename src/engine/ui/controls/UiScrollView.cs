namespace Nuva.Engine.UI;

/// <summary>
/// Slides its content behind the content's parent, which masks it: by dragging, by the wheel, and on by inertia.
/// Content that is smaller than the view rests where its pivot says.
/// </summary>
public partial class UiScrollView : UiElement
{
    Vector2 offset, contentPosition;

    /// <summary>Raised whenever the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public required UiRect Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    public UiRect Viewport => Content.Parent ?? Rect;

    /// <summary>How far it can scroll each way, in units.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero) * FreeAxes;

    /// <summary>How far it has scrolled from the left and from the top, in units. Setting it stops any movement.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            UiSystem.Current.Layout.Flush();
            StopMovement();
            MoveTo(Clamped(value));
        }
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? offset.X / Range.X : 0;
        set => Offset = offset with { X = value * SettledRange().X };
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - offset.Y / Range.Y : 1;
        set => Offset = offset with { Y = (1 - value) * SettledRange().Y };
    }

    Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Brings something on the content to the middle of the view, as far as the ends allow.</summary>
    public void Reveal(UiRect target)
    {
        UiSystem.Current.Layout.Flush();
        var centre = Content.Owner.PointToLocal(target.Owner.PointToWorld(target.Area.Centre.WithZ())).XY;
        Offset = new Vector2(centre.X - Content.Area.X, Content.Area.Max.Y - centre.Y) - Viewport.Size / 2;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UiHitArea.Ensure(Owner);
        Viewport.Owner.Ensure<UiMask>();
        Content.Resized += Refit;
        Viewport.Resized += Refit;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MoveTo(offset);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopMovement();
        isHeld = false;
        NeedsFullRate = false;
    }

    protected override void OnAfterFrame()
    {
        var movedByOthers = (Content.AnchoredPosition - contentPosition) * FreeAxes;
        if (movedByOthers != default)
            MoveTo(offset + AsOffset(movedByOthers));
        Glide();
    }

    /// <summary>
    /// Converts between a movement of the content, with y up, and a change of <see cref="Offset"/>; either way.
    /// </summary>
    static Vector2 AsOffset(Vector2 movement) => new(-movement.X, movement.Y);

    Vector2 SettledRange()
    {
        UiSystem.Current.Layout.Flush();
        return Range;
    }

    Vector2 Clamped(Vector2 value) => Vector2.Clamp(value, Vector2.Zero, Range);

    void Refit() => MoveTo(isHeld ? offset : Clamped(offset));

    void MoveTo(Vector2 value)
    {
        var (view, area) = (Viewport.Area, Content.Area);
        var spare = Vector2.Max(view.Size - area.Size, Vector2.Zero);
        var topLeft = new Vector2(view.X + spare.X * Content.Pivot.X, view.Max.Y - spare.Y * (1 - Content.Pivot.Y));
        var position = topLeft + AsOffset(value) - new Vector2(area.X, area.Max.Y);
        var now = Content.Owner.LocalPosition;
        Content.Owner.LocalPosition = new(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y, now.Z);
        contentPosition = Content.AnchoredPosition;
        if (Change(ref offset, value))
            Scrolled?.Invoke();
    }
}
