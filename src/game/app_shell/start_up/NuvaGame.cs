namespace Nuva;

/// <summary>The game's one entrance, for the launcher and for playthroughs alike.</summary>
public static class NuvaGame
{
    static readonly SceneAsset BootUp = new(SceneNames.BootUp, () =>
        [new SceneObject("Boot").Add(new BootGame { persistentManagers = PersistentManagersScene.Asset })]);

    /// <summary>Whether a scene, an asset or an answer is on its way, so that the screen is not yet the one to play on.</summary>
    public static bool IsBusy => SceneConductor.IsLoading || RoutineConductor.IsBusyLoading || Stage.Current.IsWaitingOnOutside;

    /// <summary>Opens the boot scene on the current stage; stepping the stage does the rest.</summary>
    public static void Boot(GameSettings settings)
    {
        GameSettings.Current = settings;
        WallClock.Source = Clock.Wall;
        Scenes.Open(BootUp);
    }
}
