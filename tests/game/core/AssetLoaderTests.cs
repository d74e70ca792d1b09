/*
 * Covers loading, instantiating and releasing assets by key, with AddressablesLibrary keeping the
 * lists of what to release. Requests are made first and frames run afterwards, because a load
 * finishes only as frames pass; checks placed before the frames look at the loading state, those
 * after at the result. UnloadAddressables then empties the library's lists. Two further tests
 * cover duplicate managers and the downloading of picture lists.
 */
namespace Nuva.Game.Tests;

public sealed class AssetLoaderTests
{
    [Fact]
    public void RequestsShareOneLoadUntilItIsReleased() => FreshGame.Booted(player =>
    {
        var loads = 0;
        // The counter is part of the loaded text, so a second load of the passing asset would show
        // up as "load 2".
        var (passing, lasting) = (new Asset<string>("passing", () => $"load {++loads}"), new Asset<string>("lasting", () => "kept"));
        List<string?> got = [];
        var library = player.Find<AddressablesLibrary>();
        // Clears what booting may have listed, so that UnloadItems below holds this test's asset
        // alone.
        library.UnloadAddressables(null);
        AddressablesManager.GetOrLoadAssetAsync<string>(passing, got.Add);
        AddressablesManager.GetOrLoadAssetAsync<string>(passing, got.Add);
        AddressablesManager.GetOrLoadAssetAsync<string>(lasting, _ => { }, addToUnload: false);
        AddressablesManager.GetOrLoadAssetAsync<string>(null, got.Add);
        // The null key answers null inside the call, while the real requests still wait for a
        // frame.
        Assert.True(got is [null] && RoutineConductor.IsBusyLoading);
        // Three requests for two assets make two loads. The passing asset is listed for release
        // once though asked for twice, and the lasting one is not listed because of addToUnload:
        // false.
        Assert.Equal(2, AddressablesManager.LoadingAssetsCount);
        Assert.Equal([passing], library.UnloadItems);

        player.Frames();
        // The asset is loaded by now, so this callback runs inside the call and the fourth answer
        // needs no further frame.
        AddressablesManager.GetOrLoadAssetAsync<string>(passing, got.Add);
        Assert.Equal([null, "load 1", "load 1", "load 1"], got);

        library.UnloadAddressables(null);
        Assert.True(AddressablesManager.IsLoaded(lasting) && !AddressablesManager.IsLoaded(passing) && library.UnloadItems is []);
    });

    [Fact]
    public void AComponentComesFromItsTemplateOrNotAtAll() => FreshGame.Booted(player =>
    {
        // Only Badge carries a UiRect, so asking Plain for one has to fail.
        var (plain, badge) = (new Template("Plain", () => new SceneObject()), new Template("Badge", () => new SceneObject().Add(new UiRect())));
        var library = player.Find<AddressablesLibrary>();
        List<object?> got = [];
        AddressablesManager.GetOrLoadAssetAsync<UiRect>(plain, got.Add);
        AddressablesManager.InstantiateAssetAsync<UiRect>(plain, got.Add);
        AddressablesManager.InstantiateAssetAsync<UiRect>(badge, got.Add);
        player.Frames();

        Assert.True(got is [null, null, UiRect { Owner.Name: "Badge(Clone)" }]);
        var rect = (UiRect)got[2]!;
        Assert.Contains(rect.Owner, library.UnloadInstances);
        // An instance that lacks the component is not put on the release list, as its caller
        // received null.
        Assert.DoesNotContain(library.UnloadInstances, instance => instance.Name == "Plain(Clone)");
        Assert.Contains(player.Logged, line => line.Contains("Null Component Asset of Type: UiRect. Returning Null"));
        // The same request answered null while Plain was still loading. Now that it is loaded, the
        // failure is thrown at the caller instead and the callback is not used.
        var refused = Assert.Throws<AddressablesManager.ConversionException>(() => AddressablesManager.GetOrLoadAssetAsync<UiRect>(plain, got.Add));
        Assert.Equal("Cannot GetComponent of Type UiRect.", refused.Message);

        library.UnloadAddressables(null);
        player.Frames();
        Assert.False(rect.Exists());
    });

    [Fact]
    public void SeveralInstancesComeBackTogetherAndNoneAskedForNeverComeBack() => FreshGame.Booted(player =>
    {
        var cell = new Template("Cell", () => new SceneObject());
        List<List<SceneObject?>?> batches = [];
        AddressablesManager.InstantiateAssetsAsync<SceneObject>(3, cell, batches.Add, null);
        // A count of zero gives no callback, not even an empty list, so a caller must not wait for
        // one.
        AddressablesManager.InstantiateAssetsAsync<SceneObject>(cell, 0, batches.Add, Vector3.Zero);
        player.Frames(3);

        Assert.True(batches is [{ Count: 3 } cells] && cells.All(instance => instance.Exists()));
    });

    [Fact]
    public void BadKeysAreRefusedAndUnknownOnesOnlyWarned() => FreshGame.Booted(player =>
    {
        var blank = new Asset<string>("", () => "never");
        var refused = Assert.Throws<InvalidKeyException>(() => AddressablesManager.GetOrLoadAssetAsync<string>(blank, _ => { }));
        Assert.Equal("<color=#ffa500>AddressablesManager Error:</color> RuntimeKey is not valid for ''.", refused.Message);
        var calls = 0;
        // The callback runs before the call returns; no frame is needed.
        player.Find<AddressablesLibrary>().UnloadAddressables(() => calls++);
        Assert.Equal(1, calls);

        AddressablesManager.Unload("never asked for");
        Assert.Contains(player.Logged, line => line.Contains(
            "<color=#ffa500>AddressablesManager Error:</color> Cannot Unload RuntimeKey 'never asked for': It is not loading or loaded."));
    });

    [Fact]
    public void TheLibraryReleasesWhatIsStillThereAndNamesScenesExactly() => FreshGame.Booted(player =>
    {
        var library = player.Find<AddressablesLibrary>();
        // Scene names are matched with their case, so "login" finds nothing.
        Assert.Equal(("Login", null), (library.GetSceneReference("Login")?.Name, library.GetSceneReference("login")));

        var (menu, calls) = (player.Show(new SceneObject("Menu")), 0);
        var (gone, kept) = (new Template("Gone", () => new SceneObject()), new Template("Kept", () => new SceneObject()));
        List<SceneObject?> cells = [];
        // This instance sits under the menu and is destroyed with it, leaving the library to
        // release something already gone. That must not stop it from releasing the second one.
        AddressablesManager.InstantiateAssetAsync<SceneObject>(gone, cells.Add, menu);
        AddressablesManager.InstantiateAssetAsync<SceneObject>(kept, cells.Add);
        player.Frames();
        menu.Destroy();
        player.Frames();

        library.UnloadAddressables(() => calls++);
        // Nothing is left to release this time, and the callback must still run.
        library.UnloadAddressables(() => calls++);
        player.Frames();
        Assert.True(calls == 2 && cells is [{ } under, { } alone] && !under.Exists() && !alone.Exists());
    });

    [Fact]
    public void ALoadReleasedOnItsWayStillCallsBackAndIsNotKept() => FreshGame.Booted(player =>
    {
        var asset = new Asset<string>("late", () => "here");
        string? got = null;
        AddressablesManager.GetOrLoadAssetAsync<string>(asset, loaded => got = loaded);
        // Released before any frame has passed, so the load is still under way. Its caller gets
        // the value all the same, but the asset is not kept as loaded.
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
        // Only the duplicate component goes; the object that carried it stays.
        Assert.True(carrier.Exists() && !second.Exists());
    });

    [Fact]
    public void PicturesAreDownloadedOnceAndAFailedOneIsLeftOut() => FreshGame.Booted(player =>
    {
        var good = $"{GameSettings.Current.API_BASE_URL}pictures/welcome-news.png";
        List<Sprite>? sprites = null;
        player.ExpectError("");
        // The second address names a picture that does not exist and the third is empty; both are
        // left out. The repeated good address yields the same sprite twice from one download.
        player.Run(ImageLibrary.TryGetOrDownloadSprites([good, good.Replace("welcome", "no"), "", good], arrived => sprites = arrived));

        Assert.True(sprites is [var first, var second] && first == second);
        Assert.Equal(1, player.Backend.Count("welcome-news"));
    });
}
