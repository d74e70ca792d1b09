namespace Nuva.Engine.UI;

/// <summary>Distances inwards from the four edges of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    /// <summary>Both edges of an axis together.</summary>
    public float Along(UiAxis axis) => axis == UiAxis.Horizontal ? Left + Right : Top + Bottom;

    /// <summary>The edge that reading starts from: the left or the top.</summary>
    public float Leading(UiAxis axis) => axis == UiAxis.Horizontal ? Left : Top;

    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}
