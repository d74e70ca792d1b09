using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>A thing that the player's Vevod runs to and uses, when a press has begun and ended on it.</summary>
public class InteractableObjectBehaviour : AsyncBehaviour
{
    /// <summary>Acts at once, with no walk.</summary>
    public bool interactFromAnywhere;

    /// <summary>From the object to where the Vevod stands to use it, on the ground.</summary>
    public Vector2 interactPosition;

    public Animator? missionGestureAnimator;
    public GuidedTutorialKey missionStep;

    /// <summary>A step during which the gesture plays too, but which using this does not complete.</summary>
    public GuidedTutorialKey secondaryMissionStep;

    protected bool outlineActive;

    Collider2D? interactCollider;
    bool initialTapWithinInteractableBounds, missionStepCompleted;

    public bool InteractFromAnywhere => interactFromAnywhere;
    public Vector2 InteractPosition => interactPosition;
    public Vector2 InteractPoint => PathGridManager.ToGround(Owner.Position) + interactPosition;
    public virtual bool Outline { get => outlineActive; set => outlineActive = value; }

    public static bool CanInitBehaviour() => !UIManager.IsMenuDelayActive && !SceneConductor.IsStackedSceneActive;

    public bool IsGestureForActiveMissionStep() =>
        missionGestureAnimator is not null && MissionsManager.GestureConditionMet(missionStep);

    public virtual void Action()
    {
        if (NavigationCanvas.Instance is { IsCareView: true } || missionStepCompleted || !IsGestureForActiveMissionStep())
            return;

        NuvaDebug.LogEditor($"{Owner.Name}: Action Performed");
        missionStepCompleted = true;
        MissionsManager.Instance?.CompleteActiveMissionStep();
    }

    public virtual void Init() => (interactCollider, outlineActive) = (Owner.Get<Collider2D>(), false);

    public virtual void CheckShouldPlayAnimation() => missionGestureAnimator?.Set(
        NotificationGuide.Animate, MissionsManager.GestureConditionMet(secondaryMissionStep) || IsGestureForActiveMissionStep());

    public virtual void ResetInteraction() => Outline = false;

    public void InteractionOutlineBehaviour(PlayerInputData inputData)
    {
        if (!CanInitBehaviour() || GameManager.MainCamera is not { } camera)
            return;

        var isOnTarget = (inputData.StartPrimaryPress || initialTapWithinInteractableBounds)
            && WorldPointer.IsOn(this, interactCollider, camera, inputData.PrimaryInputPosition)
                && !UIManager.IsPressOnInterface();
        Outline = isOnTarget;
        if (inputData.ReleasePrimaryPress)
        {
            if (initialTapWithinInteractableBounds && isOnTarget)
                Use();
            EndPress();
        }
        else if (inputData.StartPrimaryPress)
        {
            initialTapWithinInteractableBounds = isOnTarget;
        }
    }

    protected override void OnStarted()
    {
        Init();
        RoutineConductor.RunAfterWait(CheckShouldPlayAnimation);
    }

    protected override void OnEnabled()
    {
        UserInputManager.InputAction += InteractionOutlineBehaviour;
        if (missionGestureAnimator is not null)
            MissionsManager.activeMissionChangedOrUpdated += CheckShouldPlayAnimation;
    }

    protected override void OnDisabled()
    {
        UserInputManager.InputAction -= InteractionOutlineBehaviour;
        if (missionGestureAnimator is null)
            return;
        MissionsManager.activeMissionChangedOrUpdated -= CheckShouldPlayAnimation;
        missionGestureAnimator.Set(NotificationGuide.Animate, false);
    }

    /// <summary>Whether it acts as soon as it is tapped where there is no Vevod for the child to steer to it.</summary>
    protected virtual bool ActsWithNobodyToSend => interactFromAnywhere;

    void Use()
    {
        if (PlayerBehaviour.Instance?.PlayerVevod is { } vevod)
            vevod.SetInteraction(this);
        else if (ActsWithNobodyToSend)
            Action();
    }

    void EndPress()
    {
        initialTapWithinInteractableBounds = false;
        ResetInteraction();
    }
}
