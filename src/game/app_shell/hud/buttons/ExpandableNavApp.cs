namespace Nuva;

/// <summary>A button that fans out a group of others. The next release anywhere, or any menu, folds them back.</summary>
public sealed class ExpandableNavApp : NavApp
{
    public required string analyticIdentifier;
    public required IReadOnlyList<NavApp> buttons;

    ExpandGroupAnimationBehaviour? anim;
    RoutineConductor.Routine? waitToCloseRoutine;
    bool expanded;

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

    protected override void OnEnabled()
    {
        // It may have been hidden while it was out.
        anim.IfExists()?.DestroyNow();
        (expanded, Opacity) = (false, 1);
        base.OnEnabled();
        foreach (var button in buttons)
        {
            (button.Opacity, button.Owner.LocalPosition) = (0, default);
            button.NotificationChanged += TryToggleNotification;
        }

        TryToggleNotification();
    }

    protected override void OnDisabled()
    {
        RoutineConductor.Stop(waitToCloseRoutine);
        foreach (var button in buttons)
            button.NotificationChanged -= TryToggleNotification;
        base.OnDisabled();
    }

    IEnumerator<Wait> WaitToCollapse()
    {
        while (expanded)
        {
            if (UIManager.Instance is { HasOpenMenu: true } || (Input.WasPointerReleased && !anim.Exists()))
                ToggleExpandBehaviour();
            else
                yield return Wait.NextFrame;
        }
    }
}
