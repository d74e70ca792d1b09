using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nuva.Engine.Physics;

public sealed class Collider3D : Collider
{
    // Kept about its centre, so that a shape far from the world's origin is as exact as one near it.
    Convex convex;
    Vector3 centre;

    public required Shape3D Shape
    {
        get;
        set
        {
            field = value;
            convex = new(new Vector3[value.Points.Length], 0);
            Reshape();
        }
    }

    internal override bool Touches(Collider other, float gap)
    {
        var solid = (Collider3D)other;
        solid.CatchUp();
        return Overlaps(solid.convex with { Radius = solid.convex.Radius + gap }, solid.centre);
    }

    internal bool Overlaps(Convex probe, Vector3 at)
    {
        CatchUp();

        // The distance between the cores is exact, where a search over round surfaces only comes close.
        var apart = NarrowPhase.Distance(convex with { Radius = 0 }, probe with { Radius = 0 }, JQuaternion.Identity, at - centre,
            out _, out _, out _, out var distance);
        return !apart || distance <= convex.Radius + probe.Radius;
    }

    internal Hit<Collider3D>? Cast(Ray path, float radius)
    {
        CatchUp();
        JVector origin = path.Origin - centre, direction = path.Direction, normal;
        float distance;
        var hits = radius > 0
            ? NarrowPhase.Sweep(convex, Convex.Ball(radius), JQuaternion.Identity, origin, direction,
                out _, out _, out normal, out distance)
            : NarrowPhase.RayCast(convex, origin, direction, out distance, out normal) && distance > 0;
        return hits ? new(this, distance, path.At(distance) - (Vector3)normal * radius, normal) : null;
    }

    private protected override Bounds Place(in Matrix4x4 world)
    {
        convex = Shape.Place(world, convex.Points, out centre);
        var (min, max) = convex.Bounds;
        return new(centre + min, centre + max);
    }
}
