namespace Nuva.Engine.UI;

/// <summary>
/// Sizes that an object asks of its layout group, over what its content would ask. A negative one is not asked.
/// </summary>
public class LayoutItem : UiElement, ILayoutItem
{
    public const int DefaultPriority = 1;

    public virtual float MinWidth { get; set => SetLayout(ref field, value); } = SizeWish.Unset;
    public virtual float MinHeight { get; set => SetLayout(ref field, value); } = SizeWish.Unset;
    public virtual float PreferredWidth { get; set => SetLayout(ref field, value); } = SizeWish.Unset;
    public virtual float PreferredHeight { get; set => SetLayout(ref field, value); } = SizeWish.Unset;
    public virtual float FlexibleWidth { get; set => SetLayout(ref field, value); } = SizeWish.Unset;
    public virtual float FlexibleHeight { get; set => SetLayout(ref field, value); } = SizeWish.Unset;

    /// <summary>The flexible size along whichever way the parent's line runs.</summary>
    public float Flexible { get; set => SetLayout(ref field, value); } = SizeWish.Unset;

    /// <summary>Groups pass the object over, so that its own anchors place it.</summary>
    public bool IsFloating { get; set => SetLayout(ref field, value); }

    public int LayoutPriority { get; set => SetLayout(ref field, value); } = DefaultPriority;

    public SizeWish Measure(UiAxis axis)
    {
        var wish = axis == UiAxis.Horizontal
            ? new SizeWish(MinWidth, PreferredWidth, FlexibleWidth)
            : new SizeWish(MinHeight, PreferredHeight, FlexibleHeight);
        if (wish.Flexible < 0 && Flexible >= 0 && Owner.Parent?.Get<LineLayout>()?.Axis == axis)
            return wish with { Flexible = Flexible };
        return wish.Flexible < 0 && wish.Preferred >= 0 ? wish with { Flexible = 0 } : wish;
    }
}
