namespace Nuva;

/// <summary>Knows the Vevod that stands for the player in this scene, and how its camera may zoom.</summary>
public sealed partial class PlayerBehaviour : Singleton<PlayerBehaviour>
{
    public CameraValues CameraValues { get; init; } = new();
}

/// <summary>The bounds are orthographic sizes in the backyard and fields of view in the plaza; <see cref="ZoomIn"/> is the lower.</summary>
public sealed record CameraValues(bool CanZoom = false, float ZoomIn = 0, float ZoomOut = 0, float TouchSpeed = 0, float MouseSpeed = 0);
