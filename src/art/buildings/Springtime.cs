/*
 * Builds spring decorations, from balloons and a plush toy to a rabbit-eared house and a barrow of
 * eggs. Each member joins kit shapes into one model, adding marks in layers so that later ones lie
 * over earlier ones. The balloons hand a shape to Winter.Bunch, which places it and adds strings
 * and a weight; the house gathers its window marks from Window.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Springtime
{
    /// <summary>
    /// Bunch calls this with 0, 1 and 2, and the last balloon gets the paler paint.
    /// </summary>
    public static Model HeartBalloons(Paint paint) => Winter.Bunch(i =>
        Puff(Heart(.31), .3).Paint(i == 2 ? paint.Lighter(.45) : paint).Mark(Oval(.04, .06).At(.16, .1), White).Turn(y: -20));

    /// <summary>
    /// Fur is painted last over the whole group, so the Red heart relies on Paint leaving already
    /// painted parts alone. On the face, the white muzzle must come before the nose that lies on
    /// it.
    /// </summary>
    public static Model Plush(Paint fur) => Group(
        Ball(.34, .34, .3).Up(.34),
        Ball(.38, .32, .32).Mark(Oval(.15, .11).At(0, -.1), White).Mark(Eyes(.05, .16, .02))
            .Mark(Oval(.05, .035).At(0, -.06), Ink)
            .Up(.9),
        Ball(.12, .12, .07).Mark(Polygon(6, .065), White).At(.28, 1.17, 0).Mirror(),
        Ball(.13, .13, .18).Mark(Polygon(6, .08), White).At(.25, .13, .28).Mirror(),
        Ball(.09, .09, .18).Turn(y: -30).At(.27, .46, .22).Mirror(), Puff(Heart(.19), .14).Paint(Red).At(0, .42, .34)).Paint(fur)
            .Turn(y: -20);

    /// <summary>
    /// Stems are .4 long, and the roses sit at .5, .43 and .36 along them, so that the three blooms
    /// don't crowd at one height.
    /// </summary>
    public static Model RosePot(Paint petals) => Group(
        Lathe(0, (.19, 0), (.26, .3), (.3, .3), (.3, .4)).Paint(0xE8916B).Mark(Circle(.24), Cocoa, 0, 90),
        Sheet(Leaf(.2, .38)).Turn(x: 45).Around(6, .05).Paint(Pine).Up(.4),
        Repeat(3, i => (Sheet(Rectangle(.035, .4).At(0, .2)).Paint(Pine) + Rose(petals).Scale(.34).Turn(x: -65).Up(.5 - i * .07))
            .Turn(x: 20).At(0, .4, .03).Turn(y: 190 + i * 120)));

    /// <summary>
    /// Windows go at yaw 62, -62 and 180, leaving yaw 0 free for the door and face. SelectMany
    /// joins their four marks apiece into one list.
    /// </summary>
    public static Model BunnyHome(Paint walls, Paint door) => Group(
        Lathe((.8, 0), (.8, 0), (.88, .55), (.6, 1.3), (0, 1.55)).Paint(walls).DyeBelow(.12, Green)
            .Mark(Oval(.29, .68).Above(.02), door).Mark(Polygon(6, .04).At(-.14, .3), Gold).Mark(Eyes(.085, .27, 1))
            .Mark(Heart(.075).At(0, .86), Magenta)
            .Mark(new[] { 62, -62, 180 }.SelectMany(Window)),
        Puff(Oval(.21, .55), .2).Paint(walls).Mark(Oval(.11, .38), Pink).Up(.45).Turn(z: -14).At(.28, 1.35, 0).Mirror(),
        Slab(.62, .07, .24).Paint(Stone).At(0, .035, .86));

    /// <summary>
    /// Lowering the wheel by half its .12 thickness centres it before it is turned onto its edge.
    /// Its radius and its height above ground are both .24, so it touches the ground; change them
    /// together.
    /// </summary>
    public static Model Wheelbarrow(Paint paint) => Group(
        Cutout(Polygon((-.62, .72), (-.36, .3), (.3, .3), (.45, .72)), .66).Paint(paint).Mark(Flower(.12).At(-.04, .5), Pink)
            .Mark(Rectangle(.92, .54).At(-.08, 0), Lime, 0, 90),
        Drum(.24, .12).Paint(Brown).Mark(new[] { 90, -90 }.Select(pitch => new Mark(Polygon(6, .1), Sand, 0, pitch))).Up(-.06)
            .Turn(x: 90).At(-.66, .24, 0),
        (Rod(.035, (-.66, .24, .1), (.94, .58, .3)) + Rod(.035, (.32, .4, .24), (.38, .04, .26))).Paint(Wood).MirrorZ(),
        PaintedEgg(Pink, White).Scale(.42).Turn(z: 15).At(-.34, .86, .06), PaintedEgg(Yellow, Teal).Scale(.48).At(-.04, .9, -.1),
        PaintedEgg(Lilac, Yellow).Scale(.42).Turn(z: -15).At(.22, .85, .1));

    /// <summary>
    /// The carrot is sunk by .5 and cut off at .1, inside the heap of soil that rises to .16. Above
    /// applies to the carrot alone, not to the soil.
    /// </summary>
    public static Model GiantCarrot(Paint root, Paint leaves) =>
        Lathe(0, (.47, 0), (.32, .14), (0, .16)).Paint(Brown) + Carrot(root, leaves).Scale(2.2).Up(-.5).Above(.1);

    /// <summary>
    /// Order gives the layers: a wooden disc, a smaller glowing pane that leaves a .05 frame, then
    /// two crossing bars. The bars are .34 long against a pane .32 wide, so their ends meet the
    /// frame.
    /// </summary>
    static Mark[] Window(int yaw) =>
    [
        new(Circle(.21).At(0, .6), Wood, yaw), new Mark(Circle(.16).At(0, .6), 0xFFE9A0, yaw).Glow(),
        new(Rectangle(.035, .34).At(0, .6), Wood, yaw), new(Rectangle(.34, .035).At(0, .6), Wood, yaw),
    ];
}
