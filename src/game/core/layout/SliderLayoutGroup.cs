namespace Nuva.Utils;

/// <summary>
/// A progress bar whose other children are segments: bars that each end at their own anchor value on this one, and show
/// the part of its value that falls inside them.
/// </summary>
public sealed class SliderLayoutGroup : LayoutElementSlider, ILayoutGroup
{
    readonly List<LayoutElementSlider> segments = [];

    public Insets Padding { get; set => SetLayout(ref field, value); }
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Caps the preferred size unless negative.</summary>
    public float MaxWidth { get; set => SetLayout(ref field, value); } = SizeWish.Unset;

    /// <inheritdoc cref="MaxWidth"/>
    public float MaxHeight { get; set => SetLayout(ref field, value); } = SizeWish.Unset;

    /// <summary>The segments as of the last layout, in child order.</summary>
    public IReadOnlyList<LayoutElementSlider> SliderChildren => segments;

    public IEnumerable<UiRect> RectChildren => segments.Select(segment => segment.Rect);

    public void SetDirty() => InvalidateLayout();

    public override void UpdateVisuals()
    {
        base.UpdateVisuals();
        SetDirty();
    }

    public override SizeWish Measure(UiAxis axis)
    {
        var total = Total(axis);
        var cap = axis == UiAxis.Horizontal ? MaxWidth : MaxHeight;
        return cap >= 0 && total.Preferred > cap ? total with { Preferred = cap } : total;
    }

    public void Arrange(UiAxis axis)
    {
        var (total, room) = (Total(axis), Rect.Size.Along(axis));
        var granted = NormalizeValue(total.Min, total.Preferred, room);
        var share = total.Flexible > 0 ? MathF.Max(room - total.Preferred, 0) / total.Flexible : 0;
        foreach (var segment in segments)
        {
            var wish = segment.Rect.Measure(axis);
            Place(segment, axis, axis == SliderAxis
                ? Maths.Lerp(wish.Min, wish.Preferred, granted) + wish.Flexible * share
                : Clamp(room - Padding.Along(axis), wish.Min, wish.Flexible > 0 ? room : wish.Preferred));
        }
    }

    SizeWish Total(UiAxis axis)
    {
        CollectSegments();
        SizeWish total = new(0, 0, 0);
        foreach (var segment in segments)
        {
            var (wish, scale) = (segment.Rect.Measure(axis), segment.Owner.LocalScale.XY.Along(axis));
            total = new(Join(total.Min, wish.Min * scale), Join(total.Preferred, wish.Preferred * scale), Join(total.Flexible, wish.Flexible * scale));
        }
        var fixedRoom = Padding.Along(axis) + (axis == SliderAxis ? Spacing * Math.Max(segments.Count - 1, 0) : 0);
        return total with { Min = total.Min + fixedRoom, Preferred = total.Preferred + fixedRoom };

        float Join(float sofar, float next) => axis == SliderAxis ? sofar + next : MathF.Max(sofar, next);
    }

    void CollectSegments()
    {
        segments.Clear();
        foreach (var child in Owner.Children)
            if (LayoutGroup.IsMember(child) && child.Rect != FillAreaRect && child.Rect != HandleRect
                && child.GetOrAddComponent<LayoutElementSlider>() is { } segment)
                segments.Add(segment);
    }

    void Place(LayoutElementSlider segment, UiAxis axis, float size)
    {
        var rect = segment.Rect;
        var end = segment.SliderAnchorValue = Clamp(segment.SliderAnchorValue, MinValue, MaxValue);
        var fraction = NormalizeValue(MinValue, MaxValue, end);
        var along = ReverseValue ? 1 - fraction : fraction;
        rect.Pivot = new Vector2(0.5f).With(SliderAxis, ReverseValue ? 0 : 1);
        rect.SetAnchors(Vector2.Zero.With(SliderAxis, along), Vector2.One.With(SliderAxis, along));
        // Across the bar a segment spans the whole group, and its size comes on top of that.
        rect.Resize(axis, axis == SliderAxis ? size : size + Rect.Size.Along(axis));
        rect.AnchoredPosition = Vector2.Zero;

        var barLength = (FillAreaRect ?? Rect).Size.Along(SliderAxis);
        var covered = barLength > 0 ? rect.SizeDelta.Along(SliderAxis) / barLength : 0;
        (segment.MaxValue, segment.MinValue) = (end, end - covered * (MaxValue - MinValue));
        segment.Set(Value);
        segment.Direction = Direction;
    }
}
