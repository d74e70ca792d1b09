namespace Nuva;

public sealed partial class GameManager
{
    static RoutineConductor.Routine? pausedRoutine;

    public static void Logout()
    {
        AnalyticStore.Track("logout");
        SceneConductor.ReturnToLogin();
        Authentication.FlushValues();
        UIManager.Instance?.CloseAllOpenMenus();
    }

    /// <summary>Back to the child picker; the family stays signed in.</summary>
    public static void SwitchAccounts()
    {
        Authentication.RemoveLoggedInChild();
        UIManager.Instance?.CloseAllOpenMenus();
        SocketClientManager.Instance?.DisconnectAllConnections();
        SceneConductor.ReturnToLogin();
    }

    /// <summary>Stops a paused account; otherwise looks for quests that must come before play, and for a bonus.</summary>
    public static void CheckAccountSpecialCases()
    {
        if (Authentication.LoggedInChild is not { } child)
            return;
        if (child.ActiveVevod is { IsPaused: true } && UIManager.Instance is { Modal: var modal })
        {
            RoutineConductor.Stop(pausedRoutine);
            pausedRoutine = RoutineConductor.Run(HoldPausedAccount(child, modal));
            return;
        }
        // A window come back to in the middle of a minigame waits for its end before it offers the board or a bonus.
        RoutineConductor.RunOnConditional(() => Authentication.LoggedInChild != child || SceneConductor.IsFreeForNotices, () =>
        {
            if (Authentication.LoggedInChild != child)
                return;
            TryGetExplorationLimits(child, limit =>
            {
                if (Authentication.LoggedInChild != child)
                    return;
                BonusOffer.Check(child);
                if (!string.IsNullOrEmpty(limit))
                    UIManager.Instance?.QuestBoardMenu.OnOpen();
            }, showLoadingIndicator: false);
        });
    }

    /// <summary>Calls back with a text when the child has quests to do before exploring, or the request failed; else with null.</summary>
    public static void TryGetExplorationLimits(
        Child? child, Action<string?>? callback, bool showLoadingIndicator, Action? unanswered = null)
    {
        if (child is { Preferences.HasLimit: true })
            RoutineConductor.Run(ChildNetworkWorker.GetExplorationLimits(child, callback, unanswered), showLoadingIndicator);
        else
            callback?.Invoke(null);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && SceneConductor.IsNotificationsCapableScene() && !NuvaUtils.IsEditor)
            BreadcrumbsConductor.ReloadAllBreadcrumbs();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            EndSession();
            return;
        }

        StartSession();
        // A login that the gate stopped has to begin again, or a gate that now passes would leave an empty title screen.
        if (Clock.LocalNow.Date != AppLoadDate || SceneConductor.IsCurrentScene(SceneNames.Login) && AppStartNetworkWorker.IsBlocking)
            ReloadLogin();
        RoutineConductor.Run(AppStartNetworkWorker.VersionCheck(CheckAccountSpecialCases));
    }

    protected override void OnQuit()
    {
        EndSession();
        base.OnQuit();
    }

    static void StartSession()
    {
        RoutineConductor.Run(SessionLengthNetworkWorker.StartSession());
        NavigationCanvas.Instance?.CheckVevodDialogue();
    }

    static void EndSession() => RoutineConductor.Run(SessionLengthNetworkWorker.EndSession());

    static void ReloadLogin()
    {
        if (SceneConductor.IsStackedSceneActive)
            SceneConductor.UnloadStackedSceneAsync();
        Clock.Scale = 1;
        SceneConductor.LoadSceneAsync(SceneNames.Login);
    }

    static IEnumerator<Wait> HoldPausedAccount(Child child, Modal modal) => modal.Insist(
        new("Paused Account", "Your account is currently paused. Tell your parent to unpause your account and then restart the app!",
            showClose: false, buttons: new(single: new(SwitchAccounts, "Switch Accounts", icon: Sprites.Swap))),
        () => Authentication.LoggedInChild == child);
}
