namespace Nuva.Game.Tests;

public sealed class AssetLoaderTests
{
    [Fact]
    public void RequestsShareOneLoadUntilItIsReleased() => FreshGame.Booted(player =>
    {
        var loads = 0;
        var (passing, lasting) = (new Asset<string>("passing", () => $"load {++loads}"), new Asset<string>("lasting", () => "kept"));
        List<string?> got = [];
        AddressablesManager.GetOrLoadAssetAsync<string>(passing, got.Add);
        AddressablesManager.GetOrLoadAssetAsync<string>(passing, got.Add);
        AddressablesManager.GetOrLoadAssetAsync<string>(lasting, _ => { }, addToUnload: false);
        Assert.True(got is [] && RoutineConductor.IsBusyLoading);

        player.Frames();
        AddressablesManager.GetOrLoadAssetAsync<string>(passing, got.Add);
        Assert.Equal(["load 1", "load 1", "load 1"], got);

        player.Find<AddressablesLibrary>().UnloadAddressables(null);
        Assert.True(AddressablesManager.IsLoaded(lasting) && !AddressablesManager.IsLoaded(passing));
    });

    [Fact]
    public void ALoadReleasedOnItsWayStillCallsBackAndIsNotKept() => FreshGame.Booted(player =>
    {
        var asset = new Asset<string>("late", () => "here");
        string? got = null;
        AddressablesManager.GetOrLoadAssetAsync<string>(asset, loaded => got = loaded);
        AddressablesManager.Unload(asset);
        player.Frames();

        Assert.Equal("here", got);
        Assert.False(AddressablesManager.IsLoaded(asset) || RoutineConductor.IsBusyLoading);
    });

    [Fact]
    public void ASecondCopyOfAManagerRemovesItself() => FreshGame.Booted(player =>
    {
        var (first, second) = (DeeplinkHandler.Instance, new DeeplinkHandler());
        var carrier = Stage.Current.Spawn(new SceneObject().Add(second));
        player.Frames();

        Assert.Same(first, DeeplinkHandler.Instance);
        Assert.True(carrier.Exists() && !second.Exists());
    });

    [Fact]
    public void PicturesAreDownloadedOnceAndAFailedOneIsLeftOut() => FreshGame.Booted(player =>
    {
        var good = $"{GameSettings.Current.API_BASE_URL}pictures/welcome-news.png";
        List<Sprite>? sprites = null;
        player.ExpectError("");
        player.Run(ImageLibrary.TryGetOrDownloadSprites([good, good.Replace("welcome", "no"), "", good], arrived => sprites = arrived));

        Assert.True(sprites is [var first, var second] && first == second);
        Assert.Equal(1, player.Backend.Count("welcome-news"));
    });
}
