namespace Nuva;

/// <summary>Turns its object about the vertical to face the main camera.</summary>
public sealed class FaceCameraRotator : Component
{
    protected override void OnAfterFrame()
    {
        if (GameManager.MainCamera is { } camera)
            Owner.LookAt(camera.Owner.Position with { Y = Owner.Position.Y });
    }
}
