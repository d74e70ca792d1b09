using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static partial class Motifs
{
    /// <summary>Faces +z.</summary>
    public static Model Blossom(Paint petals, Paint? heart = null) =>
        Cushion(Flower(.5), .16).Paint(petals).Mark(Circle(.16), heart ?? Yellow);

    /// <summary>A blossom with no thickness, for where there are many.</summary>
    public static Model Floret(Paint petals) =>
        Sheet(Flower(.5)).Paint(petals) + Panel(Polygon(6, .18)).Paint(Gold).At(0, 0, .03);

    /// <summary>Stands on its stalk and arches towards +z.</summary>
    /// <param name="flat">For a blade seen from afar whose colour must hold, as in a tuft of grass.</param>
    public static Model Blade(double width, double length, double arch = .3, bool flat = false) =>
        (flat ? Cushion(Leaf(width, length), width * .25) : Puff(Leaf(width, length), width * .25)).Curl(z: arch / length);

    /// <summary>A head that opens towards +z.</summary>
    public static Model Rose(Paint paint) => FacingBall(.5, .48, .4).Paint(paint).Mark(
        new Mark(Arc(.33, .06, 100, 300), paint.Darker(.5)).Fine(), new Mark(Arc(.17, .06, -110, 130), paint.Darker(.5)).Fine());

    /// <summary>Faces +z.</summary>
    public static Model Starfish(Paint paint) => Puff(Star(.58, inner: .46).Rounded(.13), .26).Paint(paint)
        .Mark(Enumerable.Range(0, 5).Select(i => new Mark(Polygon(5, .045).At(0, .27).Turn(i * 72), paint.Lighter(.7)).Fine()));

    /// <summary>A fan shell that stands on its hinge and faces +z.</summary>
    public static Model Scallop(Paint paint) =>
        Cushion(Symmetric((0, .86), (.3, .78), (.5, .52), (.38, .24), (.14, .08), (.16, 0), (0, 0)), .24).Paint(paint).Mark(
            new[] { -28, -10, 10, 28 }.Select(turn =>
                new Mark(Polygon((0, .12), (.025, .76), (-.025, .76)).Turn(turn), paint.Darker(.35)).Fine()));

    /// <summary>Six-sided, and stands 1 unit tall.</summary>
    public static Model Crystal(Paint paint) =>
        Lathe(0, (.15, 0), (.23, .72), (0, 1)).Coarse(500).Turn(y: 30)
            .Wedges(6, paint, paint.Lighter(.45), paint.Darker(.15));

    /// <summary>Stands.</summary>
    public static Model Mushroom(Paint cap) =>
        Tube((0, .14, 0, .19), (0, .5, 0, .14)).Paint(Cream)
        + Lathe((.5, 0), (.42, .24), (0, .42)).Paint(cap)
            .Mark(Spots(6, Circle(.08), 22, 80, White).Select(spot => spot.Fine())).Up(.46);

    /// <summary>Centred, with its ribs but no stalk.</summary>
    public static Model Pumpkin() =>
        Ball(.5, .4, .5, square: .12).Paint(Orange).Fine(ball => ball.Wedges(12, Orange, Orange.Darker(.13)));

    public static Mark[] CarvedGrin(Paint paint) =>
    [
        .. new Mark(Polygon(3, .11).At(.18, .09), paint).Mirror(),
        new(Polygon((-.28, -.06), (-.1, -.11), (-.05, -.16), (0, -.11), (.28, -.06), (.16, -.25), (-.16, -.25)), paint),
    ];

    /// <summary>Its point is at the origin and its leaves are above.</summary>
    public static Model Carrot(Paint root, Paint leaves) =>
        Tube((0, 0, 0, .025), (0, .3, 0, .11), (0, .6, 0, .16)).Paint(root).Mark(
            from side in new[] { 0, 180 }
            from notch in new[] { (X: .06, Y: .55), (X: -.05, Y: .42), (X: .04, Y: .28) }
            select new Mark(Rectangle(.13, .02).At(notch.X, notch.Y), root.Darker(.4), side).Fine())
        + Blade(.16, .4, 0).Fan(3, arc: 64).Paint(leaves).Up(.7);

    /// <summary>Stands 1 unit tall, and shines.</summary>
    public static Model Flame() =>
        Lathe((0, 0), (.3, .14), (.3, .42), (.1, .76), (0, 1)).Curl(x: .12).Paint(Orange).Fade(Red, .5, 1.1)
            .Mark(Enumerable.Range(0, 4).Select(i => new Mark(Drop(.13).At(0, .28), 0xFFF08A, 45 + i * 90))).Glow();
}
