namespace Nuva.Utils.Addressables;

public sealed class TextureRequest(
    string? url, Material? materialToSet, Action? successCallback = null, Asset<Texture>? fallback = null, Color? visualColor = null)
    : ImageRequest<Asset<Texture>, Texture>(url)
{
    public override Asset<Texture>? FallbackReference => fallback;

    internal override Dictionary<string, Texture> Cache => ImageLibrary.nuvaTextures;

    public override void SetVisual(Texture? visual)
    {
        if (materialToSet is not null)
            materialToSet.CheckSetTexture(visual, visualColor, successCallback);
        else if (visual is not null)
            VisualCallback?.Invoke(visual);
    }

    protected override Texture FromTexture(Texture texture) => texture;
}
