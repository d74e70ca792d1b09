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
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void ALoadThatThrowsStillCallsBack()
    {
        object? result = "never called";
        Assets.Load(new Asset<string>("broken", () => throw new IOException("boom"))).Then(loaded => result = loaded);
        Step();

        Assert.Null(result);
        ExpectError("boom");
    }
}
