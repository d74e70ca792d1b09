namespace Nuva;

/// <summary>The sign over a parent's avatar that a message is waiting.</summary>
public sealed class ParentMessageAvailableUIBehaviour : Component
{
    Vector3 worldPosition;

    public void SetPosition(Vector3 position)
    {
        worldPosition = position;
        UpdateCanvasPosition();
    }

    public void UpdateCanvasPosition() => Owner.ShowOver(worldPosition);

    protected override void OnAfterFrame() => UpdateCanvasPosition();
}
