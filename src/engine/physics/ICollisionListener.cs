namespace Nuva.Engine.Physics;

/// <summary>
/// For a component beside a collider or its body: told when two solid colliders, one at least with a body, begin to touch.
/// </summary>
public interface ICollisionListener
{
    void OnCollided(Collider other);
}
