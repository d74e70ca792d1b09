namespace Nuva.Engine.UI;

/// <summary>
/// An object's rectangle, hung between two anchors in its parent's. It puts the object at its pivot, and follows when the
/// object is moved by other means. Turning and scaling are the object's own. On an axis where nothing gives it a size (not
/// stretched anchors, a setter or a layout group) it is as large as its content: its text, its picture or its row of children.
/// </summary>
public sealed partial class UiRect : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100), anchoredPosition;
    Vector2 placedAt;
    Rect announced;

    /// <summary>Raised while the object is alive, whatever changed the size: a setter, a layout group or a parent.</summary>
    public event Action? Resized;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>How much larger it is than the span between its anchors; its whole size when they meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            AskWhatChanges(value);
            Set(ref sizeDelta, value);
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowOwner();
            return anchoredPosition;
        }
        set
        {
            FollowOwner();
            Set(ref anchoredPosition, value);
        }
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public UiRect? Parent => HasOwner ? Owner.Parent?.Get<UiRect>() : null;

    public Vector2 Size => anchorMin == anchorMax || Parent is not { } parent
        ? sizeDelta
        : parent.Size * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>The rectangle in the object's own space, around the pivot.</summary>
    public Rect Area => Size is var size ? new(-pivot * size, size) : default;

    public UiCanvas? Canvas => Owner.GetInParents<UiCanvas>()?.Root;

    /// <summary>The upright box around it in window pixels, on either kind of canvas.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (area, world, canvas) = (Area, Owner.WorldMatrix, Canvas);
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)])
            {
                var point = Vector3.Transform(new Vector3(corner, 0), world);
                var onScreen = canvas?.WorldToScreen(point) ?? point.AsVector2();
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
            return Rect.Between(min, max);
        }
    }

    /// <summary>Where a window pixel lies in the space of <see cref="Area"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal)
        ? Vector3.Transform(Canvas?.ScreenToWorld(point) ?? new Vector3(point, 0), toLocal).AsVector2()
        : default;

    public bool ContainsScreenPoint(Vector2 point) => Area.Contains(ScreenToLocal(point));

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (anchorMin == min && anchorMax == max)
            return;
        FollowOwner();
        (anchorMin, anchorMax) = (min, max);
        Place();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        FollowOwner();
        AskWhatChanges(max - min);
        (sizeDelta, anchoredPosition) = (max - min, min + (max - min) * pivot);
        Place();
    }

    /// <summary>Gives it this size on one axis, whatever its anchors span, and has layout groups keep to it.</summary>
    public void SetSize(UiAxis axis, float size)
    {
        Ask(axis, size);
        Resize(axis, size);
    }

    /// <summary>For layout code: like <see cref="SetSize"/>, but what the rectangle asks for stays as it was.</summary>
    public void Resize(UiAxis axis, float size)
    {
        var span = (Parent?.Size ?? default) * (anchorMax - anchorMin);
        Set(ref sizeDelta, sizeDelta.With(axis, size - span.Along(axis)));
    }

    /// <summary>
    /// For layout groups: anchors it to the parent's top left, <paramref name="inset"/> from the left or the top.
    /// </summary>
    public void SetSpan(UiAxis axis, float inset, float size)
    {
        FollowOwner();
        anchorMin = anchorMax = Anchor.TopLeft.Point;
        sizeDelta = sizeDelta.With(axis, size);
        var position = axis == UiAxis.Horizontal ? inset + size * pivot.X : -inset - size * (1 - pivot.Y);
        anchoredPosition = anchoredPosition.With(axis, position);
        Place();
    }

    protected override void OnEnabled()
    {
        FollowOwner();
        Place();
        InvalidateLayout();
    }

    protected override void OnParentChanged()
    {
        FollowOwner();
        Place();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        FollowOwner();
        field = value;
        Place();
    }

    Vector2 AnchorPoint() =>
        Parent?.Area is { } area ? area.Min + area.Size * (anchorMin + (anchorMax - anchorMin) * pivot) : default;

    void FollowOwner()
    {
        if (!HasOwner || Owner.LocalPosition.AsVector2() == placedAt)
            return;
        placedAt = Owner.LocalPosition.AsVector2();
        anchoredPosition = placedAt - AnchorPoint();
    }

    void Place()
    {
        if (!HasOwner)
            return;
        placedAt = AnchorPoint() + anchoredPosition;
        Owner.LocalPosition = new Vector3(placedAt, Owner.LocalPosition.Z);

        var (before, area) = (announced, Area);
        if (area == before)
            return;
        announced = area;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i].Get<UiRect>();
            child?.FollowOwner();
            child?.Place();
        }
        if (area.Size == before.Size || !IsActive)
            return;
        NoteResized(before.Size);
        Resized?.Invoke();
    }
}
