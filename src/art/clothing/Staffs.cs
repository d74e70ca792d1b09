/*
 * Builds long things carried slantwise across the back. Each is drawn upright along y, with its
 * ornament near the top, and Slung then lowers, enlarges and leans the whole. Several stand on the
 * shared Pole, which ends at .75, so a new ornament belongs around or above that height.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Long things slung across the back, so that their tops show beside the head.</summary>
static class Staffs
{
    public static Model Clam => Slung(Group(
        Pole(Teal.Darker()), Scallop(Pink).Scale(.3).Up(.72), Ball(.055, .055, .07).Paint(White).Glow(.5).Up(.8).Fine()));

    public static Model Fae => Slung(Group(
        Pole(Brown), Blossom(Pink).Scale(.28).Up(.85), Sheet(Leaf(.08, .16)).Turn(z: 60).Paint(Lime).Up(.64).Mirror().Fine()));

    public static Model Mage => Slung(Group(
        Pole(White), Cutout(Crescent(.14), .04).Turn(z: 90).Paint(Gold).Up(.86),
        Puff(Polygon(4, .085).Scale(.7, 1), .08).Paint(Azure).Glow().Up(.93).Fine()));

    /// <summary>A bundle of three rolled quills of bark, tied with a ribbon.</summary>
    public static Model Cinnamon => Slung(Group(
        Quill(.9).At(.045, .06, .02), Quill(.98).At(-.045, .02, .02), Quill(.84).At(0, .09, -.055),
        Bow(Red).Scale(.24).At(0, .64, .1).Fine()));

    public static Model Candy => Slung(CandyStick(Red, .048).Flipped().Scale(.92).Up(.04));

    public static Model Rocket => Slung(Group(
        Pole(Wood).Fine(), Drum(.095, .36).Paint(Red).Fine(tube => tube.Stripes(2, .07, .29, White)).Up(.46),
        Drum(.125, .18, top: .005).Paint(Blue).Up(.82), Sheet(Star(.08, 6, .45)).Paint(Yellow).Glow().At(-.07, .39, .02).Fine()));

    public static Model BigCarrot(Paint root, Paint leaves) => Slung(Carrot(root, leaves).Scale(.85, 1, .65).Up(.04));

    /// <summary>
    /// Hoop and bag are tilted apart from the pole, and the hoop's lower edge comes down to about
    /// .75, the pole's top. Whole-number division puts cords 0 and 1 at x -.045 and cords 2 and 3
    /// at .045; the remainder turns each pair to -40 and 40 degrees, so they cross. Both sides get
    /// the same four.
    /// </summary>
    public static Model Net(Paint frame) => Slung(Pole(frame) + Group(
        Ring(.14, .017).Paint(frame).Fine(), Panel(Circle(.135)).Flat().Up(.005).Paint(frame.Lighter(.4)),
        Lathe((.135, 0), (.11, -.15), (0, -.28)).Paint(Cream).NoOutline().Mark(
            from side in new[] { 0, 180 }
            from cord in Enumerable.Range(0, 4)
            let line = Rectangle(.014, .3).At((cord / 2 - .5) * .09, 0).Turn(cord % 2 * 80 - 40).At(0, -.12)
            select new Mark(line, frame, side).Fine()))
        .Turn(x: 28).Turn(z: -72).Up(.88));

    /// <summary>Bark curled into a tube: its ends show the roll.</summary>
    static Model Quill(double length) =>
        Drum(.048, length).Paint(Bark).Fade(Bark.Darker(.15), 0, length)
            .Mark(new Mark(Circle(.038), Bark.Lighter(.3), 0, 90), new Mark(Arc(.022, .01, 0, 290), Cocoa, 0, 90).Fine());

    static readonly Paint Bark = 0xB8693F;

    static Model Pole(Paint paint) => Rod(.024, (0, -.1, 0), (0, .75, 0)).Paint(paint);

    /// <summary>
    /// The drop comes first, so the thing leans about the point that was at height .24. The top of
    /// a pole, at .75, ends up .51 * 1.08 = .55 from there, leaning to -x.
    /// </summary>
    static Model Slung(Model thing) => thing.Up(-.24).Scale(1.08).Turn(x: -5, z: 58).At(-.04, 0, -.05);
}
