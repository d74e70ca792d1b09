namespace Nuva.Art;

/// <summary>What the photo camera shows where there is no webcam, and stamps on each photo.</summary>
public static class PhotoArt
{
    /// <summary>21:9, so that every window shows its whole height. The grass fills its lower three fifths.</summary>
    public static readonly VectorSprite Meadow = VectorSprite.FromFile("svg/backdrops/meadow.svg");

    /// <summary>The game's name, a ninth as tall as the photo.</summary>
    public static Texture Watermark(int photoHeight) => TitleArt.Logo.Paint(photoHeight / 9f / TitleArt.Logo.Size.Y);
}
