namespace Nuva.Utils.Addressables;

/// <summary>Pictures from the backend, kept for the whole run under the file name of their address.</summary>
public static class ImageLibrary
{
    internal static readonly Dictionary<string, Sprite> nuvaSprites = [];
    internal static readonly Dictionary<string, Texture> nuvaTextures = [];

    /// <summary>Shows a cached picture in its first step, and downloads any other.</summary>
    public static IEnumerator<Wait> GetOrDownloadVisual<TReference, TObject>(ImageRequest<TReference, TObject> request, bool cacheVisual = true)
        where TReference : Asset where TObject : class
    {
        if (!request.IsValid())
            yield break;
        switch (request)
        {
            case SpriteRequest sprite when nuvaSprites.TryGetValue(sprite.UrlKey, out var cached):
                sprite.SetVisual(cached);
                break;
            case TextureRequest texture when nuvaTextures.TryGetValue(texture.UrlKey, out var cached):
                texture.SetVisual(cached);
                break;
            default:
                yield return Wait.For(request.DownloadImage(cacheVisual));
                break;
        }
    }

    /// <summary>Fills the images one after the other. A blank address makes its image clear.</summary>
    public static IEnumerator<Wait> TryGetOrDownloadSprites(IReadOnlyList<string?>? urls, IReadOnlyList<UiImage>? images, bool cacheVisuals = true)
    {
        if (!urls.HasItems() || !images.HasItems())
        {
            NuvaDebug.LogEditorWarning("Missing Items Warning: One Or More Lists Are Empty. Returning Early.");
            yield break;
        }
        if (urls.Count != images.Count)
        {
            NuvaDebug.LogEditorError("Unequal Count Error: List Count Values Mismatch, Returning Early.");
            yield break;
        }

        foreach (var (url, image) in urls.Zip(images))
        {
            if (string.IsNullOrWhiteSpace(url))
                image.Color = Color.Clear;
            else
                yield return Wait.For(GetOrDownloadVisual(new SpriteRequest(url, image), cacheVisuals));
        }
    }

    /// <summary>Calls back with the sprites that arrived, in order, which may be fewer than the addresses.</summary>
    public static IEnumerator<Wait> TryGetOrDownloadSprites(IReadOnlyList<string?>? urls, Action<List<Sprite>?>? callback, bool cacheVisuals = true)
    {
        if (!urls.HasItems())
        {
            NuvaDebug.LogEditorWarning("Missing Urls Warning: Returning Early.");
            callback?.Invoke(null);
            yield break;
        }

        List<Sprite> sprites = [];
        foreach (var url in urls.Where(url => !string.IsNullOrWhiteSpace(url)))
            yield return Wait.For(GetOrDownloadVisual(new SpriteRequest(url, sprites.Add), cacheVisuals));
        callback?.Invoke(sprites);
    }
}
