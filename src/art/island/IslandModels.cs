/*
 * Holds the models of the pier, boat, weedy plot and butterflies, which IslandScenery turns into
 * scene objects and sets at the right angle. The large models are built once in static fields,
 * while a butterfly is built anew for each call. The pier and the plot are laid out in cells. The
 * helpers below supply repeated parts.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class IslandModels
{
    /// <summary>
    /// With plots of 10 cells this is 4.85, so the fence stands just inside the plot.
    /// </summary>
    const double PlotEdge = Island.PlotCells / 2.0 - .15;

    /// <summary>It runs out towards -x.</summary>
    public static readonly Model Pier = Group(
        Repeat(13, i => Slab(.42, .14, 1.55 + i % 3 * .05).Paint(i % 2 == 0 ? Wood : Wood.Lighter(.18))
            .At(-.1 - i * .46, .22, 0)),
        Repeat(3, i => Pile.At(-1.2 - i * 2.2, 0, .82).MirrorZ()),
        Ring(.22, .085).Wedges(8, Red, White).Turn(x: 90).At(-1.2, .3, 1.02));

    /// <summary>Its bow is towards +z, and the water at y = 0.</summary>
    public static readonly Model Boat = Group(
        Panel(Oval(1.05, 1.85)).Flat().Paint(White).Glow(),
        Hull(.85, .85, 1.6).Above(-.62).Below(0).Paint(Red).Band(-.3, -.18, White).Lined(Wood).Up(.66),
        Panel(Oval(.72, 1.36)).Flat().Paint(Wood.Lighter(.2)).Up(.46),
        Wire(Oval(.85, 1.6), .075).Flat().Warp(Pointed).Paint(Cream).Up(.66),
        Box(1.4, .08, .3).Paint(Wood).At(0, .58, -.8),
        Rod(.06, (0, .4, .2), (0, 3.1, .2)).Paint(Brown),
        Sail(Polygon((.1, 1.05), (1.55, 1.05), (.1, 2.95))).Stripes(2, 1.3, 2.3, Yellow).Turn(y: 90).At(0, 0, .2),
        Sail(Polygon((-.1, 1), (-.1, 2.6), (-1.15, 1))).Turn(y: 90).At(0, 0, .2),
        Extrude(Polygon((0, 0), (.6, .16), (0, .34)).Rounded(.04), .05).Paint(Magenta).Turn(y: 90).At(0, 2.95, .2));

    /// <summary>A fenced-off plot, gone to weeds and stones.</summary>
    public static readonly Model Wilderness = Group(
        Group(
            Slab(.12, .55, .12).Up(.27).Paint(Wood).Row(4, x: PlotEdge / 2).At(-PlotEdge / 4, 0, 0),
            Slab(PlotEdge / 2, .07, .04).Paint(Cream).Outline(.5).Row(2, y: .2).Up(.3).Row(4, x: PlotEdge / 2))
            .Around(4, PlotEdge),
        Repeat(16, i => Weed(i).Turn(y: i * 50).At(0, 0, 2.3 + i % 5 * .52).Turn(y: i * 137.5)));

    /// <summary>
    /// The band is set before the pile is lowered, so it ends up between .42 and .54, above the
    /// planks. As a property it does not depend on the order of the static fields.
    /// </summary>
    static Model Pile => Cylinder(.15, 1, .05).Paint(Brown).Band(.72, .84, Cream).Up(-.3);

    /// <summary>
    /// One side's wings are mirrored about x = 0, so squeezing x, as the flutter does, folds both
    /// towards the body.
    /// </summary>
    public static Model Butterfly(Paint paint) => Group(
        Puff(Oval(.12, .09).Turn(35).At(.11, .07), .03).Paint(paint).Mirror(),
        Puff(Circle(.07).At(.08, -.07), .03).Paint(paint.Lighter()).Mirror(),
        Ball(.025, .1, .04).Paint(Ink)).Glow(.6).Outline(.6);

    static Model Hull(double beam, double depth, double length) => Ball(beam, depth, length).Warp(Pointed);

    /// <summary>
    /// Narrows towards +z and lifts that end: at z = 1.6 x shrinks to 0.68 of itself and y rises by
    /// 0.15, while at z = -1.6 x grows to 1.32 and y sinks as much. Beyond z = 5 the sides would
    /// cross.
    /// </summary>
    static Vector3 Pointed(Vector3 p) => p with { X = p.X * (1 - 0.2f * p.Z), Y = p.Y + 0.06f * p.Z * MathF.Abs(p.Z) };

    static Model Sail(Figure shape) => Extrude(shape.Rounded(.12), .06).Paint(White);

    /// <summary>
    /// Indexes 3, 9 and 15 give boulders; the others give three spikes leaning round a middle, Pine
    /// for even and Lime for odd.
    /// </summary>
    static Model Weed(int index) => index % 6 == 3
        ? Rocks.Boulder(.34, .36, .3, Stone).Coarse()
        : Spike(.07, .5).Turn(x: 22).Around(3, .06).Paint(index % 2 == 0 ? Pine : Lime).NoOutline().Coarse();
}
