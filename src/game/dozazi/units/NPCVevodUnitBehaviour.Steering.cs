namespace Nuva;

// A tap on the ground walks there, a second one close by runs, and a tap on the Vevod itself makes it cheer.
public partial class NPCVevodUnitBehaviour
{
    float runDoubleTapTimer;
    Collider2D? playerCollider;

    public static bool CheckCanUpdate() => !UIManager.IsMenuDelayActive && GameManager.MainCamera is not null;

    public void UpdateVevodPlayerBehaviour(PlayerInputData playerInput)
    {
        if (!player || !(canMove = CheckCanUpdate()) || SceneConductor.IsStackedSceneActive
            || GameManager.MainCamera is not { } camera)
            return;

        // Below zero the time for a second tap has run out, until the next tap starts it again.
        if (runDoubleTapTimer > 0)
            runDoubleTapTimer -= Clock.Delta;
        var pointer = playerInput.PrimaryInputPosition;
        var isOnSelf = WorldPointer.IsOn(this, playerCollider, camera, pointer);
        Outline = isOnSelf && UIManager.Instance is { HasOpenMenu: false }
            && (!playerInput.TouchActive || playerInput.StartPrimaryPress);
        if (!playerInput.StartPrimaryPress || UIManager.IsPressOnInterface())
            return;

        if (isOnSelf)
            Animator?.PlayHappyAnimation();
        else if (PathGridManager.GroundUnder(camera, pointer) is { } target)
            GoToTap(target);
    }

    public override void SetInteraction(InteractableObjectBehaviour interactable)
    {
        base.SetInteraction(interactable);
        if (!interactable.InteractFromAnywhere)
            MarkDestination(interactPosition);
    }

    public override void SetSelectable(SelectableObject selectable)
    {
        base.SetSelectable(selectable);
        MarkDestination(selectablePosition);
    }

    public override void EndMovement()
    {
        base.EndMovement();
        if (player)
            WaypointMarkerBehaviour.Instance?.Active = false;
    }

    protected override void OnEnabled() => UserInputManager.InputAction += UpdateVevodPlayerBehaviour;

    protected override void OnDisabled() => UserInputManager.InputAction -= UpdateVevodPlayerBehaviour;

    /// <summary>Hands the steering to this Vevod or takes it away. Either way it is free to move.</summary>
    internal void SetSteered(bool isSteered) => (player, canMove, Outline) = (isSteered, true, false);

    void GoToTap(Vector2 target)
    {
        ResetInteraction();
        if (IsRunGesture(target, runDoubleTapTimer))
            StartMovementRun(target);
        else
            StartMovementWalk(target);
        runDoubleTapTimer = PlayerBehaviour.Instance?.RunGestureInterval ?? 0;
        MarkDestination(FindClosestPointOnPathGrid(target));
    }

    void MarkDestination(Vector2 point)
    {
        if (!player || !moving || GameManager.MainCamera is not { } camera || WaypointMarkerBehaviour.Instance is not { } marker)
            return;

        marker.Active = true;
        marker.Position = camera.WorldToScreen(PathGridManager.ToWorld(point)).XY;
    }
}
