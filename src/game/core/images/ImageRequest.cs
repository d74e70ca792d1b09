namespace Nuva.Utils.Addressables;

/// <summary>One picture to fetch, where to show it, and a packaged picture to show if it cannot be had.</summary>
public abstract class ImageRequest<TReference, TObject>(string? imageUrl) where TReference : Asset where TObject : class
{
    /// <summary>Receives the picture when the request has no target.</summary>
    public Action<TObject>? VisualCallback { get; init; }

    public abstract TReference? FallbackReference { get; }

    public string UrlKey => NuvaUtils.UrlToKey(imageUrl);

    internal abstract Dictionary<string, TObject> Cache { get; }

    public abstract void SetVisual(TObject? visual);

    /// <summary>A request that is not valid has shown its fallback, or logged why, by the time this answers.</summary>
    public bool IsValid()
    {
        if (!string.IsNullOrWhiteSpace(UrlKey))
            return true;
        if (FallbackReference is not null)
            ErrorFallback();
        else if (string.IsNullOrWhiteSpace(imageUrl))
            NuvaDebug.LogEditorError("SpriteUrl Error: Given Url is is invalid.");
        else
            NuvaDebug.LogEditorError("SpriteKey Error: Generated key is invalid.");
        return false;
    }

    public IEnumerator<Wait> DownloadImage(bool cacheImage) =>
        APIClient.DownloadTexture(imageUrl, texture => GetVisual(texture, cacheImage), error =>
        {
            NuvaDebug.LogEditorError(error);
            ErrorFallback();
        });

    public void ErrorFallback()
    {
        if (FallbackReference is not null)
            AddressablesManager.GetOrLoadAssetAsync<TObject>(FallbackReference, SetVisual);
    }

    protected abstract TObject FromTexture(Texture texture);

    void GetVisual(Texture texture, bool cacheVisual)
    {
        var visual = FromTexture(texture);
        if (cacheVisual)
            Cache[UrlKey] = visual;
        SetVisual(visual);
    }
}
