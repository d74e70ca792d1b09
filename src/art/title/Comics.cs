/*
 * Draws short picture stories as single wide sprites and wraps each in a captioned object. Stories
 * pairs a line with a strip, Strip turns lists of figures into framed squares side by side, and
 * Panels makes new objects from those shared strips on each call. The objects start inactive, so
 * the caller has to switch on the one it wants.
 */
namespace Nuva.Art;

/// <summary>The loading screen's little stories, each told in three frames with a line beneath.</summary>
public static class Comics
{
    /// <summary>
    /// All in the strip's own units. One frame and its gutter take 510, so frames start at 0, 510
    /// and 1020.
    /// </summary>
    const float Side = 480, Gutter = 30, Radius = 48, Rim = 7;

    /// <summary>
    /// These must stay above Stories: static fields are initialised in the order written, and
    /// Stories reads them while it is being built.
    /// </summary>
    static readonly VectorSprite Room = Setting("room"), Meadow = Setting("meadow"), Night = Setting("night");

    /// <summary>
    /// Figures are drawn in the order listed, so a Backdrop comes first and later figures cover
    /// earlier ones. In the bath scene the bunny spans 25 to 355 in height and the bath 230 to 470,
    /// so the bath, listed later, hides the bunny's lower part.
    /// </summary>
    static readonly (string Line, VectorSprite Strip)[] Stories =
    [
        ("A snack makes a hungry Vevod happy!", Strip(
            [Backdrop(Meadow), Pet(Mascots.FoxSad, 180), new(Sprites.Cloud, 368, 100, 210), new(Sprites.Food, 366, 108, 78)],
            [Backdrop(Meadow), Pet(Mascots.Fox, 170), new(Sprites.Basket, 370, 370, 170), new(Sprites.Sparkle, 400, 250, 80)],
            [Backdrop(Meadow), Pet(Mascots.FoxCheering), new(Sprites.Heart, 80, 110, 90, -15),
                new(Sprites.Heart, 400, 250, 70, 15)])),
        ("Finish your quests to earn coins!", Strip(
            [Backdrop(Room), Pet(Mascots.Owl, 150), new(Sprites.Quest, 360, 290, 200, 8)],
            [Backdrop(Room), Pet(Mascots.Bunny, 180), new(Sprites.Broom, 350, 350, 200), new(Sprites.Done, 80, 80, 100)],
            [Backdrop(Room), Pet(Mascots.BunnyCheering, 160), new(Sprites.PiggyBank, 360, 360, 190),
                new(Sprites.Coin, 330, 220, 70, -20), new(Sprites.Coin, 420, 240, 54, 20)])),
        ("Muddy paws? Scrub-a-dub-dub!", Strip(
            [Backdrop(Meadow), Pet(Mascots.BunnyMuddy)],
            [Backdrop(Room), new(Mascots.Bunny, 230, 190, 330), new(Sprites.Bath, 235, 350, 240),
                new(Sprites.Sponge, 400, 250, 120, 20),
                new(Sprites.Bubble, 70, 130, 80), new(Sprites.Bubble, 60, 240, 50)],
            [Backdrop(Meadow), Pet(Mascots.BunnyCheering), new(Sprites.Sparkle, 80, 230, 100),
                new(Sprites.Sparkle, 400, 280, 90)])),
        ("Who is hiding in the next egg?", Strip(
            [Backdrop(Meadow), new(Sprites.Egg, 240, 320, 260), new(Sprites.Question, 370, 170, 100, 12)],
            [Backdrop(Meadow), new(Sprites.Egg, 220, 320, 260, -16), new(Sprites.Hand, 350, 360, 160, -50),
                new(Sprites.Sparkle, 90, 190, 100)],
            [Backdrop(Meadow), Pet(Mascots.DragonCheering), new(Sprites.Party, 75, 140, 120),
                new(Sprites.Star, 410, 80, 80, 15)])),
        ("Play all day, then sweet dreams!", Strip(
            [Backdrop(Meadow), new(Sprites.Sun, 390, 90, 150), Pet(Mascots.Dragon, 220)],
            [Backdrop(Meadow), new(Sprites.Balloon, 90, 110, 150, -8), new(Mascots.FoxCheering, 135, 320, 260),
                new(Mascots.DragonCheering, 335, 220, 270, 10)],
            [Backdrop(Night), new(Sprites.Moon, 390, 90, 140), Pet(Mascots.DragonAsleep, 220)])),
    ];

    /// <summary>One object for each story, centred and switched off, for the loading screen to choose among.</summary>
    public static SceneObject[] Panels() => [.. Stories.Select(story => Panel(story.Line, story.Strip))];

    static SceneObject Panel(string line, VectorSprite strip) =>
        Ui.Icon(strip).Named("Comic").Size(strip.Size).At(Anchor.Centre, y: 70).Inactive()
            .With(Ui.Label(line, Theme.Title).Size(strip.Size.X, 90).Outside(Anchor.Bottom, 36));

    static VectorSprite Strip(params Figure[][] frames) => new(new Vector2(WidthOf(frames.Length), Side), sketch =>
    {
        foreach (var (index, figures) in frames.Index())
        {
            var frame = new Rect(index * (Side + Gutter), 0, Side, Side);
            // The pictures are kept inside the rim, with the corner radius reduced by the same 7
            // so that both curves share a centre. Without this the square backdrop would show past
            // the rounded corners.
            sketch.Within(frame.Inflate(-Rim), Radius - Rim, () =>
            {
                foreach (var figure in figures)
                    sketch.Place(figure.Sprite, frame.Min + new Vector2(figure.X, figure.Y), figure.Height, figure.Degrees);
            });
            // Cream goes first, wider than the ink, and the ink then covers its outer part,
            // leaving a pale band inside the dark rim. Swapping the two would hide the ink.
            sketch.Frame(frame.Inflate(-1), Radius - 1, 2 * Rim, Theme.Cream);
            sketch.Frame(frame, Radius, Rim, Theme.Ink);
        }
    });

    /// <summary>
    /// The last frame has no gutter after it: three frames give 3 × 510 - 30 = 1500. There must be
    /// at least one frame for the width to be positive.
    /// </summary>
    static float WidthOf(int frames) => frames * (Side + Gutter) - Gutter;

    static Figure Backdrop(VectorSprite setting) => new(setting, Side / 2, Side / 2, Side);

    /// <summary>
    /// Centred at 260 and 370 tall, a pet spans 75 to 445 of the frame's 480.
    /// </summary>
    static Figure Pet(VectorSprite mascot, float x = Side / 2) => new(mascot, x, 260, 370);

    static VectorSprite Setting(string name) => VectorSprite.FromFile($"svg/comics/{name}.svg");

    /// <summary>
    /// X and Y give the figure's centre, measured from its own frame's corner, so a figure can move
    /// to another frame unchanged.
    /// </summary>
    readonly record struct Figure(VectorSprite Sprite, float X, float Y, float Height, float Degrees = 0);
}
