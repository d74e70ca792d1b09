/*
 * Turns wheel notches and the spread of two fingers into camera zoom in the backyard and the
 * plaza. Both paths write to the shared playerInputData snapshot, ask ZoomableCamera for the
 * settings and end in Zoom, which changes the camera and then has the scene's own camera apply its
 * boundaries. The pinch path also reports to analytics, while the wheel path does not. A pinch
 * relies on the first finger's position and held state, which PointAction and ClickAction keep in
 * the same snapshot.
 */
namespace Nuva;

public sealed partial class UserInputManager
{
    const int ZoomEventsPerSession = 3;

    Vector2 pinchSpan;

    /// <summary>How many zooms of the backyard this play session has reported.</summary>
    public static int BackyardZoom { get; private set; }

    /// <summary>
    /// Subscribed to EndSessionAction while the manager is enabled, so the next session can report
    /// again.
    /// </summary>
    public static void ResetBackyardZoom() => BackyardZoom = 0;

    public void ScrollAction(Vector2 notches)
    {
        if (GameManager.MainCamera is null)
            return;
        playerInputData.ScrollValue = notches.Y;
        HandleZoomInput();
    }

    /// <summary>For a touch screen's second finger. A desktop has none, and zooms by the wheel.</summary>
    public void SecondTouchScreenContact(Phase phase)
    {
        if (GameManager.MainCamera is null)
            return;
        playerInputData.StartSecondaryPress = phase == Phase.Started;
        playerInputData.SecondaryPressHeld = phase == Phase.Performed;
        playerInputData.ReleaseSecondaryPress = phase == Phase.Cancelled;
    }

    /// <inheritdoc cref="SecondTouchScreenContact"/>
    public void SecondTouchScreenPoint(Vector2 position)
    {
        if (GameManager.MainCamera is null)
            return;
        playerInputData.SecondaryInputPosition = position;
        // The span is renewed even while a finger is not held, so a pinch starts from the last
        // reported span. Going from 300 to 360 pixels apart on a screen 1200 wide gives a change
        // of 0.05.
        var earlierSpan = pinchSpan;
        pinchSpan = position - playerInputData.PrimaryInputPosition;
        if (playerInputData is { PrimaryPressHeld: true, SecondaryPressHeld: true })
            HandlePinch((pinchSpan.Length() - earlierSpan.Length()) / Screen.Width);
    }

    /// <param name="change">How far the fingers have spread, in screen widths.</param>
    static void HandlePinch(float change)
    {
        if (ZoomableCamera() is not { } values)
            return;
        if (MathF.Abs(change - 1) > 0.03f)
            TrackZoom();
        Zoom(values, change * values.TouchSpeed);
    }

    void HandleZoomInput()
    {
        // Reading through InputData resets the snapshot first if input is blocked.
        if (InputData.ScrollValue != 0 && ZoomableCamera() is { } values)
            Zoom(values, InputData.ScrollValue * values.MouseSpeed);
    }

    /// <summary>
    /// Null refuses the zoom. An open menu refuses it too, except in build mode with the pointer
    /// off the interface; a missing BackyardManager does not count as dragging.
    /// </summary>
    static PlayerBehaviour.CameraSettings? ZoomableCamera() =>
        PlayerBehaviour.Instance?.CameraValues is { CanZoom: true } values
        && (UIManager.Instance is { HasOpenMenu: false } || (BackyardManager.IsBuildMode && !UIManager.IsPointerOverUIObject()))
        && BackyardManager.Instance is not { ShouldDragBuilding: true } && !SceneConductor.IsStackedSceneActive
            ? values
            : null;

    static void TrackZoom()
    {
        if (!SceneConductor.IsCurrentScene(SceneNames.Backyard) || BackyardZoom >= ZoomEventsPerSession)
            return;
        AnalyticStore.Track("camera_zoom");
        BackyardZoom++;
    }

    /// <summary>
    /// The amount is subtracted, so a positive one moves closer: size 10 less 2 is 8. ZoomIn must
    /// not exceed ZoomOut, or Math.Clamp throws.
    /// </summary>
    static void Zoom(PlayerBehaviour.CameraSettings values, float amount)
    {
        if (GameManager.MainCamera is not { } camera)
            return;
        // The plaza's limits apply to the designed field of view, so it is converted before the
        // sum and widened again after.
        if (SceneConductor.IsCurrentScene(SceneNames.Backyard))
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - amount, values.ZoomIn, values.ZoomOut);
        else if (SceneConductor.IsCurrentScene(SceneNames.Plaza))
            camera.FieldOfView = FixedWidthView.Widened(
                Math.Clamp(FixedWidthView.Designed(camera.FieldOfView) - amount, values.ZoomIn, values.ZoomOut));
        ApplyCameraBoundaries();
    }

    static void ApplyCameraBoundaries()
    {
        if (BackyardManager.Instance is { } backyard && backyard.BackyardCamera.Exists())
            backyard.BackyardCamera.TryMoveCameraZoom(backyard.WorldPoint, backyard.ScreenPoint);
        if (PlazaManager.Instance is { } plaza && plaza.PlazaCamera.Exists())
            plaza.PlazaCamera.TryMoveCameraZoom(plaza.ScreenPoint);
    }
}
