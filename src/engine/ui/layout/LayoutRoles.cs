namespace Nuva.Engine.UI;

/// <summary>
/// What one component asks for on one axis: the least it can do with, what it would like, and its share of any room left over.
/// A negative number leaves the matter to the object's other components.
/// </summary>
public readonly record struct SizeWish(
    float Min = SizeWish.Unset, float Preferred = SizeWish.Unset, float Flexible = SizeWish.Unset)
{
    public const float Unset = -1;

    public static readonly SizeWish None = new(Unset);
}

/// <summary>A component with a say in its object's size. All widths are settled before any height is asked for.</summary>
public interface ILayoutItem
{
    /// <summary>The highest wins: pictures have -1, labels and groups 0, a <see cref="LayoutItem"/> 1.</summary>
    int LayoutPriority { get; }

    SizeWish Measure(UiAxis axis);
}

/// <summary>A component that places its object's children: first across, then down.</summary>
public interface ILayoutGroup
{
    void Arrange(UiAxis axis);
}

/// <summary>A component that sizes its own object, before the children are arranged.</summary>
public interface ILayoutFitter
{
    void Fit(UiAxis axis);
}
