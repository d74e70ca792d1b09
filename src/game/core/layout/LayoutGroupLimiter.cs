namespace Nuva.Utils;


/// <summary>A row or a column, as chosen at run time, that asks for no more than its caps. A negative cap is none.</summary>
public sealed class LayoutGroupLimiter : LineLayout
{
    public float min_width = SizeWish.Unset, min_height = SizeWish.Unset;
    public bool stretchWidth, stretchHeight;

    public OrientationAxis Orientation
    {
        get => IsVertical ? OrientationAxis.Vertical : OrientationAxis.Horizontal;
        set => Axis = value == OrientationAxis.Vertical ? UiAxis.Vertical : UiAxis.Horizontal;
    }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = SizeWish.Unset;
    public float MaxHeight { get; set => SetLayout(ref field, value); } = SizeWish.Unset;
    public bool IsVertical => Axis == UiAxis.Vertical;

    /// <summary>Above a <see cref="LayoutItem"/>, so that its caps hold over those on the same object.</summary>
    public override int LayoutPriority => LayoutItem.DefaultPriority + 1;

    public float minWidth => Measure(UiAxis.Horizontal).Min;
    public float minHeight => Measure(UiAxis.Vertical).Min;
    public float preferredWidth => Measure(UiAxis.Horizontal).Preferred;
    public float preferredHeight => Measure(UiAxis.Vertical).Preferred;
    public float flexibleWidth => Measure(UiAxis.Horizontal).Flexible;
    public float flexibleHeight => Measure(UiAxis.Vertical).Flexible;

    /// <summary>With no cap, and a total that needs no raising, the minimum is left unset.</summary>
    public float GetTotalAdjustedMinSize(UiAxis axis) => Measure(axis).Min;

    public override SizeWish Measure(UiAxis axis)
    {
        var total = base.Measure(axis);
        var (floor, cap, stretches) = axis == UiAxis.Horizontal ? (min_width, MaxWidth, stretchWidth) : (min_height, MaxHeight, stretchHeight);
        return new(
            total.Min < floor ? floor : MathF.Min(total.Min, cap),
            cap >= 0 ? MathF.Min(total.Preferred, cap) : total.Preferred,
            stretches ? 1 : MathF.Max(total.Flexible, 0));
    }
}
