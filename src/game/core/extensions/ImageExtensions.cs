namespace Nuva.Utils.Extensions;

public static class ImageExtensions
{
    const float SameColorWithin = 1e-10f;

    /// <summary>Shows the sprite in the colour (white unless given), and calls back only if either is new.</summary>
    public static void CheckSetSprite(this UiImage? image, Sprite? sprite, Color? color = null, Action? callback = null)
    {
        var target = color ?? Color.White;
        if (!image.Exists() || image.Sprite == sprite && image.Color.Approximately(target))
            return;
        (image.Sprite, image.Color) = (sprite, target);
        callback?.Invoke();
    }

    public static bool Approximately(this Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < SameColorWithin;
}
