/*
 * Paints the scrolling backgrounds of the flights. Each static scenery holds a tint and a list of
 * painters, which draw nothing until Paint asks for one by its index and makes a repeating texture
 * of it. The painters work on a canvas of 2400 by 1000 and share the helpers below, whose
 * unevenness comes from Chance, a pure function of an index, so a layer looks the same each time.
 * To wrap without a seam, whatever touches the left edge must meet the right edge at the same
 * height.
 */
using static System.FormattableString;

namespace Nuva.Art;

/// <summary>A place to fly through: its obstacles' tint, and paintings, the furthest first, that wrap sideways.</summary>
public sealed record FlightScenery(Color Rock, params Action<Sketch>[] Layers)
{
    const float Width = 2400, Height = 1000;

    public static readonly Vector2 Size = new(Width, Height);

    public static readonly FlightScenery Sky = new(Color.Hex(0xFFA9C9), sketch =>
    {
        Wash(sketch, 0x5DB8FF, 0xE4F7FF);
        sketch.Glow(new(1650, 260), 320, Theme.Butter);
        sketch.Oval(Rect.Around(new(1650, 260), new(190)), Color.Hex(0xFFF3A8));
        // The radius shrinks by the stroke's own width of 34 while the start moves in by as much,
        // so the arcs share the centre x = 780 and touch without overlapping. Band 1 runs from 334
        // to 1226 with a radius of 446.
        foreach (var (band, color) in new[] { Theme.Pink, Theme.Butter, Theme.Mint, Theme.Lilac }.Index())
            sketch.Stroke(Invariant($"M{300 + band * 34} 900a{480 - band * 34} {480 - band * 34} 0 0 1 {960 - band * 68} 0"), 34,
                color.WithAlpha(.6f));
        // The humps start and end at the foot line, here y = 880, which lets the ridge wrap. A
        // curve rises half as far as its control point: hump 0 has a Chance of .2, so its control
        // is 130 * 1.2 = 156 up and its top is 78 up, at y = 802.
        Ridge(sketch, 880, 130, 5, 0xB7E6D4);
    }, sketch =>
    {
        Scatter(sketch, 7, 120, 700, _ => Cloud(sketch, Color.White.WithAlpha(.85f)));
        Ridge(sketch, 950, 110, 7, 0x96DC9C);
    }, sketch => Ridge(sketch, 990, 70, 16, 0xFFFFFF));

    public static readonly FlightScenery Caves = new(Color.Hex(0xFFC47A), sketch =>
    {
        Wash(sketch, 0x4B3587, 0x7B58B5);
        Fangs(sketch, 330, 9, 0x5C429C);
        Scatter(sketch, 26, 200, 800, _ => sketch.Glow(default, 22, Theme.Butter));
    }, sketch =>
    {
        Fangs(sketch, 190, 13, 0x46307F);
        Scatter(sketch, 9, 900, 950, i => Crystals(sketch, i % 2 == 0 ? Color.Hex(0x7FE6F2) : Color.Hex(0xF59BE0)));
    }, sketch => Fangs(sketch, 80, 22, 0x33215F));

    public static readonly FlightScenery Depths = new(Color.Hex(0xFF9A86), sketch =>
    {
        Wash(sketch, 0x3CC6DE, 0x22569F);
        Scatter(sketch, 6, 0, 0, _ => sketch.Fill("M0 0H130L-60 900H-330Z", Color.White.WithAlpha(.08f)));
        Ridge(sketch, 860, 150, 5, 0x2866AB);
    }, sketch =>
    {
        Scatter(sketch, 11, 180, 720, i => Fish(sketch, (i % 2 == 0 ? Theme.Butter : Theme.Sky).WithAlpha(.55f)));
        Scatter(sketch, 15, 1000, 1060, i =>
            sketch.Stroke("M0 0Q-50-70 0-140T0-280", 30, Color.Hex(i % 2 == 0 ? 0x2DA594u : 0x278F9Cu)));
        Scatter(sketch, 16, 60, 900, _ => sketch.Frame(new(0, 0, 34, 34), 17, 4, Color.White.WithAlpha(.45f)));
    }, sketch => Ridge(sketch, 985, 55, 9, 0xF5DCA0));

    public static readonly FlightScenery Core = new(Color.Hex(0x9C8CE8), sketch =>
    {
        Wash(sketch, 0x6B2155, 0xFF8B4A);
        Fangs(sketch, 340, 6, 0xA63C55);
        Scatter(sketch, 6, 950, 1000, _ => sketch.Glow(default, 300, Theme.Gold.WithAlpha(.5f)));
    }, sketch =>
    {
        Fangs(sketch, 200, 11, 0x6E2850);
        Scatter(sketch, 24, 200, 850, _ => sketch.Glow(default, 20, Theme.Butter));
    }, sketch =>
    {
        // Both ridges have 12 humps and so the same Chance for each, which keeps the yellow
        // showing as a band 25 to 30 high above the orange.
        Ridge(sketch, 965, 50, 12, 0xFFD84D);
        Ridge(sketch, 990, 45, 12, 0xFF8A30);
    });

    /// <summary>The shooter flies through this one.</summary>
    public static readonly FlightScenery Space = new(Color.White, sketch =>
    {
        Wash(sketch, 0x241A5E, 0x4E2F8F);
        Scatter(sketch, 7, 100, 900, i => sketch.Glow(default, 420, (i % 2 == 0 ? Theme.Pink : Theme.Teal).WithAlpha(.22f)));
        sketch.Oval(Rect.Around(new(1650, 900), new(560)), Color.Hex(0x6247B0));
        sketch.Within(Rect.Around(new(1650, 900), new(560)), 280, () =>
            sketch.Stroke("M1340 760Q1650 820 1960 700M1340 890Q1650 950 1960 830", 50, Color.Hex(0x7458C4)));
        sketch.Oval(Rect.Around(new(760, 250), new(130)), Color.Hex(0x4F73BC));
        sketch.Stroke("M700 236Q590 310 770 270T820 226", 10, Color.Hex(0x7FA3DB));
    }, sketch =>
    {
        Scatter(sketch, 110, 10, 990, _ => sketch.Oval(new(0, 0, 5, 5), Color.White.WithAlpha(.7f)));
        Scatter(sketch, 19, 30, 970, _ => sketch.Fill("M0-14Q2-2 14 0Q2 2 0 14Q-2 2-14 0Q-2-2 0-14Z", Theme.Sky.WithAlpha(.8f)));
    });

    /// <summary>The third layer is only a strip along the bottom: every full layer is dear without a graphics card.</summary>
    public static Vector2 SizeOf(int layer) => layer < 2 ? Size : new(Width, 125);

    /// <summary>Safe on any thread. The further a layer is, the more softly it is painted.</summary>
    public Sprite Paint(int layer)
    {
        var size = SizeOf(layer);
        // Moves the canvas up so that its bottom edge meets the sprite's. Layers 0 and 1 do not
        // move; layer 2 moves by 125 - 1000 = -875, so its painter must keep what matters below y
        // = 875. Space has two layers, so its highest index is 1.
        var texture = new VectorSprite(size, sketch => sketch.At(0, size.Y - Height, () => Layers[layer](sketch)))
            .Paint(layer == 0 ? 0.5f : 0.72f);
        (texture.Repeats, texture.Mipmaps) = (true, false);
        return new(texture);
    }

    static void Wash(Sketch sketch, uint top, uint bottom) =>
        sketch.Box(new(default, Size), 0, Color.Hex(top), Color.Hex(bottom));

    /// <summary>Round humps along the bottom.</summary>
    static void Ridge(Sketch sketch, float foot, float height, int humps, uint color) => sketch.Fill(
        Invariant($"M0 {Height}V{foot}") + string.Concat(Enumerable.Range(0, humps).Select(i =>
            Invariant($"q{Width / humps / 2} {-height * (1 + Chance(i))} {Width / humps} 0"))) + Invariant($"V{Height}Z"),
        Color.Hex(color));

    /// <summary>Blunt points along the bottom and the top.</summary>
    static void Fangs(Sketch sketch, float length, int count, uint color)
    {
        var half = Width / count / 2;
        // Starts a quarter of the length in from the edge and returns there after each point. The
        // tip lies at length * (.475 + .75 * Chance): for 330 and a Chance of .2 that is about
        // 206. Invariant keeps decimal commas out of the path.
        string Row(int seed) => Invariant($"M0 0V{length * .25f}") + string.Concat(Enumerable.Range(seed, count).Select(i =>
            Invariant($"c{half * 1.2f} {length * (.3f + Chance(i))} {half * .8f} {length * (.3f + Chance(i))} {2 * half} 0")))
                + "V0Z";
        sketch.Fill(Row(0), Color.Hex(color));
        // The half turn about the bottom right corner makes the row run leftwards and point up.
        // Seeding with count gives it other lengths than the top row.
        sketch.At(Width, Height, () => sketch.Fill(Row(count), Color.Hex(color)), degrees: 180);
    }

    /// <summary>Draws about the origin at uneven places and sizes, and again a width to each side so that it wraps.</summary>
    static void Scatter(Sketch sketch, int count, float top, float bottom, Action<int> draw)
    {
        // Each index has its own slot across the width and calls draw three times, so draw must
        // depend on nothing but its index or the edges will not match. With 7 clouds between 120
        // and 700, cloud 1 lands near (354, 594) at a scale of .73, with copies 2400 to either
        // side.
        foreach (var (i, copy) in from i in Enumerable.Range(0, count) from copy in (int[])[-1, 0, 1] select (i, copy))
            sketch.At(((i + Chance(i * 3) * .6f) / count + copy) * Width, float.Lerp(top, bottom, Chance(i)), () => draw(i),
                scale: .7f + Chance(i * 2 + 1) * .6f);
    }

    /// <summary>
    /// Gives 0 up to but not including 1 for an index of 0 or more, and sets neighbours well apart:
    /// .2, .818, .436, .054.
    /// </summary>
    static float Chance(int index) => (index * 0.618f + 0.2f) % 1;

    static void Cloud(Sketch sketch, Color color) =>
        sketch.Fill("M-110 40a42 42 0 0 1 4-84a70 70 0 0 1 128-22a52 52 0 0 1 76 34a36 36 0 0 1 4 72Z", color);

    static void Fish(Sketch sketch, Color color) => sketch.Fill("M-46 0Q-10-40 30-6L54-24Q46 0 54 24L30 6Q-10 40-46 0Z", color);

    static void Crystals(Sketch sketch, Color color)
    {
        sketch.Glow(new(0, -50), 170, color.WithAlpha(.4f));
        // The upright crystal comes last and at full size, so that it covers the feet of the two
        // leaning ones.
        foreach (var lean in (float[])[-32, 30, 0])
            sketch.At(0, 30, () =>
            {
                sketch.Fill("M-22 0L-30-130L0-175L30-130L22 0Z", color);
                sketch.Fill("M0 0V-175L30-130L22 0Z", color.Lighter(.45f));
            }, lean, scale: lean == 0 ? 1 : .7f);
    }
}
