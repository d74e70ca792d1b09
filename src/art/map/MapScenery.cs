/*
 * Draws plants, shells, rocks and other scenery onto a sketch, for the world map and for the trail
 * that a party runs past. Coordinates have y growing downwards, so what stands up from the ground
 * has negative y. Each drawing works from back to front, beginning with the shadow where it has
 * one. Tree and Mushroom hold what their kinds share, and Shape gives a filled outline its rim.
 */
namespace Nuva.Art;

/// <summary>The little things that grow on the map. Each stands on the origin and is about 40 units tall.</summary>
static class MapScenery
{
    /// <summary>
    /// Used by Oak and Blossom, which differ only in colour. It must be a closed outline, as Tree
    /// also clips with it.
    /// </summary>
    const string Crown = "M-13 -12A10 10 0 0 1 -14 -31A14 14 0 0 1 13 -32A10 10 0 0 1 13 -12Q0 -8 -13 -12Z";

    public static void Oak(Sketch sketch) => Tree(sketch, Crown, 0x4DB85C);

    public static void Blossom(Sketch sketch) => Tree(sketch, Crown, 0xFFA8CC);

    public static void Pine(Sketch sketch) => Tree(sketch, "M0 -46L11 -30H6L16 -18H10L19 -7Q0 -3 -19 -7L-10 -18H-16L-6 -30H-11Z", 0x2FA37C);

    public static void Willow(Sketch sketch) =>
        Tree(sketch, "M-18 -8C-24 -48 24 -48 18 -8Q13 -3 11 -16Q7 -6 3 -18Q-2 -8 -5 -18Q-10 -6 -11 -15Q-14 -3 -18 -8Z", 0x9C86E8);

    public static void Toadstool(Sketch sketch) => Mushroom(sketch, 0xFF6468);

    public static void Glowcap(Sketch sketch)
    {
        // The light goes down first, so that the mushroom stands in front of it.
        sketch.Glow(new(0, -12), 22, Color.Hex(0xE9FFB0).WithAlpha(0.8f));
        Mushroom(sketch, 0x58C8FF);
    }

    public static void Flowers(Sketch sketch)
    {
        foreach (var bloom in (ReadOnlySpan<Vector2>)[new(-10, -2), new(2, -10), new(10, 1)])
        {
            // Five petals at steps of 72 degrees make a full turn. Each reaches from .5 to 5.5
            // units out from the bloom's centre, and the gold disc drawn afterwards covers the
            // place where they meet.
            for (var petal = 0; petal < 5; petal++)
                sketch.At(bloom.X, bloom.Y, () => sketch.Oval(new(-2, -5.5f, 4, 5), Color.White), degrees: 72 * petal);
            sketch.Oval(Rect.Around(bloom, new(3.4f)), Theme.Gold);
        }
    }

    public static void Palm(Sketch sketch)
    {
        Shadow(sketch);
        Shape(sketch, "M-4 0Q-5 -18 1 -32H5Q1 -16 4 0Q0 2 -4 0Z", 0xC98F56);
        // Two angles, each also mirrored, give four fronds, all from the trunk's top at (3, -32).
        foreach (var degrees in (ReadOnlySpan<float>)[-8, -55])
            foreach (var mirrored in (ReadOnlySpan<bool>)[false, true])
                sketch.At(3, -32, () => Shape(sketch, "M0 0Q14 -10 22 7Q11 1 0 0Z", 0x4DC463), degrees, mirrored: mirrored);
    }

    public static void Dune(Sketch sketch) => sketch.Stroke("M-20 0Q-8 -13 5 -2M2 4Q12 -6 22 3", 2.4f, Color.Hex(0xE6C482));

    public static void Starfish(Sketch sketch) => Shape(sketch, "M0 -12L3 -5L10 -4L5 1L6 8L0 4L-6 8L-5 1L-10 -4L-3 -5Z", 0xFF9070);

    public static void Crystal(Sketch sketch)
    {
        Shadow(sketch);
        Shape(sketch, "M-6 0L-15 -12L-13 -19L-6 -15L0 0Z", 0xC9B4FF);
        Shape(sketch, "M2 0L8 -15L14 -17L15 -10L8 0Z", 0xA8E4FF);
        Shape(sketch, "M-4 1L-6 -20L0 -28L6 -20L4 1Z", 0xFFC2E2);
    }

    public static void Parasol(Sketch sketch)
    {
        Shadow(sketch);
        sketch.Stroke("M0 0V-20", 2, Theme.Ink);
        Shape(sketch, "M-18 -18C-14 -36 14 -36 18 -18Z", 0xFF6468);
        sketch.Fill("M0 -31Q-7 -26 -6 -19H6Q7 -26 0 -31Z", Color.White);
    }

    public static void Pond(Sketch sketch)
    {
        Shape(sketch, "M-26 -4C-26 -18 4 -19 16 -14C32 -9 28 7 8 8C-8 10 -26 7 -26 -4Z", 0x8CDCF0);
        Shape(sketch, "M-4 -4L4 -6A8 5 0 1 0 4 -2Z", 0x5CC85A);
        sketch.Oval(new(-10, -10, 7, 6), Theme.Pink);
    }

    public static void Reeds(Sketch sketch)
    {
        sketch.Stroke("M0 0V-22M-3 0Q-5 -10 -10 -16M3 0Q5 -9 10 -15", 2, Color.Hex(0x2B8668));
        // The thick heads start where the thin stems end, so a change to one path needs the same
        // change in the other.
        sketch.Stroke("M0 -21V-29M-10 -16L-13 -22M10 -15L13 -21", 4.6f, Color.Hex(0x9A6240));
    }

    /// <summary>
    /// The trunk reaches up to y = -16, behind the crown, so a new crown must come down far enough
    /// to hide its top.
    /// </summary>
    static void Tree(Sketch sketch, string crown, uint color)
    {
        Shadow(sketch);
        Shape(sketch, "M-3 -16H3L4 0Q0 2 -4 0Z", 0xB07A4C);
        Shape(sketch, crown, color);
        // Clipped because the highlight is wider than some crowns: at y = -33 it reaches x = -16,
        // while the pine's edge is near -9.
        sketch.Within(crown, () => sketch.Oval(new(-16, -40, 18, 14), Color.White.WithAlpha(0.28f)));
    }

    /// <summary>
    /// The cap comes after the stem and hides its top.
    /// </summary>
    static void Mushroom(Sketch sketch, uint color)
    {
        Shape(sketch, "M-3 -10H3L4 0Q0 2 -4 0Z", 0xFFF8E8);
        Shape(sketch, "M-12 -9C-11 -25 11 -25 12 -9Q0 -6 -12 -9Z", color);
        sketch.Oval(new(-7, -16, 5, 4), Color.White);
        sketch.Oval(new(2, -18, 4, 4), Color.White);
    }

    static void Shadow(Sketch sketch) => sketch.Oval(new(-14, -4, 28, 9), Theme.DeepInk.WithAlpha(0.16f));

    /// <summary>
    /// The rim is drawn over the fill and takes its colour from it, so callers choose one colour
    /// only.
    /// </summary>
    static void Shape(Sketch sketch, string outline, uint color)
    {
        sketch.Fill(outline, Color.Hex(color));
        sketch.Stroke(outline, 1.6f, Theme.RimOf(Color.Hex(color)));
    }
}
