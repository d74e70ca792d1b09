using static Nuva.Configs.MissionStep;
using static Nuva.StatusInteractions;

namespace Nuva;

/// <summary>The HUD. It lives for the whole run, and decides for each scene and for the care view what shows.</summary>
public sealed class NavigationCanvas : Singleton<NavigationCanvas>
{
    public required UiCanvas canvas;
    public required CanvasMask canvasMask;
    public required UiRect maskRect;
    public required CameraApp cameraButton;
    public required CommunityEventNavigationButton communityEventButton;
    public required NavApp dozazIwapButton, backButton, developerMenuButton, homeButton, buildButton, vevodChat;
    public required ShopApp fruitShopButton, backyardShopButton, customRewardsShopButton;
    public required SceneObject shopGroup, inventoryGroup, exploreGroup;
    public required SceneObject careInventory, coinDisplay, vevodCareNotification, leftSideRefObject;
    public required NavigationDozazItatusBar careStatus;
    public required NavGestures navGestures;
    public required StatusInteractions statusInteractions;
    public required DozazItatsCard dozazItatsCard;
    public required NavigationBackyardChildProfileUI backyardChildProfileCard;

    bool isCareView;

    /// <summary>Raised each time <see cref="IsCareView"/> is written.</summary>
    public event Action? CareViewStatusChanged;

    /// <summary>From the request for a chat until its menu closes.</summary>
    public static bool VevodIsChatting { get; set; }

    public static Child? ActiveChild => Authentication.LoggedInChild;
    public static bool VevodNeedsCare => ActiveChild?.ActiveVevod is { NeedsCare: true };

    public UiCanvas Canvas => canvas;
    public CanvasMask Mask => canvasMask;
    public NavigationDozazItatusBar CareStatus => careStatus;
    public NavApp VevodChat => vevodChat;
    public NavGestures NavGestures => navGestures;
    public SceneObject LeftSideRefObject => leftSideRefObject;
    public StatusInteractions StatusInteractions => statusInteractions;
    public DozazItatsCard DozazItatsCard => dozazItatsCard;

    /// <summary>Whether the camera is close on the Vevod, to feed, wash and pet it.</summary>
    public bool IsCareView
    {
        get => isCareView;
        set
        {
            isCareView = value;
            CareViewStatusChanged?.Invoke();
        }
    }

    protected override bool IsPersistent => true;

    public void ReconfigureUI(string sceneName, bool toggleCareView = false)
    {
        if (!SceneConductor.CanDisplayNavigation(sceneName))
        {
            if (!SceneConductor.IsStackedScene(sceneName))
                statusInteractions.CheckSetEnabled(false);
            canvasMask.SetMask(true);
            return;
        }

        canvasMask.SetMask(false);
        ToggleSceneConditionalButtons(sceneName);
        ToggleCareView(toggleCareView, sceneName);
        CheckShowVevodCareNotification(sceneName);
        UpdateVevodUI(updateCard: true, sceneName);
        // Assigning the balance, even unchanged, is what tells the coin displays.
        if (ActiveChild is { } child)
            child.Coins = child.Coins;
    }

    public void ToggleSceneConditionalButtons(string scene)
    {
        developerMenuButton.Owner.CheckSetActive(Authentication.IsDeveloper);
        buildButton.Owner.CheckSetActive(SceneConductor.IsBuildCapableScene(scene));
        fruitShopButton.Owner.CheckSetActive(scene != SceneNames.Backyard);
        backyardShopButton.Owner.CheckSetActive(scene == SceneNames.Backyard);
        communityEventButton.InitializeOrUpdateEvent(scene, onSceneLoad: false);
    }

    /// <param name="isLeavingScene">It closes on the way to another scene, from which the child has yet to come back.</param>
    public void ToggleCareView(bool isOn, string? sceneName = null, bool isLeavingScene = false)
    {
        var scene = OrActive(sceneName);
        var wasOn = IsCareView;
        IsCareView = isOn;
        AnalyticStore.Track("care_view_zoom", ("zoom_type", isOn ? "zoom_in" : "zoom_out"));
        careInventory.CheckSetActive(isOn);
        CheckShowVevodCareNotification(scene);
        GuideCare(isOn, wasOn && !isLeavingScene && scene == SceneNames.CareRoom);

        var isCareCapable = SceneConductor.IsCareCapableScene(scene);
        statusInteractions.CheckSetEnabled(isCareCapable);
        dozazIwapButton.Owner.CheckSetActive(isCareCapable);
        backButton.Owner.CheckSetActive(isOn);
        vevodChat.Owner.CheckSetActive(isOn);
        inventoryGroup.CheckSetActive(isOn);
        homeButton.Owner.CheckSetActive(!isOn);
        homeButton.IsGreyed = scene == SceneNames.CareRoom;
        cameraButton.Owner.CheckSetActive((isOn && cameraButton.CanUseAR) || scene == SceneNames.VevodCamera);
        shopGroup.CheckSetActive(isOn || scene == SceneNames.Backyard);
        exploreGroup.CheckSetActive(!isOn && scene != SceneNames.VevodCamera);
        CheckVevodDialogue();
        SelectableObject.TryShowCanvasAction?.Invoke();
    }

    /// <summary>Shows the Vevod's card or, in a backyard, its owner's.</summary>
    public void UpdateVevodUI(bool updateCard = false, string? sceneName = null)
    {
        var scene = OrActive(sceneName);
        if (!SceneConductor.CanDisplayNavigation(scene))
            return;

        var isBackyard = scene == SceneNames.Backyard;
        if (isBackyard)
            backyardChildProfileCard.Reconfigure();
        backyardChildProfileCard.Owner.CheckSetActive(isBackyard);
        dozazItatsCard.Owner.CheckSetActive(!isBackyard);
        CheckShowVevodCareNotification(scene);
        if (updateCard && ActiveChild is { } child)
            dozazItatsCard.Configure(child.ActiveVevod, null);
    }

    public void CheckShowVevodCareNotification(string? sceneName = null) =>
        vevodCareNotification.CheckSetActive(!IsCareView && VevodNeedsCare && OrActive(sceneName) == SceneNames.CareRoom);

    /// <summary>A Vevod that needs care does not invite a chat.</summary>
    public void CheckVevodDialogue() => vevodChat.ShowNotification = !VevodNeedsCare && !VevodIsChatting;

    /// <summary>Missions that arrive while the child is already close on the Vevod find it tapped.</summary>
    public void CheckForGestures()
    {
        navGestures.TrySetInteraction();
        if (IsCareView && MissionsManager.IsGuidedStepAsked(GuidedTutorialKey.ClickVevod))
            MissionsManager.TryCompleteGuidedStep(GuidedTutorialKey.ClickVevod);
    }

    // The HUD's own coin counter stays hidden: the menus that spend coins carry theirs.
    protected override void OnAwake() => coinDisplay.SetActive(false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MissionsManager.activeMissionChangedOrUpdated += CheckForGestures;
    }

    protected override void OnStarted()
    {
        canvasMask.SetMask(true);
        RoutineConductor.RunOnConditional(static () => CanvasManager.Instance is not null && !CanvasManager.IsApplyingAdjustments,
            () =>
            {
                CanvasManager.AddCanvas(maskRect);
                // Scenes without the HUD keep it masked, whatever has meanwhile loaded.
                canvasMask.SetMask(!SceneConductor.CanDisplayNavigation(SceneConductor.ActiveSceneName));
            });
    }

    protected override void OnDisabled()
    {
        MissionsManager.activeMissionChangedOrUpdated -= CheckForGestures;
        base.OnDisabled();
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        // A chat's menu goes with the main scene, without ever closing.
        VevodIsChatting &= SceneConductor.IsStackedScene(scene.Name);
        ReconfigureUI(scene.Name);
    }

    protected override void OnSceneUnloaded(Scene scene)
    {
        if (SceneConductor.IsStackedScene(scene.Name))
            ReconfigureUI(SceneConductor.ActiveSceneName, IsCareView);
    }

    static UserAction? LockedBy(GuidedTutorialKey? step) => step switch
    {
        GuidedTutorialKey.CleanVevod => UserAction.Clean,
        GuidedTutorialKey.PetVevod => UserAction.Care,
        GuidedTutorialKey.FeedVevod => UserAction.Feed,
        _ => null,
    };

    static string OrActive(string? sceneName) =>
        string.IsNullOrWhiteSpace(sceneName) ? SceneConductor.ActiveSceneName : sceneName;

    /// <summary>
    /// Tapping the Vevod is done wherever the care view is: in the room, or in the photo studio, where none of the room's
    /// missions is the active one. Going back to the room is done by closing the care view there, with the Back button or
    /// Escape; a child who leaves it for the studio goes back on coming home (<see cref="MissionsManager"/>).
    /// </summary>
    void GuideCare(bool isOn, bool isBackInRoom)
    {
        var wasAskedToTap = isOn && MissionsManager.IsGuidedStepAsked(GuidedTutorialKey.ClickVevod);
        navGestures.TrySetInteraction();
        careStatus.Owner.CheckSetActive(isOn);
        if (!isOn)
        {
            careStatus.StopStatRotate();
            if (isBackInRoom)
                MissionsManager.TryCompleteGuidedStep(GuidedTutorialKey.ExitCare);
            return;
        }

        careStatus.CheckRotateStatuses(unlock: true);
        if (MissionsManager.IsClickVevodApplicableMission(out var step) && LockedBy(step) is { } need)
            careStatus.LockStat(need);
        if (!wasAskedToTap)
            return;

        FlagManager.AddFlag("nav_gesture_tap_vevod", true, persistent: true);
        if (MissionsManager.TryCompleteGuidedStep(GuidedTutorialKey.ClickVevod))
            careStatus.LockStat(UserAction.Feed);
    }
}
