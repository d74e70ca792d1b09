namespace Nuva;

/// <summary>A button that fans out a group of others. The next release anywhere, or any menu, folds them back.</summary>
public sealed class ExpandableNavApp : NavApp
{
    public required string analyticIdentifier;
    public required IReadOnlyList<NavApp> buttons;

    ExpandGroupAnimationBehaviour? anim;
    RoutineConductor.Routine? waitToCloseRoutine;
    bool expanded, lastFrameTouchPhaseEnded;

    public ExpandableNavApp() => buttonType = ButtonType.Expandable;

    public void ToggleExpandBehaviour()
    {
        expanded = !expanded;
        if (expanded)
            AnalyticStore.Track("expand_nav_dropdown_button", ("identifier", analyticIdentifier));
        if (!anim.Exists())
            Owner.Add(anim = new());

        CheckActivateGesture();
        anim.Configure(expanded, new ExpandGroup([.. buttons.Where(button => button.Owner.ActiveSelf)]));
        Opacity = expanded ? NuvaColors.semiTransparent.A : 1;
    }

    public void TryToggleNotification() => ShowNotification = buttons.Any(button => button.ShowNotification);

    protected override bool GestureConditionMet() => !expanded && buttons.Any(button => button.IsGuidedTo);

    protected override void ClickAction()
    {
        if (anim.Exists())
            return;

        ToggleExpandBehaviour();
        if (expanded)
            waitToCloseRoutine = RoutineConductor.Run(WaitToCollapse());
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        expanded = false;
        foreach (var button in buttons)
            button.Opacity = 0;
    }

    protected override void OnEnabled()
    {
        // Hidden while it was out, its fold routine has ended without folding: it comes back folded.
        if (expanded)
        {
            anim.IfExists()?.DestroyNow();
            (expanded, Opacity) = (false, 1);
            foreach (var button in buttons)
                (button.Opacity, button.Owner.LocalPosition) = (0, default);
        }

        base.OnEnabled();
        foreach (var button in buttons)
            button.NotificationChanged += TryToggleNotification;
        TryToggleNotification();
    }

    protected override void OnDisabled()
    {
        foreach (var button in buttons)
            button.NotificationChanged -= TryToggleNotification;
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(waitToCloseRoutine);
    }

    // The pointer is the primary touch: its release is the touch's ended phase.
    IEnumerator<Wait> WaitToCollapse()
    {
        while (expanded && !IsDestroyed && Owner.ActiveInTree)
        {
            var touchPhaseEnded = Input.WasPointerReleased;
            var released = touchPhaseEnded && !lastFrameTouchPhaseEnded;
            if (UIManager.Instance is { HasOpenMenu: true } || (released && !anim.Exists()))
            {
                ToggleExpandBehaviour();
                yield break;
            }

            lastFrameTouchPhaseEnded = touchPhaseEnded;
            yield return Wait.NextFrame;
        }
    }
}
