/*
 * Measures, clips, triangulates and splits flat polygons held as lists of corners. The work rests
 * on the sign of Cross, which is positive for a turn to the left, so corners in the opposite order
 * turn the results round. ConvexPieces calls Triangulate, then glues the triangles back together
 * through Joined and IsConvex. KeepLeft trims by a single line, so a caller clips to a convex
 * shape by calling it once per edge. No state is kept between calls.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Nuva.Engine.Modelling;

/// <summary>Flat polygons whose corners run from +x towards +y, so that the inside is on the left.</summary>
static class Polygons
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Adds the signed areas of the triangles between the origin and each edge; what lies outside
    /// the polygon cancels out. The square (0,0), (1,0), (1,1), (0,1) gives 0 + 1 + 1 + 0 = 2,
    /// halved to 1. Corners in the opposite order give a negative area, and an empty list gives 0.
    /// </summary>
    public static float Area(List<Vector2> points)
    {
        var twice = 0f;
        for (var i = 0; i < points.Count; i++)
            twice += Cross(points[i], points[(i + 1) % points.Count]);
        return twice / 2;
    }

    /// <summary>
    /// Weights the middle of each origin triangle by its signed area. The 6 is the 3 of averaging
    /// three corners times the 2 by which Cross exceeds a triangle's area. The polygon must have
    /// area, since the sum is divided by it.
    /// </summary>
    public static Vector2 Centroid(List<Vector2> points)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            sum += (a + b) * Cross(a, b);
        }
        return sum / (6 * Area(points));
    }

    /// <summary>Fills <paramref name="kept"/> with the part of the polygon left of the line from a to b.</summary>
    public static void KeepLeft(List<Vector2> points, Vector2 a, Vector2 b, List<Vector2> kept)
    {
        // The source is read after this, so kept must be a different list from points.
        kept.Clear();
        if (points.Count == 0)
            return;
        var last = points[^1];
        var before = Cross(b - a, last - a);
        foreach (var point in points)
        {
            var side = Cross(b - a, point - a);
            // Opposite signs mean that the edge passes through the line: going from 2 to -1, it
            // does so 2 / 3 of the way along. A corner exactly on the line gives 0 here, so it is
            // added once, by the test below.
            if (side * before < 0)
                kept.Add(Vector2.Lerp(last, point, before / (before - side)));
            if (side >= 0)
                kept.Add(point);
            (last, before) = (point, side);
        }
    }

    /// <summary>Clips ears, the one with the shortest cut first, which avoids slivers.</summary>
    public static List<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        var triangles = new List<(int, int, int)>(Math.Max(0, points.Count - 2));
        if (points.Count < 3)
            return triangles;
        var corners = CollectionsMarshal.AsSpan(points);
        var left = ArrayPool<int>.Shared.Rent(points.Count);
        for (var i = 0; i < points.Count; i++)
            left[i] = i;
        // Each round cuts off one corner, so n corners give n - 2 triangles. If no ear is found,
        // best stays 0 and that corner is cut regardless, which keeps the count.
        for (var count = points.Count; count >= 3; count--)
        {
            var (best, shortest) = (0, float.MaxValue);
            for (var i = 0; i < count; i++)
            {
                var (a, c) = (left[i == 0 ? count - 1 : i - 1], left[i == count - 1 ? 0 : i + 1]);
                var cut = Vector2.DistanceSquared(corners[a], corners[c]);
                if (cut < shortest && IsEar(corners, left.AsSpan(0, count), a, left[i], c))
                    (best, shortest) = (i, cut);
            }
            triangles.Add((left[best == 0 ? count - 1 : best - 1], left[best], left[best == count - 1 ? 0 : best + 1]));
            // Closes the gap without changing the order, which the neighbour lookups above rely
            // on.
            Array.Copy(left, best + 1, left, best, count - best - 1);
        }
        ArrayPool<int>.Shared.Return(left);
        return triangles;
    }

    /// <summary>
    /// Cuts a polygon into a few convex ones, by joining its triangles wherever that leaves no dent. The triangles are given
    /// too, unless the polygon is convex already.
    /// </summary>
    public static List<List<Vector2>> ConvexPieces(List<Vector2> points, out List<(int A, int B, int C)>? triangles)
    {
        triangles = null;
        // A convex polygon comes back as the caller's own list, not as a copy.
        if (IsConvex(points))
            return [points];
        triangles = Triangulate(points);
        var pieces = new List<List<Vector2>>(triangles.Count);
        var extents = new List<(Vector2 Min, Vector2 Max)>(triangles.Count);
        foreach (var (a, b, c) in triangles)
        {
            pieces.Add([points[a], points[b], points[c]]);
            extents.Add((Vector2.Min(points[a], Vector2.Min(points[b], points[c])),
                Vector2.Max(points[a], Vector2.Max(points[b], points[c]))));
        }
        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
            {
                // Pieces that share an edge share its ends, so their extents touch.
                if (Vector2.LessThanAny(extents[i].Max, extents[j].Min) || Vector2.LessThanAny(extents[j].Max, extents[i].Min))
                    continue;
                if (Joined(pieces[i], pieces[j]) is { } joined && IsConvex(joined))
                {
                    pieces[i] = joined;
                    extents[i] = (Vector2.Min(extents[i].Min, extents[j].Min), Vector2.Max(extents[i].Max, extents[j].Max));
                    pieces.RemoveAt(j);
                    extents.RemoveAt(j);
                    // The grown piece may now fit ones that were passed over, so the search
                    // restarts at i + 1 after the loop's increment.
                    j = i;
                }
            }
        return pieces;
    }

    /// <summary>
    /// Neighbours run along their shared edge in opposite directions, so this looks for a[i] in b
    /// with a[i + 1] just before it. The rest of b goes in between: P, Q, R and Q, P, S give P, S,
    /// Q, R. Exact comparison works because the pieces copy their corners from one outline.
    /// </summary>
    static List<Vector2>? Joined(List<Vector2> a, List<Vector2> b)
    {
        for (var i = 0; i < a.Count; i++)
            if (b.IndexOf(a[i]) is >= 0 and var j && b[(j + b.Count - 1) % b.Count] == a[(i + 1) % a.Count])
            {
                var joined = new List<Vector2>(a);
                for (var k = 1; k < b.Count - 1; k++)
                    joined.Insert(i + k, b[(j + k) % b.Count]);
                return joined;
            }
        return null;
    }

    /// <summary>
    /// The small allowance lets straight runs pass despite rounding. Fewer than three corners count
    /// as convex.
    /// </summary>
    public static bool IsConvex(List<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
            if (Turn(points[i], points[(i + 1) % points.Count], points[(i + 2) % points.Count]) < -1e-10f)
                return false;
        return true;
    }

    /// <summary>
    /// Refuses a dent, and a triangle that has another remaining corner inside it or on its border.
    /// </summary>
    static bool IsEar(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> left, int a, int b, int c)
    {
        var (pa, pb, pc) = (points[a], points[b], points[c]);
        if (Turn(pa, pb, pc) < 0)
            return false;
        foreach (var other in left)
            if (other != a && other != b && other != c && points[other] is var p && Turn(pa, pb, p) >= 0
                && Turn(pb, pc, p) >= 0 && Turn(pc, pa, p) >= 0)
                return false;
        return true;
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);
}
