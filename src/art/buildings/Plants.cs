/*
 * Models shrubs, mushrooms and flowers from a few shared shapes. Clump makes a leafy ball that the
 * shrubs stack and overlap, and Stalk sets a blossom on a stem for Flowers. Clump is centred on
 * its own middle, so a caller must raise it by its half height to rest it on the ground. Nothing
 * is random: repeated leaves and blossoms turn by 137.5 degrees, the golden angle, which spreads
 * them without lining them up.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Plants
{
    public static Model TuftedShrub => Group(
        Clump(.29, .24, Pine).At(.18, .24, .12), Clump(.33, .3, Green).At(-.12, .3, -.06),
        Sheet(Leaf(.17, .42)).Turn(x: 26).Around(5, .05).Paint(Lime).At(-.1, .5, -.06),
        Sheet(Leaf(.12, .26)).Turn(x: 26).Around(4, .03).Paint(Green).At(.24, .42, .16));

    /// <summary>
    /// The lowest clump is raised by its half height, .27, and so tops out at .54; the next starts
    /// at .58 - .25 = .33, sunk into it so that no gap shows.
    /// </summary>
    public static Model SlopeShrub => Group(
        Clump(.36, .27, Pine).At(.08, .27, 0), Clump(.29, .25, Green).At(-.08, .58, 0), Clump(.19, .18, Lime).At(-.28, .85, 0));

    /// <summary>
    /// The blossoms sit at .435, just outside the ball's .41, and are turned about its centre
    /// before the whole is raised. They climb from 5 to 65 degrees.
    /// </summary>
    public static Model FloweringBush => (Clump(.41, .41, Green) + Repeat(11, i =>
        Panel(Star(.125, inner: .7)).Paint(i % 2 == 0 ? Pink : White).Mark(Polygon(5, .045), Gold).At(0, 0, .435)
            .Turn(x: -5 - i * 6, y: i * 137.5 + 60))).Up(.41);

    /// <summary>One thick mound of foliage, tall in the middle and tucked low at its sides, with red berries in its leaves.</summary>
    public static Model DenseBush => Group(
        Clump(.36, .3, Pine).Mark(new Mark(Circle(.05), Red, -20, 25).Fine(), new Mark(Circle(.05), Red, -70, 10).Fine())
            .At(.44, .3, .04),
        Clump(.34, .28, Pine).Mark(new Mark(Circle(.05), Red, -10, 20).Fine()).At(-.46, .28, .02),
        Clump(.5, .52, Green).Up(.5).Mark(new[] { (-5, 18), (35, 32), (-30, 6), (70, 12), (-70, 22), (10, 48), (-35, 38), (-100, 10), (-55, 55), (45, 5) }
            .Select(berry => new Mark(Circle(.055), Red, berry.Item1, berry.Item2).Fine())));

    public static Model Mushrooms => Group(
        Mushroom(Red).Scale(.72, .95, .72).At(.08, 0, -.1), Mushroom(Orange).Scale(.46).Turn(z: 10).At(-.24, .02, .2),
        Mushroom(Red).Scale(.32).At(.24, 0, .3));

    public static Model MushroomStump => Group(
        Lathe(0, (.44, 0), (.33, .14), (.32, .46)).Paint(Brown).Mark(Circle(.27), Sand, 0, 90).Mark(Circle(.17), Wood, 0, 90)
            .Mark(Circle(.12), Sand, 0, 90),
        Mushroom(Red).Scale(.42).At(.14, .45, -.1), Mushroom(Orange).Scale(.34).Turn(x: 20).At(-.1, .04, .33));

    public static Model Flowers(Paint petals) => Group(
        Stalk(petals, .58, .5).At(-.1, 0, -.12), Stalk(petals, .34, .38).Turn(y: -30).At(.24, 0, .1),
        Sheet(Leaf(.2, .42)).Paint(Green).Turn(x: 52).Around(5, .03).Up(.02));

    /// <summary>A ball of foliage, centred, with a few leaves picked out, in a warmer shade or in the one given.</summary>
    public static Model Clump(double radius, double halfHeight, Paint paint, Paint? tint = null)
    {
        var shade = paint.Mix(tint ?? Yellow, tint is null ? .15 : .55);
        // The constant .07 keeps leaves on small clumps from shrinking away: a radius of .19 gives
        // a scale of .089, and .5 gives .12.
        var leaf = Panel(Polygon((0, -1), (.5, -.35), (.5, .4), (0, .8), (-.5, .4), (-.5, -.35)).Scale(radius * .1 + .07));
        var leaves = Repeat(12, i =>
        {
            // Runs from -4 to 56.5 degrees over the twelve leaves, which leaves the underside and
            // the very top bare.
            var pitch = i * 5.5 - 4;
            var (rise, reach) = Math.SinCos(pitch * Maths.Radians);
            // The order matters: a leaf is tilted in place, moved to just outside the surface,
            // then swung around the upright axis.
            return leaf.Paint(shade.Lighter(.22 + i % 2 * .15)).Turn(x: -pitch - 14, z: i % 3 * 25 - 25)
                .At(0, halfHeight * rise * 1.07, radius * reach * 1.07).Turn(y: i * 137.5);
        });
        return Ball(radius, halfHeight, radius, square: .06).Paint(paint).Fade(paint.Lighter(.15), 0, halfHeight) + leaves;
    }

    static Model Stalk(Paint petals, double height, double size) =>
        Rod(.025, (0, .02, 0), (0, height, 0)).Paint(Pine)
        + Blossom(petals).Outline(.6).Scale(size).Turn(x: -55).Up(height + .05);
}
