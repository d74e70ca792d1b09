namespace Nuva.Engine.Modelling;

/// <summary>The solids that are made from a flat figure.</summary>
static class SlabShape
{
    /// <summary>Where a flat puff's extra ring lies, round from the front: far out, where a cushion begins to roll.</summary>
    const float FlatFaceTilt = MathF.PI / 3;

    public static void Panel(Workbench bench, Style style, List<Vector2> outline)
    {
        bench.Begin(style with { Outline = 0 });
        Fill(bench, outline, outline, 0, 1);
    }

    public static void Extrude(Workbench bench, Style style, List<Vector2> outline, float halfDepth, float soft)
    {
        if (soft < style.Detail.Tolerance)
            soft = 0;
        var steps = style.Detail.ArcSteps(soft, MathF.PI / 2);
        var rim = Curves.WithNormals(outline, closed: true);
        var mitres = rim.ConvertAll(point => Curves.Mitre(outline, outline.IndexOf(point.Position), closed: true));
        var first = bench.Begin(style);
        for (var ring = 0; ring < 2 * (steps + 1); ring++)
        {
            var back = ring > steps;
            var (outward, forward) = MathF.SinCos((back ? ring - 1 : ring) * MathF.PI / 2 / steps);
            var z = (back ? soft - halfDepth : halfDepth - soft) + forward * soft;
            for (var i = 0; i < rim.Count; i++)
                bench.Add(new(rim[i].Position - mitres[i] * soft * (1 - outward), z), new(rim[i].Normal * outward, forward));
        }
        bench.Skin(first, 2 * (steps + 1), rim.Count);

        var inset = outline.Select((point, i) => point - Curves.Mitre(outline, i, closed: true) * soft).ToList();
        Fill(bench, outline, inset, halfDepth, 1);
        Fill(bench, outline, inset, -halfDepth, -1);
    }

    /// <summary>An ellipsoid with the figure for its equator.</summary>
    /// <param name="flat">
    /// When it is built so coarsely that it would have no ring of vertices between the middle and the rim, it gets one on the
    /// front, near the rim. Without it the normals lean from the middle all the way out to the rim, and most of the face is
    /// shaded as though it were a cone. The back, seldom seen, keeps its plain fan.
    /// </param>
    public static void Puff(Workbench bench, Style style, List<Vector2> outline, float halfDepth, bool flat = false)
    {
        var centre = Polygons.Centroid(outline);
        var rim = Curves.WithNormals(outline, closed: true);
        var steps = 2 * Math.Max(style.Detail.ShowsFine ? 2 : 1, style.Magnified(0.35f).Detail.ArcSteps(halfDepth, MathF.PI / 2));
        var innerCount = rim.Count >= 14 && Polygons.IsConvex(outline) ? rim.Count / 2 : rim.Count;
        List<float> tilts = [.. Enumerable.Range(0, steps + 1).Select(ring => ring * MathF.PI / steps)];
        if (flat && steps == 2)
            tilts.Insert(1, FlatFaceTilt);
        var (above, aboveCount) = (bench.Begin(style), 0);
        foreach (var (ring, tilt) in tilts.Index())
        {
            var (outward, forward) = MathF.SinCos(tilt);
            var count = ring == 0 || ring == tilts.Count - 1 ? 1 : outward < 0.8f ? innerCount : rim.Count;
            for (var i = 0; i < count; i++)
            {
                var (at, normal) = rim[i * rim.Count / count];
                var reach = MathF.Max(Vector2.Dot(at - centre, normal), halfDepth / 2);
                bench.Add(
                    new(Vector2.Lerp(centre, at, outward), forward * halfDepth),
                    new Vector3(normal * outward / reach, forward / halfDepth).Normalized);
            }
            if (ring > 0)
                bench.Stitch(above, aboveCount, above + aboveCount, count);
            (above, aboveCount) = (above + aboveCount, count);
        }
    }

    /// <summary>
    /// Covers <paramref name="corners"/> with the triangles of the outline they came from, which cannot cross itself.
    /// </summary>
    static void Fill(Workbench bench, List<Vector2> outline, List<Vector2> corners, float z, float facing)
    {
        var first = bench.End.Points;
        foreach (var corner in corners)
            bench.Add(new(corner, z), new(0, 0, facing));
        foreach (var (a, b, c) in Polygons.Triangulate(outline))
            bench.Triangle(first + a, first + b, first + c);
    }
}
