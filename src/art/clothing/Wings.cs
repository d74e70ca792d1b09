/*
 * Assembles back ornaments from the modelling kit's tubes, rods, spikes and cut-outs, and keeps no
 * state. Each read or call puts a new model together. The wings are drawn on the +x side, shifted
 * into place and mirrored last, so their x offset moves both halves apart.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>What seems to grow from the back.</summary>
static class Wings
{
    /// <summary>
    /// The spikes step down and back along the tube's bend: for i = 1 one sits at y -.025, z -.07
    /// and is .235 tall.
    /// </summary>
    public static Model BoneSpine =>
        Tube((0, .12, -.02, .04), (0, -.04, -.06, .045), (0, -.18, -.14, .035), (0, -.24, -.4, .015)).Paint(Bone)
        + Repeat(4, i => Puff(Polygon((-.06, 0), (.06, 0), (0, .27 - i * .035)), .07).Turn(y: 90).Turn(x: -72 + i * 10)
            .At(0, .07 - i * .095, -.05 - i * i * .02)).Paint(Bone)
        + Rod(.018, (-.13, 0, -.03), (.13, 0, -.03)).Row(2, y: .12).Paint(Bone).Fine();

    /// <summary>
    /// The fingers start where the arm ends, at (.38, .26), and the sheet's corners run close to
    /// their tips, so move them together.
    /// </summary>
    public static Model BoneWings => (
        Tube((.03, 0, 0, .05), (.24, .06, 0, .042), (.38, .26, 0, .056))
        + Repeat(3, i => Tube((.38, .26, 0, .036), (.66 - i * .1, .16 - i * .13, 0, .022))).Fine()
        + Sheet(Polygon((.1, 0), (.26, .06), (.38, .26), (.63, .17), (.53, .13), (.54, .05), (.45, .04), (.44, -.06), (.3, 0)))
            .Paint(Purple.Mix(Lilac, .3)))
        .Paint(Bone).Turn(y: 12).At(0, 0, -.04).Mirror();

    /// <summary>
    /// Without fine detail only the rib pair with i == 1 remains.
    /// </summary>
    public static Model BoneCage => Group(
        Rod(.04, (0, .1, -.04), (0, -.17, -.06)),
        Repeat(2, i => Tube((0, 0, -.05, .028), (.21, -.01, .03, .03), (.24, -.03, .26, .028), (.07 + i * .03, -.05, .4, .016))
            .Up(-i * .1).When(detail => detail.ShowsFine || i == 1)).Mirror(),
        Spike(.035, .12).Turn(x: -70).Row(2, y: .13).At(0, -.02, -.07).Paint(Coral).Fine()).Paint(Bone);

    /// <summary>
    /// The heart on the 180 side has its x negated, so that both faces carry it at the same part of
    /// the wing.
    /// </summary>
    public static Model Cupid(Paint paint) =>
        Cutout(Blob((0, 0), (.14, .17), (.46, .3), (.46, .3), (.46, .17), (.38, .12), (.38, .12), (.39, .04), (.29, .01),
            (.29, .01),
                (.26, -.07), (.1, -.07)), .03).Paint(paint)
            .Mark(new[] { 0, 180 }.Select(side =>
                new Mark(Heart(.06).At(side == 0 ? .29 : -.29, .12), paint.Lighter(.7), side).Fine()))
            .Turn(y: 14).At(.05, 0, -.04).Mirror();
}
