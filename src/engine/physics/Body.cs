namespace Nuva.Engine.Physics;

/// <summary>
/// Lets an object fall, tumble and be pushed, in the shape of the collider on the same object, 2D or 3D. A kinematic body goes
/// only where it is put, and shoves loose ones aside. Of several bodies on one object, the newest holds. Contacts are looked
/// for step by step, so give fast things a floor about a unit thick.
/// </summary>
public sealed class Body : Component
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public bool IsKinematic { get; set; }
    public float GravityScale { get; set; } = 1;
    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.5f;
    public float Bounce { get; init; }
    public Locks Locks { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The fastest that a twist can make it spin.</summary>
    public float MaxSpin { get; init; } = 10;

    internal Vector3 Force { get; set; }
    internal Vector3 Torque { get; set; }

    /// <summary>Applies a force throughout the next fixed step.</summary>
    public void Push(Vector3 force) => Force += force;

    /// <summary>Applies a torque throughout the next fixed step.</summary>
    public void Twist(Vector3 torque) => Torque += torque;

    public void MoveTo(Vector3 position) => Owner.Position = position;

    /// <summary>Keeps its depth.</summary>
    public void MoveTo(Vector2 position) => Owner.Position = position.WithZ(Owner.Position.Z);

    public void TurnTo(Quaternion rotation) => Owner.Rotation = rotation;

    internal static Body? Above(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            for (var i = thing.Components.Length - 1; i >= 0; i--)
            {
                if (thing.Components[i] is Body { IsActive: true } body)
                    return body;
            }
        }
        return null;
    }
}
