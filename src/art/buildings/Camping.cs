/*
 * Models camping gear, from beds and tents to a camper and hovering furniture, each piece composed
 * around the middle of its footprint with its front towards +z. Methods that take a paint derive
 * some of their trims from it, while the properties have fixed colours. Flames and the floating
 * halves of the hover pieces are marked Lively, so that the motions chosen in BuildingDesigns move
 * them and leave the rest standing. Pad serves both hover pieces, and CamperSide both long sides
 * of the camper.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Camping
{
    /// <summary>
    /// Lit has the same value as Lamplight in BuildingDesigns, which the lantern and the camper
    /// shed; change both together to keep glass and light alike.
    /// </summary>
    static readonly Paint Lit = 0xFFE9A0, Beam = 0x7DF5E6;

    /// <summary>
    /// Lively is called on the flame alone, so the stones and logs stay put while it flickers.
    /// </summary>
    public static Model Fire => Group(
        Rocks.Boulder(.12, .15, .1, Stone).Around(7, .37), Slab(.13, .13, .56).Up(.1).Around(3).Paint(Brown),
        Flame().Scale(.75).Up(.14).Lively());

    public static Model Lantern => Group(
        Drum(.25, .14, top: .21).Paint(Red), Ball(.19, .23, .19).Paint(Lit).Glow().Up(.34),
        Lathe(0, (.25, .52), (.1, .67)).Paint(Red), Sheet(Rectangle(.035, .42)).Around(4, .2).Paint(Red).Up(.33),
        Tube(.02, (-.16, .58, 0), (-.14, .82, 0), (.14, .82, 0), (.16, .58, 0)).Paint(Black));

    public static Model Cooler => Group(
        Block(.8, .46, .54, round: .06).Paint(Blue).Mark(Star(.14, 6, .4).At(0, .2), White),
        Box(.86, .14, .6, round: .05).Paint(White).Up(.52), Slab(.12, .12, .04).Paint(Silver).At(0, .44, .3),
        Tube(.03, (-.2, .58, 0), (-.16, .72, 0), (.16, .72, 0), (.2, .58, 0)).Paint(Navy));

    /// <summary>
    /// The outline lies in x and y and is extruded along z, so the long sides face +z and -z and
    /// the nose points to -x. The far side reuses CamperSide at a yaw of 180, which would swap left
    /// and right; flipping the marks first keeps the door at x = .08 on both sides. One wheel,
    /// mirrored twice, makes four.
    /// </summary>
    public static Model Camper => Group(
        Extrude(Polygon((1.4, .3), (1.4, 1.85), (-.95, 1.85), (-1.02, 1.15), (-1.42, 1), (-1.42, .3)).Rounded(.2), 1.5, soft: .1)
            .Paint(Cream).DyeBelow(.85, Teal).Band(.85, .95, Coral)
            .Mark(CamperSide).Mark(CamperSide.Select(mark => mark.Flipped() with { Yaw = 180 }))
            .Mark(new Mark(Rectangle(1.1, .42, .08).At(0, 1.42), Azure, -90),
                new Mark(Rectangle(.8, .4, .08).At(0, 1.4), Lit, 90).Glow(),
                new Mark(Circle(.12).At(.45, .66), Lit, -90).Glow(), new Mark(Circle(.12).At(-.45, .66), Lit, -90).Glow()),
        Drum(.3, .2).Paint(Black).Mark(Polygon(8, .15), Silver, 0, 90).Turn(x: 90).At(.85, .3, .62).Mirror().MirrorZ(),
        Slab(1.5, .04, .3).Paint(White).Stripes(4, -.75, .75, Coral, Axis.X).Turn(x: 20).At(.45, 1.7, .85),
        Slab(.7, .16, .6).Paint(Silver).At(.4, 1.92, 0), Slab(.12, .16, 1.4).Paint(Silver).At(-1.42, .36, 0));

    /// <summary>A round table floating on its beam, laid with a mug of cocoa and a cupcake.</summary>
    public static Model HoverTable => Pad(.5) + Group(
        Lathe(0, (.2, .5), (.34, .68), (.86, .7), (.86, .8)).Paint(White).DyeBelow(.69, Silver).Mark(Circle(.66), Azure, 0, 90),
        Drum(.12, .22, top: .14).Paint(Coral).Mark(Circle(.11), Cocoa, 0, 90).At(.34, .8, .12),
        Drum(.12, .12, top: .16).Paint(Pink).At(-.24, .8, -.04), Ball(.17, .11, .17).Paint(Cream).At(-.24, .97, -.04),
        Ball(.055).Paint(Red).At(-.24, 1.1, -.04)).Lively();

    /// <summary>
    /// The bars shorten as they leave the middle, to .5, .71, .78, .71 and .5 long, so that their
    /// ends stay within the round bed of radius .39.
    /// </summary>
    public static Model HoverGrill => Pad(.3) + Group(
        Lathe((.12, .45), (.36, .58), (.45, .85), (.45, .85)).Paint(Red).Mark(new Mark(Circle(.39), Orange, 0, 90).Glow())
            .Mark(Enumerable.Range(-2, 5).Select(i => new Mark(Rectangle(.06, .78 - i * i * .07).At(i * .14, 0), Black, 0, 90))),
        Rod(.055, (-.18, .92, 0), (.18, .92, 0)).Row(2, z: .22).Paint(Brown),
        Lathe((.45, 0), (.45, 0), (.32, .2), (0, .27)).Paint(Red).Mark(Circle(.38), Silver, 0, -90).Turn(x: -75).At(0, 1.26, -.3))
        .Lively();

    /// <summary>
    /// Later marks cover earlier ones, so the door's round window must follow the door.
    /// </summary>
    static Mark[] CamperSide =>
    [
        new Mark(Rectangle(.62, .42, .08).At(.85, 1.35), Lit).Glow(), new(Rectangle(.5, 1.15, .08).At(.08, 1), Coral),
        new Mark(Circle(.14).At(.08, 1.3), Lit).Glow(), new(Rectangle(.42, .42, .08).At(-.6, 1.38), Azure),
    ];

    /// <summary>
    /// The paw print's toes are moved up .15, turned by -42, 0 and 42 degrees about the middle, and
    /// only then moved down .17 onto the pad. Turning them last would swing the whole print instead
    /// of fanning the toes.
    /// </summary>
    public static Model FloorBed(Paint paint) => Group(
        Ball(.47, .1, .46, square: .55).Paint(paint).Mark(Rectangle(.66, .56, .12).At(0, -.08), Sand.Lighter(.5), 0, 90)
            .Mark(Enumerable.Range(-1, 3).Select(i => new Mark(Polygon(6, .048).At(0, .15).Turn(i * 42).At(0, -.17), Wood, 0, 90))
                .Append(new(Oval(.095, .075).At(0, -.17), Wood, 0, 90))).Up(.1),
        Tube((.39, .2, .18, .08), (.33, .24, -.28, .11), (0, .27, -.36, .12), (-.33, .24, -.28, .11), (-.39, .2, .18, .08))
            .Paint(paint));

    public static Model Chair(Paint paint) => Group(
        Slab(.58, .05, .5).At(0, .4, .04).Paint(paint),
        Slab(.58, .56, .05).Paint(paint).Band(-.07, .07, paint.Mix(Azure, .3).Lighter(.45)).Turn(x: -14).At(0, .72, -.28),
        (Rod(.026, (.31, .03, .32), (.31, .98, -.36)) + Rod(.026, (.31, .03, -.3), (.31, .6, .26))).Paint(Silver).Mirror(),
        Slab(.1, .04, .46).At(.32, .62, .08).Mirror().Paint(Wood));

    /// <summary>
    /// The bag is 1.84 long along z, which is why it needs a plan two cells deep; the pillow lies
    /// at the back.
    /// </summary>
    public static Model SleepingBag(Paint paint) => Group(
        Ball(.42, .13, .92, square: .55).Paint(paint).Stripes(3, -.05, .65, paint.Darker(.18), Axis.Z).Up(.13),
        Box(.84, .12, .24, round: .05).Paint(paint.Mix(Azure, .25).Lighter(.5)).At(0, .24, -.24),
        Ball(.3, .1, .19, square: .5).Paint(Cream).At(0, .3, -.62));

    /// <summary>
    /// The sand-coloured border is marked before the dark opening, which would otherwise be hidden
    /// under it. One peg with its rope is built at the front corner on +x and mirrored twice to
    /// give all four.
    /// </summary>
    public static Model Tent(Paint paint) => Group(
        Extrude(Polygon((-.9, 0), (.9, 0), (0, 1.45)).Rounded(.1), 1.6, soft: .04).Paint(paint)
            .DyeBelow(.2, paint.Darker(.3)).Band(-.1, .1, Cream, Axis.Z)
            .Mark(Polygon((-.62, .04), (.62, .04), (0, 1.15)), Sand)
            .Mark(Polygon((-.36, .04), (.36, .04), (.26, .45), (0, 1.12), (-.26, .45)), Ink)
            .Mark(Circle(.2).At(0, .65), Azure, 180),
        Rod(.035, (0, 1.3, .74), (0, 1.8, .74)).Paint(Wood),
        Cutout(Polygon((0, 1.55), (.4, 1.67), (0, 1.8)), .03).Paint(Orange).At(0, 0, .74),
        (Rod(.035, (.94, .04, .9), (.96, .18, .94)).Paint(Wood)
            + Rod(.014, (.95, .14, .93), (.4, .82, .8)).Paint(Sand).NoOutline())
            .Mirror().MirrorZ());

    /// <summary>
    /// The glowing disc, .37 in radius at a height of .41, closes the bowl where its inner wall is
    /// about as wide, so the bottom is not seen.
    /// </summary>
    public static Model FirePit(Paint paint) => Group(
        Lathe(0, (.3, 0), (.2, .1), (.46, .26), (.48, .46), (.38, .46), (.36, .38)).Paint(paint).Band(.3, .37, Bronze),
        Panel(Circle(.37)).Paint(Red).Glow().Flat().Up(.41),
        Slab(.11, .11, .56).Up(.45).Turn(y: 40).Mirror().Paint(Brown), Flame().Scale(.72).Up(.44).Lively());

    /// <summary>
    /// The rings narrow as they rise: Pad(.5) gets radii of .3 and .225 at heights of .2 and .33.
    /// The heights ignore the radius, so whatever floats above must clear .33 on any pad.
    /// </summary>
    static Model Pad(double radius) =>
        Drum(radius, .08, top: radius * .85).Paint(Silver).Mark(new Mark(Circle(radius * .65), Beam, 0, 90).Glow())
        + Repeat(2, i => Ring(radius * (.6 - i * .15), .018).Up(.2 + i * .13)).Paint(Beam).Glow().NoOutline();
}
