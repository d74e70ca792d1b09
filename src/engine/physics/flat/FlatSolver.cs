/*
 * Runs the Aether world behind the 2D colliders, which is made when the first one is mirrored and
 * then kept; until then Advance does nothing.
 */
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Nuva.Engine.Physics;

sealed class FlatSolver : Solver
{
    Aether.World? world;

    protected override Proxy Mirror(Collider collider) => new FlatProxy(world ??= NewWorld(), (Collider2D)collider);

    protected override void Advance(float seconds) => world?.Step(seconds);

    static Aether.World NewWorld()
    {
        var world = new Aether.World { Gravity = new(Body.Gravity.X, Body.Gravity.Y) };
        // These casts rely on FlatProxy putting the collider in its twin's Tag.
        world.ContactManager.ContactFilter = static (a, b) => ((Collider)a.Body.Tag).Blocks((Collider)b.Body.Tag);
        return world;
    }
}
