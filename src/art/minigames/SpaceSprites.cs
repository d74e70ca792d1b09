/*
 * Draws the shooter's sprites from vector paths. Drawn moves the origin to the middle of the
 * canvas, and the sprite's painter then lays shapes from back to front, mostly through Inked,
 * which gives solid parts the same outline and shading. Oval, Star and Polar return path text in
 * those centred coordinates, with y pointing down, so their results can be joined or handed to any
 * fill, stroke or clip. Variants such as ship damage, arm poses and blinking lamps come from
 * arguments to one shared painter.
 */
using static System.FormattableString;

namespace Nuva.Art;

/// <summary>The shooter's sprites. Each is drawn about its middle, and a hundred of its pixels make a unit.</summary>
public static class SpaceSprites
{
    const float Line = 5;

    /// <summary>
    /// Must stay above the sprites: static fields fill from top to bottom, and Scrap passes Glass
    /// along while it is being made.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x2C1B52), Glass = Color.Hex(0xBFF0FF), Skin = Color.Hex(0xE9AE80), Hair =
        Color.Hex(0x6E4438);

    /// <summary>From undamaged to most damaged.</summary>
    public static readonly Sprite[] Ship = [Rocket(0), Rocket(1), Rocket(2)];

    public static readonly Sprite HeroineIdle = Heroine("M6 26Q22 34 30 46"), HeroineHold = Heroine("M0 26Q-30 26-46 8"),
        HeroineToss = Heroine("M6 26Q30 28 56 18");

    public static readonly Sprite Pebble = Rock(42, 0xE2B48C), Stone = Rock(64, 0xC9A7E8), Boulder = Rock(102, 0xD99C7E);
    public static readonly Sprite[] Saucer = [Alien(0, isFrozen: false), Alien(1, isFrozen: false)];
    public static readonly Sprite FrozenSaucer = Alien(0, isFrozen: true);

    public static readonly Sprite Ice = Drawn(140, 140, sketch =>
    {
        Inked(sketch, "M-10-62L44-42L62 12L26 58L-38 50L-62-12Z", Color.Hex(0x8FDFFF));
        sketch.Fill("M-10-62L44-42L20-14L-22-20Z", Color.Hex(0xDDF7FF));
        sketch.Fill("M-22-20L20-14L26 22L-14 26Z", Glass);
        sketch.Fill("M62 12L26 58L-38 50L-14 26L26 22Z", Color.Hex(0x62BDF2));
    });

    public static readonly Sprite Shot = Drawn(110, 110, sketch =>
    {
        sketch.Glow(default, 55, Theme.Red);
        Inked(sketch, Star(6, 30, 18), Color.Hex(0xFF5A7A));
        sketch.Fill(Oval(0, 0, 10), Color.White);
    });

    public static readonly Sprite Missile = Drawn(80, 130, sketch =>
    {
        Inked(sketch, "M-12 30Q-14 50 0 58Q14 50 12 30Z", Theme.Gold);
        Inked(sketch, "M0-6L30 36H-30Z", Theme.Teal);
        // The body comes last to hide the inner ends of flame and fins. Its pink circle is far
        // wider than the tip, but the clip trims it to a nose cap that ends at y = -24.
        Inked(sketch, "M0-58Q28-26 15 32H-15Q-28-26 0-58Z", Theme.Cream, () => sketch.Fill(Oval(0, -56, 32), Theme.Pink));
    });

    public static readonly Sprite Shield = Drawn(250, 250, sketch => Bubble(sketch, 120, Theme.Teal));

    public static readonly Sprite ShieldBubble = Drawn(130, 130, sketch =>
    {
        Bubble(sketch, 60, Theme.Teal);
        Inked(sketch, "M0-34Q14-24 30-24Q32 18 0 36Q-32 18-30-24Q-14-24 0-34Z", Theme.Teal);
        sketch.Fill(Star(5, 18, 8), Color.White);
    });

    public static readonly Sprite HealBubble = Drawn(130, 130, sketch =>
    {
        Bubble(sketch, 60, Theme.Pink);
        sketch.Place(Sprites.Heart, new(0, 3), 80);
    });

    /// <summary>
    /// With equal radii, Star(3, 20, 20) has its six corners on one circle and becomes a hexagon.
    /// </summary>
    public static readonly Sprite[] Scrap =
    [
        Nut(Star(8, 22, 15), Theme.Gold), Nut(Star(3, 20, 20), Glass),
        Drawn(56, 56, sketch => Inked(sketch, "M-15-20H15V-8H6V21H-6V-8H-15Z", Theme.Butter)),
    ];

    /// <summary>
    /// Half the size is the room on each side of the origin, and it has to hold the outline too:
    /// the large shield's ring reaches 120 + 3 of its 125.
    /// </summary>
    static VectorSprite Drawn(float width, float height, Action<Sketch> draw) =>
        new(new Vector2(width, height), sketch => sketch.At(width / 2, height / 2, () => draw(sketch)));

    /// <summary>An outlined shape, shaded along its lower edge, with markings that stay inside it.</summary>
    static void Inked(Sketch sketch, string path, Color color, Action? markings = null)
    {
        // Half of this stroke lies inside the path and is covered by the fill, which leaves an
        // outline of one Line, 5 pixels.
        sketch.Stroke(path, 2 * Line, Ink);
        sketch.Fill(path, color * new Color(0.84f, 0.8f, 0.93f));
        sketch.Within(path, () =>
        {
            // The lighter copy sits 3 left and 7 up, so the darker fill below it still shows along
            // the lower right edge. Markings follow in unshifted coordinates and may cover that
            // shade.
            sketch.At(-3, -7, () => sketch.Fill(path, color));
            markings?.Invoke();
        });
    }

    static void Limb(Sketch sketch, string path, Color color)
    {
        sketch.Stroke(path, 14 + 2 * Line, Ink);
        sketch.Stroke(path, 14, color);
    }

    /// <summary>
    /// Goes from the leftmost point to the rightmost and back in two arcs, since one arc that ends
    /// where it starts draws nothing. Without halfHeight it is a circle. Each result is a closed
    /// path of its own, so several can be joined with + and filled at once.
    /// </summary>
    static string Oval(float x, float y, float radius, float? halfHeight = null) =>
        Invariant($"M{x - radius} {y}a{radius} {halfHeight ?? radius} 0 1 0 {2 * radius} 0")
        + Invariant($"a{radius} {halfHeight ?? radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// Even corners take the outer radius and odd ones the inner, starting at the top. In Star(5,
    /// 18, 8) corner 1 is a tenth of a turn round at radius 8, which gives "4.7 -6.5".
    /// </summary>
    static string Star(int points, float outer, float inner) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(corner =>
        Polar(corner * .5f / points, corner % 2 == 0 ? outer : inner))) + "Z";

    /// <summary>
    /// Turns count clockwise from the top, so .25 points right and .75 left. The invariant format
    /// keeps the decimal point that paths need.
    /// </summary>
    static string Polar(float turns, float radius) =>
        Invariant($"{radius * MathF.Sin(turns * MathF.Tau):0.#} {-radius * MathF.Cos(turns * MathF.Tau):0.#}");

    static void Bubble(Sketch sketch, float radius, Color color)
    {
        sketch.Fill(Oval(0, 0, radius), color.Lighter(.5f).WithAlpha(.3f));
        sketch.Stroke(Oval(0, 0, radius), 6, color.Lighter(.6f));
        sketch.Stroke(Invariant($"M{Polar(.78f, radius * .84f)}Q{Polar(.85f, radius * .93f)} {Polar(.92f, radius * .84f)}"), 6,
            Color.White);
    }

    static Sprite Nut(string outline, Color color) => Drawn(56, 56, sketch =>
        Inked(sketch, outline, color, () => sketch.Fill(Oval(0, 0, 7), Ink)));

    static Sprite Rock(float radius, uint stone) => Drawn(2.2f * radius + 12, 2.2f * radius + 12, sketch =>
    {
        var color = Color.Hex(stone);
        // Seven bumps that meet at .92 of the radius. The remainder varies their control points
        // from 1.06 to 1.225, but a curve goes only part of the way to its control, to about 1.03
        // at most, so rock and outline fit the canvas. The last bump ends after a full turn, where
        // the first began.
        var outline = $"M{Polar(0, radius * .92f)}" + string.Concat(Enumerable.Range(0, 7).Select(i =>
            $"Q{Polar((i + .5f) / 7, radius * (1.06f + i * 3 % 4 * .055f))} {Polar((i + 1f) / 7, radius * .92f)}")) + "Z";
        Inked(sketch, outline, color, () =>
        {
            foreach (var (x, y, size) in ((float, float, float)[])[(-.35f, -.3f, .26f), (.42f, .05f, .19f), (-.1f, .48f, .15f),
                (.25f, -.6f, .1f)])
            {
                // The light oval goes first and slightly lower right, so that the dark one leaves
                // it showing as a rim. Places and sizes are fractions of the radius, so craters
                // grow with the rock.
                sketch.Fill(Oval(x * radius + 2, y * radius + 4, size * radius), color.Lighter(.4f));
                sketch.Fill(Oval(x * radius, y * radius, size * radius), color * new Color(.74f, .68f, .84f));
            }
        });
    });

    static Sprite Rocket(int dents) => Drawn(230, 160, sketch =>
    {
        Inked(sketch, "M-66-20Q-92-22-108 0Q-92 22-66 20Z", Theme.Gold);
        Inked(sketch, "M-14-34Q-40-72-84-68Q-66-40-62-20V20Q-66 40-84 68Q-40 72-14 34Z", Theme.Red);
        Inked(sketch, "M102 0C60-58-30-56-72-26V26C-30 56 60 58 102 0Z", Color.White.Darker(dents * .07f), () =>
        {
            sketch.Fill(Oval(112, 0, 54, 70), Theme.Red);
            sketch.Box(new(-54, -60, 16, 120), 0, Theme.Teal);
        });
        Inked(sketch, Oval(16, -3, 21), Theme.Blue, () => sketch.Fill(Oval(9, -11, 7), Color.White));
        // Damage adds up: one dent brings the patch and a darker hull, and two add the cracks and
        // darken it again.
        if (dents > 0)
            Inked(sketch, "M-42 8L-4 26L-10 40L-48 22Z", Theme.Sand);
        if (dents > 1)
            sketch.Stroke("M-16-44L-24-28L-12-20L-22-6M66 28L54 16L62 6L50-6", Line, Ink);
    });

    static Sprite Heroine(string throwingArm) => Drawn(150, 180, sketch =>
    {
        Inked(sketch, "M-12 14Q-48 18-66 52Q-40 46-22 58Z", Theme.Gold);
        Limb(sketch, "M-8 48Q-12 66-26 72M8 48Q14 62 4 74", Color.White);
        Inked(sketch, Oval(0, 34, 21, 24), Theme.Pink);
        // Comes after the body and before the helmet, so the arm crosses the suit but passes
        // behind the glass.
        Limb(sketch, throwingArm, Color.White);
        Inked(sketch, Oval(2, -28, 48), Glass);
        sketch.Fill(Oval(-26, -50, 13) + Oval(26, -55, 11) + Oval(2, -29, 34), Hair);
        sketch.Fill(Oval(7, -21, 29, 25), Skin);
        sketch.Fill("M-24-24Q-20-58 12-54Q36-50 37-30Q14-32 4-42Q-6-26-24-24Z", Hair);
        sketch.Fill(Oval(0, -22, 4.5f, 6) + Oval(23, -22, 4.5f, 6), Ink);
        sketch.Fill(Oval(-9, -11, 6, 4) + Oval(29, -11, 4, 4), Theme.Pink);
        sketch.Stroke("M6-10Q12-3 18-10", 3, Ink);
        sketch.Stroke("M-37-22Q-39-34-35-42", 4, Color.White);
    });

    static Sprite Alien(int blink, bool isFrozen) => Drawn(200, 160, sketch =>
    {
        // The dome precedes the hull, which then covers its lower edge.
        Inked(sketch, Oval(0, -14, 50), Glass, () =>
        {
            sketch.Fill(Oval(0, -4, 33, 38), isFrozen ? Theme.Blue : Color.Hex(0x8BDB4F));
            sketch.Fill(Oval(-14, -18, 11) + Oval(12, -18, 11), Color.White);
            sketch.Fill(Oval(-17, -17, 5) + Oval(9, -17, 5), Ink);
            sketch.Stroke("M-26-33L-6-26M24-33L4-26", 4, Ink);
        });
        Inked(sketch, "M-88 26Q-80 2-48-2Q0 14 48-2Q80 2 88 26Q70 58 0 58Q-70 58-88 26Z", isFrozen
            ? Theme.Sky : Theme.Purple.Lighter(.15f));
        // Lamps follow the curve of the hull: y is 22, 31, 34, 31, 22. Blink 0 lights lamps 0, 2
        // and 4, and blink 1 lights 1 and 3, so swapping the two saucers makes them flash. A
        // frozen one has no lamp lit.
        for (var lamp = 0; lamp < 5; lamp++)
            sketch.Fill(Oval((lamp - 2) * 30, 34 - (lamp - 2) * (lamp - 2) * 3, 8), !isFrozen && lamp % 2 == blink
                ? Theme.Gold : Color.White);
        // Comes last, so that the see-through ice tints the whole saucer.
        if (isFrozen)
            sketch.Box(new(-96, -74, 192, 146), 26, Glass.WithAlpha(.45f));
    });
}
