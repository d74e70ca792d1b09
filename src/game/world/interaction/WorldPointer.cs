namespace Nuva;

/// <summary>Tells what in the world the pointer is on.</summary>
static class WorldPointer
{
    /// <summary>The nearest <typeparamref name="T"/> at or above the first 3D collider under a window pixel.</summary>
    public static T? Under<T>(Camera camera, Vector2 pixel) where T : class =>
        World3D.CastRay(camera.ScreenToRay(pixel))?.Collider.Owner.GetInParents<T>();

    public static bool IsOn<T>(T thing, Collider2D? flatCollider, Camera camera, Vector2 pixel) where T : Component =>
        flatCollider?.Contains(camera.ScreenToWorld(pixel).XY) == true || Under<T>(camera, pixel) == thing;
}
