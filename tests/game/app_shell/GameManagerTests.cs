/*
 * Checks three things that depend on the game manager: which body a species gets, what a scene
 * change clears away, and which area the player counts as being in. The scene tests put empty
 * scenes into the library, so that they load without their real content.
 */
namespace Nuva.Game.Tests;

public sealed class GameManagerTests
{
    [Fact]
    public void EachSpeciesHasItsOwnBodyAndAnUnknownOneHasNone() => FreshGame.Booted(_ =>
    {
        var library = Assert.IsType<GameManager>(GameManager.Instance).Library;

        foreach (var species in Vevod.Specie.All)
            Assert.Equal(Vevod.Specie.GetFileName(species), library.GetVevodReference(new() { species = species })?.Key);
        // A value outside the enum gives null rather than an exception or some default body.
        Assert.Null(library.GetVevodReference(new() { species = (Vevod.Specie.Case)(-1) }));
    });

    [Fact]
    public void TheTruckLeavesStrayObjectsForAStackedSceneAndClearsThemForAMainOne() => FreshGame.Booted(player =>
    {
        var library = Assert.IsType<AddressablesLibrary>(AddressablesLibrary.Instance);
        library.fruitFallScene = new(SceneNames.FruitFallMinigame, () => []);
        library.debugScene = new(SceneNames.DebugScene, () => []);
        player.Settle();
        var stray = Stage.Current.Spawn(new SceneObject("Stray"));

        SceneConductor.LoadMinigameScene(Minigame.MinigameKey.FruitParty);
        player.WaitUntil(() => SceneConductor.IsStackedSceneActive);
        // Two more frames give a late clean-up the chance to happen before the object is looked
        // for.
        player.Frames(2);
        Assert.True(stray.Exists());

        // The same object has now survived both the loading and the unloading of the stacked
        // scene, so it is the main scene's load that removes it.
        SceneConductor.UnloadStackedSceneAsync();
        SceneConductor.LoadSceneAsync(SceneNames.DebugScene);
        player.WaitForScene(SceneNames.DebugScene);
        Assert.False(stray.Exists());
        // The managers' scene has to survive that clearing.
        Assert.Contains(Scenes.All, scene => scene.Name == SceneNames.PersistentManagers);
    });

    [Fact]
    public void ThePlayerIsInTheGreenBlushAnywhereButThePlaza() => FreshGame.SignedIn(player =>
    {
        var library = Assert.IsType<AddressablesLibrary>(AddressablesLibrary.Instance);
        library.plazaScene = new(SceneNames.Plaza, () => []);
        player.Settle();
        Region.TravelArea.Case?[] areas =
            [Region.TravelArea.Case.GreenBlush, Region.TravelArea.Case.Plaza, Region.TravelArea.Case.BrineBeach, null];
        // The green blush holds for the care room and ends at the plaza. Another area, or none at
        // all, is false in both places.
        Assert.Equal([true, false, false, false], areas.Select(GameManager.IsPlayerHere));

        SceneConductor.LoadSceneAsync(SceneNames.Plaza);
        player.WaitForScene(SceneNames.Plaza);
        Assert.Equal([false, true, false, false], areas.Select(GameManager.IsPlayerHere));
    });
}
