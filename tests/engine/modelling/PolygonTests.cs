/*
 * Holds the triangulation and convex splitting of Polygons to slow reference versions written
 * here, over fixed and random outlines. Results must match exactly, order included, so a change in
 * how ties are broken fails even if the new triangles are valid. The areas are then checked on
 * their own, which does not rely on the reference being right.
 */
using Nuva.Engine.Modelling;

namespace Nuva.Engine.Tests;

public sealed class PolygonTests
{
    /// <summary>Outlines of every kind a mark has: round, spiky, dented, with runs of points in line, and tiny.</summary>
    public static TheoryData<string, Vector2[]> Outlines()
    {
        var data = new TheoryData<string, Vector2[]>
        {
            { "triangle", [new(0, 0), new(1, 0), new(0, 1)] },
            { "ell", [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] },
            {
                "square with a point on each side",
                [new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(2, 2), new(1, 2), new(0, 2), new(0, 1)]
            },
            { "comb", [new(0, 0), new(5, 0), new(5, 3), new(4, 1), new(3, 3), new(2, 1), new(1, 3), new(0, 1)] },
        };
        // The fixed seed gives the same outlines on each run, so a failing star can be found again
        // by its name.
        var random = new Random(7);
        for (var i = 0; i < 40; i++)
        {
            // Stars have 3 to 69 corners, and each fifth is a hundredth of the size, to expose
            // tolerances that are not relative. The wobble stays below 0.8, so the radius stays
            // positive and the corners keep their order around the centre.
            var (count, wobble, size) = (random.Next(3, 70), random.NextSingle() * .8f, i % 5 == 0 ? .01f : 1);
            data.Add($"star {i} of {count}", [.. Enumerable.Range(0, count).Select(k =>
                Curves.Direction(k * MathF.Tau / count) * size * (1 - wobble * random.NextSingle()))]);
        }
        return data;
    }

    [Theory, MemberData(nameof(Outlines))]
    public void Triangles_are_those_of_plain_ear_clipping_and_cover_the_outline_once(string name, Vector2[] corners)
    {
        var outline = corners.ToList();
        var triangles = Polygons.Triangulate(outline);

        Assert.Equal(PlainEarClipping(outline), triangles);
        // Each ear removes one corner and the last three make one triangle: the square with 8
        // points gives 6.
        Assert.Equal(corners.Length - 2, triangles.Count);
        var covered = triangles.Sum(t => Polygons.Area([corners[t.A], corners[t.B], corners[t.C]]));
        Assert.Equal(Polygons.Area(outline), covered, Polygons.Area(outline) * 1e-4f);
        // Zero is allowed, since points in line can give flat triangles. With none negative, no
        // overlap can be hidden by a triangle that is turned over.
        Assert.DoesNotContain(triangles, t => Polygons.Area([corners[t.A], corners[t.B], corners[t.C]]) < 0);

        var pieces = Polygons.ConvexPieces(outline, out var cut);
        Assert.Equal(PlainMerging(outline, triangles), pieces);
        Assert.All(pieces, piece => Assert.True(Polygons.IsConvex(piece), $"A piece of the {name} has a dent."));
        Assert.Equal(Polygons.Area(outline), pieces.Sum(Polygons.Area), Polygons.Area(outline) * 1e-4f);
        // A convex outline is returned as one piece without being triangulated, so there is no cut
        // to report.
        if (Polygons.IsConvex(outline))
            Assert.Null(cut);
        else
            Assert.Equal(triangles, cut);
    }

    /// <summary>Tries every pair of pieces in turn, and after each merge starts again from the merged one.</summary>
    static List<List<Vector2>> PlainMerging(List<Vector2> points, List<(int A, int B, int C)> triangles)
    {
        if (Polygons.IsConvex(points))
            return [points];
        var pieces = triangles.ConvertAll(t => new List<Vector2> { points[t.A], points[t.B], points[t.C] });
        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
                if (Joined(pieces[i], pieces[j]) is { } joined && Polygons.IsConvex(joined))
                {
                    pieces[i] = joined;
                    pieces.RemoveAt(j);
                    // The loop's own increment makes this i + 1, so the grown piece is tried again
                    // with pieces that it refused before.
                    j = i;
                }
        return pieces;

        // Splices b into a along an edge that a runs one way and b the other.
        static List<Vector2>? Joined(List<Vector2> a, List<Vector2> b)
        {
            // Points are matched by exact equality, which works because both pieces copy them from
            // one list. For a = P, Q, R and b = Q, P, S the shared edge is PQ, and S goes in after
            // P to give P, S, Q, R.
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
    }

    /// <summary>The slow, obvious way: each time, the ear with the shortest cut, the first of equals.</summary>
    static List<(int A, int B, int C)> PlainEarClipping(List<Vector2> points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies, the first is clipped anyway, so the loop still ends.
            var (best, shortest) = (0, float.MaxValue);
            for (var i = 0; i < left.Count; i++)
            {
                var (a, b, c) = Corner(i);
                var cut = Vector2.DistanceSquared(points[a], points[c]);
                // The strict comparison keeps the first of equal cuts. In the ell, corners 2 and 4
                // both have a squared cut of 2, so corner 2 goes first as (1, 2, 3).
                if (cut < shortest && IsEar(a, b, c))
                    (best, shortest) = (i, cut);
            }
            triangles.Add(Corner(best));
            left.RemoveAt(best);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // A straight corner counts as an ear, and a point on the triangle's edge blocks it as one
        // inside does.
        bool IsEar(int a, int b, int c) =>
            Turn(points[a], points[b], points[c]) >= 0 && !left.Any(other => other != a && other != b && other != c
                && Turn(points[a], points[b], points[other]) >= 0 && Turn(points[b], points[c], points[other]) >= 0
                && Turn(points[c], points[a], points[other]) >= 0);

        static float Turn(Vector2 a, Vector2 b, Vector2 c) => Polygons.Cross(b - a, c - a);
    }
}
