namespace Nuva;

/// <summary>
/// The painted islands. One picture fine enough to zoom in on would be huge, so the part around a pin is painted again, larger.
/// </summary>
public sealed class MapPicture : Component
{
    public required UiTexture whole, closeUp;

    float paintedScale;

    float PixelsPerUnit => Owner.Rect.Canvas?.ScaleFactor ?? 1;

    /// <param name="centre">On the map; null for none.</param>
    public void ShowCloseUp(Vector2? centre, float zoom)
    {
        closeUp.Owner.CheckSetActive(centre is not null);
        if (centre is not { } middle)
            return;
        var area = Rect.Around(middle, Screen.Size * new Vector2(0.7f, 1.05f) / PixelsPerUnit / zoom);
        closeUp.Owner.Size(area.Size).At(Anchor.Centre, middle.X, middle.Y);
        Replace(closeUp, WorldMapArt.Paint(area, PixelsPerUnit * zoom));
    }

    protected override void OnAfterFrame()
    {
        // In coarse steps, or dragging the window's corner would paint it at every frame.
        if (MathF.Abs(PixelsPerUnit - paintedScale) > 0.15f * paintedScale)
            Replace(whole, WorldMapArt.Paint(WorldMapArt.Extent, paintedScale = PixelsPerUnit));
    }

    protected override void OnDestroyed()
    {
        whole.Texture?.Dispose();
        closeUp.Texture?.Dispose();
    }

    static void Replace(UiTexture image, Texture picture)
    {
        image.Texture?.Dispose();
        image.Texture = picture;
    }
}
