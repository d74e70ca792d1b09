/*
 * Floats an arrow and its shadow over worldPosition, which the player sets through Configure.
 * After each frame it bobs the arrow on a sine and turns it to the camera; nothing moves until a
 * PathGrid has been found.
 */
namespace Nuva;

/// <summary>The arrow that floats over the end of the player's walk.</summary>
public sealed class ExpeditionWaypointBehaviour : Component
{
    public required SceneObject arrowTransform, shadowTransform;
    public float floatingLength = 0.25f, floatingSpeed = 1, distanceOffGround = 1.4f;
    public Vector2 worldPosition;

    PathGrid? grid;
    float sinValue;

    public void Configure(Vector2 position) => worldPosition = position;

    protected override void OnStarted() => grid = Scenes.Find<PathGrid>();

    protected override void OnAfterFrame()
    {
        if (!grid.Exists())
            return;
        sinValue = (sinValue + Clock.Delta * floatingSpeed) % 1;
        // The target's Y is the world's z, and the height comes from the grid.
        var ground = new Vector3(worldPosition.X, grid.Owner.Position.Y, worldPosition.Y);
        // By default the arrow floats between 1.15 and 1.65 above the ground.
        Owner.Position = ground + Vector3.Up * (distanceOffGround + MathF.Sin(MathF.Tau * sinValue) * floatingLength);
        shadowTransform.Position = ground + Vector3.Up * 0.01f;
        if (GameManager.MainCamera is { } camera)
            arrowTransform.LookAt(camera.Owner.Position, -Vector3.Up);
    }
}
