namespace Nuva.Engine.Modelling;

/// <summary>Flat polygons whose corners run from +x towards +y, so that the inside is on the left.</summary>
static class Polygons
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Area(List<Vector2> points)
    {
        var twice = 0f;
        for (var i = 0; i < points.Count; i++)
            twice += Cross(points[i], points[(i + 1) % points.Count]);
        return twice / 2;
    }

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
        kept.Clear();
        if (points.Count == 0)
            return;
        var last = points[^1];
        var before = Cross(b - a, last - a);
        foreach (var point in points)
        {
            var side = Cross(b - a, point - a);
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
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            var (best, shortest) = (0, float.MaxValue);
            for (var i = 0; i < left.Count; i++)
            {
                var (a, b, c) = Corner(i);
                var cut = Vector2.DistanceSquared(points[a], points[c]);
                if (cut < shortest && IsEar(a, b, c))
                    (best, shortest) = (i, cut);
            }
            triangles.Add(Corner(best));
            left.RemoveAt(best);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int a, int b, int c)
        {
            if (Turn(points[a], points[b], points[c]) < 0)
                return false;
            foreach (var other in left)
                if (other != a && other != b && other != c && points[other] is var p
                    && Turn(points[a], points[b], p) >= 0 && Turn(points[b], points[c], p) >= 0
                    && Turn(points[c], points[a], p) >= 0)
                    return false;
            return true;
        }
    }

    /// <summary>Cuts a polygon into a few convex ones, by joining its triangles wherever that leaves no dent.</summary>
    public static List<List<Vector2>> ConvexPieces(List<Vector2> points)
    {
        if (IsConvex(points))
            return [points];
        var pieces = Triangulate(points).ConvertAll(t => new List<Vector2> { points[t.A], points[t.B], points[t.C] });
        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
                if (Joined(pieces[i], pieces[j]) is { } joined && IsConvex(joined))
                {
                    pieces[i] = joined;
                    pieces.RemoveAt(j);
                    j = i;
                }
        return pieces;
    }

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

    public static bool IsConvex(List<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
            if (Turn(points[i], points[(i + 1) % points.Count], points[(i + 2) % points.Count]) < -1e-10f)
                return false;
        return true;
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);
}
