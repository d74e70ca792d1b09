using System.Numerics;

namespace Nuva.Utils;

/// <summary>A cell of a grid, or an offset or a size in cells.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    public static implicit operator Vector2(GridPoint point) => new(point.X, point.Y);
}
