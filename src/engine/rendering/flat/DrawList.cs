using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>
/// Flat shapes, painted in the order they were added, y up. Clipping happens as they are added, and a shape joins an earlier
/// one of its texture when nothing between them overlaps it, so neither clips nor alternating textures cost draw calls.
/// A list that is left alone is not sent to the device again; one that is refilled allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    const int MostCorners = 8;

    readonly List<DrawBatch> batches = [];
    readonly Stack<Rect?> outerClips = [];
    readonly OverlapGrid overlaps = new();
    Vector2 min, max;

    /// <summary>Moves the shapes added from now on.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Cuts the shapes added from now on, after <see cref="Transform"/> has moved them.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Drains the colour from the shapes added from now on.</summary>
    public bool Greyed { get; set; }

    public Blend Blend { get; set; }

    /// <summary>
    /// Gives the shapes added from now on its own shape; clip them to its area too. Each mask costs draw calls.
    /// </summary>
    public DrawMask? Mask { get; set; }

    /// <summary>The draw calls it takes.</summary>
    public int BatchCount { get; private set; }

    public int TriangleCount { get; private set; }
    public Rect Bounds => Rect.Between(min, max);

    internal int Version { get; private set; }
    internal ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..BatchCount];
    internal DeviceDrawList? OnDevice { get; set; }

    /// <summary>Empties the list and resets its transform, clip, greying, blend and mask.</summary>
    public void Clear()
    {
        foreach (var batch in Batches)
            batch.Restart(Texture.White, Blend.Normal);
        if (BatchCount > 1)
            overlaps.Clear();
        outerClips.Clear();
        (Transform, Clip, Greyed, Blend, Mask) = (Matrix3x2.Identity, null, false, Blend.Normal, null);
        (BatchCount, TriangleCount, min, max) = (0, 0, default, default);
        Version++;
    }

    /// <summary>Narrows the clip until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Push(Clip);
        Clip = Clip?.Intersect(area) ?? area;
    }

    public void PopClip() => Clip = outerClips.Pop();

    public void AddRect(Rect area, Color color) => AddTexture(Texture.White, area, color);

    /// <summary>Stretches the sprite over the area; it is sharpest where the list is in pixels.</summary>
    public void AddSprite(Sprite sprite, Rect area, Color color)
    {
        var drawnWidth = MathF.Abs(area.Width) * new Vector2(Transform.M11, Transform.M12).Length();
        var (texture, uv) = sprite.PictureAt(drawnWidth / sprite.Size.X);
        AddQuad(texture, area, uv, color);
    }

    public void AddTexture(Texture texture, Rect area, Color color) => AddQuad(texture, area, new Rect(0, 0, 1, 1), color);

    /// <summary><paramref name="uv"/>'s <c>Min</c> is shown at the area's top left corner.</summary>
    public void AddQuad(Texture texture, Rect area, Rect uv, Color color) => AddQuad(texture,
        new(area.Min, new(uv.X, uv.Max.Y), color), new(new(area.X, area.Max.Y), uv.Min, color),
        new(area.Max, new(uv.Max.X, uv.Y), color), new(new(area.Max.X, area.Y), uv.Max, color));

    /// <summary>The corners go round a convex shape, either way.</summary>
    public void AddQuad(Texture texture, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d) =>
        AddConvex(texture, [Moved(a), Moved(b), Moved(c), Moved(d)]);

    public void AddTriangle(Texture texture, in DrawVertex a, in DrawVertex b, in DrawVertex c) =>
        AddConvex(texture, [Moved(a), Moved(b), Moved(c)]);

    DrawVertex Moved(in DrawVertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, Transform) };

    void AddConvex(Texture texture, ReadOnlySpan<DrawVertex> corners)
    {
        Vector2 low = corners[0].Position, high = low;
        foreach (ref readonly var corner in corners[1..])
            (low, high) = (Vector2.MinNative(low, corner.Position), Vector2.MaxNative(high, corner.Position));

        if (Clip is not { } clip || (low.X >= clip.X && low.Y >= clip.Y && high.X <= clip.Max.X && high.Y <= clip.Max.Y))
            Append(texture, corners, low, high);
        else if (Rect.Between(low, high).Intersect(clip) is { IsEmpty: false } kept)
            AppendClipped(texture, corners, kept);
    }

    void AppendClipped(Texture texture, ReadOnlySpan<DrawVertex> corners, Rect kept)
    {
        Span<DrawVertex> one = stackalloc DrawVertex[MostCorners], other = stackalloc DrawVertex[MostCorners];
        var rest = Cut(corners, Vector2.UnitX, kept.X, one);
        rest = Cut(rest, -Vector2.UnitX, -kept.Max.X, other);
        rest = Cut(rest, Vector2.UnitY, kept.Y, one);
        rest = Cut(rest, -Vector2.UnitY, -kept.Max.Y, other);
        if (rest.Length >= 3)
            Append(texture, rest, kept.Min, kept.Max);
    }

    /// <summary>Keeps what lies at least <paramref name="from"/> along <paramref name="axis"/>.</summary>
    static Span<DrawVertex> Cut(scoped ReadOnlySpan<DrawVertex> corners, Vector2 axis, float from, Span<DrawVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count < kept.Length; i++)
        {
            ref readonly DrawVertex here = ref corners[i], next = ref corners[(i + 1) % corners.Length];
            float depth = Vector2.Dot(here.Position, axis) - from, nextDepth = Vector2.Dot(next.Position, axis) - from;
            if (depth >= 0)
                kept[count++] = here;
            if (depth * nextDepth < 0 && count < kept.Length)
                kept[count++] = DrawVertex.Lerp(here, next, depth / (depth - nextDepth));
        }
        return kept[..count];
    }

    void Append(Texture texture, ReadOnlySpan<DrawVertex> corners, Vector2 low, Vector2 high)
    {
        Span<FlatVertex> packed = stackalloc FlatVertex[MostCorners];
        uint color = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (i == 0 || corners[i].Color != corners[i - 1].Color)
                color = corners[i].Color.Premultiplied().Packed();
            packed[i] = new(corners[i].Position.WithZ(), corners[i].Uv, color, Greyed ? 1 : 0);
        }
        BatchFor(texture, low, high).AddConvex(packed[..corners.Length]);
        (min, max) = TriangleCount == 0 ? (low, high) : (Vector2.MinNative(min, low), Vector2.MaxNative(max, high));
        TriangleCount += corners.Length - 2;
        Version++;
    }

    DrawBatch BatchFor(Texture texture, Vector2 low, Vector2 high)
    {
        var index = BatchCount > 1 ? overlaps.TopBatch(low, high) : 0;
        while (index < BatchCount && !batches[index].Takes(texture, Blend, Mask))
            index++;
        if (index == BatchCount)
        {
            if (index == batches.Count)
                batches.Add(new DrawBatch());
            batches[BatchCount++].Restart(texture, Blend, Mask);
        }
        if (index > 0)
            overlaps.Cover(low, high, index);
        return batches[index];
    }
}
