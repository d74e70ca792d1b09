/*
 * Sizes a rectangle from its content and arranges its children, one axis at a time, with separate
 * state for each axis. A change goes through Invalidate, which marks the axis stale and climbs the
 * arranging parents, so that the outermost group is what gets queued. LayOut later comes back down
 * that stale path, using sizes that Measure caches. Horizontal has to be laid out before vertical,
 * since a measured height may depend on the width.
 */
namespace Nuva.Engine.UI;

public sealed partial class UiRect
{
    AxisLayout horizontal = new(), vertical = new();

    internal bool IsQueued { get; set; }

    /// <summary>Whether the parent's layout group places it.</summary>
    public bool IsArranged => ArrangingParent is not null && LayoutGroup.IsMember(Owner);

    UiRect? ArrangingParent => Parent is { } parent && parent.HasEnabled<ILayoutGroup>() ? parent : null;

    /// <summary>What the object's layout items, and a size given to the rectangle, ask for together.</summary>
    public LayoutSize Measure(UiAxis axis)
    {
        ref var layout = ref On(axis);
        // The result is kept until an invalidation with measure set clears it. A content fitter on
        // this axis makes the asked size count for nothing.
        layout.Measured ??= LayoutSize.Of(Owner, axis, Owner.Get<ContentFitter>()?.Fits(axis) == true ? null : layout.Asked);
        return layout.Measured.Value;
    }

    /// <summary>Has it, and the groups it lies in, laid out again before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        Invalidate(UiAxis.Horizontal, measure: true);
        Invalidate(UiAxis.Vertical, measure: true);
    }

    /// <summary>Lays it out at once, with everything else that is waiting, so that sizes can be read straight away.</summary>
    public void RebuildLayout()
    {
        InvalidateLayout();
        UiSystem.Current.Layout.Flush();
    }

    internal bool IsUnsized(UiAxis axis) => On(axis).Asked is null && !IsStretched(axis) && !IsArranged;

    internal void LayOut(UiAxis axis)
    {
        // A child that is not stale ends the descent here; anything stale below it was queued in
        // its own right.
        if (!On(axis).IsStale || !IsActive)
            return;
        // A preferred size of 0 leaves the rectangle as it is, unless it has a layout group, which
        // may shrink to nothing. Preferred 340 under a MaxSize of 300 gives 300.
        if (IsUnsized(axis) && !HasEnabled<AspectFitter>() && (Measure(axis).Preferred > 0 || HasEnabled<LayoutGroup>()))
            Resize(axis, Math.Min(Measure(axis).Preferred, Owner.Get<ContentFitter>()?.MaxSize.Along(axis) ?? float.MaxValue));
        foreach (var component in Owner.Components)
        {
            if (component is ILayoutFitter fitter and Component { Enabled: true })
                fitter.Fit(axis);
        }
        // Cleared before the groups run, so that a mark made while arranging is not lost.
        On(axis).IsStale = false;
        foreach (var component in Owner.Components)
        {
            if (component is ILayoutGroup group and Component { Enabled: true })
                group.Arrange(axis);
        }
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.LayOut(axis);
    }

    /// <summary>
    /// By reference, since AxisLayout is a struct and writes to a copy would vanish.
    /// </summary>
    ref AxisLayout On(UiAxis axis) => ref axis == UiAxis.Horizontal ? ref horizontal : ref vertical;

    void Ask(UiAxis axis, float size)
    {
        if (On(axis).Asked == size)
            return;
        On(axis).Asked = size;
        Invalidate(axis, measure: true);
    }

    void AskWhatChanges(Vector2 size)
    {
        foreach (var axis in (ReadOnlySpan<UiAxis>)[UiAxis.Horizontal, UiAxis.Vertical])
        {
            // With a sizeDelta of (100, 50), a size of (200, 50) asks for the width alone, and the
            // height stays free to follow content.
            if (!IsStretched(axis) && !Maths.Approximately(size.Along(axis), sizeDelta.Along(axis)))
                Ask(axis, size.Along(axis));
        }
    }

    bool IsStretched(UiAxis axis) => anchorMin.Along(axis) != anchorMax.Along(axis);

    void NoteResized(Vector2 before)
    {
        if (!HasEnabled<ILayoutItem>() && !HasEnabled<ILayoutGroup>() && !HasEnabled<ILayoutFitter>())
            return;
        // Heights follow from widths, as text wraps and grids gain rows; widths never follow from heights.
        var isNewWidth = Size.X != before.X;
        if (isNewWidth)
            Invalidate(UiAxis.Horizontal, measure: false);
        Invalidate(UiAxis.Vertical, measure: isNewWidth);
    }

    void Invalidate(UiAxis axis, bool measure)
    {
        ref var layout = ref On(axis);
        layout.IsStale = true;
        if (measure)
            layout.Measured = null;
        // An inactive rectangle keeps its marks but is not queued.
        if (!HasOwner || !Owner.ActiveInTree)
            return;
        if (measure && ArrangingParent is { } parent)
            parent.Invalidate(axis, measure);
        else
            UiSystem.Current.Layout.Add(this);
    }

    bool HasEnabled<T>()
    {
        foreach (var component in Owner.Components)
        {
            if (component is T && component.Enabled)
                return true;
        }
        return false;
    }

    struct AxisLayout
    {
        public float? Asked;
        public LayoutSize? Measured;
        public bool IsStale;
    }
}
