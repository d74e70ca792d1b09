using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class BeachToys
{
    public static Model Net => Group(
        (SeaLife.Mound(.22) + Rod(.055, (0, .1, 0), (0, 1.6, 0)).Paint(Coral)).At(1.27, 0, 0).Mirror(),
        Slab(2.5, .08, .04).Row(2, y: .7).Up(1.15).Paint(White),
        (Sheet(Rectangle(.025, .66)).Row(12, x: .2) + Sheet(Rectangle(2.5, .025)).Row(3, y: .17)).Paint(Navy).Up(1.15));

    /// <summary>
    /// Stitched from six faces of three curved strips each, the faces set crosswise like a cube's, their middle strips in colour.
    /// </summary>
    public static Model Volleyball =>
        Ball(.34).Paint(White).Dye(Blue, p => Strip(p.X, p.Y, p.Z)).Dye(Yellow, p => Strip(p.Y, p.Z, p.X, outer: true))
            .Dye(Blue, p => Strip(p.Z, p.X, p.Y)).Turn(x: 25, z: 30).Up(.34);

    /// <summary>
    /// Below nought on the middle strip, or the two outer ones, of the two faces that look along the first axis; the strips run
    /// along the third.
    /// </summary>
    static float Strip(float along, float across, float other, bool outer = false) => MathF.Max(
        (MathF.Abs(across) - .063f) * (outer ? -1 : 1), MathF.Max(MathF.Abs(across), MathF.Abs(other)) - MathF.Abs(along));

    public static Model WatermelonBall =>
        Ball(.36).Wedges(14, Lime, Pine).Mark(Circle(.27), Cream).Mark(Circle(.235), Red)
            .Mark(Enumerable.Range(0, 6).Select(i => new Mark(Polygon(3, .035).At(0, .13).Turn(i * 60), Ink))).Turn(x: -22)
            .Up(.36);

    public static Model BeachBall =>
        Ball(.38).Wedges(6, Red, White, Blue, White, Yellow, White).DyeAbove(.36, White).Turn(x: 35, z: 25).Up(.38);

    public static Model Surfboard(Paint paint, Paint trim) => SeaLife.Mound(.38) + (
        Puff(Symmetric((0, 1.7), (.2, 1.38), (.29, .8), (.2, .1), (0, 0)), .13).Paint(paint).Band(-.045, .045, trim, Axis.X)
            .Mark(new Mark(Flower(.17).At(0, 1.1), trim), new(Polygon(6, .06).At(0, 1.1), Orange))
        + Cutout(Polygon((0, .3), (.2, .26), (0, .55)), .03).Turn(y: 90).Paint(trim)).Turn(x: -6, z: 5).Up(.03);

    public static Model Umbrella(params Paint[] panels) => SeaLife.Mound(.3) + Group(
        Rod(.035, (0, .05, 0), (0, 1.5, 0)).Paint(White),
        Lathe((.85, 0), (.85, 0), (.55, .28), (0, .42)).Wedges(12, panels).Up(1.36), Ball(.06).Paint(White).Up(1.82)).Turn(x: -6);

    public static Model Pool(Paint lower, Paint toy, params Paint[] upper) => Group(
        Ring(.82, .13).Paint(lower).Up(.13), Ring(.82, .13).Wedges(upper.Length > 1 ? 12 : 2, upper).Up(.34),
        Panel(Circle(.8)).Paint(Azure).Mark(Arc(.45, .04, 20, 110), White).Mark(Arc(.3, .04, 200, 280), White).Flat().Up(.3),
        Ball(.15).Paint(toy).Band(-.04, .04, Red).Turn(z: 30).At(.1, .38, -.15));
}
