/*
 * Starts the game and checks which scenes are loaded at each stage, first with the boot scene
 * alone and then at the title. The title must survive a resize and a spell minimised, and come
 * back the same after a restart. CheckTitle is the shared measure for all of these.
 */
namespace Nuva.Tools;

/// <summary>The game boots to its title, stands up to what a window goes through, and boots again.</summary>
sealed class BootPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.BeginLaunch();
        player.Check(Scenes.All.Select(scene => scene.Name).SequenceEqual([SceneNames.BootUp]));
        List<string> loaded = [];
        // Added after the boot scene is up and before the rest loads, so the list holds just the
        // two later scenes, in order.
        Scenes.Loaded += scene => loaded.Add(scene.Name);
        player.Settle();
        player.Check(loaded.SequenceEqual([SceneNames.PersistentManagers, SceneNames.Login]));
        // No routine may still be running once the title stands.
        player.Check(SceneConductor.ActiveSceneName == SceneNames.Login && RoutineConductor.TotalTasks == 0);
        CheckTitle(player);
        player.Shot("title");

        player.Resize(1024, 768);
        player.Minimise();
        player.Wait(1);
        player.Restore();
        player.Settle();
        player.Shot("four by three");
        CheckTitle(player);

        player.Restart(player =>
        {
            player.Launch();
            CheckTitle(player);
        });
    }

    static void CheckTitle(Player player)
    {
        // The boot scene must be gone by now.
        player.Check(Scenes.All.Select(scene => scene.Name).SequenceEqual([SceneNames.PersistentManagers, SceneNames.Login]));
        // The engine's active scene is the managers' one, although SceneConductor names the login
        // scene as active.
        player.Check(Scenes.Active.Name == SceneNames.PersistentManagers);
        player.WaitFor("Enter Code");
        player.Check(player.Sees(Target.Icon(TitleArt.Logo)) && player.Sees(Target.Icon(TitleArt.Island)));
    }
}
