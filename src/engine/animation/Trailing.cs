namespace Nuva.Engine.Animation;

/// <summary>Lets an ear or a tail lag and bounce as its body moves, on top of whatever an animator does with it.</summary>
public sealed class Trailing : Component
{
    const float Settled = 1e-4f;

    Spring spring;
    Quaternion posed, written;

    /// <summary>The loose end, in the part's own space; the part swings about its origin.</summary>
    public required Vector3 Tip { get; init; }

    public float BouncesPerSecond { get; init; } = 3.5f;
    public float Damping { get; init; } = 0.3f;
    public float MaxAngle { get; init; } = 30;

    protected override void OnEnabled()
    {
        spring = new(BouncesPerSecond, Damping) { Position = Vector3.Transform(Tip, Owner.WorldMatrix) };
        posed = written = Owner.LocalRotation;
    }

    protected override void OnDisabled()
    {
        if (Owner.LocalRotation == written)
            Owner.LocalRotation = posed;
    }

    protected override void OnAfterFrame()
    {
        if (Owner.LocalRotation != written)
            posed = Owner.LocalRotation;
        var parent = Owner.Parent?.WorldMatrix ?? Matrix4x4.Identity;
        if (!Matrix4x4.Invert(parent, out var toParent))
            return;

        var arm = posed.Rotate(Tip * Owner.LocalScale);
        var target = Vector3.Transform(Owner.LocalPosition + arm, parent);
        var lag = Vector3.TransformNormal(spring.Follow(target, Clock.Delta) - target, toParent);

        // A body that was put somewhere else must not leave its ears behind.
        var slack = arm.Length() * MathF.Sin(MaxAngle * Maths.Radians);
        if (lag.Length() > slack)
        {
            lag = lag.Normalized * slack;
            spring.Position = target + Vector3.TransformNormal(lag, parent);
            spring.Velocity *= 0.5f;
        }

        written = lag.Length() < Settled * slack ? posed : Swing(arm.Normalized, (arm + lag).Normalized) * posed;
        if (Owner.LocalRotation != written)
            Owner.LocalRotation = written;
    }

    static Quaternion Swing(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
}
