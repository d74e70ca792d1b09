namespace Nuva.Engine.Physics;

/// <summary>Where a cast first met a collider. The normal is zero when it overlapped from the start.</summary>
public readonly record struct Hit<TCollider>(TCollider Collider, float Distance, Vector3 Point, Vector3 Normal)
    where TCollider : Collider;
