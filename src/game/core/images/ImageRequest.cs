namespace Nuva.Utils.Addressables;

/// <summary>One picture to fetch, where to show it, and a packaged picture to show if it cannot be had.</summary>
public abstract class ImageRequest<TReference, TObject> where TReference : Asset where TObject : class
{
    /// <summary>Receives the picture when the request has no target.</summary>
    public Action<TObject>? VisualCallback { get; init; }

    protected string? imageUrl;

    /// <summary>Called by the target's setter, and only when the target changed.</summary>
    protected Action? successCallback;

    /// <summary>The target's colour with the picture; none means white.</summary>
    protected Color? visualColor;

    public abstract TReference? FallbackReference { get; }

    public abstract void SetVisual(TObject? visual);

    public abstract void GetVisual(Texture texture, bool cacheVisual);

    /// <summary>
    /// The cache's key: the file name without its extension, so that the same picture under a new signature or size query is
    /// not fetched again. The household server keeps its file names unique for this.
    /// </summary>
    public string UrlKey => NuvaUtils.UrlToKey(imageUrl);

    /// <summary>A request that is not valid has shown its fallback, or logged why, by the time this answers.</summary>
    public bool IsValid()
    {
        var problem = string.IsNullOrWhiteSpace(imageUrl) ? "SpriteUrl Error: Given Url is invalid."
            : string.IsNullOrWhiteSpace(UrlKey) ? "SpriteKey Error: Generated key is invalid."
            : null;
        if (problem is null)
            return true;
        if (FallbackReference is not null)
            ErrorFallback();
        else
            NuvaDebug.LogEditorError(problem);
        return false;
    }

    /// <summary>A plain request without the session's headers; a failure is logged and falls back, and is never cached.</summary>
    public IEnumerator<Wait> DownloadImage(bool cacheImage) =>
        APIClient.DownloadTexture(imageUrl, texture => GetVisual(texture, cacheImage), error =>
        {
            NuvaDebug.LogEditorError(error);
            ErrorFallback();
        });

    public void ErrorFallback()
    {
        if (FallbackReference is not null)
            AddressablesManager.GetOrLoadAssetAsync<TObject>(FallbackReference, SetVisual, addToUnload: true);
    }
}
