namespace Nuva;

/// <summary>The plaza's camera. It slides in its parent's x-z plane, the less far the wider the view.</summary>
public sealed class TrellPlazaCameraBehaviour : Component
{
    const float UnitsPerPixel = 0.01f, WidestView = 18;

    static readonly Vector2 ReachPerDegree = new(14.5f / 12, 16f / 12);

    Vector2 screenInteractPosition, initialScreenInteractPosition;
    Vector3 cameraInteractPosition;

    /// <summary>Whether a drag is under way.</summary>
    public static bool CanMove { get; set; }

    public static Vector3 ClampCameraBounds(Vector3 position)
    {
        // In the view's 16:9 terms: a narrow window draws it wider, over the same stretch of the plaza.
        var reach = (WidestView - FixedWidthView.Designed(GameManager.MainCamera?.FieldOfView ?? WidestView)) * ReachPerDegree;
        return new(
            TrellCameraBehaviour.Hold(position.X, -reach.X, reach.X), 0,
                TrellCameraBehaviour.Hold(position.Z, -reach.Y, reach.Y));
    }

    public void TouchAction(PlayerInputData input)
    {
        if (input.StartPrimaryPress)
        {
            CanMove = !NuvaUtils.IsPointerOverUI(screenInteractPosition);
            if (CanMove)
                (initialScreenInteractPosition, cameraInteractPosition) = (screenInteractPosition, Owner.LocalPosition);
        }
        else if (input.ReleasePrimaryPress)
        {
            CanMove = false;
        }
    }

    public void TryMoveCamera(Vector2 screenPoint, bool onlyClamp)
    {
        screenInteractPosition = screenPoint;
        var dragged = (screenInteractPosition - initialScreenInteractPosition) * UnitsPerPixel;
        if (onlyClamp)
            Owner.LocalPosition = ClampCameraBounds(Owner.LocalPosition);
        else if (CanMove)
            Owner.LocalPosition = ClampCameraBounds(cameraInteractPosition - new Vector3(dragged.X, 0, dragged.Y));
    }

    /// <summary>After a zoom step: ends the drag, and keeps the new view inside the bounds.</summary>
    public void TryMoveCameraZoom(Vector2 screenPoint)
    {
        CanMove = false;
        TryMoveCamera(screenPoint, onlyClamp: true);
        initialScreenInteractPosition = screenPoint;
    }

    protected override void OnStarted() => CanMove = false;
}
