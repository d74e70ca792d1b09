/*
 * Keeps an object's pose as local position, rotation and scale, and derives the world pose from
 * these and the parent chain. Changing a local part only marks the object and its descendants
 * stale; the matrix is rebuilt when WorldMatrix or PoseVersion is next read, ancestors first.
 * World setters convert the value into the parent's space and store it through the local
 * properties, so they invalidate in the same way.
 */
namespace Nuva.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Starts fresh: the initial local pose with no parent is the identity too.
    /// </summary>
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    bool isPoseStale;
    int poseVersion;

    public Vector3 LocalPosition { get; set => SetPose(ref field, value); }
    public Quaternion LocalRotation { get; set => SetPose(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => SetPose(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    /// <summary>
    /// Multiplied up the parent chain on each read, not taken from the cached matrix. The setter
    /// normalizes so that rounding errors do not build up.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here: exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        // Under a parent of scale 2, setting 6 stores 3. If any axis above is 0, the division is
        // skipped and the value is stored as local.
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>
    /// The reference is to the cache itself, so a later refresh shows through it; copy the matrix
    /// to keep an old pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isPoseStale)
                RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from an earlier reading whenever the object may have moved since, on its own or with a parent.</summary>
    public int PoseVersion
    {
        // Refreshing first lets a pending change count. Several changes between two readings raise
        // the number by one.
        get
        {
            if (isPoseStale)
                RefreshPose();
            return poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Zero when the object has been scaled to nothing.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Quaternion.Facing(target - Position, up);

    void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    /// <summary>
    /// A child becomes fresh only by reading its parent's matrix, which refreshes the parent, so no
    /// fresh object sits below a stale one and the walk can stop early.
    /// </summary>
    void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        var local = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Local comes first in the product: x = 1 under a parent at x = 10 with scale 2 gives 1 ×
        // 2 + 10 = 12.
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isPoseStale = false;
        poseVersion++;
    }
}
