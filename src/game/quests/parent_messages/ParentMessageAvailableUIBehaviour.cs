namespace Nuva;

/// <summary>The sign over a parent's avatar that a message is waiting.</summary>
public sealed class ParentMessageAvailableUIBehaviour : Component
{
    // A point of the 3D hub, depth included.
    Vector3 worldPosition;

    public void SetPosition(Vector3 position)
    {
        worldPosition = position;
        UpdateCanvasPosition();
    }

    public void UpdateCanvasPosition() => Owner.ShowOver(worldPosition);

    protected override void OnFrame() => UpdateCanvasPosition();

    // The cameras move in their own frame hooks, which may come after this one.
    protected override void OnAfterFrame() => UpdateCanvasPosition();
}
