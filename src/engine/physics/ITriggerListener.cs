namespace Nuva.Engine.Physics;

/// <summary>
/// For a component beside a collider or its body: told after a fixed step in which that collider came to overlap another, or
/// ceased to, where either is a trigger. Neither needs a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Also when the other was disabled or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
