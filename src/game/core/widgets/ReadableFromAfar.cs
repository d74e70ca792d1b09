namespace Nuva;

/// <summary>
/// Grows a sign in the world while an orthographic camera draws back past the size that the sign was made for, so that
/// its words keep a size that reads. Under a perspective camera, or closer in, the sign keeps the scale it was built with.
/// </summary>
public sealed class ReadableFromAfar : Component
{
    /// <summary>The camera's orthographic size at which the sign has its built scale.</summary>
    public required float cameraSize;

    /// <summary>The most that the sign grows, so that it never swamps what it names.</summary>
    public float mostGrowth = 2;

    Vector3 builtScale;

    static float GrowthAt(float size, float cameraSize, float mostGrowth) => Math.Clamp(size / cameraSize, 1, mostGrowth);

    protected override void OnStarted() => builtScale = Owner.LocalScale;

    protected override void OnAfterFrame()
    {
        var growth = GameManager.MainCamera is { Orthographic: true } camera
            ? GrowthAt(camera.OrthographicSize, cameraSize, mostGrowth)
            : 1;
        Owner.LocalScale = builtScale * growth;
    }
}
