namespace Nuva;

/// <summary>What the navigation buttons do. Objects in the world use some of these too.</summary>
public static partial class NavAppMethods
{
    const string Source = "navigation_canvas";

    public static void QuestBoard()
    {
        Track("open_questboard");
        UIManager.Instance?.QuestBoardMenu.OnOpen();
    }

    public static void QuestCollect()
    {
        Track("open_collect_board");
        UIManager.Instance?.QuestCollectMenu.OnOpen();
    }

    public static void Inventory()
    {
        Track("open_inventory");
        UIManager.Instance?.InventoryMenu.OnOpen();
    }

    public static void Plaza() => UIManager.Instance?.CheckUsernameIsSet(() => SceneConductor.LoadPlaza(Source));

    public static void Backyard()
    {
        if (!SceneConductor.IsBuildCapableScene())
            SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
    }

    public static void Minigames() => UIManager.Instance?.CheckUsernameIsSet(() =>
    {
        if (MinigameMenuManager.Instance is { } menus)
            menus.TryGetMinigames(menus.SelectMenu.Configure);
    });

    public static void WorldMap() => RegionManager.Instance?.InitializeWorldMap(withAdventures: false);

    public static void VevodCare()
    {
        Track("travel_vevod_care");
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
    }

    public static void GoHome()
    {
        if (SceneConductor.IsCurrentScene(SceneNames.CareRoom))
            return;

        AnalyticStore.Track("return_home", ("source", Source), ("last_scene", SceneConductor.ActiveSceneName),
            ("selected_action", "None"));
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
    }

    public static void SwapActiveVevod()
    {
        AnalyticStore.Track("open_vevod_storage", ("source", "swap_vevod"));
        UIManager.Instance?.dozazItorageMenu.Configure(SceneConductor.IsStackedSceneActive ? new() { IsHatched = true } : null);
    }

    public static void OpenDeveloperMenu()
    {
        if (Authentication.IsDeveloper)
            UIManager.Instance?.DeveloperMenu.OnOpen();
    }

    public static void BuildMode()
    {
        Track("build_in_backyard");
        BackyardManager.IsBuildMode = true;
    }

    public static void ExitCareView() => ExitCareView(isLeavingScene: false);

    static void ExitCareView(bool isLeavingScene)
    {
        NavigationCanvas.Instance?.ToggleCareView(false, isLeavingScene: isLeavingScene);
        ReturnCameraToRoom();
    }

    public static void VevodChat()
    {
        if (NavigationCanvas.VevodIsChatting)
            return;

        NavigationCanvas.VevodIsChatting = true;
        RoutineConductor.Run(VevodNetworkWorker.VevodChat(Authentication.PlayingChild, chat =>
        {
            // A change of scene meanwhile has cleared the flag, and ends the chat.
            NavigationCanvas.VevodIsChatting &= chat.Responses.HasItems();
            if (!NavigationCanvas.VevodIsChatting)
                return;

            NavigationCanvas.Instance?.CheckVevodDialogue();
            AnalyticStore.Track("talk_to_vevod_initiated");
            TalkingVevodMenu.Open(chat);
        }, error =>
        {
            NavigationCanvas.VevodIsChatting = false;
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }), showLoadingIndicator: true);
    }

    public static void UseCamera()
    {
        if (SceneConductor.IsCurrentScene(SceneNames.VevodCamera))
        {
            AnalyticStore.Track("vevod_camera_screenshot");
            VevodCameraCanvasBehaviour.shouldTakeScreenshot = true;
            return;
        }

        if (Device.Ar.State != ArState.Ready)
            return;
        AnalyticStore.Track("open_vevod_ar_camera", ("source", Source), ("open_vevod_ar_camera", null));
        GameManager.ManageAppLifecycleRoutine(RoutineConductor.Run(DeviceImageManager.GetAndRequestCameraPermissionStatus(() =>
        {
            ExitCareView(isLeavingScene: true);
            SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        }, NuvaDebug.DisplayLogAction)));
    }

    static void Track(string eventName) => AnalyticStore.Track(eventName, ("source", Source));

    static void ReturnCameraToRoom()
    {
        FlagManager.AddFlag("MENU_CAMERA_TRANSITION_ACTIVE", false);
        FlagManager.AddFlag("family_tree_entry", true);
    }
}
