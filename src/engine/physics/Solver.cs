/*
 * Steps a physics library through the proxies that mirror the colliders: poses and forces go in,
 * the library advances, and the results come back out. Step also sets each collider's Body, even
 * when nothing is loose, because the search for contacts relies on it.
 */
namespace Nuva.Engine.Physics;

/// <summary>Runs a physics library, but only while some body is loose: queries and triggers do without it.</summary>
abstract class Solver
{
    public void Step(List<Collider> colliders)
    {
        var anyLoose = false;
        foreach (var collider in colliders)
        {
            collider.Body = Body.Above(collider.Owner);
            anyLoose |= Proxy.LooseBodyOf(collider) is not null;
        }

        foreach (var collider in colliders)
        {
            // A trigger stops nothing, so it needs a proxy only as the shape of a loose body,
            // which must still move.
            var isNeeded = anyLoose && (!collider.IsTrigger || Proxy.LooseBodyOf(collider) is not null);
            if (!isNeeded || collider.Proxy is { IsStale: true })
                collider.DropProxy();
            if (isNeeded)
                (collider.Proxy ??= Mirror(collider)).BeforeStep();
        }
        if (!anyLoose)
            return;

        Advance(Clock.FixedDelta);
        foreach (var collider in colliders)
            collider.Proxy?.AfterStep();
    }

    protected abstract Proxy Mirror(Collider collider);

    protected abstract void Advance(float seconds);
}
