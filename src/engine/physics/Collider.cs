namespace Nuva.Engine.Physics;

/// <summary>
/// Gives its object a shape for queries, triggers and bodies, on the object's layer. It follows the object's pose at once and
/// counts only while it is active. 2D and 3D colliders never meet each other.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;
    Bounds bounds;
    int? placedAt;

    private protected Collider() { }

    /// <summary>
    /// A trigger stops nothing; it tells the <see cref="ITriggerListener"/>s on both sides. Queries find it too.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the world.</summary>
    public ref readonly Bounds Bounds
    {
        get
        {
            CatchUp();
            return ref bounds;
        }
    }

    /// <summary>The nearest body on its object or above, as of the last fixed step.</summary>
    internal Body? Body { get; set; }

    internal Proxy? Proxy { get; set; }

    /// <summary>Rises with the order of enabling, which is the order in which contacts are reported.</summary>
    internal long Serial { get; set; }

    /// <summary>Whether it has moved or changed since contacts were last looked for.</summary>
    internal bool IsDisturbed { get; set; }

    /// <summary>Lets two colliders pass through each other unannounced.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    internal bool CanMeet(Collider other) => (Body is null || Body != other.Body) && ignored?.Contains(other) != true;

    internal bool Blocks(Collider other) => !IsTrigger && !other.IsTrigger && CanMeet(other);

    /// <summary>Whether another collider of the same kind is no further away than <paramref name="gap"/>.</summary>
    internal abstract bool Touches(Collider other, float gap);

    internal void CatchUp()
    {
        if (placedAt == Owner.PoseVersion)
            return;
        placedAt = Owner.PoseVersion;
        bounds = Place(Owner.WorldMatrix);
        IsDisturbed = true;
    }

    internal void DropProxy()
    {
        Proxy?.Remove();
        Proxy = null;
    }

    private protected abstract Bounds Place(in Matrix4x4 world);

    private protected void Reshape()
    {
        placedAt = null;
        DropProxy();
    }

    protected override void OnEnabled() => PhysicsSystem.Current.Add(this);

    protected override void OnDisabled()
    {
        PhysicsSystem.Current.Remove(this);
        DropProxy();
    }

    protected override void OnDestroyed()
    {
        foreach (var other in ignored ?? [])
        {
            if (other != this)
                other.ignored?.Remove(this);
        }
    }

    void SetIgnored(Collider other, bool ignore)
    {
        _ = ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other);
        IsDisturbed = true;
        DropProxy();
    }
}
