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

    static readonly object InTheWorld = new();
    static readonly Dictionary<object, NotificationGuide> pointing = [];
    static readonly List<NotificationGuide> waiting = [];

    public virtual void ToggleNotification() => notificationObject.CheckSetActive(breadcrumbs.Any(BreadcrumbsConductor.BreadcrumbValue));

    public virtual void CheckActivateGesture()
    {
        if (!IsDestroyed && animator is not null)
            TryAnimateGesture(
                MissionsManager.GestureConditionMet(missionStep) || MissionsManager.GestureConditionMet(secondaryMissionStep));
    }

    /// <summary>
    /// One hand points at a time on each canvas, so that a child is never shown two things to do at once: a guide whose step
    /// is current while another's hand is showing there waits, and the first still waiting takes the hand when that one
    /// lets it go. Canvases are apart, as a screen laid over the HUD hides the HUD's hand.
    /// </summary>
    public void TryAnimateGesture(bool beginAnimation)
    {
        if (IsDestroyed || animator is not { IsActive: true })
            return;
        waiting.Remove(this);
        var place = PlaceOf(animator);
        if (beginAnimation && pointing.GetValueOrDefault(place) is { IsPointing: true } other && other != this)
        {
            waiting.Add(this);
            beginAnimation = false;
        }
        animator.Set(Animate, beginAnimation);
        if (beginAnimation)
            pointing[place] = this;
        else
            LetHandGo();
    }

    // A hand left on by a step that has passed, or out of sight, does not count.
    bool IsPointing => !IsDestroyed && animator is { IsActive: true } && animator.IsOn(Animate)
        && (MissionsManager.GestureConditionMet(missionStep) || MissionsManager.GestureConditionMet(secondaryMissionStep));

    static object PlaceOf(Animator hand) => hand.Owner.Get<UiRect>()?.Canvas ?? (object)InTheWorld;

    void LetHandGo()
    {
        waiting.Remove(this);
        foreach (var (place, holder) in pointing)
        {
            if (holder != this)
                continue;
            pointing.Remove(place);
            foreach (var next in waiting.ToArray())
            {
                waiting.Remove(next);
                next.CheckActivateGesture();
            }
            return;
        }
    }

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
        TryAnimateGesture(false);
        // Destroying disables first, so a guide that goes lets its hand go here too.
        LetHandGo();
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
