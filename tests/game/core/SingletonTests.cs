/*
 * Checks which copy a Singleton hands out as Instance, for a manager that lives with its scene and
 * for one that persists. Each test opens scenes holding fresh manager components, runs a frame so
 * that pending destruction finishes, and then reads Instance and the counters the nested managers
 * keep. awakenings shows which copies were really woken, and loads lists the scenes the persistent
 * one heard about.
 */
namespace Nuva.Game.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void ASceneManagerIsThereOnlyWhileItsSceneIsAndOneCopyWins() => FreshGame.Run(player =>
    {
        Assert.Null(YardManager.Instance);

        var (first, second) = (new YardManager(), new YardManager());
        var yard = Scenes.Open(new SceneAsset("Yard", () => [new SceneObject("A").Add(first), new SceneObject("B").Add(second)]));
        player.Frames();
        Assert.Same(first, YardManager.Instance);
        // The losing copy is removed as a component only; the scene object that carried it stays.
        Assert.True(first.Exists() && !second.Exists() && second.Owner.Exists());
        Assert.Equal((1, 0), (first.awakenings, second.awakenings));

        Scenes.Unload(yard);
        player.Frames();
        Assert.Null(YardManager.Instance);

        var next = new YardManager();
        Scenes.Open(new SceneAsset("Yard", () => [new SceneObject("C").Add(next)]));
        // Read without running a frame first: Instance is already set when Open returns.
        Assert.Same(next, YardManager.Instance);
    });

    [Fact]
    public void APersistentManagerKeepsItsRootHearsEveryLoadAndIsGoneOnceTheGameQuits() => FreshGame.Run(player =>
    {
        var keeper = new KeptManager();
        var first = Scenes.Open(new SceneAsset("First", () => [new SceneObject("Root").With(new SceneObject("Child").Add(keeper))]));
        Scenes.Unload(first);
        player.Frames();
        Assert.Same(keeper, KeptManager.Instance);
        // The keeper sits on a child, so its whole root is moved to Scenes.Kept. Otherwise
        // unloading First would have taken it along.
        Assert.Equal(("Root", Scenes.Kept), (keeper.Owner.Root.Name, keeper.Owner.Root.Scene));

        var copy = new KeptManager();
        Scenes.Open(new SceneAsset("Second", () => [new SceneObject("Again").Add(copy)]));
        player.Frames();
        Assert.Same(keeper, KeptManager.Instance);
        Assert.Equal((1, 0, false), (keeper.awakenings, copy.awakenings, copy.Exists()));

        keeper.Enabled = false;
        Scenes.Open(new SceneAsset("Third", () => []));
        // The list includes First, the keeper's own scene, but not Third, which was opened while
        // the keeper was disabled.
        Assert.Equal(["First", "Second"], keeper.loads);

        keeper.Enabled = true;
        Stage.Current.Quit();
        // After quitting, the component still exists but Instance is null, so late callers find no
        // manager.
        Assert.True(keeper.Exists() && KeptManager.Instance is null);
    });

    sealed class YardManager : Singleton<YardManager>
    {
        public int awakenings;

        protected override void OnAwake() => awakenings++;
    }

    sealed class KeptManager : Singleton<KeptManager>
    {
        public int awakenings;
        public readonly List<string> loads = [];

        protected override bool IsPersistent => true;

        protected override void OnAwake() => awakenings++;

        protected override void OnSceneLoaded(Scene scene) => loads.Add(scene.Name);
    }
}
