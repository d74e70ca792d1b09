/*
 * Clips convex shapes to a convex outline and softens the cut edge through vertex alpha. Set turns
 * the points into sides with inward normals, and must run before Contains or Paint can give a
 * useful answer. Paint sends a shape that lies well inside straight to the list; otherwise it
 * draws a solid core, cut half a unit inside every side, and a fading strip along each side. Both
 * come from Cut, which clips against one line at a time.
 */
namespace Nuva.Engine.UI;

/// <summary>A convex outline that cuts shapes, with an edge that fades over one pixel. It costs no draw call.</summary>
sealed class MaskOutline
{
    public const int MostPoints = 64;

    /// <summary>
    /// Cutting a convex shape by a line adds at most one corner, so a quad cut by 64 sides has at
    /// most 68.
    /// </summary>
    const int MostCorners = MostPoints + 8;

    readonly List<Side> sides = [];
    Vector2 centre;

    /// <summary>The line from <paramref name="Start"/> on, with its normal pointing inwards.</summary>
    readonly record struct Side(Vector2 Start, Vector2 Normal)
    {
        public float Depth(Vector2 point) => Vector2.Dot(point - Start, Normal);
    }

    /// <summary><paramref name="points"/> go round the outline, either way.</summary>
    public void Set(ReadOnlySpan<Vector2> points)
    {
        sides.Clear();
        centre = default;
        foreach (var point in points)
            centre += point / points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            var next = points[(i + 1) % points.Length];
            // Points that nearly coincide give no reliable normal, so they make no side.
            if (Vector2.DistanceSquared(points[i], next) > 1e-4f)
                sides.Add(Through(points[i], next, facing: centre));
        }
    }

    public bool Contains(Vector2 point) => Depth(point) >= 0;

    public void Paint(DrawList list, Texture texture, ReadOnlySpan<DrawVertex> corners)
    {
        // The outline is convex, so if all corners are this deep, everything between them is too.
        var isWithin = true;
        foreach (ref readonly var corner in corners)
            isWithin &= Depth(corner.Position) >= 0.5f;
        if (isWithin)
        {
            Fan(list, texture, corners);
            return;
        }

        Span<DrawVertex> one = stackalloc DrawVertex[MostCorners], other = stackalloc DrawVertex[MostCorners];
        scoped var inner = corners;
        for (var i = 0; i < sides.Count; i++)
        {
            // The end is the next kept side's start, so skipped points leave no gap.
            var (side, end) = (sides[i], sides[(i + 1) % sides.Count].Start);
            // The buffers take turns because Cut must not overwrite the corners it is still
            // reading.
            inner = Cut(inner, side, 0.5f, i % 2 == 0 ? one : other);
            PaintRim(list, texture, corners, side, end);
        }
        Fan(list, texture, inner);
    }

    static Side Through(Vector2 start, Vector2 end, Vector2 facing)
    {
        var normal = new Vector2(start.Y - end.Y, end.X - start.X).Normalized;
        return new(start, Vector2.Dot(facing - start, normal) < 0 ? -normal : normal);
    }

    /// <summary>Keeps what lies at least <paramref name="depth"/> inside a side.</summary>
    static Span<DrawVertex> Cut(scoped ReadOnlySpan<DrawVertex> corners, Side side, float depth, Span<DrawVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count < kept.Length - 1; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (hereDepth, nextDepth) = (side.Depth(here.Position) - depth, side.Depth(next.Position) - depth);
            if (hereDepth >= 0)
                kept[count++] = here;
            // Depths of 3 and -1 put the new corner 3 / 4 of the way along. A corner exactly on
            // the line gives 0 and is not added twice.
            if (hereDepth * nextDepth < 0)
                kept[count++] = DrawVertex.Lerp(here, next, hereDepth / (hereDepth - nextDepth));
        }
        return kept[..count];
    }

    static void Fan(DrawList list, Texture texture, ReadOnlySpan<DrawVertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            list.AddTriangle(texture, corners[0], corners[i - 1], corners[i]);
    }

    float Depth(Vector2 point)
    {
        // Fewer than three sides enclose nothing, so every point counts as outside.
        var depth = sides.Count < 3 ? -1 : float.MaxValue;
        foreach (var side in sides)
            depth = MathF.Min(depth, side.Depth(point));
        return depth;
    }

    void PaintRim(DrawList list, Texture texture, ReadOnlySpan<DrawVertex> corners, Side side, Vector2 end)
    {
        Span<DrawVertex> one = stackalloc DrawVertex[10], other = stackalloc DrawVertex[10];
        var rim = Cut(corners, side with { Normal = -side.Normal }, -0.5f, one);
        rim = Cut(rim, side, -0.5f, other);
        // Lines from the centre through both ends of the side bound the strip, so neighbouring
        // strips meet without blending twice.
        rim = Cut(rim, Through(centre, side.Start, facing: end), 0, one);
        rim = Cut(rim, Through(centre, end, facing: side.Start), 0, other);
        foreach (ref var corner in rim)
        {
            // Depths of -0.5, 0 and 0.5 give 0, 0.5 and 1, so the strip meets the core at full
            // strength.
            var coverage = Maths.Clamp01(side.Depth(corner.Position) + 0.5f);
            corner = corner with { Color = corner.Color.WithAlpha(corner.Color.A * coverage) };
        }
        Fan(list, texture, rim);
    }
}
