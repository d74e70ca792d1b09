namespace Nuva;

/// <summary>Shows a red dot while any of its badges is up, and a pointing hand while one of its guided steps is current.</summary>
public class NotificationGuide : AsyncBehaviour, HintHands.IHand
{
    public const string Animate = "Animate";

    public SceneObject? notificationObject;
    public BreadcrumbsConductor.BreadcrumbKey[] breadcrumbs = [];

    /// <summary>Follows <see cref="Animate"/>. Without one there is no hand.</summary>
    public Animator? animator;

    public MissionStep.GuidedTutorialKey missionStep;

    /// <summary>A step that is completed by what this leads into.</summary>
    public MissionStep.GuidedTutorialKey secondaryMissionStep;

    public virtual void ToggleNotification() => notificationObject.CheckSetActive(breadcrumbs.Any(BreadcrumbsConductor.BreadcrumbValue));

    public virtual void CheckActivateGesture()
    {
        if (!IsDestroyed && animator is not null)
            TryAnimateGesture(
                MissionsManager.GestureConditionMet(missionStep) || MissionsManager.GestureConditionMet(secondaryMissionStep));
    }

    /// <summary>
    /// Points, or stops, as far as <see cref="HintHands"/> lets it: while another hand is showing, a guide whose step is
    /// current waits, and is asked again when that one lets the hand go.
    /// </summary>
    public void TryAnimateGesture(bool beginAnimation)
    {
        if (animator is null)
            return;
        if (IsDestroyed || !beginAnimation || !animator.IsActive)
        {
            // Out of sight it lets go too, and comes back only when asked again.
            if (!IsDestroyed)
                animator.Set(Animate, false);
            HintHands.LetGo(this);
            return;
        }
        animator.Set(Animate, HintHands.TryTake(this));
    }

    SceneObject HintHands.IHand.Place => animator!.Owner;

    bool HintHands.IHand.IsInSight => !IsDestroyed && animator is { IsActive: true };

    bool HintHands.IHand.IsShowing => !IsDestroyed && animator is { IsActive: true } && animator.IsOn(Animate);

    void HintHands.IHand.StandAside() => animator?.Set(Animate, false);

    void HintHands.IHand.TryAgain() => CheckActivateGesture();

    protected override void OnEnabled()
    {
        HandleSubscription(true);
        if (animator is null)
            return;
        MissionsManager.activeMissionChangedOrUpdated += CheckActivateGesture;
        // A guide may ask whether hints are on, as the plaza's event tile does.
        Gesture.HintsSwitched += CheckActivateGesture;
        RoutineConductor.RunAfterWait(CheckActivateGesture);
    }

    protected override void OnDisabled()
    {
        HandleSubscription(false);
        if (animator is null)
            return;
        MissionsManager.activeMissionChangedOrUpdated -= CheckActivateGesture;
        Gesture.HintsSwitched -= CheckActivateGesture;
        // Destroying disables first, so a guide that goes lets its hand go here too.
        TryAnimateGesture(false);
    }

    protected void HandleSubscription(bool subscribe)
    {
        foreach (var key in breadcrumbs)
        {
            if (subscribe)
                BreadcrumbsConductor.SubscribeToChanges(key, ToggleNotification);
            else
                BreadcrumbsConductor.UnsubscribeChanges(key, ToggleNotification);
        }
    }
}
