namespace Nuva;

/// <summary>The game's one entrance, for the launcher and for playthroughs alike.</summary>
public static class NuvaGame
{
    static readonly SceneAsset BootUp = new(SceneNames.BootUp, () =>
        [new SceneObject("Boot").Add(new BootGame { persistentManagers = PersistentManagersScene.Asset })]);

    /// <summary>Opens the boot scene on the current stage; stepping the stage does the rest.</summary>
    public static void Boot(GameSettings settings)
    {
        GameSettings.Current = settings;
        WallClock.Source = Clock.Wall;
        Scenes.Open(BootUp);
    }
}
