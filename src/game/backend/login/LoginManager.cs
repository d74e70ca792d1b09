namespace Nuva;

/// <summary>The road from a cold start to the first scene: version gate, sign-in, family, child.</summary>
public sealed partial class LoginManager : Singleton<LoginManager>
{
    RoutineConductor.Routine? versionCheckCoroutine, loginCoroutine, loadFamilyInfoCoroutine, loadChildInfoCoroutine, failureRoutine;

    public delegate void ChildAccountSelected(Child child);

    public void LoginRequest(string code)
    {
        if (loginCoroutine is { IsRunning: true })
            return;
        AnalyticStore.Track("login_with_code");
        code = code.Trim();
        loginCoroutine = RunCovered(AuthenticationNetworkWorker.LoginWithCode(code, reply =>
        {
            AnalyticStore.Track("login_with_code_success");
            Authentication.SetAuthCode(code);
            Authentication.SetAuthenticationToken(reply.RefreshToken);
            loadFamilyInfoCoroutine = RunCovered(LoadParentFamilyAndExperiments());
        }, error =>
        {
            AnalyticStore.Track("login_with_code_failure");
            ConfigureLoginModal(error);
        }));
    }

    protected override void OnStarted()
    {
        goBackButton = new(ConfigureEntryModal, GO_BACK, buttonColor: NuvaColors.Login.back);
        KickoffAuthentication();
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(versionCheckCoroutine);
        RoutineConductor.Stop(loginCoroutine);
        RoutineConductor.Stop(loadFamilyInfoCoroutine);
        RoutineConductor.Stop(loadChildInfoCoroutine);
    }

    static RoutineConductor.Routine? RunCovered(IEnumerator<Wait> routine) => RoutineConductor.Run(routine, showLoadingScreen: true);

    static void GoToScene(Child child)
    {
        if (child.ActiveVevod?.DateHatched is null)
            SceneConductor.LoadEggHatchCutsceneFromLogin();
        else
            SceneConductor.LoadCareRoomFromLogin();
    }

    void KickoffAuthentication()
    {
        NotificationNetworkWorker.UpdateAppBadgeCount(0);
        versionCheckCoroutine = RunCovered(AppStartNetworkWorker.VersionCheck(StartGame));
    }

    void StartGame()
    {
        if (Authentication.HasToken)
        {
            loadFamilyInfoCoroutine = RunCovered(LoadParentFamilyAndExperiments());
            return;
        }
        ConfigureEntryModal();
        DeeplinkHandler.Instance?.PastAppStartup = true;
    }

    IEnumerator<Wait> LoadParentFamilyAndExperiments()
    {
        LoggedInParent? parent = null;
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            UserNetworkWorker.LoadParent(loaded => Authentication.SetParentObject(parent = loaded), ForceLogout),
            ExperimentManager.UpdateExperiments()));
        if (parent is null)
            yield break;

        yield return Wait.For(UserNetworkWorker.LoadFamilyGroup(parent, family =>
        {
            Authentication.SetFamily(family);
            HandleChildSelection();
        }, ForceLogout));
    }

    void HandleChildSelection()
    {
        var children = Authentication.GetAllChildren;
        var obvious = Authentication.HasChildId
            ? children.Find(child => child.RemoteId == Authentication.LoggedInChildId)
            : children is [var only] ? only : null;
        if (obvious is null)
            ConfigureChildAccountSelectModal();
        else
            LoadChild(obvious);
    }

    /// <summary>
    /// The child's passcode is read anew, and again when it is confirmed: the picker may have been up for a while, and a parent
    /// changes a passcode that has been learnt. Without an answer nobody is let in.
    /// </summary>
    void OnChildChosen(Child child)
    {
        AnalyticStore.Track("select_child_account");
        if (Authentication.LoggedInParent is not { } parent || loadChildInfoCoroutine is { IsRunning: true })
            return;
        loadChildInfoCoroutine = RoutineConductor.Run(ReadPasscode(passcode =>
        {
            if (string.IsNullOrEmpty(passcode))
                LoadChild(child);
            else
                UIManager.Instance?.OpenPasscodeModal(() => LoadChild(child), passcode, ReadPasscode);
        }, error => UIManager.Instance?.DisplayErrorModal(error)), showLoadingIndicator: true);

        IEnumerator<Wait> ReadPasscode(Action<string?> found, Action<string> failed) =>
            UserNetworkWorker.LoadFamilyGroup(parent, family =>
                found(family.Children.Find(each => each.RemoteId == child.RemoteId)?.AccountPasscode), failed);
    }

    void LoadChild(Child child)
    {
        if (child.ActiveVevod is null)
            ForceLogout($"We couldn't find {child.FirstName}'s Vevod. Please ask a grown-up for help.");
        else
            loadChildInfoCoroutine = RunCovered(LoadChildDetails(child));
    }

    IEnumerator<Wait> LoadChildDetails(Child child)
    {
        var hasError = false;
        var deprecateLegacyAnalytics = ExperimentManager.GetCohort(ExperimentManager.Experiment.Name.Case.DeprecateLegacyAnalytics) == "variant-a";
        Authentication.SetLoggedInChild(child, deprecateLegacyAnalytics);
        GameManager.AppLoadDate = Clock.LocalNow.Date;
        RegionManager.UpdateRegions();
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            ChildNetworkWorker.GetPlayerStats(child, stats => child.PlayerStats = stats, Fail),
            ChildNetworkWorker.LoadInventory(child, inventory => child.Inventory = inventory, Fail)));
        if (hasError)
            yield break;

        DeeplinkHandler.Instance?.PastAppStartup = true;
        GoToScene(child);

        void Fail(string error)
        {
            hasError = true;
            ForceLogout(error);
        }
    }

    void ForceLogout(string error)
    {
        if (!IsAlive || UIManager.Instance is not { Modal: var shared })
            return;
        loginModal.OnClose();
        RoutineConductor.Stop(failureRoutine);
        failureRoutine = RoutineConductor.Run(shared.Insist(
            new("Something Went Wrong", error, showClose: false, buttons: new(single: new(
                GameManager.Logout, "Log Out and Retry", icon: Sprites.Door))),
            () => IsAlive && Authentication.HasToken));
    }
}
