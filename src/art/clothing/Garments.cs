/*
 * Models coats, cloaks, capes and swim rings, drawn about the neck with y up and z towards the
 * front. Coat, Drape, Cloak and Float give the basic shapes, which the public members paint and
 * decorate. Cape, AtWaist and CaptainsJacket end with a shift by NeckFromBack, while Apron and the
 * two cloaks stay about the neck.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;
using Pivot = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Art;

/// <summary>What goes round the trunk. It is drawn about the neck, and moved where it hangs from the back.</summary>
static class Garments
{
    /// <summary>
    /// Add it once, as the last step, and only to a piece that hangs from the back pivot. AtWaist
    /// and Cape already include it.
    /// </summary>
    static readonly Vector3 NeckFromBack = Mannequin.PlaceOf(Pivot.Neck) - Mannequin.PlaceOf(Pivot.Back);

    /// <summary>
    /// The first cut keeps the front, where z is over .05. The second makes the sides flare: the
    /// half-width is .085 - .36y, thus .103 at y -.05 and .175 at y -.25.
    /// </summary>
    public static Model Apron =>
        Coat.Keep(p => .05f - p.Z).Keep(p => MathF.Abs(p.X) - .085f + p.Y * .36f).Below(-.05).Paint(0x8A5A48).Lined(Cocoa).Mark(
            new Mark(Rectangle(.15, .075, .015).At(0, -.24), Wood).Fine(),
            new Mark(Oval(.04, .05).Below(0).At(0, -.11), Cream).Fine())
        + Ring(.18, .011).Paint(Cream).Turn(x: 13).Up(-.015).Fine();

    public static Model ClamCloak => Cloak(Teal.Darker(.15), Lilac) + Scallop(Pink).Scale(.14).At(0, -.115, .225).Fine();

    public static Model MageCloak =>
        Cloak(White, Gold) + Puff(Polygon(4, .055), .05).Paint(Azure).Glow().At(0, -.055, .225).Fine();

    /// <summary>
    /// The 180 puts a mark on the back, the only side that a cape has.
    /// </summary>
    public static Model CarolingCape => Cape(Pine, Gold,
        new(Oval(.04, .03).At(-.03, -.2), Gold, 180),
        new(Polygon((0, -.2), (.014, -.2), (.014, -.1), (.06, -.11), (0, -.05)), Gold, 180));

    public static Model ChimneyCape => Cape(Red, White,
        new(Flower(.04).At(.1, -.19), Black, 180), new(Flower(.028).At(-.09, -.12), Black, 180));

    public static Model CaptainsJacket => (
        Coat.Paint(Navy).Mark([
            new(Polygon((-.09, .02), (.09, .02), (0, -.15)), White),
            .. Enumerable.Range(0, 2).SelectMany(i => new Mark(Polygon(6, .018).At(.055, -.17 - i * .06), Gold).Fine().Mirror()),
        ]).Fine(coat => coat.DyeBelow(-.28, Gold))
        + Ball(.06, .022, .05).Turn(z: -28).Paint(Gold).At(.21, -.025, .02).Mirror().Fine()).At(NeckFromBack);

    /// <summary>
    /// Each sprinkle is turned on its own, moved out to the ring, then turned round the centre. For
    /// i = 1 that is 70 degrees, a distance of .32 and a place at 30 degrees. The final 90 lays the
    /// marks on from above.
    /// </summary>
    public static Model DonutTube => AtWaist(Float.Paint(Pink).Fine(icing => icing.DyeBelow(-.015, Wood.Lighter(.25)))
        .Mark(Enumerable.Range(0, 12).Select(i =>
            new Mark(Rectangle(.045, .015).Turn(i * 70).At(0, .285 + i % 2 * .035).Turn(i * 30), Sprinkles[i % 3], 0, 90)
                .Fine())));

    /// <summary>
    /// The flowers stand at -100, -50, 0, 50 and 100 degrees, so the back stays bare.
    /// </summary>
    public static Model FlowerTube => AtWaist(
        Float.Paint(Lime) + Repeat(5, i => Floret(i % 2 == 0 ? Pink : White).Coarse(.6).Scale(.19).Turn(x: -32).At(0, .048, .36)
            .Turn(y: i * 50 - 100)).Fine());

    public static Model GoldTube => AtWaist(Float.Paint(Gold)
        .Mark(Enumerable.Range(0, 6)
            .Select(i => new Mark(Star(.045, 4, .4).At(0, .31).Turn(i * 60), White, 0, 90).Glow().Fine())));

    static Paint[] Sprinkles => [White, Yellow, Teal];

    static Model Float => Ring(.285, .08);

    static Model Coat => Lathe((.225, -.3), (.232, -.18), (.205, -.06), (.15, .03)).Scale(1, 1, .92);

    public static Model BeachTube(Paint paint) => AtWaist(Float.Paint(paint).Fine(tube => tube.Wedges(8, paint, White)));

    static Model AtWaist(Model ring) => ring.Scale(1, 1, .94).Turn(x: 5).Up(-.245).At(NeckFromBack);

    /// <summary>
    /// Keeps y between -.328 and .028, which trims .002 off both ends of the profile and leaves the
    /// cloth open there.
    /// </summary>
    static Model Drape(Paint cloth, Paint hem) =>
        Lathe(0, (.37, -.33), (.25, -.08), (.15, .03)).Keep(p => MathF.Abs(p.Y + .15f) - .178f).Scale(1, 1, .88).Paint(cloth)
            .Fine(drape => drape.DyeBelow(-.28, hem));

    /// <summary>
    /// The cloak is closed all round. The opening in front is painted: a triangle in the hem
    /// colour, then a narrower dark one over it, so the marks must keep this order.
    /// </summary>
    static Model Cloak(Paint cloth, Paint hem) =>
        Lathe(0, (.275, -.33), (.225, -.07), (.15, .03)).Scale(1, 1, .95).Paint(cloth).Fine(drape => drape.DyeBelow(-.28, hem))
            .Mark(new Mark(Polygon((0, -.05), (.13, -.33), (-.13, -.33)), hem).Fine(),
                new Mark(Polygon((0, -.12), (.085, -.33), (-.085, -.33)), cloth.Darker(.55)).Fine())
        + Ball(.19, .1, .1).Paint(cloth.Darker(.12)).At(0, -.04, -.17).Fine();

    /// <summary>
    /// Only what lies behind z -.02 is kept, which opens the front. The cut bares the inside, hence
    /// the lining.
    /// </summary>
    static Model Cape(Paint cloth, Paint hem, params Mark[] emblem) => (
        Drape(cloth, hem).Scale(1.14, 1, 1).Keep(p => p.Z + .02f).Mark(emblem.Select(mark => mark.Fine()))
            .Lined(cloth.Darker(.25))
        + Ring(.18, .03).Coarse(1.5).Turn(x: 8).Up(-.015).Paint(hem).Fine()).At(NeckFromBack);
}
