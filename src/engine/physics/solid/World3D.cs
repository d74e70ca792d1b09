namespace Nuva.Engine.Physics;

/// <summary>Questions to the active 3D colliders on the layers of a mask.</summary>
public static class World3D
{
    public static Collider3D? OverlapSphere(Vector3 centre, float radius, int mask = Layers.Everything)
    {
        var reach = new Bounds(centre, centre).Inflate(radius);
        foreach (var collider in PhysicsSystem.Current.Solid)
        {
            if (Layers.Includes(mask, collider.Owner.Layer) && collider.Bounds.Overlaps(reach)
                && collider is Collider3D solid && solid.Overlaps(Convex.Ball(radius), centre))
                return solid;
        }
        return null;
    }

    /// <summary>The nearest hit. A ray does not see a collider that it starts in, such as its camera's own.</summary>
    public static Hit<Collider3D>? CastRay(Ray ray, float distance = float.PositiveInfinity, int mask = Layers.Everything) =>
        CastSphere(ray, 0, distance, mask);

    /// <summary>The nearest hit. A sphere that starts in a collider hits it at distance 0.</summary>
    public static Hit<Collider3D>? CastSphere(
        Ray ray, float radius, float distance = float.PositiveInfinity, int mask = Layers.Everything)
    {
        Hit<Collider3D> nearest = default;
        return CastSphere(ray, radius, new Span<Hit<Collider3D>>(ref nearest), distance, mask) > 0 ? nearest : null;
    }

    /// <summary>Fills <paramref name="hits"/> with as many hits as fit, nearest first, and says how many there are.</summary>
    public static int CastSphere(
        Ray ray, float radius, Span<Hit<Collider3D>> hits, float distance = float.PositiveInfinity, int mask = Layers.Everything)
    {
        ray = ray with { Direction = ray.Direction.Normalized };
        var count = 0;
        foreach (var collider in PhysicsSystem.Current.Solid)
        {
            if (!Layers.Includes(mask, collider.Owner.Layer) || !ray.MayReach(collider.Bounds, radius, distance)
                || ((Collider3D)collider).Cast(ray, radius) is not { } hit || hit.Distance > distance)
                continue;

            var place = count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }
        return count;
    }
}
