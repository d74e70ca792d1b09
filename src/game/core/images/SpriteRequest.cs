/*
 * Brings a sprite to a UI image or a callback, depending on which constructor built the request. A
 * raw texture enters through GetVisual, which makes a sprite of it and passes that to SetVisual,
 * where the receiver is picked.
 */
namespace Nuva.Utils.Addressables;

public sealed class SpriteRequest : ImageRequest<Asset<Sprite>, Sprite>
{
    readonly UiImage? imageToSet;

    /// <summary>An image with no sprite yet stays invisible until this one arrives.</summary>
    public SpriteRequest(string? url, UiImage image, Action? callback = null, Asset<Sprite>? fallback = null, Color? color = null)
    {
        (imageUrl, imageToSet, successCallback, FallbackReference, visualColor) = (url, image, callback, fallback, color);
        if (image.Sprite is null)
            image.Color = Color.Clear;
    }

    public SpriteRequest(string? url, Action<Sprite> callback) => (imageUrl, VisualCallback) = (url, callback);

    public override Asset<Sprite>? FallbackReference { get; }

    public override void SetVisual(Sprite? visual)
    {
        if (visual is null)
            throw new NullReferenceException("Visual Element is null");
        // Only the constructor that takes an image sets this field.
        if (imageToSet is null)
            VisualCallback?.Invoke(visual);
        else
            imageToSet.CheckSetSprite(visual, visualColor, successCallback);
    }

    public override void GetVisual(Texture texture, bool cacheVisual)
    {
        var sprite = NuvaUtils.CreateSpriteFromTexture2D(texture);
        // Stored before delivery, so a callback run by SetVisual can already find the sprite under
        // UrlKey.
        if (cacheVisual)
            ImageLibrary.nuvaSprites[UrlKey] = sprite;
        SetVisual(sprite);
    }
}
