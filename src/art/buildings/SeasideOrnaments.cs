/*
 * Builds ornaments for the seaside by joining kit shapes with + or Group and then painting,
 * marking and moving them through chained calls. The order within a chain matters, since a turn or
 * stretch acts on what has been built so far. The expression-bodied properties build a fresh model
 * on each read, while the methods take paints to vary a design. Sand heaps come from
 * SeaLife.Mound, and the wand's bubbles from the helper at the end.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class SeasideOrnaments
{
    /// <summary>
    /// Seven stars swing to angles from -93 to 93 degrees on a circle of radius 1.02. The first
    /// turn cancels the second, so that each star stays upright; without it the end ones would lie
    /// on their sides. Odd stars sit .06 forward to keep overlapping neighbours apart, and the
    /// mounds at x = 1.02 either side cover the arch's feet.
    /// </summary>
    public static Model StarfishArch => Repeat(7, i =>
        Puff(Star(.44, inner: .5), .3).Paint(i % 3 == 0 ? Coral : i % 3 == 1 ? Yellow : Pink)
            .Mark(new Mark(Polygon(6, .035).At(.08, .02), Ink).Mirror()).Turn(z: (3 - i) * 31).Up(1.02).Turn(z: (i - 3) * 31)
            .At(0, 0, i % 2 * .06)).Warp(p => p with { Y = p.Y * 1.15f }).Up(.52)
        + SeaLife.Mound(.42).At(1.02, 0, 0).Mirror();

    /// <summary>
    /// The rods pass through the hub and stick out beyond the rim on both sides, so four of them
    /// spread over 135 degrees, 45 apart, give eight handles.
    /// </summary>
    public static Model ShipWheel => Group(
        Slab(.6, .12, .5).Up(.06).Paint(Brown), Slab(.18, .9, .16).At(0, .55, -.1).Paint(Brown),
        (Ring(.35, .055).Turn(x: 90).Paint(Wood) + Rod(.035, (0, -.53, 0), (0, .53, 0)).Fan(4, arc: 135).Paint(Wood.Darker(.15))
         + Ball(.11, .11, .08).Paint(Gold)).At(0, 1, .06));

    public static Model BubbleWand => Group(
        Drum(.26, .45).Paint(Purple).Band(.12, .32, White).Mark(Circle(.2), Azure, 0, 90),
        Rod(.04, (0, .45, 0), (0, .9, 0)).Paint(Pink),
        (Ring(.25, .045).Turn(x: 90).Paint(Pink) + Sheet(Circle(.23)).Paint(Azure.Lighter(.5))).Up(1.14),
        (Bubble(.17).At(-.3, 1.62, .16) + Bubble(.1).At(.22, 1.62, .2)).Lively());

    /// <summary>
    /// The bell's top, at 1.36 + .32 = 1.68, just reaches the underside of the hook at 1.72 less
    /// its .055 thickness. Move the two together or the jelly floats free.
    /// </summary>
    public static Model JellyPost => Group(
        Rocks.Boulder(.26, .22, .26, Stone).At(.2, 0, 0),
        Tube(.055, (.2, .15, 0), (.26, 1.1, 0), (.12, 1.72, 0), (-.16, 1.72, 0)).Paint(Navy),
        (Lathe((.26, 0), (.22, .2), (0, .32)).Paint(0x7DF5E6).Mark(Eyes(.035, .08, .12))
         + Sheet(Stroke(.05, (0, 0), (.04, -.14), (-.03, -.28), (.02, -.42))).Around(5, .14).Paint(Lilac)).Glow()
             .At(-.2, 1.36, 0));

    /// <summary>
    /// The glass is its far side alone, so that the boat shows from every side. A second wall keeps the outline out.
    /// </summary>
    public static Model BottledBoat(Paint hull, Paint sails, Paint stand)
    {
        // The water is dyed after the bottle is laid on its side, which keeps its surface level
        // along the bottle. Dyed before the turn, it would fill one end instead.
        var glass = Lathe(.16, (.42, -.9), (.42, .42), (.15, .64), (.15, .84)).Paint(0xCFF2FA).Turn(z: 90)
            .DyeBelow(-.18, Azure.Mix(Blue, .5));
        // The keel reaches down to -.26, below the water line at -.18, so that the hull sits in
        // the water.
        var boat = Group(
            Cutout(Polygon((-.4, -.06), (-.26, -.26), (.3, -.26), (.4, -.04)), .22).Paint(hull),
            Sheet(Rectangle(.03, .46).At(0, .14)).Paint(Cocoa),
            Cutout(Polygon((-.03, 0), (-.34, 0), (-.03, .36)), .03).Paint(sails),
            Cutout(Polygon((.03, 0), (.28, 0), (.03, .28)), .03).Paint(Red));
        // Raised by .53, the glass of radius .42 comes down to .11, just above the stand's top at
        // .1.
        return Slab(.14, .1, .6).At(.36, .05, 0).Mirror().At(.2, 0, 0).Paint(stand)
               + Group((glass + glass.NoOutline().Scale(.98, .92, .92)).InsideOnly().Glow(.7), boat.At(.24, 0, 0),
                   Drum(.13, .16).Paint(Wood).Turn(z: 90).At(-.82, 0, 0),
                   Sheet(Stroke(.045, (.72, .28), (.46, .28))).Paint(White).Glow().At(0, 0, .3)).Up(.53);
    }

    /// <summary>
    /// Tubes hang a quarter turn apart and each is .12 longer than the one before, from .26 to .62
    /// between rod ends.
    /// </summary>
    public static Model Chimes(Paint paint) => Group(
        SeaLife.Mound(.24).At(.3, 0, 0), Tube(.045, (.3, .1, 0), (.36, 1.2, 0), (.2, 1.75, 0), (-.12, 1.72, 0)).Paint(Wood),
        Lathe((.32, 0), (.24, .13), (0, .22)).Wedges(8, paint, paint.Lighter(.5)).At(-.12, 1.46, 0),
        Repeat(4, i => (Sheet(Rectangle(.015, .16).At(0, -.06)).Paint(White)
            + Rod(.045, (0, -.16, 0), (0, -.42 - i * .12, 0)).Paint(paint))
            .At(0, 0, .21).Turn(y: i * 90 + 20)).At(-.12, 1.46, 0));

    public static Model StarfishStand(Paint paint) =>
        Lathe(0, (.34, 0), (.3, .1), (.14, .16), (.14, .32), (.28, .4)).Paint(Azure.Lighter(.4))
        + Starfish(paint).Mark([.. Eyes(.05, .09, .04), Smile(.055, -.05)]).Scale(.8).Up(.73);

    static Model Bubble(double radius) =>
        Ball(radius).Paint(Azure.Lighter(.4)).Mark(Polygon(6, radius * .28), White, 0, 40).Glow(.5);
}
