/*
 * Checks the order and timing of deferred asset work. Instantiate and Load return at once, and
 * their callbacks run during a later Stage.Step. Instances asked for inside a callback are still
 * delivered in the same step, while a load asked for there waits for the next.
 */
namespace Nuva.Engine.Tests;

public sealed class AssetTests : StageTest
{
    [Fact]
    public void InstancesArriveLaterInOrderEvenWhenTheirParentHasDied()
    {
        var parent = Stage.Spawn(new SceneObject());
        List<SceneObject?> arrived = [];
        foreach (var name in new[] { "One", "Two" })
            Assets.Instantiate(new Template(name, () => new SceneObject()), arrived.Add, parent);
        parent.DestroyNow();
        Assert.Empty(arrived);

        Step();

        Assert.Equal(["One(Clone)", "Two(Clone)"], arrived.Select(instance => instance?.Name));
        // The dead parent does not stop the callbacks, but the instances must not end up as roots
        // of the scene instead.
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void InstancesAskedForOnArrivalComeInTheSameFrameInTurnWhileLoadsWait()
    {
        List<string> arrived = [];
        var (depth, deepest) = (0, 0);
        var loaded = false;
        void Chain(string name, int left) =>
            Assets.Instantiate(new Template($"{name}{left}", () => new SceneObject()), instance =>
            {
                // Goes above 1 if a callback runs inside another, which a chain of 500 would turn
                // into deep recursion.
                deepest = Math.Max(deepest, ++depth);
                arrived.Add(instance!.Name);
                if (left > 1)
                    Chain(name, left - 1);
                depth--;
            });
        Chain("A", 500);
        Chain("B", 2);
        Assets.Instantiate(new Template("Loader", () => new SceneObject()),
            _ => Assets.Load(new Asset<string>("text", () => "loaded")).Then(_ => loaded = true));

        Step();

        Assert.Equal(502, arrived.Count);
        // Requests are served first come, first served: A499 is asked for while A500 arrives,
        // behind B2 and the loader.
        Assert.Equal(["A500(Clone)", "B2(Clone)", "A499(Clone)", "B1(Clone)", "A498(Clone)"], arrived.Take(5));
        Assert.Equal(1, deepest);
        Assert.Equal(503, Scenes.Active.Roots.Count);
        Assert.False(loaded);
        Step();
        Assert.True(loaded);
    }

    [Fact]
    public void ALoadThatThrowsStillCallsBack()
    {
        // Starts as something other than null, so the null below proves that the callback ran.
        object? result = "never called";
        Assets.Load(new Asset<string>("broken", () => throw new IOException("boom"))).Then(loaded => result = loaded);
        Step();

        Assert.Null(result);
        ExpectError("boom");
    }
}
