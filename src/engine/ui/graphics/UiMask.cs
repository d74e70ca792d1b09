namespace Nuva.Engine.UI;

/// <summary>
/// Cuts everything below its object, and the hits on it, to its rectangle. Of rounded or shaped masks inside each other, the
/// innermost gives the shape and the others their rectangles.
/// </summary>
public sealed class UiMask : UiElement
{
    const int PointsPerCorner = MaskOutline.MostPoints / 4;

    (Rect Area, Matrix3x2 Matrix, float Radius, Sprite? Shape) outlined;
    Vector2[] shapeHull = [];

    public Insets Padding { get; set; }

    /// <summary>Rounds the corners; anything from half the shorter side up makes a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Cuts to the solid part of this sprite, stretched over the rectangle. Hollows in its outline are bridged.</summary>
    public Sprite? Shape { get; set; }

    internal MaskOutline Outline { get; } = new();
    internal int Version { get; private set; }

    internal Surroundings Narrow(in Surroundings around, in Matrix3x2 matrix)
    {
        var area = Padding.Shrink(Rect.Area);
        var bounds = area.IsEmpty ? default : CanvasWalker.Bounds(area, matrix);
        var narrowed = around with { Clip = around.Clip.Intersect(bounds) };
        if (Shape is null && CornerRadius <= 0 && matrix.M12 == 0 && matrix.M21 == 0)
            return narrowed;
        if (Shape is not null && Shape != outlined.Shape)
            shapeHull = HullOf(Shape);
        if (Change(ref outlined, (area, matrix, CornerRadius, Shape)))
            Trace(area, matrix);
        return narrowed with { ShapedMask = this };
    }

    /// <summary>The solid pixel that lies furthest in each of a ring of directions, from (0, 0) to (1, 1).</summary>
    static Vector2[] HullOf(Sprite sprite)
    {
        var (texture, region) = (sprite.Texture, sprite.Region);
        List<Vector2> rowEnds = [];
        for (var y = 0; y < region.Height; y++)
        {
            const uint halfAlpha = 0x80000000;
            var row = texture.Pixels.Slice((region.Y + y) * texture.Width + region.X, region.Width);
            var (first, last) = (row.IndexOfAnyInRange(halfAlpha, uint.MaxValue), row.LastIndexOfAnyInRange(halfAlpha, uint.MaxValue));
            if (first >= 0)
                rowEnds.AddRange(new Vector2(first, region.Height - y - 0.5f), new Vector2(last + 1, region.Height - y - 0.5f));
        }
        return rowEnds.Count == 0 ? [] : [.. Enumerable.Range(0, MaskOutline.MostPoints).Select(Furthest)];

        Vector2 Furthest(int step)
        {
            var (y, x) = MathF.SinCos((step + 0.5f) * MathF.Tau / MaskOutline.MostPoints);
            return rowEnds.MaxBy(point => point.X * x + point.Y * y) / region.Size;
        }
    }

    void Trace(Rect area, in Matrix3x2 matrix)
    {
        Span<Vector2> points = stackalloc Vector2[Shape is null ? MaskOutline.MostPoints : shapeHull.Length];
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(Shape is null ? RoundedPoint(area, radius, i) : area.Min + shapeHull[i] * area.Size, matrix);
        Outline.Set(points);
        Version++;
    }

    static Vector2 RoundedPoint(Rect area, float radius, int index)
    {
        var (corner, step) = Math.DivRem(index, PointsPerCorner);
        var (y, x) = MathF.SinCos((corner + step / (PointsPerCorner - 1f)) * MathF.PI / 2);
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        return area.Centre + side * (area.Size / 2 - new Vector2(radius)) + new Vector2(x, y) * radius;
    }
}
