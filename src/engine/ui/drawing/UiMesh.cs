using System.Runtime.InteropServices;

namespace Nuva.Engine.UI;

/// <summary>The shapes of one graphic, in its own space. They are kept until its size or its content changes.</summary>
public sealed class UiMesh
{
    readonly List<Quad> quads = [];
    readonly List<(Texture Texture, DrawVertex A, DrawVertex B, DrawVertex C)> triangles = [];

    readonly record struct Quad(Texture Texture, Rect Area, Rect Uv, Color Color);

    /// <summary>The graphic's rectangle.</summary>
    public Rect Area { get; private set; }

    /// <summary>The window pixels that one unit will cover.</summary>
    public float Density { get; private set; }

    internal Rect Bounds { get; private set; }

    /// <summary>The last area of solid colour that was added.</summary>
    internal Rect Solid { get; private set; }

    /// <summary>Plain colour. Prefer it to a white picture: it is quicker to draw, and saves drawing what it hides.</summary>
    public void Add(Rect area, Color color)
    {
        // Going without the atlas spares each pixel a look at a texture, but among other quads it would cost many draw calls.
        var isLarge = quads.Count == 0 && area.Width * area.Height > UiCanvas.ReferenceSize.X * UiCanvas.ReferenceSize.Y / 3;
        Add(isLarge ? new(Texture.White, Texture.White.Whole) : Atlas.Shared.White, area, color);
        if (color.A >= 1)
            Solid = area;
    }

    public void Add(TextureRegion image, Rect area, Color color) => Add(image.Texture, area, image.Uv, color);

    /// <summary><paramref name="uv"/>'s <c>Min</c> is shown at the area's top left corner.</summary>
    public void Add(Texture texture, Rect area, Rect uv, Color color)
    {
        if (area.IsEmpty)
            return;
        quads.Add(new(texture, area, uv, color));
        Include(area.Min, area.Max);
    }

    public void AddTriangle(Texture texture, DrawVertex a, DrawVertex b, DrawVertex c)
    {
        triangles.Add((texture, a, b, c));
        Include(a.Position, b.Position, c.Position);
    }

    /// <summary>Cuts the quads added so far down to an area.</summary>
    public void Crop(Rect to)
    {
        foreach (ref var quad in CollectionsMarshal.AsSpan(quads))
        {
            var (area, kept) = (quad.Area, quad.Area.Intersect(to));
            var start = new Vector2(kept.X - area.X, area.Max.Y - kept.Max.Y) / area.Size;
            quad = quad with { Area = kept, Uv = new(quad.Uv.Min + start * quad.Uv.Size, kept.Size / area.Size * quad.Uv.Size) };
        }
        quads.RemoveAll(static quad => quad.Area.IsEmpty);
        Solid = Solid.Intersect(to);
    }

    internal void Restart(Rect area, float density)
    {
        (Area, Density, Bounds, Solid) = (area, density, new(area.Centre, default), default);
        quads.Clear();
        triangles.Clear();
    }

    internal void Paint(DrawList list, in Placement placement)
    {
        var (matrix, tint, outline) = (placement.Matrix, placement.Tint, placement.Around.ShapedMask?.Outline);

        // At rest, corners lie on whole pixels and pictures stay sharp. In motion they do not, or slow things would judder.
        var snaps = placement.IsStill && placement.IsUpright && MathF.Abs(MathF.Abs(matrix.M11) / Density - 1) < 0.01f;
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var (area, uv, color) = (quad.Area, quad.Uv, quad.Color * tint);
            var a = Corner(area.Min, new(uv.X, uv.Max.Y), color);
            var b = Corner(new(area.X, area.Max.Y), uv.Min, color);
            var c = Corner(area.Max, new(uv.Max.X, uv.Y), color);
            var d = Corner(new(area.Max.X, area.Y), uv.Max, color);
            if (outline is null)
                list.AddQuad(quad.Texture, a, b, c, d);
            else
                outline.Paint(list, quad.Texture, [a, b, c, d]);
        }

        snaps = false;
        foreach (var (texture, a, b, c) in triangles)
        {
            if (outline is null)
                list.AddTriangle(texture, Moved(a), Moved(b), Moved(c));
            else
                outline.Paint(list, texture, [Moved(a), Moved(b), Moved(c)]);
        }

        DrawVertex Moved(DrawVertex vertex) => Corner(vertex.Position, vertex.Uv, vertex.Color * tint);

        DrawVertex Corner(Vector2 local, Vector2 uv, Color color)
        {
            // A little off one half, where centred things often lie, so that both edges of a quad round the same way.
            var point = Vector2.Transform(local, matrix);
            return new(snaps ? Vector2.Round(point + new Vector2(0.013f)) : point, uv, color);
        }
    }

    void Include(params ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
            Bounds = Rect.Between(Vector2.Min(Bounds.Min, point), Vector2.Max(Bounds.Max, point));
    }
}
