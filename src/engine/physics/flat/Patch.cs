/*
 * Tests world-space 2D shapes against each other, for both contacts and queries. Overlaps goes
 * from cheap to exact: boxes, then one shape inside the other, then edge against edge. Cast begins
 * with Overlaps and then tries corners against edges both ways. A circle is a single edge of no
 * length with a radius, so it takes the same path as a polygon. The edges are borrowed from the
 * caller, not copied.
 */
namespace Nuva.Engine.Physics;

/// <summary>
/// Any 2D shape, in the world: what its edges enclose (by the even-odd rule), and everything within a radius of them.
/// </summary>
readonly ref struct Patch(ReadOnlySpan<Segment> edges, float radius, Bounds bounds)
{
    public Patch(ReadOnlySpan<Segment> edges, float radius) : this(edges, radius, Measure(edges, radius)) { }

    public ReadOnlySpan<Segment> Edges { get; } = edges;
    public float Radius => radius;

    /// <summary>At depth 0.</summary>
    public Bounds Bounds => bounds;

    public bool Overlaps(Patch other, float gap = 0)
    {
        if (Edges.IsEmpty || other.Edges.IsEmpty || !bounds.Inflate(gap).Overlaps(other.Bounds))
            return false;
        // Catches a shape wholly inside the other, where no edges need come near. One corner is
        // enough, because if the outlines do cross, the edge tests below find it.
        if (Encloses(other.Edges[0].From) || other.Encloses(Edges[0].From))
            return true;

        // The other's bounds already include its own radius, so only ours and the gap are added.
        var reach = other.Bounds.Inflate(radius + gap);
        foreach (var edge in Edges)
        {
            if (!reach.Overlaps(new(Vector2.Min(edge.From, edge.To).WithZ(), Vector2.Max(edge.From, edge.To).WithZ())))
                continue;
            foreach (var theirs in other.Edges)
            {
                if (edge.IsWithin(theirs, radius + other.Radius + gap))
                    return true;
            }
        }
        return false;
    }

    /// <summary>How far this patch travels before it meets another; infinite if it never does.</summary>
    public float Cast(Vector2 direction, Patch target, out Vector2 point, out Vector2 normal)
    {
        (point, normal) = (bounds.Centre.XY, default);
        if (Overlaps(target))
            return 0;

        // The first touch is always a corner of one shape against an edge of the other.
        var nearest = float.PositiveInfinity;
        // Growing the edge by both radii lets the corner travel as a bare point. A circle of
        // radius 0.5 at x = 0 going right meets a wall at x = 3 after 2.5, and stepping back along
        // the normal by -0.5 puts the point at x = 3.
        var gap = radius + target.Radius;
        foreach (var ours in Edges)
        {
            foreach (var theirs in target.Edges)
            {
                foreach (var corner in (ReadOnlySpan<Vector2>)[ours.From, ours.To])
                {
                    if (theirs.Cast(corner, gap, direction, out var facing) is var distance && distance < nearest)
                        (nearest, normal, point) = (distance, facing, corner + direction * distance - facing * radius);
                }
                // Seen from our side, their corners come the opposite way, so the normal is turned
                // round to point from the target to us. An edge of no length is skipped, as its
                // corner was tried above.
                foreach (var corner in (ReadOnlySpan<Vector2>)[theirs.From, theirs.To])
                {
                    if (ours.From != ours.To
                        && ours.Cast(corner, gap, -direction, out var facing) is var distance && distance < nearest)
                        (nearest, normal, point) = (distance, -facing, corner - facing * target.Radius);
                }
            }
        }
        return nearest;
    }

    bool Encloses(Vector2 point)
    {
        var inside = false;
        foreach (var edge in Edges)
            inside ^= edge.PassesRightOf(point);
        // A lone edge can be crossed once yet encloses nothing, so circles and capsules rely on
        // their radius instead.
        return inside && Edges.Length > 2;
    }

    static Bounds Measure(ReadOnlySpan<Segment> edges, float radius)
    {
        // Starts from a real corner, as a default box would draw the world's origin into the
        // bounds.
        var box = edges.IsEmpty ? default : Bounds.Around(edges[0].From.WithZ(), default);
        foreach (var edge in edges)
            box = box.Including(edge.From.WithZ()).Including(edge.To.WithZ());
        return new(box.Min - new Vector3(radius, radius, 0), box.Max + new Vector3(radius, radius, 0));
    }
}
