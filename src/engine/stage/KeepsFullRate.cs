namespace Nuva.Engine;

/// <summary>Has every frame drawn while it is enabled and its object active: for a scene that is always in motion.</summary>
public sealed class KeepsFullRate : Component
{
    IDisposable? hold;

    protected override void OnEnabled() => hold ??= Stage.Current.HoldFullRate();

    protected override void OnDisabled()
    {
        hold?.Dispose();
        hold = null;
    }
}
