namespace Nuva.Utils.Addressables;

/// <summary>A component whose loads and requests may call back after it has gone. Each callback tests <see cref="IsDestroyed"/> first.</summary>
public abstract class AsyncBehaviour : Component
{
    public bool IsDestroyed => !IsAlive;
}
