namespace Nuva;

/// <summary>The night overlay's image. Its colour is handed to its material, which paints with it, so it is not laid over again.</summary>
public sealed class LightingOverlayImage : UiTexture
{
    protected override Color Tint => Color.White;
}
