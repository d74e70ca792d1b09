namespace Nuva;

/// <summary>The backyard's camera. The point grabbed stays under the pointer, and the view stays inside its bounds.</summary>
public sealed class TrellCameraBehaviour : Component
{
    public Vector2 minCameraBounds = new(-38, -12), maxCameraBounds = new(38, 24);

    Vector2 pointerPosition, initialPointerPosition, screenInteractPoint;

    /// <summary>Whether a drag is under way.</summary>
    public static bool CanMove { get; set; }

    public void TouchAction(PlayerInputData input)
    {
        if (input.StartPrimaryPress)
        {
            // A press on a button or a menu also ends a drag that is under way.
            CanMove = !NuvaUtils.IsPointerOverUI(screenInteractPoint);
            if (CanMove)
                initialPointerPosition = pointerPosition;
        }
        else if (input.ReleasePrimaryPress)
        {
            CanMove = false;
        }
    }

    public void TryMoveCamera(Vector2 worldPoint, Vector2 screenPoint, bool onlyClamp)
    {
        (pointerPosition, screenInteractPoint) = (worldPoint, screenPoint);
        if (!(CanMove || onlyClamp) || GameManager.MainCamera is not { } camera)
            return;
        var wanted = Owner.Position.XY - (onlyClamp ? default : pointerPosition - initialPointerPosition);
        var half = camera.HalfSizeAt(0);
        var (min, max) = (minCameraBounds + half, maxCameraBounds - half);
        Owner.Position = new(Hold(wanted.X, min.X, max.X), Hold(wanted.Y, min.Y, max.Y), Owner.Position.Z);
    }

    /// <summary>After a zoom step: ends the drag, and keeps the new view inside the bounds.</summary>
    public void TryMoveCameraZoom(Vector2 worldPoint, Vector2 screenPoint)
    {
        CanMove = false;
        TryMoveCamera(worldPoint, screenPoint, onlyClamp: true);
        initialPointerPosition = worldPoint;
    }

    /// <summary>A clamp that bears limits which have crossed, as they do for a view wider than its bounds.</summary>
    internal static float Hold(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    protected override void OnStarted() => CanMove = false;
}
