/*
 * Draws the potion seller from back to front: tail, feet, robe, flask, head and arms, each
 * covering what came before. Draw moves the origin to the body's middle line, and nested At calls
 * give the flask, head and hat their own origins, so their paths use small local numbers with y
 * growing downwards. The acting value tilts the head, spreads the gills, and is passed on to the
 * face and arms.
 */
using static Nuva.Art.Inking;

namespace Nuva.Art;

/// <summary>An axolotl in a wizard's hat, whose robe has met every potion in the shop.</summary>
static class Alchemist
{
    static readonly Color Skin = Color.Hex(0xFFC4D8), Gill = Color.Hex(0xFF6FA5), Robe = Color.Hex(0x35CDB8), Hat = Color.Hex(0x9A5CF0);
    static readonly Color Potion = Color.Hex(0x9BE84A), Glass = Color.Hex(0xE4F8FF);

    public static void Draw(Sketch sketch, Acting acting) => sketch.At(290, 0, () =>
    {
        // The stroke retraces the tail's outer curve from tip to root to colour its edge. The tail
        // comes first so that the robe hides where it joins.
        sketch.Toy("M-80 560C-160 580 -230 540 -226 450C-190 490 -150 490 -80 480Z", Skin,
            () => sketch.Stroke("M-226 450C-230 540 -160 580 -80 560", 36, Gill));
        sketch.Pair(52, 570, () => sketch.Toy(Ellipse(0, 0, 38, 17), Skin, depth: 7));
        // The hem stroke runs from -130 to 130, wider than the robe, and relies on Toy keeping
        // inner drawing within the outline.
        sketch.Toy("M-70 380H70Q104 450 120 536Q122 562 96 562H-96Q-122 562 -120 536Q-104 450 -70 380Z", Robe, () =>
        {
            sketch.Stroke("M-130 552H130", 26, Theme.Cream);
            sketch.Spot(-66, 506, 19, 15, Gold);
            sketch.Spot(-42, 524, 7, 7, Gold);
            sketch.Spot(74, 512, 15, 17, Gill);
        });
        sketch.At(6, 486, () => Flask(sketch), degrees: 8);
        // Head paths start from the neck, so the tilt pivots there and not about the middle of the
        // face.
        sketch.At(0, 400, () => Head(sketch, acting), acting.Tilt);
        sketch.Arms(84, 440, acting, () =>
        {
            // The hand is drawn before the sleeve so that the cuff covers its top edge.
            sketch.Toy(Ellipse(0, 72, 21, 21), Skin, depth: 7);
            sketch.Toy("M-18 -4Q0 -22 18 -4L28 56Q0 66 -28 56Z", Robe, depth: 7);
        });
    });

    static void Flask(Sketch sketch)
    {
        sketch.Limb("M0 -54V-44", 16, Theme.Orange);
        sketch.Toy("M-11 -42H11V-24A33 33 0 1 1 -11 -24Z", Glass, () =>
        {
            // The potion's wavy surface crosses the flask at y = 0; the rest of this shape
            // overshoots the round glass so that no gap shows at the bottom.
            sketch.Fill("M-40 2Q-20 -10 0 0T40 0V50H-40Z", Potion);
            sketch.Spot(-10, 18, 6, 6, Color.White);
            sketch.Spot(11, 10, 4, 4, Color.White);
        }, depth: 5);
    }

    /// <summary>From the neck.</summary>
    static void Head(Sketch sketch, Acting acting)
    {
        // Three gills a side are drawn before the face, which hides their roots. Droop is softened
        // to .6: a Sad 46 on frame 0 adds 27.6 degrees, turning the fans to -18.4, 15.6 and 49.6.
        foreach (var fan in (ReadOnlySpan<int>)[-46, -12, 22])
            sketch.Pair(122, -92, () => sketch.Toy("M0 -12Q60 -34 98 -16Q116 0 98 16Q60 34 0 12Z", Gill,
                () => sketch.Stroke("M0 0H84", 9, Skin), depth: 7), fan + acting.Droop * 0.6f);

        sketch.Toy("M0 -206C100 -206 156 -150 156 -80C156 -6 90 22 0 22C-90 22 -156 -6 -156 -80C-156 -150 -100 -206 0 -206Z", Skin);
        sketch.At(10, -82, () => sketch.Face(acting, mouth: 44));

        sketch.At(-4, -196, () =>
        {
            sketch.Toy("M-92 0Q-70 -90 -40 -140Q-70 -150 -112 -122Q-76 -204 0 -190Q60 -150 92 0Z", Hat, () =>
            {
                sketch.At(4, -132, () => sketch.Fill(Star, Gold), degrees: 12, scale: 0.42f);
                sketch.Stroke("M-100 -34Q0 -52 100 -34", 24, Theme.DeepInk);
            });
            // The brim follows the crown to cover its lower edge, and the goggles come last to sit
            // in front of the band.
            sketch.Toy("M-150 14Q0 -46 150 14Q160 36 132 34Q0 0 -132 34Q-160 36 -150 14Z", Hat, depth: 8);
            sketch.Pair(34, -50, () => sketch.Toy(Ellipse(0, 0, 28, 28), Gold, () =>
            {
                sketch.Spot(0, 0, 19, 19, Color.Hex(0x9FE3FF));
                sketch.Spot(-6, -6, 6, 6, Color.White);
            }, depth: 5));
        }, degrees: -4);
    }
}
