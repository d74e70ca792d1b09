namespace Nuva;

/// <summary>Three scrolling pictures, the furthest first. When one is changed, the old one fades away on top of it.</summary>
public sealed class FlyHighParallaxBackgroundBehaviour : Component
{
    const float Invisible = 0.01f;

    static readonly Color transparentColor = Color.White.WithAlpha(0);

    public required Layer[] layers;
    public required float backgroundFadeSpeed;

    public void SetBackground(int layer, Sprite sprite)
    {
        if (layers.ElementAtOrDefault(layer) is not { } strip)
            return;

        (strip.Fade.Texture, strip.Fade.Color) = (strip.Picture.Texture, Color.White);
        strip.Picture.Texture = sprite.PictureAt(1).Texture;
    }

    // A canvas in the world is usually drawn last, over whatever is see-through.
    protected override void OnStarted() => Owner.Get<DrawListRenderer>()?.Order = -1;

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        foreach (var (picture, fade, speed) in layers)
        {
            fade.Uv = picture.Uv = new((picture.Uv.X + speed * Clock.Delta) % 1, 0, 1, 1);
            fade.Color = Color.Lerp(fade.Color, transparentColor, Maths.Clamp01(backgroundFadeSpeed * Clock.Delta));
            if (fade.Color.A < Invisible)
                fade.Texture = null;
        }
    }

    /// <param name="MoveSpeed">Widths of the picture a second.</param>
    public sealed record Layer(UiTexture Picture, UiTexture Fade, float MoveSpeed);
}
