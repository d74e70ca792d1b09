/*
 * Doubles a 2D collider as a body in an Aether world: dynamic as the shape of a loose body,
 * kinematic under any other body, static without one. The base class decides when pose, velocity
 * and spin go in or out, and this translates them to the plane and to radians. Body type and
 * fixtures are settled in the constructor, so a change of scale or body needs a new proxy.
 */
using nkast.Aether.Physics2D.Common.Decomposition;
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherPoint = nkast.Aether.Physics2D.Common.Vector2;

namespace Nuva.Engine.Physics;

sealed class FlatProxy : Proxy
{
    readonly Aether.Body twin;
    readonly SceneObject owner;

    public FlatProxy(Aether.World world, Collider2D collider) : base(collider)
    {
        owner = collider.Owner;
        twin = world.CreateBody(bodyType: Loose is not null ? Aether.BodyType.Dynamic
                                          : IsKinematic ? Aether.BodyType.Kinematic : Aether.BodyType.Static);
        twin.Tag = collider;
        AddFixtures(collider.Shape);
        if (Loose is null)
            return;

        // The fixtures were made at density 1, so twin.Mass is their area: a 2 by 3 box has 6, and
        // a Mass of 3 gives density 0.5. Overlapping circles are each counted in full, but the
        // total still comes to Mass.
        var density = Loose.Mass / twin.Mass;
        foreach (var fixture in twin.FixtureList)
            (fixture.Friction, fixture.Restitution, fixture.Shape.Density) = (Loose.Friction, Loose.Bounce, density);
        twin.FixedRotation = (Loose.Locks & Locks.TurnZ) != 0;
        // New densities reach the body's mass and inertia only through this.
        twin.ResetMassData();
    }

    protected override (Vector3 Position, Quaternion Rotation) Pose
    {
        // The library knows no depth, so that comes from the owner. Only the turn about z
        // survives.
        get => (new(twin.Position.X, twin.Position.Y, owner.Position.Z), Quaternion.Euler(0, 0, twin.Rotation * Maths.Degrees));
        set
        {
            twin.SetTransform(new AetherPoint(value.Position.X, value.Position.Y), value.Rotation.EulerAngles.Z * Maths.Radians);
            twin.Awake = true;
        }
    }

    protected override Vector3 Velocity
    {
        get => new(twin.LinearVelocity.X, twin.LinearVelocity.Y, 0);
        set => twin.LinearVelocity = new(value.X, value.Y);
    }

    protected override Vector3 Spin
    {
        get => new(0, 0, twin.AngularVelocity);
        set => twin.AngularVelocity = twin.FixedRotation ? 0 : value.Z;
    }

    protected override bool IsAwake => twin.Awake;

    public override void Remove() => twin.World.Remove(twin);

    /// <summary>
    /// Without inertia this would divide by zero. An impulse of 6 on inertia 3 adds 2 radians a
    /// second.
    /// </summary>
    protected override Vector3 SpinFrom(Vector3 angularImpulse) =>
        new(0, 0, twin.Inertia > 0 ? angularImpulse.Z / twin.Inertia : 0);

    protected override void SetFalling(bool falls) => twin.IgnoreGravity = !falls;

    void AddFixtures(Shape2D shape)
    {
        if (shape.Radius > 0)
        {
            // A capsule is a row of circles, close enough together to slide along.
            var (from, to) = shape.Edges[0];
            // Before scaling, centres lie at most half a radius apart: radius 0.5 with ends 1
            // apart gives 4 gaps and 5 circles. A plain circle has 0 gaps, hence the guard against
            // 0 / 0 below.
            var gaps = Maths.CeilToInt(2 * Vector2.Distance(from, to) / shape.Radius);
            var radius = shape.Radius * MathF.Max(MathF.Abs(Scale.X), MathF.Abs(Scale.Y));
            for (var i = 0; i <= gaps; i++)
                twin.CreateCircle(MathF.Max(radius, 1e-3f), 1, Scaled(Vector2.Lerp(from, to, i / MathF.Max(gaps, 1))));
        }
        else if (Loose is null)
        {
            // Bare edges have no area, which only a loose body needs for its mass.
            foreach (var edge in shape.Edges)
                twin.CreateEdge(Scaled(edge.From), Scaled(edge.To));
        }
        else if (Scale.X * Scale.Y != 0)
        {
            // Takes Points, as Edges leaves out the way in to a hole and would not form one
            // outline. The partition cuts concave outlines into convex pieces.
            var outline = new nkast.Aether.Physics2D.Common.Vertices(shape.Points.Select(Scaled));
            twin.CreateCompoundPolygon(Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit), 1);
        }
    }

    AetherPoint Scaled(Vector2 point) => new(point.X * Scale.X, point.Y * Scale.Y);
}
