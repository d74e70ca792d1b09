/*
 * Lays flat figures on the surface as thin layers of triangles. For each mark, Project flattens
 * the surface's points along the mark's aim, Cut clips the figure against each facing triangle,
 * Simplify may swap the pieces for one flat figure, and Lift raises the result clear of earlier
 * marks. These steps must run in that order, as each works on the points and faces added since the
 * mark's start. The laid list carries the heights from one mark, and one Project call, to the
 * next.
 */
using System.Buffers;
using Nuva.Engine.Rendering;

namespace Nuva.Engine.Modelling;

sealed partial class Workbench
{
    /// <summary>How far each layer of marks lies above the one below, in the finished model's units.</summary>
    const float LayerGap = 0.0012f;

    /// <summary>A mark over less relief than this floats on it as one flat piece, which takes far fewer triangles.</summary>
    const float FlatWithin = 0.004f;

    /// <summary>A flat mark shows its corners more than a shaded solid does.</summary>
    const float MarkFinesse = 2.5f;

    readonly List<Laid> laid = [];
    /// <summary>
    /// Scratch lists for Cut, two of them because KeepLeft cannot write to the list it reads.
    /// </summary>
    readonly List<Vector2> polygon = [], clipped = [];

    /// <summary>
    /// Cuts each figure out of the very triangles it falls on, so that it hugs them at any detail and shades as they do.
    /// </summary>
    public void Project(Place from, IEnumerable<Mark> figures, Style style)
    {
        // Counted before any mark adds points; the rented array may be longer than this.
        var flatCount = points.Count - from.Points;
        var flat = ArrayPool<Vector2>.Shared.Rent(flatCount);
        // A shape made to be magnified has a finer tolerance, and its gap shrinks alike: at half
        // the model's tolerance the gap is 0.0006, which is 0.0012 again once doubled in size.
        var gap = LayerGap * style.Detail.Tolerance / Detail.Tolerance;
        Quaternion? view = null;
        foreach (var mark in figures)
        {
            if (mark.IsFine && !Detail.ShowsFine)
                continue;
            var outline = mark.Figure.Points(style.Magnified(MarkFinesse).Detail);
            if (outline.Count < 3)
                continue;
            var aim = Quaternion.Euler(-(float)mark.Pitch, (float)mark.Yaw, 0);
            // Marks with the same aim in a row share one flattening. It stays valid because Lift
            // moves the mark's own points, not the surface's.
            if (aim != view)
                ViewFrom(from, aim, flat.AsSpan(0, flatCount));
            view = aim;

            var start = End;
            var triangles = Cut(from, flat, outline, style.ColorOf(mark.Paint), mark.Glows);
            Lift(from, start, gap, Simplify(start, outline, triangles, aim, gap * FlatWithin / LayerGap));
        }
        ArrayPool<Vector2>.Shared.Return(flat);
    }

    /// <summary>
    /// Needs at least one corner.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Extent(List<Vector2> corners)
    {
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return (min, max);
    }

    /// <summary>Flattens the surface's points, not the marks laid since, as seen along the aim.</summary>
    void ViewFrom(Place from, Quaternion aim, Span<Vector2> flat)
    {
        var (right, up) = (aim.Rotate(Vector3.UnitX), aim.Rotate(Vector3.UnitY));
        var all = Since(points, from.Points);
        for (var i = 0; i < flat.Length; i++)
            flat[i] = new(Vector3.Dot(all[i].Position, right), Vector3.Dot(all[i].Position, up));
    }

    /// <summary>Gives the figure's triangles, if it had to be cut into them.</summary>
    List<(int A, int B, int C)>? Cut(Place from, Vector2[] flat, List<Vector2> outline, Color color, bool glows)
    {
        var pieces = Polygons.ConvexPieces(outline, out var triangles);
        var (min, max) = Extent(outline);
        foreach (var face in Since(surface, from.Surface))
        {
            var (a, b, c) = (flat[face.A - from.Points], flat[face.B - from.Points], flat[face.C - from.Points]);
            // Twice the triangle's area as seen along the aim. It is negative for a triangle that
            // faces away, so the test below skips those along with the ones seen edge on. Depth is
            // not compared: a facing triangle behind another gets the mark too.
            var area = Polygons.Cross(b - a, c - a);
            if (area < 1e-9f || Vector2.LessThanAny(Vector2.Max(a, Vector2.Max(b, c)), min)
                || Vector2.GreaterThanAny(Vector2.Min(a, Vector2.Min(b, c)), max))
                continue;
            var (p, q, r) = (points[face.A], points[face.B], points[face.C]);
            foreach (var piece in pieces)
            {
                // Clips the piece to the triangle, one edge at a time. The corners run the right
                // way for KeepLeft because area is positive.
                Polygons.KeepLeft(piece, a, b, polygon);
                Polygons.KeepLeft(polygon, b, c, clipped);
                Polygons.KeepLeft(clipped, c, a, polygon);
                if (polygon.Count < 3 || Polygons.Area(polygon) < 1e-9f)
                    continue;
                var first = points.Count;
                foreach (var corner in polygon)
                {
                    // Shares of b and c in the corner, used to blend the triangle's points. With a
                    // (0,0), b (4,0), c (0,4) and the corner (1,2), area is 16, v is 4 / 16 =
                    // 0.25, w is 8 / 16 = 0.5, and u is left with 0.25.
                    var (v, w) = (Polygons.Cross(corner - a, c - a) / area, Polygons.Cross(b - a, corner - a) / area);
                    var u = 1 - v - w;
                    Add(p with
                    {
                        Position = p.Position * u + q.Position * v + r.Position * w,
                        Normal = (p.Normal * u + q.Normal * v + r.Normal * w).Normalized,
                        Color = color,
                        Glow = glows ? 1 : p.Glow,
                    });
                }
                // A fan from the first corner is enough, since a convex piece cut by straight
                // lines stays convex.
                for (var i = 2; i < polygon.Count; i++)
                    marks.Add(new(first, first + i - 1, first + i));
            }
        }
        return triangles;
    }

    /// <summary>Swaps the newest mark's pieces for its plain figure where it can, and gives how high that may float.</summary>
    float Simplify(Place start, List<Vector2> outline, List<(int A, int B, int C)>? triangles, Quaternion aim, float limit)
    {
        // A plain figure of n corners takes n - 2 triangles, so there is nothing to gain here.
        // This also catches a mark that hit nothing.
        if (marks.Count - start.Marks <= outline.Count - 2)
            return 0;
        // The sum of the triangles' area vectors points along their average facing, with larger
        // triangles counting for more.
        var area = Vector3.Zero;
        foreach (var (a, b, c) in Since(marks, start.Marks))
            area += Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position) / 2;
        var (normal, towards) = (Vector3.Normalize(area), aim.Rotate(Vector3.UnitZ));
        var cut = Since(points, start.Points);
        var (top, bottom) = (float.MinValue, float.MaxValue);
        foreach (ref readonly var point in cut)
        {
            var height = Vector3.Dot(point.Position, normal);
            (top, bottom) = (MathF.Max(top, height), MathF.Min(bottom, height));
        }
        var relief = top - bottom;
        // Seen along the aim, the pieces must cover the figure's area to within 1%. A figure that
        // hangs half over an edge gives about 0.5 and keeps its pieces, as the plain figure would
        // stick out into the air.
        if (relief > limit || MathF.Abs(Vector3.Dot(area, towards) / Polygons.Area(outline) - 1) > 0.01f)
            return 0;

        var count = cut.Length;
        var pieces = ArrayPool<MeshVertex>.Shared.Rent(count);
        // The pieces are copied before they are removed, because the new corners take their
        // normal, colour and other values from the nearest of them.
        cut.CopyTo(pieces);
        points.RemoveRange(start.Points, count);
        marks.RemoveRange(start.Marks, marks.Count - start.Marks);
        foreach (var corner in outline)
        {
            var place = aim.Rotate(new(corner, 0));
            // Slides the corner along the aim, so that it looks unmoved from there, until it is
            // level with the highest piece. With top 5, a height of 2 and a dot product of 0.5, it
            // slides by 6.
            place += towards * (top - Vector3.Dot(place, normal)) / Vector3.Dot(towards, normal);
            var (nearest, distance) = (0, Vector3.DistanceSquared(pieces[0].Position, place));
            for (var i = 1; i < count; i++)
                if (Vector3.DistanceSquared(pieces[i].Position, place) is var d && d < distance)
                    (nearest, distance) = (i, d);
            Add(pieces[nearest] with { Position = place });
        }
        ArrayPool<MeshVertex>.Shared.Return(pieces);
        // Triangles are null for a convex outline. Their numbers count the outline's corners,
        // which were just added in the same order from start.Points.
        foreach (var (a, b, c) in triangles ?? Polygons.Triangulate(outline))
            marks.Add(new(start.Points + a, start.Points + b, start.Points + c));
        return relief;
    }

    /// <summary>Raises the newest mark just above the highest earlier mark that it may overlap.</summary>
    void Lift(Place from, Place start, float gap, float floating)
    {
        // A mark that hit nothing leaves no record, and BoundsOf needs at least one point.
        if (start.Points == points.Count)
            return;
        var bounds = BoundsOf(start.Points, points.Count);
        var height = gap;
        // Records are in order of their points, so the search stops at the first from before this
        // shape. The height is tested first to spare measuring bounds that could not raise the
        // mark. Earlier marks are already lifted, so the boxes are compared with their Top as a
        // margin.
        for (var i = laid.Count - 1; i >= 0 && laid[i].First >= from.Points; i--)
            if (laid[i].Top + gap > height && BoundsOf(laid[i].First, laid[i].End) is var other
                && Vector3.LessThanOrEqualAll(bounds.Min, other.Max + new Vector3(laid[i].Top))
                && Vector3.LessThanOrEqualAll(other.Min, bounds.Max + new Vector3(laid[i].Top)))
                height = laid[i].Top + gap;
        // The relief counts for later marks but does not raise this one. With a gap of 0.0012 and
        // a relief of 0.003, the first mark rises by 0.0012 and records 0.0042, so one overlapping
        // it rises by 0.0054.
        laid.Add(new(start.Points, points.Count, height + floating));
        foreach (ref var point in Since(points, start.Points))
            point.Position += point.Normal * height;
    }

    /// <summary>
    /// Measures the points as they are now, so the result holds after a shape has been moved. The
    /// end is exclusive, and the range must not be empty.
    /// </summary>
    Bounds BoundsOf(int first, int end)
    {
        var bounds = new Bounds(points[first].Position, points[first].Position);
        foreach (ref var point in Since(points, first)[..(end - first)])
            bounds = bounds.Including(point.Position);
        return bounds;
    }

    readonly record struct Laid(int First, int End, float Top);
}
