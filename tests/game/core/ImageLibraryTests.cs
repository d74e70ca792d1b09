/*
 * Covers how pictures are downloaded, cached and put on images. A SpriteRequest or TextureRequest
 * pairs an address with an image or callback, and ImageLibrary runs it as a routine, which
 * player.Run carries to its end. Results are kept under a key made from the file name, and the
 * backend's request counts show whether a picture came from the cache. The remaining tests cover
 * bad addresses, fallbacks, whole lists and the camera permission.
 */
namespace Nuva.Game.Tests;

public sealed class ImageLibraryTests
{
    static string Picture(string name) => $"{GameSettings.Current.API_BASE_URL}pictures/{name}";

    static UiImage Image(Sprite? sprite = null)
    {
        Stage.Current.Spawn(new SceneObject().Add(new UiImage { Sprite = sprite }, out var image));
        return image;
    }

    /// <summary>
    /// Returns what the callback received, or null when it received null or was not called.
    /// </summary>
    static Sprite? Fetch(Player player, string url, bool cache = true)
    {
        Sprite? got = null;
        player.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(url, sprite => got = sprite), cache));
        return got;
    }

    [Fact]
    public void EachFileNameIsDownloadedOnceWhateverTheQueryOfItsAddress() => FreshGame.Booted(player =>
    {
        var (plain, sized, uncached) = (Picture("welcome-news.png"), Picture("welcome-news.png?size=small"), Picture("event-beach-title.png"));
        var first = Fetch(player, plain);
        Sprite? again = null;
        // Started without player.Run, so no frames are waited for: a cached sprite has to arrive
        // during this call.
        RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(plain, sprite => again = sprite)));
        Assert.True(first is not null && again == first);

        // The query is not part of the key, so both addresses share one entry.
        Assert.Same(first, Fetch(player, sized));
        Assert.Equal(1, player.Backend.Count("welcome-news"));

        Fetch(player, uncached, cache: false);
        // Without caching the first download is not kept for the second, so both reach the
        // backend.
        Fetch(player, uncached, cache: false);
        Assert.Equal(2, player.Backend.Count("event-beach-title"));

        Texture? texture = null;
        player.Run(ImageLibrary.GetOrDownloadVisual(new TextureRequest(plain, downloaded => texture = downloaded)));
        player.Run(ImageLibrary.GetOrDownloadVisual(new TextureRequest(plain, downloaded => texture = downloaded)));
        Assert.True(texture is { Width: > 0 });
        // One request was for the sprite and one for the first texture. Textures do not reuse the
        // cached sprite, but the second texture request finds the first one's result.
        Assert.Equal(2, player.Backend.Count("welcome-news"));
    });

    [Fact]
    public void ABadAddressShowsTheFallbackOrSaysWhyAndDownloadsNothing() => FreshGame.Booted(player =>
    {
        var spare = new Sprite(Texture.White);
        var fallback = new Asset<Sprite>("spare picture", () => spare);
        var requestsBefore = player.Backend.Requests.Count;
        // Two ways to have no usable key: a blank address, and one whose file name has no
        // extension.
        foreach (var (url, problem) in new[]
                 {
                     ("  ", "SpriteUrl Error: Given Url is invalid."),
                     (Picture("welcome-news"), "SpriteKey Error: Generated key is invalid."),
                 })
        {
            player.ExpectError(problem);
            player.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(url, Image())));
            Assert.Contains(problem, player.Logged);

            var image = Image();
            // With a fallback to show, the same bad address is not logged at all, so the number of
            // logged lines must not move.
            var loggedBefore = player.Logged.Count;
            player.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(url, image, fallback: fallback)));
            player.Frames();
            Assert.True(image is { Sprite: var shown, Color: var color } && shown == spare && color == Color.White);
            Assert.Equal(loggedBefore, player.Logged.Count);
        }

        Assert.Equal(requestsBefore, player.Backend.Requests.Count);
        var thrown = Assert.Throws<NullReferenceException>(() => new SpriteRequest(Picture("a.png"), Image()).SetVisual(null));
        Assert.Equal("Visual Element is null", thrown.Message);
    });

    [Fact]
    public void AFailedDownloadIsLoggedFallsBackAndIsTriedAgain() => FreshGame.Booted(player =>
    {
        var spare = new Sprite(Texture.White);
        var (url, image) = (Picture("event-beach-preview.png"), Image());
        // Held to the end of the test, so the later Fetch is refused as well.
        using var refusal = player.Backend.Refuse("event-beach-preview", "Closed for lunch");
        player.ExpectError("Closed for lunch");
        player.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(url, image, fallback: new("spare", () => spare))));
        player.Frames();
        Assert.Same(spare, image.Sprite);

        // A failure is not cached: asking again sends a second request. There is no fallback this
        // time, so the answer is null.
        Assert.Null(Fetch(player, url));
        Assert.Equal(2, player.Backend.Count("event-beach-preview"));
    });

    [Fact]
    public void ImagesAreFilledInOrderAndMismatchedListsChangeNothing() => FreshGame.Booted(player =>
    {
        var old = new Sprite(Texture.White);
        UiImage[] images = [Image(old), Image(), Image()];
        var tint = new Color(0.2f, 0.4f, 0.6f, 1);
        images[0].Color = tint;

        // Addresses and images are paired by position, so two against three is refused whole,
        // before anything is downloaded or changed.
        player.ExpectError("Unequal Count Error: List Count Values Mismatch, Returning Early.");
        player.Run(ImageLibrary.TryGetOrDownloadSprites([Picture("welcome-news.png"), Picture("event-beach-title.png")], images));
        player.Run(ImageLibrary.TryGetOrDownloadSprites([], images));
        Assert.Contains("Missing Items Warning: One Or More Lists Are Empty. Returning Early.", player.Logged);
        Assert.True(images is [{ Sprite: var kept, Color: var keptColor }, { Sprite: null }, { Sprite: null }]
                    && kept == old && keptColor == tint);
        Assert.Equal(0, player.Backend.Count("pictures/"));

        // A shown sprite stays until the new one replaces it; an empty image hides until its sprite comes.
        _ = new SpriteRequest(Picture("welcome-news.png"), images[0]);
        _ = new SpriteRequest(Picture("welcome-news.png"), images[1]);
        // Neither request has been run: constructing one is enough to clear an empty image.
        Assert.True(images[0].Color == tint && images[1].Color == Color.Clear);

        // The null address downloads nothing but keeps its place, so the third address still
        // belongs to the third image.
        player.Run(ImageLibrary.TryGetOrDownloadSprites([Picture("welcome-news.png"), null, Picture("event-beach-title.png")], images));
        // The tint gives way to white once the new sprite arrives.
        Assert.True(images[0] is { Sprite: { } first, Color: var white } && first != old && white == Color.White);
        Assert.True(images[1] is { Sprite: null, Color: var clear } && clear == Color.Clear);
        Assert.Same(Fetch(player, Picture("event-beach-title.png")), images[2].Sprite);
        Assert.Equal(Color.White, images[2].Color);
    });

    [Fact]
    public void TheListCallbackHasTheSpritesThatCameInOrder() => FreshGame.Booted(player =>
    {
        var (first, third) = (Picture("event-campout-title.png"), Picture("event-campout-preview.png"));
        using var refusal = player.Backend.Refuse("event-beach-preview", "Closed for lunch");
        player.ExpectError("Closed for lunch");
        List<Sprite>? sprites = null;
        // The refused and the empty address leave no gap, so four addresses give two sprites,
        // still in the order asked. A caller therefore cannot match sprites to addresses by
        // position.
        player.Run(ImageLibrary.TryGetOrDownloadSprites([first, Picture("event-beach-preview.png"), "", third], arrived => sprites = arrived));
        Assert.Equal([Fetch(player, first)!, Fetch(player, third)!], sprites);

        var called = false;
        // A null list is answered with null, not with an empty list, and the callback still runs.
        player.Run(ImageLibrary.TryGetOrDownloadSprites(null, arrived => called = arrived is null));
        Assert.True(called);
        Assert.Contains("Missing Urls Warning: Returning Early.", player.Logged);
    });

    [Fact]
    public void TheCameraAsksOnceAndARefusalSaysWhatToDo() => FreshGame.Booted(player =>
    {
        List<string> answers = [];
        foreach (var allowed in new[] { true, false })
        {
            player.Recorded.Cameras.IsAllowed = allowed;
            // The two callbacks exclude each other: two rounds leave exactly two answers, the
            // plain grant first and then the text for the refusal.
            player.Run(DeviceImageManager.GetAndRequestCameraPermissionStatus(() => answers.Add("granted"), answers.Add));
        }
        Assert.Equal(["granted",
            "Please allow camera access in settings! If you do not have a camera, ask your parent to turn off this setting."], answers);
    });
}
