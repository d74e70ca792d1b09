using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>A unit with a Vevod's body, which walks, runs, goes to what was tapped and dozes off when left alone.</summary>
public partial class VevodUnitBehaviour : UnitBehaviour
{
    /// <summary>How far the thing it is walking to may drift before it plans again.</summary>
    public float pathfindTargetThreshold = 0.5f;

    public float walkSpeed = 1, runSpeed = 2;
    public bool player;

    protected InteractableObjectBehaviour? interactBehave;
    protected SelectableObject? selectableObject;
    protected AnimationKey movementAnimationKey;
    protected Vector2 interactPosition, selectablePosition;

    public bool IsPlayer => player;
    public bool IsRunning => moving && movementAnimationKey == AnimationKey.Run;

    /// <summary>The child's active Vevod, shown but not steered.</summary>
    public bool IsUncontrolledPlayer { get; set; }

    public override void Init()
    {
        base.Init();
        (interactBehave, CanPlaySleepingAnimation, sleepingAnimationTimer) = (null, true, dozazIleepDelay);
    }

    public void StartMovementWalk(Vector2 target)
    {
        movementAnimationKey = AnimationKey.Walk;
        StartMovement(walkSpeed, target);
    }

    /// <summary>A starving Vevod only walks.</summary>
    public void StartMovementRun(Vector2 target)
    {
        var isStarving = unitVevod?.Hunger.Percentage <= 0;
        movementAnimationKey = isStarving ? AnimationKey.Walk : AnimationKey.Run;
        StartMovement(isStarving ? walkSpeed : runSpeed, target);
    }

    public virtual void MoveToRandomPoint(Vector2 origin, float minDistance, float maxDistance)
    {
        var inCircle = Rng.InUnitCircle();
        var direction = inCircle.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(inCircle);
        var target = origin + direction * Rng.Range(minDistance, maxDistance);
        if (Rng.Value <= 0.5f)
            StartMovementWalk(target);
        else
            StartMovementRun(target);
    }

    /// <summary>Runs to a thing, and uses it on arrival.</summary>
    public virtual void SetInteraction(InteractableObjectBehaviour interactable)
    {
        interactBehave = interactable;
        if (!PathGridManager.IsGridValid)
            return;

        if (interactable.InteractFromAnywhere)
        {
            interactBehave = null;
            EndMovement();
            interactable.Action();
            return;
        }

        interactPosition = FindClosestPointOnPathGrid(interactable.InteractPoint);
        StartMovementRun(interactPosition);
    }

    /// <summary>Runs to a thing that has acted already.</summary>
    public virtual void SetSelectable(SelectableObject selectable)
    {
        selectableObject = selectable;
        var target = PathGridManager.ToGround(selectable.Owner.Position) + selectable.InteractPosition;
        selectablePosition = FindClosestPointOnPathGrid(target);
        StartMovementRun(target);
    }

    public void ResetInteraction()
    {
        interactBehave = null;
        UIManager.Instance?.interactWidget.Owner.SetActive(false);
    }

    public override void Step()
    {
        base.Step();
        if (Animator is not { } animator)
            return;

        animator.FaceDirection(moveDirection, zOverride);
        if (!moving || !canMove || !PathGridManager.IsGridValid)
        {
            StepSleep(animator);
            return;
        }

        if (interactBehave.IfExists() is { } target
            && Vector2.Distance(FindClosestPointOnPathGrid(target.InteractPoint), interactPosition) > pathfindTargetThreshold)
            SetInteraction(target);

        if (movementAnimationKey is not (AnimationKey.Walk or AnimationKey.Run))
            throw new InvalidOperationException($"A Vevod cannot move with the animation {movementAnimationKey}.");
        if (animator.GetAnimation() == movementAnimationKey || !moving)
            return;
        if (movementAnimationKey == AnimationKey.Walk)
            animator.PlayWalkAnimation();
        else
            animator.PlayRunAnimation();
    }

    public override void EndMovement()
    {
        if (Animator is not { } animator || !moving)
            return;

        base.EndMovement();
        if (!finishedMoving || interactBehave.IfExists() is not { } target)
        {
            animator.PlayIdleAnimation();
            return;
        }

        interactBehave = null;
        moveDirection = DirectionOf(PathGridManager.ToGround(target.Owner.Position) - GroundPosition);
        animator.FaceDirection(moveDirection, zOverride);
        target.Action();
        animator.PlayHappyAnimation();
    }

    /// <summary>Draws a 2D scene's camera after it. In a 3D scene the camera is the child's own to move.</summary>
    public void UpdatePlayerCamera()
    {
        if (GameManager.MainCamera is not { Orthographic: true, Owner: var camera }
            || PlayerBehaviour.Instance is not { } settings)
            return;

        var wanted = new Vector3(Owner.Position.X, Owner.Position.Y + GameManager.MainCameraYOffset, camera.Position.Z);
        camera.Position = Maths.Lerp(camera.Position, wanted, Clock.Delta * settings.CameraLerpSpeed);
    }

    /// <summary>Whether a tap is the second of a pair that asks for a run.</summary>
    protected bool IsRunGesture(Vector2 tap, float runDoubleTapTimer) =>
        runDoubleTapTimer >= 0 && Destination is { } end
            && Vector2.Distance(tap, end) < PlayerBehaviour.Instance?.RunGestureRadius;

    /// <summary>Keeps the place where others meet it ahead of it, and outlines it while it is pressed.</summary>
    protected void KeepUpWith(InteractableVevodBehaviour interactable)
    {
        interactable.SetInteractableDirectionFacing(moveDirection);
        Outline = interactable.Outline;
    }

    protected void FaceOnGrid() => Animator?.FaceDirection(moveDirection, PathGridManager.UsesZAxis);
}
