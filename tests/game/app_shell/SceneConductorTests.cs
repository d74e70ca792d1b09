/*
 * Checks scene switches, stacked minigame scenes, failures, reloads and resuming on a later day.
 * Plain puts empty scenes into the AddressablesLibrary, and a test may then replace one with a
 * scene that throws or loads slowly; this comes before the switch that uses it. Most tests finish
 * with AssertIdle, which catches a loading task or display left behind.
 */
namespace Nuva.Game.Tests;

public sealed class SceneConductorTests
{
    [Fact]
    public void ASwitchAskedForDuringAnotherIsQueuedAndWhatWasInstantiatedIsReleased() => FreshGame.AtHome(player =>
    {
        Plain(out var library);
        Modal? dialog = null;
        player.Find<UIManager>().OpenMenu(ModalTemplate.Reference, opened => dialog = opened);
        // Spawned by hand and belonging to no menu, so that the switch has to clear it along with
        // the dialog.
        var stray = Stage.Current.Spawn(new SceneObject("Stray"));
        player.Frames(2);

        List<string> arrivals = [];
        SceneConductor.LoadSceneAsync(SceneNames.DebugScene, sceneLoadAction: () => arrivals.Add(SceneConductor.ActiveSceneName));
        // Asked for while the first switch is under way. It must wait its turn: both actions run
        // in order, each seeing its own scene as the active one.
        SceneConductor.LoadSceneAsync(SceneNames.DebugAccessories, sceneLoadAction: () => arrivals.Add(SceneConductor.ActiveSceneName));
        player.WaitForScene(SceneNames.DebugAccessories);

        Assert.Equal([SceneNames.DebugScene, SceneNames.DebugAccessories], arrivals);
        // Only the persistent scene outlives the switches, which is why the library and the
        // deeplink handler are still there below.
        Assert.Equal([SceneNames.PersistentManagers, SceneNames.DebugAccessories], Scenes.All.Select(scene => scene.Name));
        Assert.False(dialog.Exists() || stray.Exists());
        Assert.True(library.Exists() && DeeplinkHandler.Instance is not null);
        AssertIdle(player);
    });

    [Fact]
    public void AMainSceneThatFailsReturnsToTheLoginWithAnError() => FreshGame.Booted(player =>
    {
        Plain(out var library);
        // The failure comes while the scene's objects are being made, after the switch has been
        // asked for, so the game has to fall back to the login.
        library.debugScene = new(SceneNames.DebugScene, () => throw new InvalidOperationException("boom"));
        player.ExpectError("boom");

        SceneConductor.LoadSceneAsync(SceneNames.DebugScene, sceneLoadAction: () => Assert.Fail("The action ran."));

        player.WaitFor("Error");
        Assert.Equal(SceneNames.Login, SceneConductor.ActiveSceneName);
        AssertIdle(player);
    });

    [Fact]
    public void AStackedSceneThatFailsLeavesTheMainSceneAsItIs() => FreshGame.Booted(player =>
    {
        Plain(out var library);
        // With no reference to load, the stacked scene fails before it can open.
        library.fruitFallScene = null;
        var login = LoginManager.Instance;

        SceneConductor.LoadMinigameScene(Minigame.MinigameKey.FruitParty);

        player.WaitFor("Error");
        // The login instance taken beforehand must still exist: a login that had been reloaded
        // would be a different object.
        Assert.True(login.Exists() && !SceneConductor.IsStackedSceneActive);
        AssertIdle(player);
    });

    [Fact]
    public void AReloadHidesItsIndicatorEvenWhenTheNewSceneGoesOnLoading() => FreshGame.Booted(player =>
    {
        var login = LoginManager.Instance;
        SceneConductor.ReloadScene();
        // Once the old login has gone, the press below can only reach the new scene's button.
        player.WaitUntil(() => !login.Exists());
        player.Press("Enter Code");
        AssertIdle(player);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReloadKeepsItsIndicatorUntilWhatTheSceneBeganHasLoaded(bool stacked) => FreshGame.Booted(player =>
    {
        Plain(out var library);
        // These replace two of the empty scenes, so they must come after Plain.
        library.debugScene = new(SceneNames.DebugScene, () => [new SceneObject("Slow").Add(new SlowToLoad())]);
        library.fruitFallScene = new(SceneNames.FruitFallMinigame, () => [new SceneObject("Slow").Add(new SlowToLoad())]);
        if (stacked)
            SceneConductor.LoadMinigameScene(Minigame.MinigameKey.FruitParty);
        else
            SceneConductor.LoadSceneAsync(SceneNames.DebugScene);
        // Lets the first load finish, so that the loading seen below belongs to the reload.
        player.Settle();
        var ui = player.Find<UIManager>();

        if (stacked)
            SceneConductor.ReloadStackedScene();
        else
            SceneConductor.ReloadScene();
        // Above zero, the remade scene's component has begun its own load. The indicator must
        // still be up five frames later, well within that half second.
        player.WaitUntil(() => SlowToLoad.Loading > 0);
        player.Frames(5);
        Assert.True(ui.loadingIndicator.ActiveSelf);

        player.WaitUntil(() => SlowToLoad.Loading == 0);
        AssertIdle(player);
        Assert.False(SceneConductor.IsStackedSceneReloading);
    });

    [Fact]
    public void ResumingOnANewDayClosesTheStackedSceneAndRestoresTime() => FreshGame.AtHome(player =>
    {
        Plain(out _);
        SceneConductor.LoadMinigameScene(Minigame.MinigameKey.FruitParty);
        player.WaitUntil(() => SceneConductor.IsStackedSceneActive);
        var loadedOn = GameManager.AppLoadDate;
        // Stops time as a paused minigame would, so the last check can tell that resuming set it
        // back to 1.
        Clock.Scale = 0;

        player.Minimise();
        // The day passes while the game is minimised, so it is restoring that has to notice the
        // new date.
        player.Skip(TimeSpan.FromDays(1));
        player.Restore();
        player.WaitUntil(() => GameManager.AppLoadDate > loadedOn);

        Assert.DoesNotContain(Scenes.All, scene => SceneConductor.IsStackedScene(scene.Name));
        Assert.Equal(1, Clock.Scale);
    });

    /// <summary>
    /// Swaps in scenes without objects, so that a switch brings no loading of its own to disturb
    /// the counts.
    /// </summary>
    static void Plain(out AddressablesLibrary library)
    {
        library = Assert.IsType<AddressablesLibrary>(AddressablesLibrary.Instance);
        library.debugScene = new(SceneNames.DebugScene, () => []);
        library.debugAccessoriesScene = new(SceneNames.DebugAccessories, () => []);
        library.fruitFallScene = new(SceneNames.FruitFallMinigame, () => []);
    }

    static void AssertIdle(Player player)
    {
        // Leaves half a second for displays and tasks to be given back before they are checked.
        player.Wait(0.5f);
        Assert.Equal(0, RoutineConductor.TotalTasks);
        Assert.False(player.Find<UIManager>().IsLoading);
    }

    /// <summary>Begins a load of its own as its scene is made, as a Vevod's body does.</summary>
    sealed class SlowToLoad : Component
    {
        /// <summary>
        /// Static, because a reload makes a new component and the test must follow the load without
        /// holding either one.
        /// </summary>
        public static int Loading { get; private set; }

        /// <summary>
        /// The hold is taken as an argument, before Run is called. Taken inside the iterator, it
        /// would wait for the routine's first step, as an iterator's body does not run when it is
        /// called.
        /// </summary>
        protected override void OnEnabled() => RoutineConductor.Run(Load(RoutineConductor.HoldLoading()));

        static IEnumerator<Wait> Load(IDisposable hold)
        {
            Loading++;
            yield return Wait.Seconds(0.5f);
            Loading--;
            // Released with no yield after the count falls, so both change within one step.
            hold.Dispose();
        }
    }
}
