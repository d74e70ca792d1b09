/*
 * While enabled, passes the pointer's presses and positions from UserInputManager on to the
 * plaza's camera; a press that is being held is left out, while positions move the camera either
 * way.
 */
namespace Nuva;

/// <summary>Hands the pointer to the plaza's camera.</summary>
public sealed class PlazaManager : Singleton<PlazaManager>
{
    public required TrellPlazaCameraBehaviour plazaCamera;

    public TrellPlazaCameraBehaviour PlazaCamera => plazaCamera;
    public Vector2 ScreenPoint { get; set; }

    public void ClickAction(PlayerInputData input)
    {
        if (!input.PrimaryPressHeld)
            plazaCamera.TouchAction(input);
    }

    public void PointAction(Vector2 point) => plazaCamera.TryMoveCamera(ScreenPoint = point, onlyClamp: false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UserInputManager.PrimaryPressAction += ClickAction;
        UserInputManager.PrimaryPressPosition += PointAction;
    }

    protected override void OnDisabled()
    {
        // The events belong to the UserInputManager type and not to an object, so a handler left
        // behind would keep this manager alive and still moving its camera.
        UserInputManager.PrimaryPressAction -= ClickAction;
        UserInputManager.PrimaryPressPosition -= PointAction;
        base.OnDisabled();
    }
}
