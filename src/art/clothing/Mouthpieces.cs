/*
 * Builds moustaches, a beard and things held in the mouth, with the mouth as the origin of each.
 * Bucket and Basket hang from the shared Handle, while Beard reuses WhiteMoustache and Holly, so a
 * change to the moustache shows in both. Parts are shaped at a handy size, then scaled, and only
 * then moved to the mouth, so the numbers before a Scale are not final sizes.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>What is worn at the mouth or carried in it, modelled about the mouth.</summary>
static class Mouthpieces
{
    /// <summary>
    /// The grains are marked on one half before Mirror, so both halves carry the same pattern.
    /// </summary>
    public static Model SaltedMoustache =>
        Tube((.02, .015, 0, .026), (.08, -.005, 0, .034), (.16, -.01, -.02, .018), (.2, .015, -.03, .008)).Paint(Cocoa)
            .Mark(new[] { (.05, .015), (.085, -.015), (.11, .005), (.15, -.012) }
                .Select(grain => new Mark(Polygon(4, .009).At(grain.Item1, grain.Item2), White).Fine())).Mirror().Scale(.85)
                .At(0, -.008, .015);

    /// <summary>A bushy white moustache that droops at its ends, greyer where it curls under.</summary>
    public static Model WhiteMoustache =>
        Puff(Blob((0, .02), (.09, .02), (.18, -.03), (.215, -.07), (.19, -.085), (.13, -.06), (.06, -.06), (0, -.03)), .075)
            .Paint(White).Fade(Silver, -.03, -.08).Mirror().Scale(.8).At(0, -.016, .015);

    /// <summary>
    /// The warp curves the beard back round the jaw by the square of x: nothing at the middle,
    /// about .1 at x .26. Moustache and holly are added after it and keep their own shape.
    /// </summary>
    public static Model Beard =>
        Cushion(Symmetric((0, -.03), (.14, -.01), (.26, .02), (.25, -.1), (.18, -.14), (.15, -.21), (.07, -.23), (0, -.29)), .12)
            .Paint(White).Warp(p => p with { Z = p.Z - p.X * p.X * 1.5f }).At(0, 0, -.005)
        + WhiteMoustache.At(0, .005, .025).Fine() + Holly.Turn(z: -20).At(.15, -.07, .055);

    /// <summary>Two leaves and three berries, tucked in for the holidays.</summary>
    static Model Holly => Group(
        Puff(Leaf(.045, .1), .015).Turn(z: 55).Paint(Pine).At(-.045, 0, 0), Puff(Leaf(.045, .1), .015).Turn(z: -55).Paint(Pine).At(.045, 0, 0),
        (Ball(.022).At(0, .01, .02) + Ball(.02).At(-.028, -.02, .02) + Ball(.02).At(.028, -.02, .02)).Paint(Red).Fine());

    /// <summary>
    /// The marks go on before the scaling, so the dark circle of .3 on top ends up .09 wide from
    /// its centre.
    /// </summary>
    public static Model Bucket => Handle(Black) + Pumpkin().Mark(CarvedGrin(Ink).Select(cut => cut.Fine()))
        .Mark(Circle(.3), Cocoa, 0, 90).Scale(.3).At(0, -.24, .08);

    public static Model LongRose(Paint petals) => Group(
        Rod(.012, (.2, -.03, 0), (-.2, 0, 0)).Paint(Pine).NoOutline(),
        Sheet(Leaf(.06, .11)).Turn(z: -150).Paint(Green).At(.08, -.02, .01),
        Rose(petals).Scale(.17).Turn(y: -20).At(-.25, -.01, .01),
        Sheet(Flower(.115, 5, .72)).Paint(petals.Darker(.25)).Turn(y: -20).At(-.25, -.01, .01).Fine()).At(0, -.012, .012);

    /// <summary>
    /// The drum stands on its base, so its rim is at -.33 + .12 = -.21, and the handle's ends at
    /// -.22 sit just inside it. Move one and the other must follow.
    /// </summary>
    public static Model Basket(Paint wicker) => Handle(wicker) + Group(
        Drum(.1, .12, top: .145).Paint(wicker).Fine(weave => weave.Stripes(2, .025, .095, wicker.Darker(.25))),
        Ball(.045, .06, .045).Paint(Pink).At(.065, .135, .03).Fine(),
        Ball(.045, .06, .045).Paint(Azure).At(-.065, .135, .03).Fine(),
        Ball(.045, .06, .045).Paint(Yellow).At(0, .14, .07)).At(0, -.33, .08);

    static Model Handle(Paint paint) =>
        Tube(.012, (.135, -.22, .08), (.1, -.06, .035), (0, -.015, .01), (-.1, -.06, .035), (-.135, -.22, .08)).Paint(paint)
            .Outline(.4).Fine();
}
