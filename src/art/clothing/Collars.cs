/*
 * Models neckwear about the neck, with y up and z towards the front. Most pieces join a band from
 * Snug or Yoke to an ornament that AtThroat carries to the front. Bandana and Wreath place their
 * own front pieces, and each property builds a new model when read.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Bows, ties and whatever else goes snugly round the neck.</summary>
static class Collars
{
    public static Model Sailor =>
        Yoke(Navy).Fine(collar => collar.Band(-.058, -.042, White)) + AtThroat(Bow(Red).Scale(.26));

    public static Model Frilly => Snug(Pink) + AtThroat(
        Panel(Flower(.105, 8, .8)).Paint(White).At(.1, 0, -.005).Mirror().Fine() + Bow(Pink).Scale(.3));

    /// <summary>
    /// The star is .045 further forward than the bow, so that it isn't buried in the knot.
    /// </summary>
    public static Model Founders => Snug(Gold) + AtThroat(
        Bow(Purple).Scale(.34) + Puff(Star(.06), .04).Paint(Yellow).At(0, 0, .045).Fine());

    public static Model Bat => Snug(Purple) + AtThroat(
        Cutout(BatShape.Scale(.34), .025).Paint(Black).Mark(new Mark(Polygon(4, .011).At(.015, .025), Yellow).Fine().Mirror())
            .Up(-.015));

    /// <summary>
    /// The knot reaches down to -.03 and the blade starts at -.02, so they overlap without a gap.
    /// </summary>
    public static Model Tie => Yoke(White).Scale(.95, .6, 1).Fine() + AtThroat(
        Puff(Polygon((-.036, .03), (.036, .03), (.02, -.03), (-.02, -.03)), .04)
        + Cutout(Polygon((-.018, -.02), (.018, -.02), (.052, -.17), (0, -.225), (-.052, -.17)), .016)
            .Mark(new Mark(Rectangle(.06, .012).At(0, -.1), Gold).Fine())).Paint(Black);

    public static Model Rope =>
        Ring(.18, .028).Paint(Sand).Fine(rope => rope.Wedges(12, Sand, Wood)).Turn(x: 8).Up(-.015)
        + AtThroat(Ball(.042).Paint(Wood) + Tube((0, 0, 0, .018), (.05, -.12, .005, .024)).Paint(Sand).Mirror()).Fine();

    /// <summary>
    /// Warp bends the flat cloth back round the neck by 2.6 times x squared: nothing in the middle,
    /// about .067 at the corners, where x is .16.
    /// </summary>
    public static Model Bandana => Snug(Red) +
        Puff(Polygon((-.16, 0), (-.08, -.012), (0, -.016), (.08, -.012), (.16, 0), (.09, -.11), (0, -.2), (-.09, -.11)), .04)
            .Paint(Red)
            .Mark(new[] { (-.07, -.05), (.07, -.05), (0, -.06), (0, -.13) }
                .Select(dot => new Mark(Polygon(6, .016).At(dot.Item1, dot.Item2), White).Fine()))
            .Warp(p => p with { Z = p.Z - p.X * p.X * 2.6f }).At(0, -.025, .205);

    /// <summary>
    /// The ring reaches .195 + .048 = .243 forward, so the bow sits at .255 instead of AtThroat's
    /// .205, which would sink it.
    /// </summary>
    public static Model Wreath => Group(
        Ring(.195, .048).Paint(Pine).Up(-.03),
        Sheet(Leaf(.06, .11)).Turn(x: -35, z: 125).Around(10, .235).Paint(Green).Up(-.01).Fine(),
        Panel(Polygon(6, .02)).Paint(Red).Around(4, .25, arc: 130).Up(-.02).Fine(),
        Bow(Red).Scale(.2).At(0, -.05, .255).Fine());

    /// <summary>A ruff of white sea foam breaking over a rolling band of blue water.</summary>
    public static Model Foam => Puff(Flower(.29, 8, .8), .13).Paint(White)
        .Mark(Enumerable.Range(0, 5).Select(i => new Mark(Polygon(6, .022).At(0, -.235).Turn(i * 40 - 80), Azure).Fine()))
        .Flat().Turn(x: 12).Up(-.01).Fine()
        + Ring(.2, .045).Paint(Azure).Wedges(10, Azure, Teal).Turn(x: 12).Up(-.07).Fine()
        + Ring(.19, .06).Paint(White).Up(-.03).FarOff();

    /// <summary>
    /// The dots are placed in the bow's own size, before it shrinks to .38, and Mirror turns the
    /// three into six.
    /// </summary>
    public static Model SpringBow(Paint silk, Paint dots) => Snug(silk) + AtThroat(
        Bow(silk).Mark(new[] { (.36, .1), (.22, -.02), (.38, -.1) }.SelectMany(dot =>
            new Mark(Polygon(6, .045).At(dot.Item1, dot.Item2), dots).Fine().Mirror())).Scale(.38));

    static Model AtThroat(Model thing) => thing.At(0, -.06, .205);

    /// <summary>
    /// The band reaches .178 + .018 = .196 out, just behind the ornaments at .205.
    /// </summary>
    static Model Snug(Paint paint) => Ring(.178, .018).NoOutline().Coarse(2).Turn(x: 9).Up(-.015).Paint(paint).Fine();

    /// <summary>
    /// The points are radius and height, from a hem at -.07 up to the neck at .03.
    /// </summary>
    static Model Yoke(Paint paint) => Lathe(0, (.245, -.07), (.16, .03)).Scale(1, 1, .92).Paint(paint);
}
