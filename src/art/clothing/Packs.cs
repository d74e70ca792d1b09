/*
 * Builds things worn on the back. Loads are modelled as if seen from the front and passed to
 * Strapped, which enlarges them, turns them to face backwards and adds a pair of straps; Drone
 * skips this and is placed directly beside the shoulder. Festival and Parachute share Bag, and two
 * loads borrow their main shape from NoveltyHats. HermitShell builds Whorl twice, with 19 knots
 * for close up and 9 for far off, so both follow the same curve at different fineness.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>What is carried on the back. Each is drawn facing +z, and turned round as it is strapped on.</summary>
static class Packs
{
    /// <summary>A motor with one big bit that points straight out behind.</summary>
    public static Model Drills => Strapped(Black, Group(
        Slab(.28, .26, .17).At(0, -.02, .08).Paint(Orange)
            .Mark(new Mark(BoltShape.Scale(.13), Yellow, 90).Fine(), new Mark(BoltShape.Scale(.13), Yellow, -90).Fine()),
        Drum(.1, .05).Paint(Yellow).Turn(x: 90).At(0, -.02, .16),
        NoveltyHats.Bit().Scale(.85, 1.15, .85).Turn(x: 90).At(0, -.02, .19)));

    /// <summary>
    /// The engine runs towards +z, so the quarter turn lays it sideways across the back instead of
    /// letting it stick out behind.
    /// </summary>
    public static Model Train => Strapped(Red, NoveltyHats.Engine().Scale(.6).Turn(y: 90).At(0, -.15, .13));

    public static Model Plane => Strapped(Navy, Group(
        Tube((0, .08, .1, .095), (0, -.17, .1, .05)).Paint(Red),
        Cutout(Polygon((-.52, .1), (-.5, .01), (0, -.07), (.5, .01), (.52, .1), (0, .1)), .03).Paint(White)
            .Fine(wings => wings.Band(.36, .44, Red, Axis.X).Band(-.44, -.36, Red, Axis.X)).At(0, 0, .08),
        (Slab(.26, .06, .02).At(0, -.18, .1) + Ball(.022, .13, .012).Turn(z: 40).At(0, .05, .21)).Paint(Yellow).Fine()));

    /// <summary>
    /// The lantern hangs from the end of the stick: its top cap ends at .13 + .07 + .03 = .23, just
    /// under the stick's end at .24. A drum stands on its base, which is why the lower cap starts
    /// at -.1 to match an upper one that starts at .07.
    /// </summary>
    public static Model Festival => Strapped(Gold, Group(
        Bag(Pine).Mark(new Mark(Star(.08), Yellow).Glow()),
        Slab(.13, .13, .11).Paint(Red).Fine(gift => gift.Band(-.015, .015, White, Axis.X)).Turn(z: -20).At(.12, .15, .12),
        (Rod(.01, (-.1, .05, .1), (-.4, .24, .1)).Paint(Brown)
         + PaperLantern.At(-.4, .13, .1)).Fine()));

    /// <summary>A round paper lantern with red caps, lit from inside.</summary>
    static Model PaperLantern => Group(
        Ball(.075, .085, .075).Paint(Yellow).Glow(),
        Drum(.045, .03).Paint(Red).Up(.07), Drum(.045, .03).Paint(Red).Up(-.1));

    /// <summary>
    /// Only the tank is mirrored into a pair. The hose is a single line that crosses between them
    /// and ends at z -.12, which the half turn in Strapped brings round to the front.
    /// </summary>
    public static Model Scuba => Strapped(Black,
        Rod(.08, (.085, -.11, .09), (.085, .07, .09)).Paint(Yellow).Fine(tank => tank.Band(-.05, 0, Black)).Mirror()
        + Tube(.016, (-.08, .14, .1), (.08, .19, .12), (.27, .1, .02), (.25, 0, -.12)).Paint(Grey).Fine());

    public static Model Puppy => Strapped(Brown, Group(
        Ball(.18, .165, .11, square: .2).Paint(0xF7CF94).Mark([
            new Mark(Oval(.075, .055).At(0, -.055), White).Fine(), .. Eyes(.026, .075, .025),
            new(Polygon(6, .022).At(0, -.03), Ink),
            new Mark(Oval(.02, .03).At(0, -.1), Pink).Fine(),
        ]), Ball(.055, .12, .04).Turn(z: 22).Paint(Brown).At(.2, .01, .02).Mirror()).At(0, -.01, .1));

    /// <summary>
    /// The cords meet at the origin and reach x .245 at height .42, just within the canopy's rim of
    /// .25 at that height. Both are tilted together about that meeting point, so they stay joined.
    /// </summary>
    public static Model Parachute => Strapped(Orange, Group(
        Bag(Teal).Scale(.85),
        (Dome(.25, .17).Fine(canopy => canopy.Wedges(8, Red, White)).Paint(Red).Lined(Pink).Up(.42)
         + Sheet(Polygon((0, 0), (.245, .42), (.215, .42))).Paint(Navy).Around(4).Fine()).Turn(x: 8, z: -52).At(.14, .06, .14)));

    public static Model Gift => Strapped(Yellow, Present(Red, Yellow).Scale(.34, .34, .26).Turn(x: 6).At(0, -.17, .13));

    /// <summary>
    /// The outline points along +x. The first turn tips it upwards while it is still flat, and the
    /// second swings +x round to +z, so that it stands out behind once strapped on. Swapping the
    /// two would tilt it sideways.
    /// </summary>
    public static Model Fin => Strapped(Azure,
        Puff(Blob((-.06, -.15), (-.06, -.15), (.04, .12), (.04, .12), (.26, .08), (.42, -.12), (.42, -.12), (.2, -.09)), .11)
            .Paint(0x6F8FC7)
            .Turn(z: 32).Turn(y: -90).At(0, 0, -.01));

    /// <summary>A spiral shell, its whorls winding up to a pale point, and its mouth turned in against the back.</summary>
    public static Model HermitShell => Strapped(Coral, (Whorl(19).Fine() + Whorl(9).Coarse().FarOff()).Turn(x: 62, z: -15)
        .At(0, -.02, .11));

    /// <summary>A tube that coils two and a half times round, narrowing as it climbs, drawn through this many knots.</summary>
    static Model Whorl(int knots) => Tube([.. Enumerable.Range(0, knots).Select(i =>
    {
        // Runs from 0 at the mouth to 1 at the tip. The divisor is a double to keep the fraction,
        // and there must be at least two knots, as one would divide zero by zero.
        var u = i / (knots - 1.0);
        // In all 2.4 turns, so 19 knots lie 48 degrees apart and 9 knots 108 degrees.
        var (sin, cos) = Math.SinCos(u * 2.4 * Math.Tau);
        // The coil tightens from .12 at the mouth to .018 at the tip.
        var coil = .12 * (1 - u * .85);
        // The last number is the tube's thickness, which falls from .142 to .038. The tip is
        // centred at height .3, so the shell ends near .338, and the fade to Cream stops at .34 to
        // match.
        return (coil * cos, u * .3, coil * sin, .13 * (1 - u * .8) + .012);
    })]).Paint(Coral).Fade(Cream, .08, .34);

    /// <summary>A leafy berry bush with a little woven nest sitting in its top.</summary>
    public static Model BerryBush => Strapped(Brown, Group(
        (Ball(.2, .16, .13) + Ball(.13, .12, .11).At(.17, -.04, 0).Mirror()).Paint(Green)
            .Mark(new[] { (.02, .02), (.1, -.07), (-.09, -.06), (.2, .0), (-.21, .01) }.SelectMany(berry => new[] { 0, 180 }
                .Select(side => new Mark(Circle(.03).At(berry.Item1, berry.Item2), Red, side).Fine()))),
        Group(Lathe(0, (.06, -.03), (.14, 0), (.15, .035)).Paint(Wood).Fade(Brown, .035, -.03),
            (Ball(.04, .05, .04).At(-.04, .04, 0) + Ball(.04, .05, .04).At(.05, .035, .02)).Paint(Azure).Fine()).At(.03, .15, 0))
        .At(0, 0, .12));

    /// <summary>
    /// The beak starts at z .145, just inside the bird's front at .05 + .1 = .15, so no gap shows.
    /// </summary>
    public static Model WarblerNest => Strapped(Brown, Group(
        Lathe(0, (.1, -.15), (.2, -.08), (.21, .02)).Paint(Wood).Fine(nest => nest.Stripes(2, -.1, -.01, Brown)),
        Ball(.1).Paint(Yellow).Mark(Eyes(.018, .045, .03)).At(0, .08, .05),
        (Spike(.022, .04).Turn(x: 90).Paint(Orange).At(0, .08, .145) + Ball(.045, .06, .045).Paint(Azure).At(.13, .04, 0)).Fine())
        .At(0, -.03, .18));

    /// <summary>A plump square pillow with a paw on it and a tassel at each corner.</summary>
    public static Model Cushion => Strapped(Magenta, (
        FacingBall(.22, .22, .08, square: .6).Paint(Pink).Mark([
            new Mark(Oval(.06, .05).At(0, -.04), Magenta),
            .. Enumerable.Range(-1, 3).Select(i => new Mark(Polygon(6, .03).At(0, .1).Turn(i * 42).At(0, -.04), Magenta).Fine()),
        ]) + (Ball(.035).At(.2, .2, 0) + Ball(.035).At(.2, -.2, 0)).Paint(Magenta).Mirror().Fine()).Turn(z: -12)
        .At(0, -.02, .08));

    /// <summary>Flies over one shoulder.</summary>
    public static Model Drone => Group(
        Ball(.1, .075, .09).Paint(White).Mark(Oval(.07, .04), Navy)
            .Mark(new Mark(Polygon(6, .016).At(.028, 0), Teal).Glow().Fine().Mirror()),
        (Rod(.012, (.07, .02, 0), (.16, .08, 0)).Paint(Grey).Fine() + Ball(.085, .01, .04).Paint(Teal).At(.16, .1, 0)).Mirror())
        .Turn(x: 10, z: -8).At(-.6, .42, .05);

    static Model Bag(Paint paint) => Box(.3, .28, .18, round: .05).Paint(paint).At(0, -.02, .08);

    /// <summary>
    /// The straps are added after the scaling and turning, so their points are in the wearer's own
    /// space, with +z to the front, and fit the same whatever the load.
    /// </summary>
    static Model Strapped(Paint straps, Model load) => load.Scale(1.15).Turn(y: 180)
        + Tube(.02, (.11, .07, 0), (.175, .095, .18), (.125, .02, .335), (.145, -.1, .34), (.215, -.15, .2)).NoOutline().Coarse(2)
            .Paint(straps).Mirror().Fine();
}
