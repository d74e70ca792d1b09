/*
 * Brings a texture to a material or, where there is none, to a callback. GetVisual can first store
 * the texture under UrlKey, then leaves the choice of receiver to SetVisual.
 */
namespace Nuva.Utils.Addressables;

/// <summary>Like a sprite request, with a material in place of the image.</summary>
public sealed class TextureRequest : ImageRequest<Asset<Texture>, Texture>
{
    readonly Material? materialToSet;

    public TextureRequest(string? url, Material? material, Action? callback = null, Asset<Texture>? fallback = null, Color? color = null) =>
        (imageUrl, materialToSet, successCallback, FallbackReference, visualColor) = (url, material, callback, fallback, color);

    public TextureRequest(string? url, Action<Texture> callback) => (imageUrl, VisualCallback) = (url, callback);

    public override Asset<Texture>? FallbackReference { get; }

    public override void SetVisual(Texture? visual)
    {
        // A material is handed even a null texture. Without a material, a null texture is dropped
        // silently and the callback does not run.
        if (materialToSet is not null)
            materialToSet.CheckSetTexture(visual, visualColor, successCallback);
        else if (visual is not null)
            VisualCallback?.Invoke(visual);
    }

    public override void GetVisual(Texture texture, bool cacheVisual)
    {
        if (cacheVisual)
            ImageLibrary.nuvaTextures[UrlKey] = texture;
        SetVisual(texture);
    }
}
