namespace Nuva.Engine.UI;

/// <summary>
/// Cuts everything below its object, and the hits on it, to its rectangle. Of rounded or shaped masks inside each other, the
/// innermost gives the shape and the others their rectangles.
/// </summary>
public sealed class UiMask : UiElement
{
    const int PointsPerCorner = MaskOutline.MostPoints / 4;

    readonly MaskOutline outline = new();
    (Rect Area, Matrix3x2 Matrix, float Radius, Sprite? Shape) traced;
    Rect bounds;

    public Insets Padding { get; set; }

    /// <summary>Rounds the corners; anything from half the shorter side up makes a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Cuts to this sprite, upright and stretched over the rectangle. Unlike a radius, it costs draw calls.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>Shows all but the <see cref="Shape"/>, as for a bite out of an apple.</summary>
    public bool CutsOut { get; init; }

    internal MaskOutline? Outline => traced.Shape is null ? outline : null;
    internal int Version { get; private set; }

    internal Surroundings Narrow(in Surroundings around, in Matrix3x2 matrix)
    {
        var area = Padding.Shrink(Rect.Area);
        bounds = area.IsEmpty ? default : CanvasWalker.Bounds(area, matrix);
        var narrowed = around with { Clip = around.Clip.Intersect(bounds) };
        if (Shape is null && CornerRadius <= 0 && matrix.M12 == 0 && matrix.M21 == 0)
            return narrowed;
        if (Change(ref traced, (area, matrix, CornerRadius, Shape)))
            Trace(area, matrix);
        return narrowed with { ShapedMask = this };
    }

    internal DrawMask? Stencil() =>
        traced.Shape?.PictureAt(traced.Area.Width * UiCanvas.ScreenScale / traced.Shape.Size.X) is var (texture, uv)
            ? new(texture, uv, bounds) { CutsOut = CutsOut }
            : null;

    internal bool Shows(Vector2 point)
    {
        if (Stencil() is not var (texture, uv, area))
            return outline.Contains(point);
        var pixel = (uv.Min + new Vector2(point.X - area.X, area.Max.Y - point.Y) / area.Size * uv.Size) * texture.Size;
        pixel = Vector2.Clamp(pixel, default, texture.Size - Vector2.One);
        return texture[(int)pixel.X, (int)pixel.Y].A >= 0.5f != CutsOut;
    }

    void Trace(Rect area, in Matrix3x2 matrix)
    {
        Span<Vector2> points = stackalloc Vector2[MaskOutline.MostPoints];
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        for (var i = 0; i < points.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, PointsPerCorner);
            var (y, x) = MathF.SinCos((corner + step / (PointsPerCorner - 1f)) * MathF.PI / 2);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var centre = area.Centre + side * (area.Size / 2 - new Vector2(radius));
            points[i] = Vector2.Transform(centre + new Vector2(x, y) * radius, matrix);
        }
        outline.Set(points);
        Version++;
    }
}
