namespace Nuva.Utils.Addressables;

public sealed class SpriteRequest : ImageRequest<Asset<Sprite>, Sprite>
{
    readonly UiImage? imageToSet;
    readonly Action? successCallback;
    readonly Color? visualColor;

    /// <summary>An image with no sprite yet stays invisible until this one arrives.</summary>
    public SpriteRequest(string? url, UiImage image, Action? callback = null, Asset<Sprite>? fallback = null, Color? color = null) : base(url)
    {
        (imageToSet, successCallback, FallbackReference, visualColor) = (image, callback, fallback, color);
        if (image.Sprite is null)
            image.Color = Color.Clear;
    }

    public SpriteRequest(string? url, Action<Sprite> callback) : base(url) => VisualCallback = callback;

    public override Asset<Sprite>? FallbackReference { get; }

    internal override Dictionary<string, Sprite> Cache => ImageLibrary.nuvaSprites;

    public override void SetVisual(Sprite? visual)
    {
        if (visual is null)
            throw new NullReferenceException("Visual Element is null");
        if (imageToSet is null)
            VisualCallback?.Invoke(visual);
        else
            imageToSet.CheckSetSprite(visual, visualColor, successCallback);
    }

    protected override Sprite FromTexture(Texture texture) => NuvaUtils.CreateSpriteFromTexture2D(texture);
}
