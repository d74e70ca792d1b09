namespace Nuva.Engine.UI;

/// <summary>Makes its rectangle as large as its content would like, whatever size it was given.</summary>
public sealed class ContentFitter : UiElement, ILayoutFitter
{
    public bool FitsWidth { get; set => SetLayout(ref field, value); }
    public bool FitsHeight { get; set => SetLayout(ref field, value); }

    /// <summary>The size stops here, and text wraps or shrinks instead.</summary>
    public Vector2 MaxSize { get; set => SetLayout(ref field, value); } = new(float.MaxValue);

    public bool Fits(UiAxis axis) => Enabled && (axis == UiAxis.Horizontal ? FitsWidth : FitsHeight);

    public void Fit(UiAxis axis)
    {
        if (Fits(axis) && !Rect.IsArranged)
            Rect.Resize(axis, Math.Min(Rect.Measure(axis).Preferred, MaxSize.Along(axis)));
    }
}
