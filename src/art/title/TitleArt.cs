/*
 * Loads the title drawings, composes a news picture from them and builds the animated title
 * screen. Build puts the clouds, pets and other moving pieces inside the island backdrop, so they
 * are enlarged along with it and keep their places on the painting. The logo is a sibling of the
 * backdrop and keeps its own size. Preload can run beforehand to read the heavier drawings early.
 */
namespace Nuva.Art;

/// <summary>The game's name over its island, and the pictures made from them.</summary>
public static class TitleArt
{
    /// <summary>
    /// Static fields are set in the order written, so Logo, Cloud and Island are ready before the
    /// sketch in WelcomeNews can use them.
    /// </summary>
    public static readonly VectorSprite Logo = Piece("logo");
    public static readonly VectorSprite WindowIcon = Piece("window-icon");
    public static readonly VectorSprite Cloud = Piece("cloud");

    /// <summary>2560×1440, of which every window shows at least the middle 1920×1080.</summary>
    public static readonly VectorSprite Island = Piece("island");

    public static readonly VectorSprite WelcomeNews = new(new Vector2(1280, 720), sketch =>
    {
        // At 940 tall the 16:9 island is about 1671 wide, so it overfills the 1280×720 canvas on
        // all sides. It is placed first because later pieces are drawn over it.
        sketch.Place(Island, new Vector2(640, 340), 940);
        sketch.Place(Cloud, new Vector2(150, 110), 90);
        sketch.Place(Sprites.Balloon, new Vector2(1200, 100), 120, 8);
        sketch.Place(Logo, new Vector2(640, 140), 240, -3);
        sketch.Place(Mascots.Owl, new Vector2(1085, 535), 220);
        sketch.Place(Mascots.DragonCheering, new Vector2(875, 500), 280, 6);
        sketch.Place(Mascots.Bunny, new Vector2(375, 490), 330, mirrored: true);
        sketch.Place(Mascots.FoxCheering, new Vector2(645, 480), 400);
    });

    /// <summary>Fills its canvas, and keeps a space about 900 wide and 680 tall clear for a dialog under the logo.</summary>
    public static SceneObject Build() =>
        Ui.Box("Title").Stretch().With(
            Ui.Backdrop(Island).With(
                Drifting(Cloud, 130, -760, 420, new Sway { Seconds = 46, Travel = new(110, 0) }),
                Drifting(Cloud, 90, 560, 470, new Sway { Seconds = 38, Travel = new(90, 0), Phase = 0.4f }),
                Drifting(Cloud, 110, 1080, 300, new Sway { Seconds = 52, Travel = new(80, 0), Phase = 0.7f }),
                Drifting(Cloud, 100, -300, 640, new Sway { Seconds = 60, Travel = new(160, 0), Phase = 0.2f }),
                Drifting(Cloud, 80, -1120, 230, new Sway { Seconds = 41, Travel = new(70, 0), Phase = 0.6f }),
                Drifting(Sprites.Sun, 210, 830, 420, new Sway { Seconds = 8, Degrees = 8 }),
                Drifting(Sprites.Balloon, 150, -850, 220, new Sway { Seconds = 7, Travel = new(6, 20), Degrees = 3 }),
                Drifting(Sprites.Boat, 130, 1100, -450, new Sway { Seconds = 4, Travel = new(8, 5), Degrees = 5 }),
                Drifting(Mascots.DragonCheering, 240, -590, 340, new Sway { Seconds = 2.6f, Travel = new(0, 16), Degrees = 4 }),
                Standing(Mascots.Owl, 170, 520, 94, phase: 0.7f),
                Standing(Mascots.Fox, 330, -620, -396, phase: 0),
                Standing(Mascots.BunnyCheering, 320, 620, -396, phase: 0.4f)),
            Ui.Icon(Logo).Size(Logo.Size * 0.8f).At(Anchor.Centre, y: 384)
                .Add(new Sway { Seconds = 5, Travel = new(0, 6), Degrees = 1.2f }));

    /// <summary>Does the slow reading of the first screen's drawings, on any thread, while the rest of the game starts.</summary>
    public static void Preload()
    {
        // These are all used by Build. A slow drawing added there belongs here too; one left out,
        // such as Cloud, needs no entry to be used.
        VectorSprite[] slow = [Island, Logo, Mascots.Fox, Mascots.BunnyCheering, Mascots.DragonCheering, Mascots.Owl];
        foreach (var sprite in slow)
            sprite.Preload();
    }

    /// <summary>
    /// Scales the width by the same factor as the height to keep the proportions: a 2560×1440
    /// sprite at height 90 becomes 160 wide. The x and y place its centre relative to the
    /// backdrop's centre.
    /// </summary>
    static SceneObject Drifting(VectorSprite sprite, float height, float x, float y, Sway sway) =>
        Ui.Icon(sprite).Size(sprite.Size * height / sprite.Size.Y).At(Anchor.Centre, x, y).Add(sway);

    /// <summary>
    /// Here y is where the feet stand, so half the height is added to find the centre: the fox, 330
    /// tall at -396, is centred at -231. The bottom pivot keeps the feet still while the body
    /// swells.
    /// </summary>
    static SceneObject Standing(VectorSprite mascot, float height, float x, float y, float phase) =>
        Drifting(mascot, height, x, y + height / 2, new Sway { Seconds = 2.4f, Phase = phase, Swell = new(-0.012f, 0.022f) })
            .Pivot(Anchor.Bottom);

    static VectorSprite Piece(string name) => VectorSprite.FromFile($"svg/title/{name}.svg");
}
