namespace Nuva;

/// <summary>Keeps a gesture on the Vevod wherever it stands, and the start of a drag on the thing that is to be dragged.</summary>
sealed class VevodGestureAim : Component
{
    static readonly Vector2 RunUp = new(130, -90);

    Component? dragged;

    public Func<Component?>? FindDragged { get; init; }

    protected override void OnAfterFrame()
    {
        var rect = Owner.Rect;
        if (CareRoomManager.Instance?.ActiveVevodGameObject.IfExists() is { VevodRendererList: [var skin, ..] }
            && GameManager.MainCamera.IfExists() is { } camera)
            rect.AnchoredPosition = OnLayer(camera.WorldToScreen(skin.Bounds.Centre).XY);

        dragged = dragged is { IsActive: true } ? dragged : FindDragged?.Invoke();
        if (dragged is null || Owner.Get<DragAndDropGesture>() is not { movementPath: var path })
            return;
        path[1] = OnLayer(dragged.Owner.Rect.ScreenBounds.Centre) - rect.AnchoredPosition;
        path[0] = path[1] + RunUp;
    }

    Vector2 OnLayer(Vector2 pixel) =>
        Owner.Rect.Parent is { ScreenBounds: var bounds } layer ? (pixel - bounds.Centre) * layer.Size / bounds.Size : default;
}
