namespace Nuva;

public static partial class SceneConductor
{
    public static void LoadBackyardSceneAsync(Child child)
    {
        var visit = child.RemoteId == Authentication.LoggedInChildId ? "current_user"
            : Authentication.GetAllChildren.Exists(sibling => sibling.RemoteId == child.RemoteId) ? "sibling"
            : "other";
        AnalyticStore.Track("travel_backyard", ("source", ActiveSceneName), ("type", visit));
        GameManager.BackyardOfChild = child;
        LoadSceneAsync(SceneNames.Backyard, sceneLoadAction: () => RegionManager.UpdateRegions());
    }

    /// <param name="source">Where the journey began: a scene's name, or a word such as "navigation_canvas".</param>
    public static void LoadPlaza(string source) => LoadPlaza([("source", source.ToLowerInvariant().ToSnakeCase())]);

    /// <param name="journey">The properties of the one "travel_plaza" event, for a journey that tells more than its source.</param>
    public static void LoadPlaza(IEnumerable<(string Name, object? Value)> journey)
    {
        AnalyticStore.Track("travel_plaza", journey);
        RoutineConductor.Run(ShopNetworkWorker.SetRotatingShopIdentifiers());
        LoadSceneAsync(SceneNames.Plaza);
    }

    public static void LoadMinigameScene(Minigame.MinigameKey minigameKey) => LoadStackedSceneAsync(minigameKey switch
    {
        Minigame.MinigameKey.FruitParty => SceneNames.FruitFallMinigame,
        Minigame.MinigameKey.AsteroidAdventure => SceneNames.VezUzadMinigame,
        Minigame.MinigameKey.FlyHigh => SceneNames.FlyHighMinigame,
        _ => throw new ArgumentOutOfRangeException(nameof(minigameKey)),
    });

    /// <summary>With no shop, opens the wardrobe.</summary>
    public static void LoadInventoryShop(Shop.Identifier? shopIdentifier = null)
    {
        GameManager.InventoryShopIdentifier = shopIdentifier;
        LoadStackedSceneAsync(SceneNames.InventoryShop);
    }

    public static void ReturnToLogin()
    {
        RoutineConductor.Run(NotificationNetworkWorker.UnregisterDeviceTokenFromUser());
        LoadSceneAsync(SceneNames.Login);
    }

    public static void LoadCareRoomFromLogin()
    {
        NotificationNetworkWorker.RequestNotificationsPermissionsAndRegisterToken();
        LoadCareRoomWithGreeting();
    }

    /// <summary>The day's first homecoming, from the login or from a hatch: the care room, then whatever is new.</summary>
    public static void LoadCareRoomWithGreeting() => LoadSceneAsync(SceneNames.CareRoom, sceneLoadAction: () =>
    {
        UIManager.Instance?.DisplayNewsletter(onlyShowIfHaveUnread: true);
        UIManager.Instance?.TryDisplayDailyLogin();
    });

    public static void LoadEggHatchCutsceneFromLogin()
    {
        AnalyticStore.Track("activate_kid");
        EggHatchCutsceneManager.StartGameEggCutscene();
        if (Authentication.PlayingChild.ActiveVevod is { } egg)
            EggHatchCutsceneManager.VevodHatch = new(egg, EggHatchVevod.EggType.Starter);
        LoadSceneAsync(SceneNames.EggHatchCutscene);
    }
}
