/*
 * Turns pointer or touch input into walking, running and looking round, and moves the camera with
 * it. Step runs the input handler first, then the base movement, then the head bob. Both handlers
 * share inputCanMove, which says whether the current press can still count as a tap, and
 * cameraAngle, the angle a swipe adds to. Tap sends the player to the ground under the finger, and
 * the StartMovement and EndMovement overrides keep one waypoint in step with the route.
 * TeleportPlayer places the player and the companion Vevod in a new room.
 */
namespace Nuva;

/// <summary>The explorer, in first person: a tap walks, a second one runs, and a swipe turns the view.</summary>
public sealed class ExpeditionPlayerBehaviour : UnitBehaviour
{
    public enum TouchPhase { None, Began, Moved, Stationary, Ended, Cancelled }

    /// <summary>The primary finger on a touch screen in one frame; its delta is the movement since the last frame.</summary>
    public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

    public required SceneObject cameraObj;
    public required Template vevodGameObject, waypointGameObject;
    public float sensitivityX = 300, inputRunDelay = 0.23f, inputMouseSwipeThreshold = 0.25f, maxHorizonClickMoveDistance = 50;
    public float walkSpeed = 3, runSpeed = 8;
    public bool headBobEnabled = true;
    public float walkHeadBobSpd = 1.1f, runHeadBobSpd = 1.5f, walkHeadBob = 0.006f, runHeadBob = 0.017f;

    VevodUnitBehaviour? expeditionVevod;
    ExpeditionWaypointBehaviour? waypointObj;
    bool inputCanMove, lastTouchPhaseWasNotEnded;
    /// <summary>
    /// The timer holds the seconds left in which another tap counts as a double one; headBobValue
    /// is a phase from 0 to 1.
    /// </summary>
    float cameraAngle, runDoubleTapTimer, headBobValue;
    Vector2 lastPosition;
    Vector3 relativeCameraPosition;

    public override void Init()
    {
        base.Init();
        // Without a logged-in child who has an active Vevod, the player explores alone.
        if (Authentication.LoggedInChild?.ActiveVevod is { } vevod)
            expeditionVevod = SpawnExpeditionVevod(vevod);
        (headBobValue, relativeCameraPosition) = (0, cameraObj.LocalPosition);
    }

    public VevodUnitBehaviour SpawnExpeditionVevod(Vevod vevod)
    {
        var unit = vevodGameObject.Instantiate(Owner.Parent, Owner.Position).Require<VevodUnitBehaviour>();
        unit.Configure(vevod);
        return unit;
    }

    public override void Step()
    {
        // A press that a menu saw begin is never a tap, though the menu closes before it ends.
        if (UIManager.Instance is { HasOpenMenu: true } || !PathGridManager.IsGridValid)
        {
            inputCanMove = false;
            return;
        }
        if (runDoubleTapTimer >= 0)
            runDoubleTapTimer -= Clock.Delta;
        if (Device.App.Platform == DevicePlatform.Desktop)
            HandleDesktopInteraction();
        else
            HandleMobileInteraction();
        base.Step();
        // The camera eases back to its resting place in each step, which absorbs the bob added
        // below and settles the view once the player stops.
        cameraObj.LocalPosition = Maths.Lerp(cameraObj.LocalPosition, relativeCameraPosition, 5 * Clock.Delta);
        if (!headBobEnabled || !moving)
            return;
        // Comparing floats exactly works here because the walk is started with walkSpeed itself;
        // any other speed bobs like a run.
        var (speed, height) = moveSpeed == walkSpeed ? (walkHeadBobSpd, walkHeadBob) : (runHeadBobSpd, runHeadBob);
        // The small random addition makes the steps uneven. At a phase of 0.25 the sine is 1, so
        // the camera rises by the full height.
        headBobValue = (headBobValue + speed * (Clock.Delta + Rng.Range(0, 0.025f))) % 1;
        cameraObj.LocalPosition += Vector3.Up * height * MathF.Sin(MathF.Tau * headBobValue);
    }

    /// <summary>This build reads no touch screen of its own, so a phone's touches arrive only through the overload.</summary>
    public void HandleMobileInteraction() => HandleMobileInteraction(null);

    /// <summary>Any movement of the finger turns the view and spoils the tap; a still tap walks, and a quick second one runs.</summary>
    public void HandleMobileInteraction(Touch? primaryTouch)
    {
        if (primaryTouch is not { } touch)
        {
            inputCanMove = false;
            return;
        }
        switch (touch.Phase)
        {
            case TouchPhase.None or TouchPhase.Stationary:
                lastTouchPhaseWasNotEnded = true;
                break;
            // The angle is read afresh at each press, since TeleportPlayer turns the camera
            // without changing cameraAngle.
            case TouchPhase.Began:
                (lastTouchPhaseWasNotEnded, inputCanMove, cameraAngle) =
                    (true, !UIManager.IsPressOnInterface(), cameraObj.LocalEulerAngles.Y);
                break;
            case TouchPhase.Moved:
                (lastTouchPhaseWasNotEnded, inputCanMove) = (true, false);
                // A swipe across the full width of the screen turns the view by sensitivityX, 300
                // degrees by default, and half the width by 150.
                RotateCameraToAngle(cameraAngle += sensitivityX * (touch.Delta.X / Screen.Size.X));
                break;
            // The flag lets the end of a touch act once, even if the phase is reported again in
            // the next frame.
            case TouchPhase.Ended or TouchPhase.Cancelled when lastTouchPhaseWasNotEnded:
                lastTouchPhaseWasNotEnded = false;
                if (inputCanMove)
                    Tap(touch.Position);
                break;
        }
    }

    public void HandleDesktopInteraction()
    {
        var turn = sensitivityX * (Input.PointerPosition.X - lastPosition.X) / Screen.Size.X;
        // Updated in each call, pressed or not, so that turn covers only the movement since the
        // last one.
        lastPosition = Input.PointerPosition;
        if (Input.WasPointerPressed)
        {
            (inputCanMove, cameraAngle) = (!UIManager.IsPressOnInterface(), cameraObj.LocalEulerAngles.Y);
        }
        else if (!Input.WasPointerReleased)
        {
            // The threshold is in degrees per frame. On a screen 1920 wide with the default
            // sensitivity, one pixel gives about 0.16 and is ignored, while two give about 0.31
            // and count as a swipe.
            var isSwiping = Input.IsPointerHeld && MathF.Abs(turn) > inputMouseSwipeThreshold;
            // This can only clear the flag, so once a press has become a swipe it stays one until
            // the next press.
            inputCanMove &= Input.IsPointerHeld && !isSwiping;
            if (isSwiping)
                RotateCameraToAngle(cameraAngle += turn);
        }
        if (Input.WasPointerReleased && inputCanMove && !UIManager.IsPressOnInterface())
            Tap(Input.PointerPosition);
    }

    void Tap(Vector2 position)
    {
        inputCanMove = false;
        MoveToPlayerClickPosition(position);
        // The walk comes first because it sets Destination; a second tap within inputRunDelay then
        // runs to that same end.
        if (runDoubleTapTimer > 0 && Destination is { } end)
            StartMovementRun(end);
        // Restarted after a run as well, so a third quick tap keeps the player running.
        runDoubleTapTimer = inputRunDelay;
    }

    public void MoveToPlayerClickPosition(Vector2 inputPosition)
    {
        if (!PathGridManager.IsGridValid || GameManager.MainCamera is not { } camera)
            return;
        var (ray, grid) = (camera.ScreenToRay(inputPosition), PathGridManager.Grid);
        // The walkable space is tried before the solids. If the ray meets neither, as when the tap
        // is above the horizon, a point maxHorizonClickMoveDistance along it serves as the target.
        var hit = World3D.CastRay(ray, mask: grid.SpaceLayer) ?? World3D.CastRay(ray, mask: grid.SolidsLayer);
        StartMovementWalk((hit?.Point ?? ray.At(maxHorizonClickMoveDistance)).XZ);
    }

    public void StartMovementWalk(Vector2 target) => StartMovement(walkSpeed, target);

    public void StartMovementRun(Vector2 target) => StartMovement(runSpeed, target);

    public override void StartMovement(Vector2 target)
    {
        base.StartMovement(target);
        // The marker goes to the Destination that the base class settled on, which need not be the
        // point tapped.
        if (Destination is not { } end)
            return;
        waypointObj ??= waypointGameObject.Instantiate(Owner.Parent).Require<ExpeditionWaypointBehaviour>();
        waypointObj.Configure(end);
    }

    public override void EndMovement()
    {
        base.EndMovement();
        waypointObj?.Owner.Destroy();
        // Cleared so that the next walk makes a new marker instead of configuring the destroyed
        // one.
        waypointObj = null;
    }

    public void TeleportPlayer(Vector3 position, Vector3 eulerAngles)
    {
        // The old route must end before the move, or the player would go on following it in the
        // new room.
        EndMovement();
        Owner.Position = position with { Y = 0 };
        RotateCameraToAngle(eulerAngles.Y);
        // Skips the easing in Step, so no bob is carried into the new room.
        cameraObj.LocalPosition = relativeCameraPosition;
        if (!expeditionVevod.Exists())
            return;
        // Its route belongs to the room that was left.
        expeditionVevod.EndMovement();
        // The companion lands up to one unit away on each axis, so it seldom stands exactly where
        // the player does.
        expeditionVevod.Owner.Position = Owner.Position + new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        expeditionVevod.Owner.EulerAngles = eulerAngles;
    }

    public void RotateCameraToAngle(float angle)
    {
        // The pitch is kept and the roll cleared, and the minimap marker turns with the view.
        cameraObj.LocalEulerAngles = new(cameraObj.LocalEulerAngles.X, angle, 0);
        MinimapManager.Instance?.SetPlayMarkerRotation(angle);
    }
}
