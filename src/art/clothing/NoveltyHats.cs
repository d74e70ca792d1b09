/*
 * Builds novelty headwear: skulls, toys, animals, flowers and sweets. The three ancient skulls
 * hand their features to Cranium, which adds the shared dome and eye sockets and passes the whole
 * to Hats.Seated; SkullCap and Drill call Hats.Seated themselves, and the rest set their own
 * height and tilt. Bit and Engine are also used by Packs, so a change to either alters both a hat
 * and a pack. Bit is leaned, striped level and then stood up again, which is what leaves its
 * stripes slanting like a thread.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>What is worn on the head without being a hat.</summary>
static class NoveltyHats
{
    public static Model SkullCap => Hats.Seated(
        Ball(.29, .25, .29, square: .15).Above(-.03).Paint(Bone).Mark([
            .. new Mark(Circle(.062).At(.11, .115), Ink).Mirror(), new Mark(Polygon(3, .032).At(0, .045), Ink).Fine(),
        ]).Up(.04) + Slab(.06, .07, .03).Around(4, .285, arc: 46).Paint(White).Up(-.01).Fine());

    /// <summary>
    /// The ears or arms are added before the scaling, so they shrink together with the body.
    /// </summary>
    public static Model LittleGhost => (
        Ghost().Mark([.. Eyes(.08, .14, .62), new Mark(Oval(.06, .075).At(0, .44), Ink).Fine()])
        + Ball(.16, .08, .08).Turn(z: 30).At(.42, .48, .05).Mirror().Paint(White).Fine()).Scale(.44, .42, .44).Up(-.07);

    /// <summary>A helmet with a brim, a yellow motor on its crown and the bit standing up out of the chuck.</summary>
    public static Model Drill => Hats.Seated(Group(
        Lathe(0, (.33, 0), (.32, .03), (.27, .04)).Paint(Orange.Darker(.15)), Dome(.285, .19).Paint(Orange).Up(.03),
        Drum(.15, .08, top: .13).Paint(Yellow).Up(.17), Drum(.075, .05).Paint(Grey).Up(.245).Fine(), Bit().Scale(.72, 1.3, .72).Up(.27)));

    public static Model Train => Engine().Scale(.62).Turn(y: 55).Up(-.035);

    /// <summary>
    /// The nose points towards +z, with the propeller just ahead of it at .265. The dye takes hold
    /// where its expression is negative, beyond x .26 on either side, so only the tips of the wing
    /// turn red. The tail is drawn flat and turned by 90 degrees, which makes its +x run backwards.
    /// </summary>
    public static Model Plane => Group(
        Tube((0, 0, .16, .095), (0, 0, -.05, .08), (0, .03, -.27, .03)).Paint(Red),
        Ball(.32, .024, .1).Paint(White).Fine(wing => wing.Dye(Red, p => .26f - MathF.Abs(p.X))).At(0, 0, .06),
        (Cutout(Polygon((0, 0), (.11, 0), (.11, .15), (.06, .15)), .02).Turn(y: 90).At(0, .04, -.19).Paint(Yellow)
         + Ball(.055, .05, .075).Paint(Azure).At(0, .085, .06)
         + Ball(.025, .14, .012).Turn(z: 35).Paint(Yellow).At(0, 0, .265)).Fine()).Scale(1.15).Turn(x: -12, y: 58, z: 24).Up(.1);

    /// <summary>
    /// The warp narrows the snout towards the front. It runs before the move, so z is measured from
    /// the slab's own middle: at .15 the width is multiplied by .82, at -.15 by 1.18. The teeth are
    /// placed by hand to suit that taper.
    /// </summary>
    public static Model RaptorSkull => Cranium(Group(
        Slab(.27, .1, .3).Warp(p => p with { X = p.X * (1 - p.Z * 1.2f) }).Paint(Bone)
            .Mark(new Mark(Polygon(5, .02).At(.045, .015), Ink).Fine().Mirror()).At(0, .075, .3),
        (Fang(.065).Turn(y: 80).Row(3, z: .07).At(.115, .03, .35).Mirror() + Fang(.06).Row(4, x: .052).At(0, .03, .448)).Fine(),
        Blade(.09, .24, -.5).Fan(3, arc: 56).Paint(Teal).At(0, .18, -.08).Fine()));

    public static Model SaberToothSkull => Cranium(Group(
        Ball(.15, .07, .1).Paint(Bone).Mark(new Mark(Polygon(3, .035).Turn(180).At(0, .025), Ink).Fine()).At(0, .03, .27),
        Tube((.24, .04, .2, .045), (.28, -.12, .26, .035), (.26, -.29, .27, .008)).Paint(White).Mirror()));

    public static Model WyvernSkull => Cranium(Group(
        Tube((0, .06, .16, .13), (0, .02, .4, .045)).Scale(1.15, .8, 1).Paint(Bone),
        Tube((.15, .14, 0, .06), (.27, .27, -.07, .042), (.25, .44, -.12, .01)).Paint(Coral).Mirror(),
        Spike(.032, .1).Paint(Coral).At(0, .08, .33).Fine()));

    /// <summary>
    /// The fish is flat and shows both faces. Seen from behind, left and right change places, so
    /// the eye on the far side is marked at x -.19 with a turn of 180 to land behind the one at
    /// .19. The three ribs shorten towards the tail: .15, .12 and .09 high at x .07, .01 and -.05.
    /// </summary>
    public static Model Herring => (
        Puff(FishShape.Scale(.66, .62), .2).Paint(0xA8F0E0).DyeBelow(-.05, White).Mark(
            new Mark(Circle(.05).At(.19, .025), Ink), new Mark(Polygon(6, .018).At(.2, .04), White).Fine(),
            new Mark(Rectangle(.2, .016).At(0, .01), Pine).Fine(), new Mark(Circle(.05).At(-.19, .025), Ink, 180).Fine())
            .Mark(Enumerable.Range(0, 3)
                .Select(i => new Mark(Rectangle(.016, .15 - i * .03).At(.07 - i * .06, .01), Pine).Fine()))
        + Sheet(Polygon((.13, .12), (-.05, .24), (-.04, .09))).Paint(Teal)
        + Puff(Drop(.04), .05).Paint(Lilac).At(.3, .2, 0).Fine()).Glow(.5).Turn(z: 8).Up(.125);

    public static Model Howler => Group(
        Egg(.1, .11).Mark(new Mark(Oval(.05, .07), White).Fine()).Up(.08),
        (Ball(.1, .09, .09).Mark(new Mark(Arc(.02, .009, 200, 340).At(.05, .03), Ink).Fine().Mirror())
         + Spike(.04, .08).Turn(x: 90).Paint(White).Mark(new Mark(Polygon(6, .018), Ink).Fine()).At(0, -.015, .075)
         + Spike(.036, .085).Turn(z: -18).At(.055, .06, -.01).Mirror().Fine()).Turn(x: -24, y: 30).Up(.25),
        Tube((-.06, .04, -.04, .025), (-.16, .09, -.04, .045), (-.18, .2, -.04, .012)).Fine()).Paint(0x8E9AD1).Scale(1.15);

    /// <summary>
    /// Flat must come before the warp, because the droop is worked out from the distance in x and
    /// z. At .24 from the centre the leaf sinks by .0576 * .9, about .05, and at the centre by
    /// nothing.
    /// </summary>
    public static Model Lily => Group(
        Cushion(Blob((0, .04), (0, .04), (.08, -.22), (.08, -.22), (.24, 0), (0, .23), (-.24, 0), (-.04, -.23), (-.04, -.23)),
                .04)
            .Flat().Warp(p => p with { Y = p.Y - p.XZ.LengthSquared() * .9f }).Turn(x: 10).Paint(Green).Up(.02),
        Blade(.1, .19, .2, flat: true).Turn(x: 38).Around(5).Paint(Pink).Fade(White, .05, .2).Scale(1.35).Up(.03),
        Ball(.04).Paint(Yellow).Up(.1).Fine());

    /// <summary>
    /// Five squares on a three by three grid make the chequers. Whole-number remainder and division
    /// give the column and row: square 0 lands at (-1, -1), 1 at (1, -1), 2 at (0, 0), 3 at (-1, 1)
    /// and 4 at (1, 1), which is the corners and the middle. Each step is .11, the width of a
    /// square, so they touch only at their corners. The outer loop repeats the pattern on the back.
    /// </summary>
    public static Model Cookie =>
        Extrude(Rectangle(.38, .38, .05), .09, soft: .015).Paint(Sand).Mark(
            from side in new[] { 0, 180 }
            from square in Enumerable.Range(0, 5)
            select new Mark(Rectangle(.11, .11).At((square * 2 % 3 - 1) * .11, (square * 2 / 3 - 1) * .11), Cocoa, side))
            .Turn(x: -38, z: 12).At(0, .11, .03);

    public static Model StarTopper(Paint metal) =>
        Drum(.1, .14, top: .03).Paint(metal.Darker(.2)).Up(-.02)
        + Puff(Star(.22).Rounded(.03), .12).Paint(metal).Mark(new Mark(Star(.11), metal.Lighter(.6)).Fine()).Up(.25);

    public static Model Chocolates(Paint paint) => (
        Cutout(Heart(.24), .09).Paint(paint).Mark(new Mark(Heart(.195), Cream).Fine())
        + Group(new[] { (.095, .07, Cocoa), (-.095, .07, Brown), (0.0, -.07, Cocoa) }.Select(sweet =>
            Ball(.058, .058, .04).Paint(sweet.Item3).Mark(Rectangle(.08, .012).Turn(30), Cream)
                .At(sweet.Item1, sweet.Item2, .05))).Fine())
        .Turn(x: -32, z: 12).At(0, .15, .05);

    /// <summary>A drill's bit, standing.</summary>
    public static Model Bit() => Drum(.14, .3, top: 0).Paint(Silver).Turn(z: 18)
        .Fine(bit => bit.Stripes(3, .04, .24, Grey.Darker(.3))).Turn(z: -18);

    /// <summary>A toy steam engine, standing, that runs towards +z.</summary>
    public static Model Engine() => Group(
        Drum(.17, .44).Paint(Green).Fine(boiler => boiler.Band(.33, .38, Gold)).Mark(new Mark(Circle(.08), Yellow, 0, 90).Fine())
            .Turn(x: 90).At(0, .26, -.08),
        Slab(.38, .44, .28).Paint(Red).Mark(new[] { 90, -90 }.Select(yaw => new Mark(Rectangle(.16, .15).At(0, .1), Azure, yaw)))
            .At(0, .32, -.21),
        Slab(.44, .05, .36).Paint(Black).At(0, .56, -.21).Fine(), Drum(.05, .22, top: .1).Paint(Black).At(0, .4, .22),
        (Sheet(Circle(.12)).Paint(Black).Mark(Polygon(6, .06), Gold)).Turn(y: 90).Row(3, z: .24).At(.2, .12, 0).Mirror().Fine());

    /// <summary>
    /// Hangs down from its origin, so callers place it by its root.
    /// </summary>
    static Model Fang(double length) => Puff(Polygon((-.024, 0), (.024, 0), (0, -length)), .015).Paint(White).NoOutline();

    /// <summary>
    /// Features are placed relative to the dome before seating, so skull and features move as one
    /// and the eye sockets stay in line.
    /// </summary>
    static Model Cranium(Model features) => Hats.Seated(
        Dome(.28, .22).Paint(Bone).Mark(new Mark(Oval(.068, .052).Turn(20), Ink, 34, 34).Mirror()) + features);
}
