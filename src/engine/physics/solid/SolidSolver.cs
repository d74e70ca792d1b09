/*
 * Makes the library's world when the first collider is mirrored; until then Advance and Dispose do
 * nothing.
 */
using Jitter2;
using Jitter2.Collision;

namespace Nuva.Engine.Physics;

sealed class SolidSolver : Solver, IBroadPhaseFilter, IDisposable
{
    World? world;

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// A pair is dropped unless both are skins and the first's collider blocks the second's.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        a is SolidProxy.Skin first && b is SolidProxy.Skin second && first.Collider.Blocks(second.Collider);

    protected override Proxy Mirror(Collider collider) =>
        new SolidProxy(world ??= new() { Gravity = Body.Gravity, BroadPhaseFilter = this, SubstepCount = 2 },
            (Collider3D)collider);

    protected override void Advance(float seconds) => world?.Step(seconds, multiThread: false);
}
