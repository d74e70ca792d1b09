namespace Nuva;

/// <summary>Undoes whatever turns its object.</summary>
public sealed class StaticEnvironmentObjectRotationBehaviour : Component
{
    protected override void OnFrame() => Owner.LocalRotation = Quaternion.Identity;
}
