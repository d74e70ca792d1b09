namespace Nuva.Engine.Physics;

/// <summary>
/// A collider's double inside a physics library. The scene's objects stay the truth; this carries changes both ways.
/// </summary>
abstract class Proxy(Collider collider)
{
    // A kinematic body that goes further than this in one step has been put somewhere else, not swept there.
    const float LongestSweep = 1;

    readonly Body? body = collider.Body;
    (Vector3 Position, Quaternion Rotation)? agreed;

    /// <summary>Its size or its body is no longer the one it was built for.</summary>
    public bool IsStale => collider.Owner.Scale != Scale || collider.Body != body || LooseBodyOf(collider) != Loose;

    protected Vector3 Scale { get; } = collider.Owner.Scale;
    protected Body? Loose { get; } = LooseBodyOf(collider);
    protected bool IsKinematic => body is not null && Loose is null;

    protected abstract (Vector3 Position, Quaternion Rotation) Pose { get; set; }
    protected abstract Vector3 Velocity { get; set; }
    protected abstract Vector3 Spin { get; set; }

    /// <summary>The body that the library moves in this collider's shape.</summary>
    public static Body? LooseBodyOf(Collider collider) =>
        collider.Body is { IsKinematic: false } body && body.Owner == collider.Owner && body.Owner.Get<Collider>() == collider
            ? body
            : null;

    public abstract void Remove();

    public void BeforeStep()
    {
        var pose = (collider.Owner.Position, collider.Owner.Rotation);
        if (IsKinematic)
        {
            var from = agreed?.Position is { } last && Vector3.Distance(last, pose.Position) < LongestSweep
                ? last : pose.Position;
            Pose = (from, pose.Rotation);
            Velocity = (pose.Position - from) / Clock.FixedDelta;
        }
        else if (pose != agreed)
        {
            Pose = pose;
        }
        agreed = pose;
        if (Loose is not null)
            Urge(Loose);
    }

    public void AfterStep()
    {
        if (Loose is null)
            return;
        var (owner, free) = (collider.Owner, Free(Loose.Locks));
        (Loose.Velocity, Loose.Spin) = (Velocity * free, Spin);
        if (!IsAwake)
            return;
        var (position, rotation) = Pose;
        (owner.Position, owner.Rotation) = (position * free + owner.Position * (Vector3.One - free), rotation);
        agreed = (owner.Position, owner.Rotation);
    }

    protected abstract bool IsAwake { get; }

    /// <summary>The spin that a twisting blow adds.</summary>
    protected abstract Vector3 SpinFrom(Vector3 angularImpulse);

    /// <summary>Gravity is the library's own business where it is usual, so that resting bodies can fall asleep.</summary>
    protected abstract void SetFalling(bool falls);

    void Urge(Body loose)
    {
        var falls = loose.GravityScale == 1 && (loose.Locks & Locks.MoveY) == 0;
        SetFalling(falls);
        var acceleration = loose.Force / loose.Mass + (falls ? default : Body.Gravity * loose.GravityScale);
        var velocity = (loose.Velocity + acceleration * Clock.FixedDelta) * Free(loose.Locks);
        var spin = loose.Spin;
        if (loose.Torque != default)
        {
            spin += SpinFrom(loose.Torque * Clock.FixedDelta);
            spin = spin.Normalized * MathF.Min(spin.Length(), loose.MaxSpin);
        }
        (loose.Force, loose.Torque) = (default, default);

        if (velocity != Velocity)
            Velocity = velocity;
        if (spin != Spin)
            Spin = spin;
    }

    static Vector3 Free(Locks locks) =>
        new((locks & Locks.MoveX) == 0 ? 1 : 0, (locks & Locks.MoveY) == 0 ? 1 : 0, (locks & Locks.MoveZ) == 0 ? 1 : 0);
}
