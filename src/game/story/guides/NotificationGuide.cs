namespace Nuva;

/// <summary>Shows a red dot while any of its badges is up, and a pointing hand while one of its guided steps is current.</summary>
public class NotificationGuide : AsyncBehaviour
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

    public void TryAnimateGesture(bool beginAnimation)
    {
        if (!IsDestroyed && animator is { IsActive: true })
            animator.Set(Animate, beginAnimation);
    }

    protected override void OnEnabled()
    {
        HandleSubscription(true);
        if (animator is null)
            return;
        MissionsManager.activeMissionChangedOrUpdated += CheckActivateGesture;
        RoutineConductor.RunAfterWait(CheckActivateGesture);
    }

    protected override void OnDisabled()
    {
        HandleSubscription(false);
        if (animator is null)
            return;
        MissionsManager.activeMissionChangedOrUpdated -= CheckActivateGesture;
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
