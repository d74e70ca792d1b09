/*
 * Answers overlap and cast queries by turning each question into a Patch and trying it against the
 * stage's 2D colliders. Points and rays are circles of radius 0, so everything ends in Overlap or
 * Cast, which test layer and bounds before the exact shape. Reading a collider's Bounds or Patch
 * brings it up to date, so moves made since the last fixed step count.
 */
namespace Nuva.Engine.Physics;

/// <summary>
/// Questions to the active 2D colliders on the layers of a mask. A cast that starts in a collider hits it at distance 0.
/// </summary>
public static class World2D
{
    public static Collider2D? OverlapPoint(Vector2 point, int mask = Layers.Everything) => OverlapCircle(point, 0, mask);

    public static Collider2D? OverlapCircle(Vector2 centre, float radius, int mask = Layers.Everything) =>
        Overlap(new([new(centre, centre)], radius), mask);

    public static Collider2D? OverlapBox(Vector2 centre, Vector2 size, float degrees = 0, int mask = Layers.Everything) =>
        Overlap(Box(centre, size, degrees, stackalloc Segment[4]), mask);

    public static Hit<Collider2D>? CastRay(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int mask = Layers.Everything) =>
        CastCircle(origin, 0, direction, distance, mask);

    /// <summary>
    /// The direction is normalized because distances are measured along it; its length has no
    /// effect on the reach.
    /// </summary>
    public static Hit<Collider2D>? CastCircle(
        Vector2 centre, float radius, Vector2 direction, float distance = float.PositiveInfinity, int mask = Layers.Everything) =>
        Cast(new([new(centre, centre)], radius), direction.Normalized, distance, mask);

    public static Hit<Collider2D>? CastBox(
        Vector2 centre, Vector2 size, float degrees, Vector2 direction,
        float distance = float.PositiveInfinity, int mask = Layers.Everything) =>
        Cast(Box(centre, size, degrees, stackalloc Segment[4]), direction.Normalized, distance, mask);

    /// <summary>
    /// Returns the first match in order of enabling, not the nearest. Edges count as inside, since
    /// the tests include equality.
    /// </summary>
    static Collider2D? Overlap(Patch probe, int mask)
    {
        foreach (var collider in PhysicsSystem.Current.Flat)
        {
            if (Layers.Includes(mask, collider.Owner.Layer) && collider.Bounds.Overlaps(probe.Bounds)
                && collider is Collider2D flat && flat.Patch.Overlaps(probe))
                return flat;
        }
        return null;
    }

    static Hit<Collider2D>? Cast(Patch probe, Vector2 direction, float reach, int mask)
    {
        Hit<Collider2D>? first = null;
        var path = new Ray(probe.Bounds.Centre, direction.WithZ());
        // Half the diagonal of the probe's box, so a ball of this radius covers the probe at any
        // angle: a 6 by 8 box gives 5.
        var girth = probe.Bounds.Size.Length() / 2;
        foreach (var collider in PhysicsSystem.Current.Flat)
        {
            if (!Layers.Includes(mask, collider.Owner.Layer) || !path.MayReach(collider.Bounds, girth, reach))
                continue;
            var flat = (Collider2D)collider;
            var distance = probe.Cast(direction, flat.Patch, out var point, out var normal);
            // Each hit shortens the reach, so later colliders must be at least as near and more of
            // them are culled; at equal distance the later one wins. A miss is infinite and would
            // pass the first test when the reach is infinite too.
            if (distance <= reach && float.IsFinite(distance))
                (first, reach) = (new(flat, distance, point.WithZ(), normal.WithZ()), distance);
        }
        return first;
    }

    /// <summary>
    /// The edges live in the caller's buffer, which needs room for 4 and must outlast the patch.
    /// </summary>
    static Patch Box(Vector2 centre, Vector2 size, float degrees, Span<Segment> edges)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Radians);
        // Half the width and half the height along the turned axes: size (2, 4) at 90 degrees
        // gives right (0, 1) and up (-2, 0).
        Vector2 right = new Vector2(cos, sin) * size.X / 2, up = new Vector2(-sin, cos) * size.Y / 2;
        ReadOnlySpan<Vector2> corners = [centre - right - up, centre + right - up, centre + right + up, centre - right + up];
        for (var i = 0; i < 4; i++)
            edges[i] = new(corners[i], corners[(i + 1) % 4]);
        return new(edges, 0);
    }
}
