/*
 * Builds trees by setting a crown on a trunk, with heights measured up from the ground at y = 0.
 * Straight trunks come from Trunk and bent ones from tubes whose fourth number is the thickness at
 * that point. The brines stand on Roots and carry Parasol caps, while both palms go through Palm
 * and differ in paint and fruit. Parts are made to overlap, so changing one height usually means
 * moving what rests on it.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Trees
{
    static readonly Paint Driftwood = 0xC9A99B;

    public static Model Elm => Group(
        Trunk(Cocoa.Lighter(.15), 1.3), Plants.Clump(.46, .4, Purple).At(.42, 1.35, .12),
        Plants.Clump(.48, .42, Purple).At(-.42, 1.4, -.05), Plants.Clump(.58, .52, Lilac.Mix(Purple, .5)).Up(1.9));

    /// <summary>
    /// Each pillow sinks into the one below: they span .98 to 1.52, 1.43 to 1.93 and 1.85 to 2.27.
    /// The trunk ends at 1.2, inside the lowest.
    /// </summary>
    public static Model PillowOak => Group(
        Trunk(Brown, 1.2, girth: 1.3), Pillow(.8, .27, Pine.Mix(Green, .5)).Up(1.25),
        Pillow(.62, .25, Green).Turn(y: 35).Up(1.68),
        Pillow(.4, .21, Lime).Turn(y: 10).Up(2.06));

    public static Model TwistedPine => Group(
        Tube((0, .15, 0, .17), (.14, .45, 0, .12), (-.1, .8, .05, .11), (0, 1.1, 0, .1)).Paint(Brown),
        Bough(.7, Pine).Turn(z: -12).At(-.02, .9, 0), Bough(.54, Pine.Mix(Green, .5)).Turn(z: 14).At(.14, 1.38, 0),
        Tube((0, 1.95, 0, .3), (-.04, 2.3, 0, .15), (.12, 2.55, 0, .07), (.3, 2.5, 0, .03)).Paint(Green));

    public static Model Hickory => Group(
        Trunk(Brown, 1.3), Plants.Clump(.7, .42, Orange.Mix(Gold, .5)).Up(1.5), Plants.Clump(.5, .46, Gold).Up(2.02),
        Egg(.16, .21).Paint(Yellow).Stripes(2, -.1, .1, Bronze).Mark(Circle(.045).At(0, -.03), Cocoa).At(.2, .95, .42));

    /// <summary>
    /// Roots of size .9 meet at .62 * .9 = .558, so the trunk starts lower, at .5, to leave no gap.
    /// </summary>
    public static Model Brine => Group(
        Roots(.9), Tube((0, .5, 0, .14), (.08, 1.1, 0, .1), (0, 1.7, 0, .09)).Paint(Driftwood), Parasol(.75).Up(1.6),
        Parasol(.42).Up(2.02));

    public static Model BreezyBrine => Group(
        Roots(.9), Tube((0, .5, 0, .14), (0, 1.1, 0, .1), (-.35, 1.75, 0, .08)).Paint(Driftwood),
        Rod(.06, (0, .95, 0), (.42, 1.25, .1)).Paint(Driftwood), Parasol(.62).Turn(z: 20).At(-.35, 1.72, 0),
        Parasol(.36).Turn(z: 12).At(.44, 1.22, .1));

    /// <summary>
    /// Turned upside down, the leaves hang from 1.9 to about 1.2, starting at .9 from the middle,
    /// just inside the large cap's rim of 1.05.
    /// </summary>
    public static Model OldBrine => Group(
        Roots(1.6), Tube((0, .8, 0, .28), (-.06, 1.4, 0, .18), (0, 2, 0, .16)).Paint(Driftwood), Parasol(1.05).Up(1.8),
        Parasol(.6).Up(2.4), Sheet(Leaf(.16, .7)).Turn(z: 180).Around(7, .9).Paint(Lime).Up(1.9));

    /// <summary>
    /// Fruit is placed relative to the crown, since Palm lifts it by 1.98 along with the leaves;
    /// -.14 here ends up at 1.84.
    /// </summary>
    public static Model SunnyPalm => Palm(Wood, Green, Ball(.13).Paint(Brown).Around(3, .17).Up(-.14));

    public static Model StarryPalm => Palm(Lilac, 0x6672E0,
        Sheet(Star(.17)).Paint(Yellow).Glow().Around(6, .84).Turn(y: 8).Up(-.22)
            + Puff(Star(.24), .14).Paint(Yellow).Glow().Up(.4));

    /// <summary>
    /// The function gives a point's distance below a wavy edge, negative above it. The edge swings
    /// between .95 and 1.15, and a whole four waves go round, so it closes without a seam. Heights
    /// here are taken before the cone is raised by .45.
    /// </summary>
    public static Model ConeTree(Paint paint, Paint frosting) =>
        Trunk(Driftwood, .6)
        + Lathe((0, 0), (.48, .1), (.52, .4), (.26, 1.2), (0, 1.8)).Paint(paint)
            .Dye(frosting, p => 1.05f + .1f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 4) - p.Y).Stripes(2, .3, .66, paint.Darker(.15))
            .Up(.45);

    /// <summary>
    /// Girth widens the radii alone. The foot's flare stays .22 high, so height must be greater
    /// than that.
    /// </summary>
    static Model Trunk(Paint bark, double height, double girth = 1) =>
        Lathe(0, (.28 * girth, 0), (.16 * girth, .22), (.12 * girth, height)).Paint(bark);

    static Model Pillow(double radius, double halfHeight, Paint paint) =>
        Ball(radius, halfHeight, radius, square: .45).Paint(paint).Mark(Polygon(4, .1), paint.Darker(), 0, 90);

    static Model Bough(double radius, Paint paint) => Lathe(.1, (radius, 0), (radius * .25, radius * 1.1)).Paint(paint);

    /// <summary>
    /// Scaling last changes thickness, reach and height together, so the roots meet at .62 * size.
    /// </summary>
    static Model Roots(double size) =>
        Tube((0, .62, 0, .09), (0, .42, .26, .07), (0, .06, .4, .06)).Around(3).Turn(y: 20).Paint(Driftwood).Scale(size);

    static Model Parasol(double radius) =>
        Lathe((radius * .8, 0), (radius, radius * .16), (radius * .7, radius * .5), (0, radius * .62))
        .Paint(Teal).Fade(0x9CF0D0, 0, radius * .7).Mark(Spots(4, Polygon(6, radius * .09), 30, 70, Pink));

    /// <summary>
    /// Raising the leaf by .5 puts its base near the origin, so that it curls and tilts from the
    /// base and not from its middle. Only the leaves take the leaf paint; fruit must arrive
    /// painted.
    /// </summary>
    static Model Palm(Paint bark, Paint leaves, Model fruit) =>
        Tube((0, .18, 0, .19), (.14, .9, 0, .13), (0, 1.95, 0, .1)).Paint(bark).Stripes(3, .4, 1.55, bark.Darker(.25))
        + (Ball(.2, .52, .035).Up(.5).Curl(z: .62).Turn(x: 48).Around(6).Paint(leaves) + fruit).Up(1.98);
}
