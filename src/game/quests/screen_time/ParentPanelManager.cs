using static Nuva.CustomRewardsNetworkWorker;

namespace Nuva;

/// <summary>
/// Where a parent says which apps each screen-time reward is for on this device. It all shows in the shared dialog.
/// </summary>
public sealed partial class ParentPanelManager : AsyncBehaviour
{
    public enum State { PanelOptions, ScreenTimeChildSelection, ScreenTimeRewardSelection }

    State currentState;
    Child? selectedChild;
    List<CustomReward> customRewards = [];

    /// <summary>This device's, for every child.</summary>
    List<ScreenTimeConfiguration> configurations = [];

    /// <summary>The loading indicator lets only one be out at a time.</summary>
    RoutineConductor.Routine? request;

    static Action<string>? ShowError => NuvaDebug.DisplayLogAction;

    public void OpenParentPanel()
    {
        AnalyticStore.Track("initiate_open_parent_panel");
        if (Authentication.LoggedInParent?.ParentPanelPasscode is { Length: > 0 } passcode)
        {
            AnalyticStore.Track("parent_panel_passcode");
            UIManager.Instance?.SettingsMenu.OnClose();
            UIManager.Instance?.OpenPasscodeModal(() =>
            {
                AnalyticStore.Track("parent_panel_passcode_success");
                Authorize();
            }, passcode);
            return;
        }

        // One may have been set since the login.
        Send(UserNetworkWorker.LoadParent(parent =>
        {
            if (string.IsNullOrEmpty(parent.ParentPanelPasscode))
            {
                Authorize();
                return;
            }
            Authentication.SetParentObject(parent);
            OpenParentPanel();
        }, ShowError));
    }

    public void GoToChildSelection() => GoTo(State.ScreenTimeChildSelection);

    public void SelectChild(Child child) => Send(GetStoreItems(child, CustomReward.Currency.Minute, rewards =>
    {
        (selectedChild, customRewards) = (child, rewards);
        GoTo(State.ScreenTimeRewardSelection);
    }, ShowError));

    public void OnBackButton() =>
        GoTo(currentState == State.ScreenTimeRewardSelection ? State.ScreenTimeChildSelection : State.PanelOptions);

    public void ManageReward(CustomReward reward)
    {
        AnalyticStore.Track("screentime_reward_selected");
        var (configuration, assignment) = (ConfigurationOf(reward), reward.AssignmentOf(selectedChild?.RemoteId ?? 0));
        ScreenTimeManagerMobileBridge.ShowPicker(configuration?.AppData, appData =>
        {
            var isBlank = string.IsNullOrWhiteSpace(appData);
            if (configuration is not null && isBlank)
                request = RoutineConductor.Run(
                    DeleteScreenTimeConfiguration(configuration, () => Forget(configuration), ShowError));
            else if (configuration is not null)
                Send(UpdateScreenTimeConfiguration(configuration, appData, LockAllSelectedApps, ShowError));
            else if (!isBlank && assignment is not null)
                Send(CreateScreenTimeConfiguration(assignment, appData, Keep, ShowError));
        });

        void Forget(ScreenTimeConfiguration deleted)
        {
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
        ScreenTimeManagerMobileBridge.LockSelectedApps(configurations.Select(each => each.AppData).OfType<string>());
        DisplayModal();
    }

    public void ResyncLockedApps() => Send(GetAllScreenTimeConfigurations(all =>
    {
        configurations = all;
        LockAllSelectedApps();
        ScreenTimeManagerMobileBridge.EndActiveSessions();
    }, ShowError));

    protected override void OnDestroyed() => RoutineConductor.Stop(request);

    void Send(IEnumerator<Wait> routine) => request = RoutineConductor.Run(routine, showLoadingIndicator: true);

    void Authorize()
    {
        if (ScreenTimeManagerMobileBridge.HasAuthorization())
            SetupParentPanel();
        else
            ScreenTimeManagerMobileBridge.RequestAuthorization(SetupParentPanel, ShowError);
    }

    void SetupParentPanel() => Send(GetAllScreenTimeConfigurations(all =>
    {
        configurations = all;
        GoTo(State.PanelOptions);
    }, ShowError));

    void GoTo(State state)
    {
        currentState = state;
        if (state != State.ScreenTimeRewardSelection)
            (selectedChild, customRewards) = (null, []);
        DisplayModal();
    }

    ScreenTimeConfiguration? ConfigurationOf(CustomReward reward) =>
        configurations.Find(each => each.Assignment is { } given && given.UserId == selectedChild?.RemoteId
            && given.Reward?.Id == reward.Id);
}
