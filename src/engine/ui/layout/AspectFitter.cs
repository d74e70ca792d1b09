/*
 * Resizes its own rectangle to Ratio, either deriving one side from the other or fitting both to
 * the parent. In HeightFromWidth, Measure also asks for that height, so that a layout group can
 * leave room for it. While active it listens to the parent's Resized and invalidates its layout
 * each time.
 */
namespace Nuva.Engine.UI;

public enum AspectMode { HeightFromWidth, WidthFromHeight, InsideParent, CoverParent }

/// <summary>Keeps its rectangle's proportions.</summary>
public sealed class AspectFitter : UiElement, ILayoutFitter, ILayoutItem
{
    UiRect? watched;

    public AspectMode Mode { get; set => SetLayout(ref field, value); } = AspectMode.InsideParent;

    /// <summary>Width over height.</summary>
    public float Ratio { get; set => SetLayout(ref field, Math.Max(value, 0.001f)); } = 1;

    public int LayoutPriority => LayoutItem.DefaultPriority;

    public SizeWish Measure(UiAxis axis) => (Mode, axis) switch
    {
        (AspectMode.HeightFromWidth, UiAxis.Vertical) => new(Rect.Size.X / Ratio, Rect.Size.X / Ratio, 0),
        _ => SizeWish.None,
    };

    public void Fit(UiAxis axis)
    {
        var room = Rect.Parent?.Size ?? Rect.Size;
        // In a parent of 300 by 100 at ratio 2, InsideParent gives 200 by 100 and CoverParent 300
        // by 150.
        var width = Mode switch
        {
            AspectMode.HeightFromWidth => Rect.Size.X,
            AspectMode.WidthFromHeight => Rect.Size.Y * Ratio,
            AspectMode.InsideParent => Math.Min(room.X, room.Y * Ratio),
            _ => Math.Max(room.X, room.Y * Ratio),
        };
        if (Mode != AspectMode.HeightFromWidth)
            Rect.Resize(UiAxis.Horizontal, width);
        if (Mode != AspectMode.WidthFromHeight)
            Rect.Resize(UiAxis.Vertical, width / Ratio);
    }

    protected override void OnEnabled() => Watch(Rect.Parent);

    protected override void OnDisabled() => Watch(null);

    protected override void OnParentChanged() => Watch(IsActive ? Rect.Parent : null);

    /// <summary>
    /// Leaves the earlier parent before joining the next, so that only the present one is heard.
    /// </summary>
    void Watch(UiRect? parent)
    {
        watched?.Resized -= InvalidateLayout;
        watched = parent;
        watched?.Resized += InvalidateLayout;
        InvalidateLayout();
    }
}
