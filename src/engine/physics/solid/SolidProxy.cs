/*
 * Mirrors one collider as a rigid body, the twin, whose origin is the centre of mass and not the
 * object's origin. The constructor finds the offset between the two, and Pose adds it going in and
 * takes it off coming out. Skin gives the twin its shape, and leads from a library shape back to
 * the collider.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Nuva.Engine.Physics;

sealed class SolidProxy : Proxy
{
    // The share of its spin that a body loses each step; without it a coin on its rim would roll for ever.
    const float RollingLoss = 0.02f;

    readonly RigidBody twin;

    /// <summary>From the object's origin to the centre of mass, which is the twin's origin.</summary>
    readonly Vector3 offset;

    public SolidProxy(World world, Collider3D collider) : base(collider)
    {
        // Only the scale goes in here, since the twin's orientation supplies the turning; the
        // array is new because the convex keeps it.
        var convex = collider.Shape.Place(Matrix4x4.CreateScale(Scale), new Vector3[collider.Shape.Points.Length], out offset);
        twin = world.CreateRigidBody();
        Pose = (collider.Owner.Position, collider.Owner.Rotation);
        twin.AddShape(new Skin(collider, convex));
        if (Loose is null)
        {
            twin.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Static;
            return;
        }
        twin.SetMassInertia(Loose.Mass);
        (twin.Friction, twin.Restitution) = (Loose.Friction, Loose.Bounce);
        twin.Damping = (0.001f, RollingLoss);
        twin.AllowedMotion = MotionAxes.All & ~(MotionAxes)Loose.Locks;
    }

    protected override (Vector3 Position, Quaternion Rotation) Pose
    {
        // Undoes the setter: an unturned twin at (0, 3, 0) with an offset of (0, 1, 0) puts the
        // object at (0, 2, 0).
        get => ((Vector3)twin.Position - Rotation.Rotate(offset), Rotation);
        set
        {
            twin.Position = value.Position + value.Rotation.Rotate(offset);
            twin.Orientation = value.Rotation;
        }
    }

    protected override Vector3 Velocity
    {
        get => twin.Velocity;
        set => twin.Velocity = value;
    }

    protected override Vector3 Spin
    {
        get => twin.AngularVelocity;
        set => twin.AngularVelocity = value;
    }

    protected override bool IsAwake => twin.IsActive;

    Quaternion Rotation => twin.Orientation;

    public override void Remove() => twin.World.Remove(twin);

    /// <summary>
    /// The inverse inertia is in the body's own axes, so the impulse is turned into them and the
    /// result turned back.
    /// </summary>
    protected override Vector3 SpinFrom(Vector3 angularImpulse) =>
        Rotation.Rotate(JVector.Transform(Quaternion.Inverse(Rotation).Rotate(angularImpulse), twin.InverseInertia));

    protected override void SetFalling(bool falls) => twin.AffectedByGravity = falls;

    public sealed class Skin : RigidBodyShape
    {
        readonly Convex convex;

        public Skin(Collider collider, Convex convex)
        {
            (Collider, this.convex) = (collider, convex);
            // Comes after convex is set, because the box is found through SupportMap.
            UpdateWorldBoundingBox();
        }

        public Collider Collider { get; }

        public override void SupportMap(in JVector direction, out JVector result) => convex.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => convex.GetCenter(out point);

        /// <summary>That of its box: nobody can see the difference, and a sliver of eggshell has no volume to speak of.</summary>
        public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector centre, out float mass)
        {
            // The floor keeps the inertia above zero for a flat shape or a lone point, so that it
            // can be inverted; 1 by 2 by 3 gives M11 = (4 + 9) / 12.
            var size = Vector3.Max(convex.Bounds.Size, new(0.01f));
            var squares = size * size / 12;
            (inertia, centre, mass) = (default, JVector.Zero, 1);
            (inertia.M11, inertia.M22, inertia.M33) = (squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        }
    }
}
