/*
 * Draws the raccoon from back to front: tail, feet, coat, pocketed eggs, collar, head and arms.
 * Draw moves the origin to the middle of the body, 310 from the left, so that paired parts can be
 * mirrored about x 0. Head adds the shared CastFace over its own fur markings, then the ears and
 * hat.
 */
using static Nuva.Art.Inking;

namespace Nuva.Art;

/// <summary>A jumpy raccoon in a big hat, with eggs in every pocket of a big coat.</summary>
static class Smuggler
{
    static readonly Color Fur = Color.Hex(0xC3BBD9), Mask = Color.Hex(0x8374AE), Muzzle = Color.Hex(0xFFF8F0);
    static readonly Color Coat = Color.Hex(0xF0AE5A), Collar = Color.Hex(0xFFD08A), Hat = Color.Hex(0xB9743F);

    public static void Draw(Sketch sketch, Acting acting) => sketch.At(310, 0, () =>
    {
        sketch.Toy("M-90 556C-200 590 -284 500 -256 372C-250 352 -232 352 -220 366C-170 420 -170 470 -90 486Z", Fur, () =>
        {
            sketch.Stroke("M-280 470L-180 420M-220 570L-146 464", 30, Mask);
            sketch.Spot(-244, 362, 40, 34, Mask);
        });
        // Drawn before the coat, whose hem at 562 covers the tops of the feet, which begin at 553.
        sketch.Pair(54, 570, () => sketch.Toy(Ellipse(0, 0, 40, 17), Mask, depth: 7));
        sketch.Toy("M-76 380H76Q112 450 124 540Q124 562 100 562H-100Q-124 562 -124 540Q-112 450 -76 380Z", Coat, () =>
        {
            sketch.Stroke("M6 420V566", 7, Theme.DeepInk);
            sketch.Spot(24, 470, 8, 8, Theme.DeepInk);
            sketch.Spot(24, 506, 8, 8, Theme.DeepInk);
        });
        sketch.At(-58, 512, () => PocketedEgg(sketch, Color.Hex(0x8FDCFF)), degrees: -6);
        sketch.At(76, 514, () => PocketedEgg(sketch, Color.Hex(0xFFB3D1)), degrees: 8, scale: 0.9f);
        sketch.Pair(0, 0, () => sketch.Toy("M4 452L30 390L118 372Q110 420 66 428L72 446Z", Collar, depth: 6));
        // The origin is at the neck, so Tilt swings the whole head, hat included, about that
        // point.
        sketch.At(0, 400, () => Head(sketch, acting), acting.Tilt);
        sketch.Arms(92, 444, acting, () =>
        {
            // The hand goes first, so that the cuff drawn next covers the wrist.
            sketch.Toy(Ellipse(0, 68, 21, 21), Mask, depth: 7);
            sketch.Toy("M-19 -4Q0 -22 19 -4L24 52Q0 60 -24 52Z", Coat, depth: 7);
        });
    });

    /// <summary>
    /// The origin is on the pocket's top edge. The egg reaches 14 below it, and the pocket is drawn
    /// later to hide that part.
    /// </summary>
    static void PocketedEgg(Sketch sketch, Color shell)
    {
        sketch.Toy("M0 -46C16 -46 24 -22 24 -6Q24 14 0 14T-24 -6C-24 -22 -16 -46 0 -46Z", shell, () =>
        {
            sketch.Spot(-8, -28, 6, 6, Color.White);
            sketch.Spot(10, -14, 7, 7, Color.White);
        }, depth: 5);
        sketch.Toy("M-28 0H28V16Q28 32 12 32H-12Q-28 32 -28 16Z", Collar, depth: 5);
    }

    /// <summary>From the neck.</summary>
    static void Head(Sketch sketch, Acting acting)
    {
        // The markings are centred on (10, -96), the same point as the face below, so that mask
        // and eyes line up. Move both together.
        sketch.Toy("M0 -216C96 -216 142 -164 148 -104L178 -72L152 -62L164 -36C120 4 70 18 0 18C-70 18 -120 4 -164 -36L-152 -62"
            + "L-178 -72L-148 -104C-142 -164 -96 -216 0 -216Z", Fur, () => sketch.At(10, -96, () =>
        {
            sketch.Spot(0, 72, 104, 52, Muzzle);
            sketch.Pair(0, 0, () => sketch.Fill("M0 -26Q50 -66 108 -34Q146 0 134 34Q70 66 22 26Q10 18 0 18Z", Mask));
            sketch.Pair(54, 0, () => sketch.Spot(0, 0, 35, 39, Muzzle));
        }));
        sketch.At(10, -96, () =>
        {
            // The mouth is 62 down instead of the usual 50, to leave room for the nose, which
            // reaches 48.
            sketch.Face(acting, mouth: 62);
            sketch.Fill("M-17 30Q0 22 17 30Q14 48 0 48T-17 30Z", Theme.DeepInk);
        });

        sketch.At(0, -200, () =>
        {
            // The ears come before the hat, so that the brim hides their bases. Droop adds to
            // their resting 18 degrees: a Droop of 10 gives 26.
            sketch.Pair(104, -6, () => sketch.Toy("M-34 10Q-36 -70 0 -92Q40 -66 36 10Z", Mask,
                () => sketch.Spot(0, -28, 16, 36, Color.Hex(0xFFC4D8))), 18 + acting.Droop * 0.8f);
            sketch.Toy("M-88 0Q-84 -90 -56 -118Q-30 -124 0 -106Q30 -124 56 -118Q84 -90 88 0Z", Hat,
                () => sketch.Stroke("M-100 -26Q0 -42 100 -26", 30, Theme.Teal));
            sketch.Toy("M-172 6Q0 -38 172 6Q184 30 152 30Q0 4 -152 30Q-184 30 -172 6Z", Hat, depth: 8);
        }, degrees: 3);
    }
}
