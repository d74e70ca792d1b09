namespace Nuva.Utils;

/// <summary>
/// A progress bar whose other children are segments: bars that each end at their own anchor value on this one, and show
/// the part of its value that falls inside them. Where a segment sits follows from its anchor alone: the padding, the
/// spacing and the alignments only count towards the sizes that the bar asks for.
/// </summary>
public sealed class SliderLayoutGroup : LayoutElementSlider, ILayoutGroup
{
    public enum HorizontalAlignment { Left, Center, Right }

    public enum VerticalAlignment { Top, Center, Bottom }

    public HorizontalAlignment horizontalChildAlignment = HorizontalAlignment.Center;
    public VerticalAlignment verticalChildAlignment = VerticalAlignment.Center;

    readonly List<UiRect> rectChildren = [];
    readonly List<LayoutElementSlider> sliderChildren = [];
    Insets padding;
    float spacing;
    float maxWidth = SizeWish.Unset, maxHeight = SizeWish.Unset;
    Vector2 totalMinSize, totalPreferredSize, totalFlexibleSize;

    /// <summary>Stored without a new layout, as the bar's own size does not follow from them.</summary>
    public Insets Padding { get => padding; set => padding = value; }

    /// <inheritdoc cref="Padding"/>
    public float Spacing { get => spacing; set => spacing = value; }

    /// <summary>Caps the preferred size unless negative.</summary>
    public float MaxWidth { get => maxWidth; set => SetCap(ref maxWidth, value); }

    /// <inheritdoc cref="MaxWidth"/>
    public float MaxHeight { get => maxHeight; set => SetCap(ref maxHeight, value); }

    /// <summary>The segments as of the last layout, in child order.</summary>
    public IReadOnlyList<UiRect> RectChildren => rectChildren;

    /// <inheritdoc cref="RectChildren"/>
    public IReadOnlyList<LayoutElementSlider> SliderChildren => sliderChildren;

    public override float minWidth => totalMinSize.X;
    public override float minHeight => totalMinSize.Y;
    public override float preferredWidth => maxWidth >= 0 && totalPreferredSize.X > maxWidth ? maxWidth : totalPreferredSize.X;
    public override float preferredHeight => maxHeight >= 0 && totalPreferredSize.Y > maxHeight ? maxHeight : totalPreferredSize.Y;
    public override float flexibleWidth => totalFlexibleSize.X;
    public override float flexibleHeight => totalFlexibleSize.Y;

    bool IsVertical => MainAxis == UiAxis.Vertical;

    public override void CalculateLayoutInputHorizontal()
    {
        CollectSegments();
        CalcAlongAxis(UiAxis.Horizontal);
    }

    public override void CalculateLayoutInputVertical() => CalcAlongAxis(UiAxis.Vertical);

    public void SetLayoutHorizontal() => SetChildrenAlongAxis(UiAxis.Horizontal);

    public void SetLayoutVertical() => SetChildrenAlongAxis(UiAxis.Vertical);

    public void Arrange(UiAxis axis)
    {
        // The sizes are taken again, as a rectangle asked once keeps its answer while the segments may have changed.
        if (axis == UiAxis.Horizontal)
        {
            CalculateLayoutInputHorizontal();
            SetLayoutHorizontal();
        }
        else
        {
            CalculateLayoutInputVertical();
            SetLayoutVertical();
        }
    }

    public void SetDirty()
    {
        if (IsActive)
            InvalidateLayout();
    }

    // A moved fill changes what each segment shows, which only a new layout writes to them.
    public override void UpdateVisuals()
    {
        base.UpdateVisuals();
        SetDirty();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetDirty();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Rect.InvalidateLayout();
    }

    protected override void OnRectTransformDimensionsChange()
    {
        base.OnRectTransformDimensionsChange();
        if (Owner.Parent?.Get<ILayoutGroup>() is null)
            SetDirty();
    }

    void CollectSegments()
    {
        rectChildren.Clear();
        sliderChildren.Clear();
        foreach (var child in Owner.Children)
        {
            if (child.Get<UiRect>() is not { } rect || !child.ActiveInTree || rect == FillAreaRect || rect == HandleRect
                || !LayoutGroup.IsMember(child) || child.GetOrAddComponent<LayoutElementSlider>() is not { } segment)
                continue;
            rectChildren.Add(rect);
            sliderChildren.Add(segment);
        }
    }

    void CalcAlongAxis(UiAxis axis)
    {
        var p = padding.Along(axis);
        var (totalMin, totalPreferred, totalFlexible) = (p, p, 0f);
        var isMain = axis == MainAxis;
        foreach (var child in rectChildren)
        {
            var (wish, scale) = (child.Measure(axis), child.Owner.LocalScale.XY.Along(axis));
            var (min, preferred, flexible) = (wish.Min * scale, wish.Preferred * scale, wish.Flexible * scale);
            if (isMain)
                (totalMin, totalPreferred, totalFlexible) = (totalMin + min + spacing, totalPreferred + preferred + spacing, totalFlexible + flexible);
            else
                (totalMin, totalPreferred, totalFlexible) = (MathF.Max(totalMin, min + p), MathF.Max(totalPreferred, preferred + p), MathF.Max(totalFlexible, flexible));
        }
        if (isMain && rectChildren.Count > 0)
            (totalMin, totalPreferred) = (totalMin - spacing, totalPreferred - spacing);

        totalMinSize = totalMinSize.With(axis, totalMin);
        totalPreferredSize = totalPreferredSize.With(axis, MathF.Max(totalMin, totalPreferred));
        totalFlexibleSize = totalFlexibleSize.With(axis, totalFlexible);
    }

    void SetChildrenAlongAxis(UiAxis axis)
    {
        var size = Rect.Size.Along(axis);
        var order = ReverseValue ? Enumerable.Range(0, sliderChildren.Count).Reverse() : Enumerable.Range(0, sliderChildren.Count);
        if (axis != MainAxis)
        {
            var inner = size - padding.Along(axis);
            foreach (var i in order)
            {
                var wish = rectChildren[i].Measure(axis);
                SetChildAlongAxis(i, axis, Clamp(inner, wish.Min, wish.Flexible > 0 ? size : wish.Preferred));
            }
            return;
        }

        var (totalMin, totalPreferred, totalFlexible) = (totalMinSize.Along(axis), totalPreferredSize.Along(axis), totalFlexibleSize.Along(axis));
        var surplus = size - totalPreferred;
        var m = surplus > 0 && totalFlexible > 0 ? surplus / totalFlexible : 0;
        var t = Approximately(totalMin, totalPreferred) ? 0 : Maths.Clamp01((size - totalMin) / (totalPreferred - totalMin));
        foreach (var i in order)
        {
            var wish = rectChildren[i].Measure(axis);
            SetChildAlongAxis(i, axis, wish.Min + t * (wish.Preferred - wish.Min) + wish.Flexible * m);
        }
    }

    void SetChildAlongAxis(int index, UiAxis axis, float size)
    {
        var (segment, rect) = (sliderChildren[index], rectChildren[index]);
        if (!segment.Exists() || !rect.Exists())
            return;

        rect.Pivot = IsVertical ? new Vector2(0.5f, ReverseValue ? 0 : 1) : new Vector2(ReverseValue ? 0 : 1, 0.5f);
        var anchor = segment.SliderAnchorValue = Clamp(segment.SliderAnchorValue, MinValue, MaxValue);
        var n = NormalizeValue(MinValue, MaxValue, anchor);
        var b = ReverseValue ? 1 - n : n;
        // Across the bar a segment spans the whole group, and its size comes on top of that.
        rect.SetAnchors(IsVertical ? new(0, b) : new(b, 0), IsVertical ? new(1, b) : new(b, 1));
        rect.SizeDelta = rect.SizeDelta.With(axis, size);

        var barLength = (FillAreaRect ?? Rect).Size.Along(MainAxis);
        var w = barLength > 0 ? rect.SizeDelta.Along(MainAxis) / barLength : 0;
        segment.MaxValue = anchor;
        segment.MinValue = anchor - w * (MaxValue - MinValue);
        segment.Set(Value);
        segment.Direction = Direction;
        rect.AnchoredPosition = Vector2.Zero;
    }

    void SetCap(ref float field, float value)
    {
        if (Change(ref field, value))
            SetDirty();
    }
}
