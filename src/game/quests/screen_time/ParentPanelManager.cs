/*
 * Runs the parent panel: passcode, permission, then the choice of child, reward and apps.
 * OpenParentPanel starts the chain, and SetupParentPanel resets the state and loads this device's
 * configurations; from there the dialog's rows lead to GoToChildSelection, SelectChild and
 * ManageReward. Network replies store their data before the screen changes, so a failed request
 * leaves the present screen up. A change of configuration ends in LockAllSelectedApps, which sends
 * the whole set of apps to the bridge and redraws.
 */
using static Nuva.CustomRewardsNetworkWorker;

namespace Nuva;

/// <summary>
/// Where a parent says which apps each screen-time reward is for on this device. It all shows in the shared dialog.
/// </summary>
public sealed partial class ParentPanelManager : AsyncBehaviour
{
    public enum State { PanelOptions, ScreenTimeChildSelection, ScreenTimeRewardSelection }

    public required ComponentReference<UiScrollView> scrollRectRef;
    public required ComponentReference<ScreenTimeMenuContainer> menuContainerRef;
    public required ComponentReference<ScreenTimeMenuRow> menuRowRef;

    State currentState;
    Child? selectedChild;
    CustomReward? selectedReward;
    List<CustomReward> customRewards = [];

    /// <summary>The family's, read when the child list is asked for: one added since the login is there too.</summary>
    List<Child> children = [];

    /// <summary>This device's, for every child.</summary>
    List<ScreenTimeConfiguration> configurations = [];

    /// <summary>
    /// Kept so that OnDestroyed can stop them, as their callbacks write to this object and redraw
    /// the dialog.
    /// </summary>
    RoutineConductor.Routine? reloadParentPasscodeRoutine, loadConfigurationsRoutine, loadRewardsRoutine,
        updateCreateAssignmentRoutine, loadChildrenRoutine;

    /// <summary>This device's for the chosen child and reward.</summary>
    public ScreenTimeConfiguration? SelectedRewardConfiguration =>
        selectedChild is null || selectedReward is null ? null : ConfigurationOf(selectedReward);

    static Action<string>? ShowError => NuvaDebug.DisplayLogAction;

    /// <summary>
    /// The passcode is read from the backend each time, and again when it is confirmed, as a parent changes it because a
    /// child has learnt the old one. Without an answer the panel stays shut: it can do nothing without the backend anyway.
    /// </summary>
    public void OpenParentPanel()
    {
        // A second press while the passcode is still loading is dropped; otherwise two answers
        // could open two passcode dialogs.
        if (reloadParentPasscodeRoutine is { IsRunning: true })
            return;
        AnalyticStore.Track("initiate_open_parent_panel");
        reloadParentPasscodeRoutine = Send(ReadPasscode(passcode =>
        {
            // A parent who has no passcode goes straight on to the permission step.
            if (string.IsNullOrEmpty(passcode))
            {
                Authorize();
                return;
            }
            AnalyticStore.Track("parent_panel_passcode");
            UIManager.Instance?.SettingsMenu.OnClose();
            UIManager.Instance?.OpenPasscodeModal(() =>
            {
                AnalyticStore.Track("parent_panel_passcode_success");
                Authorize();
            }, passcode, ReadPasscode);
        }, error => ShowError?.Invoke(error)));
    }

    static IEnumerator<Wait> ReadPasscode(Action<string?> found, Action<string> failed) =>
        UserNetworkWorker.LoadParent(parent =>
        {
            Authentication.SetParentObject(parent);
            found(parent.ParentPanelPasscode);
        }, failed);

    public void GoToChildSelection()
    {
        if (Authentication.LoggedInParent is not { } parent)
            return;
        loadChildrenRoutine = Send(UserNetworkWorker.LoadFamilyGroup(parent, family =>
        {
            children = family.Children;
            GoTo(State.ScreenTimeChildSelection);
        }, error => ShowError?.Invoke(error)));
    }

    /// <summary>
    /// Child and rewards are set together when the reply arrives, so the screen does not pair one
    /// child with another's rewards. Minutes are the currency asked for, as they are what screen
    /// time is paid in.
    /// </summary>
    public void SelectChild(Child child) => loadRewardsRoutine = Send(GetStoreItems(child, CustomReward.Currency.Minute, rewards =>
    {
        (selectedChild, customRewards) = (child, rewards);
        GoTo(State.ScreenTimeRewardSelection);
    }, ShowError));

    public void OnBackButton() =>
        GoTo(currentState == State.ScreenTimeRewardSelection ? State.ScreenTimeChildSelection : State.PanelOptions);

    public void ManageReward(CustomReward reward)
    {
        AnalyticStore.Track("screentime_reward_selected");
        selectedReward = reward;
        // Captured before the picker opens, so an update or deletion applies to the configuration
        // that was there when the reward was tapped.
        var configuration = SelectedRewardConfiguration;
        ScreenTimeManagerMobileBridge.ShowPicker(configuration?.AppData, appData =>
        {
            var isBlank = string.IsNullOrWhiteSpace(appData);
            // The answer and the existing configuration decide together: a blank answer deletes an
            // existing one, a choice updates it, a choice without one creates it, and a blank
            // answer without one does nothing.
            if (configuration is not null && isBlank)
                updateCreateAssignmentRoutine = RoutineConductor.Run(
                    DeleteScreenTimeConfiguration(configuration, () => Forget(configuration), ShowError));
            else if (configuration is not null)
                updateCreateAssignmentRoutine =
                    Send(UpdateScreenTimeConfiguration(configuration, appData, LockAllSelectedApps, ShowError));
            // A reward is listed for the child it is assigned to, so one without an assignment is left as it is.
            else if (!isBlank && reward.AssignmentOf(selectedChild?.RemoteId ?? 0) is { } assignment)
                updateCreateAssignmentRoutine = Send(CreateScreenTimeConfiguration(assignment, appData, Keep, ShowError));
        }, ShowError);

        void Forget(ScreenTimeConfiguration deleted)
        {
            // Removed by id and not by reference, so it still works if the list has been reloaded
            // and holds other objects.
            configurations.RemoveAll(each => each.RemoteId == deleted.RemoteId);
            LockAllSelectedApps();
        }

        void Keep(ScreenTimeConfiguration created)
        {
            AnalyticStore.Track("screentime_apps_selected");
            configurations.Add(created);
            LockAllSelectedApps();
        }
    }

    public void LockAllSelectedApps()
    {
        // Covers the configurations of the family's children on this device, not just the chosen
        // child's. OfType drops those whose AppData is null.
        ScreenTimeManagerMobileBridge.LockSelectedApps(
            configurations.Select(each => each.AppData).OfType<string>(), ShowError);
        DisplayModal();
    }

    public void ResyncLockedApps() => loadConfigurationsRoutine = Send(GetAllScreenTimeConfigurations(all =>
    {
        // The fresh list has to be in place before the next call, which locks from it. Sessions
        // are ended after the lock has been sent.
        configurations = all;
        LockAllSelectedApps();
        ScreenTimeManagerMobileBridge.EndActiveSessions();
    }, ShowError));

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(reloadParentPasscodeRoutine);
        RoutineConductor.Stop(loadConfigurationsRoutine);
        RoutineConductor.Stop(loadRewardsRoutine);
        RoutineConductor.Stop(updateCreateAssignmentRoutine);
        RoutineConductor.Stop(loadChildrenRoutine);
    }

    static RoutineConductor.Routine? Send(IEnumerator<Wait> routine) => RoutineConductor.Run(routine, showLoadingIndicator: true);

    /// <summary>
    /// SetupParentPanel is reached either way, with permission already held or just given, but not
    /// before the version check has called back.
    /// </summary>
    void Authorize() => ScreenTimeManagerMobileBridge.HandleVersionAndOSCheck(() =>
    {
        if (ScreenTimeManagerMobileBridge.HasAuthorization())
            SetupParentPanel();
        else
            ScreenTimeManagerMobileBridge.RequestAuthorization(SetupParentPanel, ShowError);
    }, ShowError);

    /// <summary>
    /// Each opening starts afresh at the options. The first screen waits for the configurations,
    /// because the ticks on later screens depend on them.
    /// </summary>
    void SetupParentPanel()
    {
        (currentState, selectedChild, selectedReward, configurations) = (State.PanelOptions, null, null, []);
        loadConfigurationsRoutine = Send(GetAllScreenTimeConfigurations(all =>
        {
            configurations = all;
            DisplayModal();
        }, ShowError));
    }

    void GoTo(State state)
    {
        currentState = state;
        // Leaving the rewards has to clear the child, because DisplayModal shows the child list
        // when selectedChild is null.
        if (state != State.ScreenTimeRewardSelection)
            (selectedChild, selectedReward, customRewards) = (null, null, []);
        DisplayModal();
    }

    /// <summary>
    /// The list covers this device alone, so child and reward id are enough to tell entries apart.
    /// Find gives null when nothing matches, which callers take as not set up yet.
    /// </summary>
    ScreenTimeConfiguration? ConfigurationOf(CustomReward reward) =>
        configurations.Find(each => each.Assignment is { } given && given.UserId == selectedChild?.RemoteId
            && given.Reward?.Id == reward.Id);
}
