/*
 * Works out which colliders touch after a fixed step and tells listeners only of changes. Find
 * runs once for each list and gathers pairs in touching, with new ones in begun as well. One
 * Announce then compares touching with before, calls the listeners and swaps the sets for the next
 * step. Each collider's Body must be up to date before Find.
 */
namespace Nuva.Engine.Physics;

/// <summary>Which colliders touch, from one fixed step to the next, and who is told.</summary>
sealed class Contacts
{
    // The solvers leave resting bodies a hair apart.
    const float Skin = 0.025f;

    /// <summary>
    /// The older comes first so that a pair compares equal from step to step. IsTrigger is part of
    /// it, so flipping that ends one pair and begins another.
    /// </summary>
    readonly record struct Pair(Collider Older, Collider Newer, bool IsTrigger);

    readonly List<Pair> begun = [];
    HashSet<Pair> touching = [], before = [];

    public void Find(List<Collider> colliders)
    {
        foreach (var collider in colliders)
            collider.CatchUp();

        foreach (var seeker in colliders)
        {
            if (!Seeks(seeker))
                continue;
            var reach = seeker.Bounds.Inflate(Skin);
            foreach (var other in colliders)
            {
                // Each pair is examined once: of two seekers the newer does it, so with serials 1
                // and 2 it falls to 2. A seeker also takes on newer colliders that do not seek.
                // Two solid colliders without bodies are never compared.
                if (other.Serial < seeker.Serial && reach.Overlaps(other.Bounds))
                    Examine(other, seeker);
                else if (other.Serial > seeker.Serial && !Seeks(other) && reach.Overlaps(other.Bounds))
                    Examine(seeker, other);
            }
        }

        foreach (var collider in colliders)
            collider.IsDisturbed = false;

        static bool Seeks(Collider collider) => collider.IsTrigger || collider.Body is not null;
    }

    /// <summary>Apart from the search, as a listener may add and remove colliders.</summary>
    public void Announce()
    {
        // A collider removed since the last step is missing from touching, so its triggers are
        // left here too.
        foreach (var pair in before)
        {
            if (pair.IsTrigger && !touching.Contains(pair))
                TellBoth<ITriggerListener>(pair, static (listener, other) => listener.OnTriggerLeft(other));
        }
        foreach (var pair in begun)
        {
            // A listener called earlier may have disabled either one.
            if (!pair.Older.IsActive || !pair.Newer.IsActive)
                continue;
            if (pair.IsTrigger)
                TellBoth<ITriggerListener>(pair, static (listener, other) => listener.OnTriggerEntered(other));
            else
                TellBoth<ICollisionListener>(pair, static (listener, other) => listener.OnCollided(other));
        }

        (before, touching) = (touching, before);
        touching.Clear();
        begun.Clear();
    }

    void Examine(Collider older, Collider newer)
    {
        if (!older.CanMeet(newer))
            return;
        var pair = new Pair(older, newer, older.IsTrigger || newer.IsTrigger);
        var touched = before.Contains(pair);
        // Nothing moved or changed, so the exact test can be skipped.
        var stillTouches = touched && !older.IsDisturbed && !newer.IsDisturbed;
        if (!stillTouches && !older.Touches(newer, pair.IsTrigger ? 0 : Skin))
            return;
        touching.Add(pair);
        if (!touched)
            begun.Add(pair);
    }

    static void TellBoth<T>(Pair pair, Action<T, Collider> tell)
    {
        Tell(pair.Older, pair.Newer, tell);
        Tell(pair.Newer, pair.Older, tell);
    }

    static void Tell<T>(Collider side, Collider other, Action<T, Collider> tell)
    {
        Tell(side.Owner, other, tell);
        // A body further up hears of its colliders' contacts too; on the same object it would be
        // told twice.
        if (side.Body is { } body && body.Owner != side.Owner)
            Tell(body.Owner, other, tell);
    }

    static void Tell<T>(SceneObject thing, Collider other, Action<T, Collider> tell)
    {
        foreach (var component in thing.Components)
        {
            if (component is T listener && component.IsActive)
                Log.Guard(static call => call.tell(call.listener, call.other), (tell, listener, other));
        }
    }
}
