/*
 * Draws one slug in three outfits. Plain, AsShopkeeper and AsGhost all call Slug first and
 * Features last, with any costume in between, so that clothes cover the body while the face and
 * arms stay on top. The body stays still while Acting moves the antennae, face and arms.
 */
using static Nuva.Art.Inking;

namespace Nuva.Art;

/// <summary>Dovidevuz, as itself and in its two disguises. The origin of its upper body is between its eyes.</summary>
static class StarSlug
{
    const string Body = "M320 160C420 160 474 226 474 312C474 384 452 420 460 480C467 530 466 566 416 566H130C70 566 26 516 30 436"
        + "C34 424 44 430 48 438C72 478 110 484 140 462C180 432 166 372 166 312C166 226 220 160 320 160Z";

    const string Foot = "M96 540H456C492 540 496 586 462 586Q446 586 438 578Q414 596 388 579Q362 596 336 579Q310 596 284 579"
        + "Q258 596 232 579Q206 596 180 579Q154 596 128 578Q116 586 100 586C66 586 62 540 96 540Z";

    /// <summary>
    /// Its left edge stops at about x 124, while the body starts near 26, so the tail sticks out
    /// from under the sheet.
    /// </summary>
    const string Sheet = "M320 150C428 150 486 220 486 312C486 400 500 470 516 530Q484 566 452 536Q420 572 384 540Q350 576 314 542"
        + "Q280 576 244 540Q210 570 178 534Q146 556 124 522C150 450 154 390 154 312C154 220 212 150 320 150Z";

    static readonly Color Skin = Color.Hex(0x86A2FF), Belly = Color.Hex(0xE3EBFF), Frill = Color.Hex(0xFF9CC6);
    static readonly Color Linen = Color.Hex(0xFDFBFF), Apron = Color.Hex(0x4CC98A);

    public static void Plain(Sketch sketch, Acting acting)
    {
        Slug(sketch, acting);
        Features(sketch, acting, Skin);
    }

    public static void AsShopkeeper(Sketch sketch, Acting acting)
    {
        Slug(sketch, acting);
        // The straps come before the apron, which covers their lower ends.
        sketch.Limb("M272 432Q220 440 164 430M400 432Q430 438 454 434", 10, Apron);
        sketch.Toy("M276 424H396Q404 470 428 484V528Q428 548 408 548H264Q244 548 244 528V484Q268 470 276 424Z", Apron, () =>
        {
            sketch.Stroke("M244 528H428", 8, Theme.Cream);
            sketch.Spot(336, 478, 27, 27, Theme.Cream);
            sketch.At(336, 480, () => sketch.Fill(Star, Theme.Orange), scale: 0.48f);
        }, depth: 10);
        sketch.At(322, 178, () =>
        {
            sketch.Toy("M-62 0V-58Q0 -78 62 -58V0Z", Gold, () => sketch.Stroke("M-70 -22Q0 -36 70 -22", 24, Theme.Red));
            sketch.Toy("M-112 8Q0 -34 112 8Q120 26 96 26Q0 2 -96 26Q-120 26 -112 8Z", Gold, depth: 7);
        }, degrees: 4);
        Features(sketch, acting, Skin);
    }

    public static void AsGhost(Sketch sketch, Acting acting)
    {
        Slug(sketch, acting);
        sketch.Toy(Sheet, Linen, () =>
        {
            var fold = Color.Hex(0xD9CFF5);
            sketch.Stroke("M248 470Q242 510 244 540M384 476Q388 510 384 540M452 470Q456 500 452 536", 8, fold);
            sketch.At(214, 228, () =>
            {
                sketch.Box(new Rect(-26, -24, 52, 48), 8, Theme.Orange);
                // The stitches straddle the edge of the patch: the upper ones run from y -31 to
                // -17, across its top at -24.
                sketch.Stroke("M-12 -31v14M12 -31v14M-12 17v14M12 17v14M-33 0h14M19 0h14", 5, Theme.DeepInk);
            }, degrees: -12);
        }, depth: 22);
        // The arms are painted in the colour of the sheet, so that they seem to be under it.
        Features(sketch, acting, Linen);
    }

    static void Slug(Sketch sketch, Acting acting)
    {
        // The antennae are rooted at y 196, below the top of the body at 160, and drawn before it,
        // so the body hides their roots.
        sketch.At(320, 196, () => sketch.Pair(72, 0, () =>
        {
            sketch.Limb("M0 0Q-10 -70 4 -130", 20, Skin);
            sketch.At(5, -146, () => sketch.Toy(Star, Gold, () => sketch.Spot(-7, -10, 6, 8, Color.White), depth: 9));
        }, degrees: 14 + acting.Droop * 0.8f));

        sketch.Toy(Body, Skin, () =>
        {
            sketch.Spot(342, 520, 92, 100, Belly);
            sketch.Stroke("M280 478Q342 494 404 478M268 516Q342 532 416 516", 6, Color.Hex(0xBCCBFF));
            sketch.Stroke("M204 254Q222 204 272 190", 15, Color.White.WithAlpha(0.55f));
            // The x of a star also serves as its angle in degrees, so moving a star sideways turns
            // it too. The star at 190 is turned by 190.
            foreach (var (x, y, size) in new[] { (190, 500, 0.5f), (122, 514, 0.36f), (66, 494, 0.24f), (196, 392, 0.26f) })
                sketch.At(x, y, () => sketch.Fill(Star, Gold), degrees: x, scale: size);
        }, depth: 22);
        sketch.Toy(Foot, Frill, depth: 10);
    }

    static void Features(Sketch sketch, Acting acting, Color arms)
    {
        // Tilt turns just the face, about the point between the eyes, since there is no separate
        // head to turn.
        sketch.At(336, 300, () => sketch.Face(acting), acting.Tilt);
        sketch.At(330, 0, () => sketch.Arms(112, 436, acting, () =>
        {
            // Left open at the shoulder, so that it grows out of the body.
            const string arm = "M-21 4C-24 40 -22 78 0 78S24 40 21 4";
            // A fill closes the path straight across the shoulder, but a stroke doesn't, so no ink
            // crosses there. The ink goes on top here, so 7 wide matches what Toy leaves visible
            // of its 14.
            sketch.Fill(arm, arms);
            sketch.Stroke(arm, 7, Theme.DeepInk);
        }));
    }
}
