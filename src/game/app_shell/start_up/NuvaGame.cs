namespace Nuva;

/// <summary>The game's one entrance, for the launcher and for playthroughs alike.</summary>
public static class NuvaGame
{
    static readonly SceneAsset BootUp = new(SceneNames.BootUp, () =>
        [new SceneObject("Boot").Add(new BootGame { persistentManagers = PersistentManagersScene.Asset })]);

    /// <summary>Whether a scene, an asset or an answer is on its way, so that the screen is not yet the one to play on.</summary>
    public static bool IsBusy => SceneConductor.IsLoading || RoutineConductor.IsBusyLoading || Stage.Current.IsWaitingOnOutside;

    /// <summary>Opens the boot scene on the current stage; stepping the stage does the rest.</summary>
    /// <param name="finder">How to look for the backend again when it stops answering; none keeps it where it is.</param>
    public static void Boot(GameSettings settings, IBackendFinder? finder = null)
    {
        GameSettings.Current = settings;
        BackendSearch.Use(finder);
        WallClock.Source = Clock.Wall;
        if (NuvaUtils.IsEditor)
            RecordLog.LogEditor = entry => NuvaDebug.LogEditor(entry);
        Scenes.Open(BootUp);
    }

    /// <summary>Makes the current stage a dedicated plaza server. Gives its port, or null when it cannot listen.</summary>
    public static int? BootPlazaServer(GameSettings settings, PlazaServerSettings server)
    {
        GameSettings.Current = settings;
        MultiplayerUtils.DedicatedServer = server;
        Scenes.Open(new SceneAsset(SceneNames.Plaza, () =>
            [new SceneObject("Players").As(out SceneObject players), PlazaNetworkTemplate.Build(players)]));
        return Scenes.Find<PlazaHost>()?.Server is { IsOpen: true } open ? open.Port : null;
    }
}
