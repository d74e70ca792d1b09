using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>
/// Small things that turn up on clothes, in the backyard and on plates. Each is about 1 unit across, to be scaled.
/// </summary>
static partial class Motifs
{
    public static Figure BatShape => Polygon(
        (0, -.2), (.12, -.06), (.22, -.16), (.3, -.02), (.43, -.1), (.52, .2), (.26, .2), (.1, .08), (.08, .24), (.03, .15),
        (-.03, .15), (-.08, .24), (-.1, .08), (-.26, .2), (-.52, .2), (-.43, -.1), (-.3, -.02), (-.22, -.16), (-.12, -.06));

    public static Figure AnchorShape => Polygon(
        (0, -.5), (.32, -.36), (.48, -.02), (.24, -.14), (.08, -.28), (.08, .14), (.26, .14), (.26, .28), (.08, .28), (.12, .5),
        (-.12, .5), (-.08, .28), (-.26, .28), (-.26, .14), (-.08, .14), (-.08, -.28), (-.24, -.14), (-.48, -.02), (-.32, -.36));

    public static Figure FishShape =>
        Blob((.5, 0), (.12, .24), (-.26, .04), (-.26, .04), (-.5, .22), (-.5, .22), (-.5, -.22), (-.5, -.22), (-.26, -.04),
            (-.26, -.04), (.12, -.24));

    public static Figure BoltShape => Polygon((-.15, .5), (.25, -.08), (0, -.08), (.15, -.5), (-.27, .12), (-.02, .12));

    /// <summary>The figure 2, the right way round from the front.</summary>
    public static Figure TwoShape => Polygon(
        (-.3, .2), (-.24, .42), (0, .5), (.24, .42), (.32, .2), (.24, 0), (-.02, -.28), (.32, -.28), (.32, -.5), (-.32, -.5),
        (-.32, -.3), (.08, .14), (.08, .25), (0, .3), (-.09, .2)).Flipped();

    public static Figure FiveShape => Polygon(
        (.28, .5), (-.28, .5), (-.3, -.04), (.02, -.04), (.1, -.16), (.02, -.28), (-.3, -.26), (-.3, -.47), (.1, -.5), (.32, -.3),
        (.32, -.02), (.14, .15), (-.08, .16), (-.08, .29), (.28, .29)).Flipped();

    /// <summary>A figure cut from a board, with hard edges.</summary>
    public static Model Cutout(Figure figure, double depth) => Extrude(figure, depth, soft: 0);

    /// <summary>A figure with no thickness, seen from both sides. Nothing is cheaper.</summary>
    public static Model Sheet(Figure figure) => Panel(figure).MirrorZ();

    /// <summary>A box with hard edges, centred.</summary>
    public static Model Slab(double width, double height, double depth) => Box(width, height, depth, round: 0);

    /// <summary>A standing cylinder or cone with hard edges.</summary>
    public static Model Drum(double radius, double height, double? top = null) => Lathe(0, (radius, 0), (top ?? radius, height));

    /// <summary>A cone that rises from the origin, rounded at both ends.</summary>
    public static Model Spike(double radius, double height) => Tube((0, 0, 0, radius), (0, height, 0, radius * .15));

    public static Model Rod(double radius, (double X, double Y, double Z) from, (double X, double Y, double Z) to) =>
        Tube(radius, from, to);

    /// <summary>A pair of bright eyes, <paramref name="apart"/> from the middle.</summary>
    public static Mark[] Eyes(double size, double apart, double y) =>
    [
        .. new Mark(Oval(size * .8, size).At(apart, y), Ink).Mirror(),
        .. new Mark(Polygon(6, size * .36).At(apart - size * .15, y + size * .35), White).Fine().Mirror(),
    ];

    public static Mark Smile(double size, double y) => new Mark(Oval(size, size).Below(0).At(0, y), Ink).Fine();

    /// <summary>A place on a ball round the origin for each of a number of spots, evenly strewn between two heights.</summary>
    public static IEnumerable<Mark> Spots(int count, Figure figure, double lowest, double highest, params Paint[] paints) =>
        Enumerable.Range(0, count).Select(i =>
            new Mark(figure, paints[i % paints.Length], i * 137.5,
                lowest + (highest - lowest) * Math.Pow((i + .5) / count, 1.4)));

    public static Model Bow(Paint paint, bool tails = true) => Group(
        Puff(Blob((0, 0), (0, 0), (.36, .27), (.5, 0), (.36, -.25)), .2).Mirror(),
        Ball(.11, .13, .14).Paint(paint.Darker(.15)).Fine(),
        tails ? Sheet(Polygon((0, 0), (.1, .02), (.36, -.46), (.22, -.42), (.15, -.55))).Paint(paint.Darker(.2)).Mirror()
            : Nothing)
        .Paint(paint);

    public static Model Skull() =>
        Puff(Symmetric((0, .5), (.42, .34), (.48, -.08), (.27, -.26), (.22, -.48), (0, -.5)), .6).Paint(Bone).Mark([
            .. new Mark(Circle(.135).At(.2, 0), Ink).Mirror(),
            new Mark(Polygon(3, .07).At(0, -.19), Ink).Fine(),
            .. new Mark(Rectangle(.035, .14).At(.07, -.4), Ink).Fine().Mirror(),
        ]);

    /// <summary>Stands, with its ribbon tied on top.</summary>
    public static Model Present(Paint paper, Paint ribbon) =>
        (Slab(.9, .62, .9).Up(.31).Paint(paper.Darker(.1)) + Slab(1, .2, 1).Up(.7).Paint(paper))
        .Fine(box => box.Band(-.1, .1, ribbon, Axis.X).Band(-.1, .1, ribbon, Axis.Z))
        + Bow(ribbon, tails: false).Scale(.95).Turn(y: -25).Up(.98);

    /// <summary>Stands 1 unit tall, hooked towards +x.</summary>
    public static Model CandyStick(Paint stripe, double radius = .06) =>
        Tube(radius, (0, 0, 0), (0, .4, 0), (0, .76, 0), (.07, .9, 0), (.2, .94, 0), (.32, .87, 0), (.35, .73, 0)).Paint(White)
            .Turn(z: 28).Fine(cane => cane.Stripes(6, .06, 1.04, stripe)).Turn(z: -28);

    /// <summary>A ghost that stands 1 unit tall, without its face.</summary>
    public static Model Ghost() =>
        Lathe((.44, 0), (.38, .3), (.36, .66), (.22, .93), (0, 1))
            .Warp(p => p with { Y = p.Y + MathF.Max(0, .3f - p.Y) * .14f * (1 + MathF.Cos(MathF.Atan2(p.X, p.Z) * 6)) })
            .Paint(White);

    public static Model PaintedEgg(Paint shell, Paint band) =>
        Egg(.38, .5).Paint(shell).Fine(egg => egg.Band(-.02, .16, band));
}
