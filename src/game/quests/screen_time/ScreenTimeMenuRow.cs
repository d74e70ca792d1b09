/*
 * Draws one line of the parent panel from a ViewModel and handles its clicks and its auto-approve
 * switch. Configure keeps the model, child, action and configuration, and the handlers work from
 * these kept values. Flipping the switch raises Changed, which leads to ToggleAutoRedeem and a
 * backend request; its success updates the assignment and runs Configure again. One row object can
 * be configured repeatedly with different models, so nothing may be assumed to last from one
 * Configure to the next.
 */
namespace Nuva;

/// <summary>One line of the parent panel. That of a reward with apps has the auto-approve switch too.</summary>
public sealed class ScreenTimeMenuRow : AsyncBehaviour
{
    public enum ButtonType { Navigate, SetUp, Linked }

    public required UiLabel optionText, autoRedeemText, autoRedeemDescriptionText;
    public required SceneObject linkedAppsIcon, navigateButton, settingsButton, autoRedeemContent;
    public required LoadableActionButton setUpButton;
    public required UiToggle autoRedeemToggle;

    ViewModel viewModel;
    Child? rowChild;
    Action? clickAction;
    ScreenTimeConfiguration? config;
    RoutineConductor.Routine? redeemRoutine;

    public void Configure(ViewModel model, Child? child)
    {
        (viewModel, rowChild, clickAction, config) = (model, child, model.ClickAction, model.Config);
        // RowButtonType picks one of the three buttons, so each Configure also hides the ones that
        // an earlier model had shown.
        optionText.Text = model.RowText;
        navigateButton.CheckSetActive(model.RowButtonType == ButtonType.Navigate);
        setUpButton.Owner.CheckSetActive(model.RowButtonType == ButtonType.SetUp);
        settingsButton.CheckSetActive(model.RowButtonType == ButtonType.Linked);
        linkedAppsIcon.CheckSetActive(model.ShowCheckmark);
        setUpButton.Configure(new(ClickOnRow));
        autoRedeemContent.CheckSetActive(model is { RowButtonType: ButtonType.Linked, Config: not null });
        // Without the switch there is nothing more to draw, and the hidden texts keep what they
        // last said.
        if (autoRedeemContent.ActiveSelf is false)
            return;

        // A configuration that has no assignment yet counts as off.
        var isOn = config?.Assignment?.BypassRedeem == true;
        // Set silently, because Changed is bound to ToggleAutoRedeem and drawing the row would
        // otherwise send a request.
        autoRedeemToggle.SetIsOnWithoutNotify(isOn);
        autoRedeemText.Text = $"Auto-Approve is {(isOn ? "ON" : "OFF")}";
        autoRedeemDescriptionText.Text =
            (isOn ? $"Going forward, {child?.FirstName} can" : $"Turn on to allow {child?.FirstName} to")
            + " use their purchased time at their discretion. Previously purchased rewards will still require your approval.";
    }

    public void ClickOnRow() => clickAction?.Invoke();

    public void ToggleToggle() => autoRedeemToggle.IsOn = !autoRedeemToggle.IsOn;

    public void ToggleAutoRedeem(bool isOn)
    {
        // With no assignment there is nothing to update on the backend, so the flip sends nothing.
        if (config?.Assignment is not { } assignment)
            return;

        AnalyticStore.Track("toggle_auto_redeem", ("enabled", isOn));
        redeemRoutine = RoutineConductor.Run(CustomRewardsNetworkWorker.UpdateCustomRewardAssignment(assignment, isOn, () =>
        {
            // Changed only once the backend has accepted. The assignment is the one captured at
            // the flip, while the redraw uses whichever model the row holds by then.
            assignment.BypassRedeem = isOn;
            Configure(viewModel, rowChild);
        }), showLoadingIndicator: true);
    }

    protected override void OnCreated() => autoRedeemToggle.Changed += ToggleAutoRedeem;

    protected override void OnDestroyed() => RoutineConductor.Stop(redeemRoutine);

    public readonly record struct ViewModel(
        string RowText, Action? ClickAction, bool ShowCheckmark = false, ButtonType RowButtonType = ButtonType.Navigate,
        ScreenTimeConfiguration? Config = null);
}
