namespace Nuva;

static class Dragging
{
    /// <summary>Moves a thing to a point of the world, at its own depth, and a share of the screen in from every edge.</summary>
    public static void DragTo(this SceneObject thing, Vector2 point, Camera camera, float margin) =>
        thing.Position = Vector2.Clamp(
            point, camera.ScreenToWorld(Screen.Size * margin).XY, camera.ScreenToWorld(Screen.Size * (1 - margin)).XY)
            .WithZ(thing.Position.Z);
}
