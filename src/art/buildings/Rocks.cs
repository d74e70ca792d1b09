/*
 * Models boulders, sea-worn rocks, dunes and crystals, mostly by placing a few shared shapes.
 * Boulder gives a standing stone with a slanting, flattened top; Tidal is a Boulder in sea stone
 * with a dark foot, Brick a stone for the wall and Dune a heap of sand. Dye colours the points
 * where its function falls below nought, so a function of the form level - p.Y colours what lies
 * above that level, and a cosine or sine added to the level makes the edge wavy.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Rocks
{
    /// <summary>
    /// Shared by Tidal, Arch and Cave, so that the arch matches the feet it stands on.
    /// </summary>
    static readonly Paint SeaStone = 0x8FB4C9;

    public static Model Good => Boulder(.42, .62, .38, Stone).Mark(Crack.At(.08, .36), Stone.Darker(.45))
                                + Boulder(.14, .18, .13, Stone.Lighter(.2)).At(-.32, 0, .32);

    /// <summary>
    /// Boulder cuts its top at about .92 of its height in the middle, so the lowest stone ends near
    /// .78 there. The next starts at .66 and the last at 1.14, each sunk into the one below so that
    /// the stack shows no gaps.
    /// </summary>
    public static Model Pillar => Group(
        Boulder(.38, .85, .36, Stone.Darker(.12)).Mark(Crack.At(.05, .45), Stone.Darker(.5)),
        Boulder(.28, .62, .27, Stone).Turn(y: 130).Up(.66), Boulder(.2, .42, .2, Stone.Lighter(.2)).Up(1.14));

    /// <summary>A boulder and a pebble beside it, both capped with moss that creeps down in tongues.</summary>
    public static Model Mossy => Group(
        Boulder(.45, .66, .42, Stone).Dye(Green, p => .42f + .07f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 5) - p.Y)
            .Fade(Lime, .5, .7),
        Boulder(.17, .22, .16, Stone.Lighter(.15)).Dye(Green, p => .15f + .025f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 4) - p.Y)
            .At(.34, 0, .3),
        Sheet(Leaf(.12, .22)).Fan(3, arc: 80).Paint(Lime).Turn(y: -30).Up(.58));

    public static Model Brine => Tidal(.44, .6, .4).Mark(Star(.13).At(.06, .36), Coral);

    public static Model BigBrine => Group(
        Tidal(.72, 1.6, .68).Mark(Star(.2).At(.1, .95), Coral).At(.15, 0, -.2), Tidal(.46, .8, .44).At(-.48, 0, .3),
        Tidal(.3, .42, .3).At(.42, 0, .62));

    /// <summary>A dry-stone wall: uneven stones laid three, two and one, with moss on the top one.</summary>
    public static Model Wall => Group(
        Brick(0, .33, .4).Turn(y: 6).At(-.62, 0, 0), Brick(1, .31, .44).Turn(y: -8).At(0, 0, .02),
        Brick(2, .33, .38).Turn(y: 10).At(.62, 0, -.01),
        Brick(1, .31, .36).Turn(y: -12).At(-.31, .36, 0), Brick(2, .3, .38).Turn(y: 14).At(.32, .36, .01),
        Brick(0, .26, .32).Turn(y: -6).At(.04, .7, 0).Dye(Green, p => .93f + .03f * MathF.Cos(p.X * 30) - p.Y),
        Sheet(Leaf(.09, .18)).Fan(3, arc: 70).Paint(Lime).Turn(y: 20).At(.1, .98, 0));

    /// <summary>A knobbly arch worn through by the sea, standing on two heavier feet.</summary>
    public static Model Arch => Group(
        Tube((1, .4, 0, .36), (.92, 1.2, 0, .3), (.3, 1.85, 0, .33), (-.55, 1.7, 0, .27), (-1, 1, 0, .3), (-1, .4, 0, .36))
            .Warp(p => p + new Vector3(.05f * MathF.Sin(p.Y * 9 + p.Z * 4), 0, .05f * MathF.Cos(p.X * 7 + p.Y * 10)))
            .Paint(SeaStone).DyeBelow(.5, SeaStone.Darker(.3)).Dye(Teal, p => 1.92f + .06f * MathF.Sin(p.X * 9) - p.Y),
        Tidal(.46, .62, .4).At(1, 0, 0), Tidal(.44, .56, .4).Turn(y: 40).At(-1, 0, 0),
        Starfish(Coral).Scale(.42).Turn(z: 20).At(.9, 1.1, .32), Tidal(.2, .26, .18).At(-.74, 0, .36));

    /// <summary>
    /// The cave is a solid dome whose mouth is painted on. The pale rim, the dark opening and the
    /// glowing eyes must be marked in that order, as later marks cover earlier ones.
    /// </summary>
    public static Model Cave => Group(
        Lathe((.92, 0), (.9, .5), (.6, 1.15), (0, 1.4)).Paint(SeaStone).Dye(Teal, p => 1.12f + .08f * MathF.Sin(p.X * 8) - p.Y)
            .Mark(Oval(.55, .95).Above(.02), SeaStone.Lighter(.35)).Mark(Oval(.43, .82).Above(.02), Ink)
            .Mark(new Mark(Oval(.04, .06).At(.1, .42), Yellow).Glow().Mirror()),
        Tidal(.26, .42, .24).At(.68, 0, .7), Crystal(Pink).Scale(.6).Turn(z: 12).At(-.66, .02, .72));

    public static Model LittleDune => Dune(.48, .4) + Scallop(Pink).Scale(.3).Turn(x: -35).At(0, .17, .36);

    /// <summary>
    /// Stretched along x, the dunes reach .35 + .48 * 1.3 = .97 on one side and -.45 - .44 * 1.2 =
    /// -.98 on the other, which just fits the two cells of its plan.
    /// </summary>
    public static Model RollingDune => Group(
        Dune(.48, .55).Scale(1.3, 1, 1).At(.35, 0, 0), Dune(.44, .34).Scale(1.2, 1, 1).At(-.45, 0, .04),
        Starfish(Coral).Scale(.32).Turn(x: -55).At(-.4, .28, .24));

    /// <summary>
    /// Curl bends the large dune before the small one and the grass join it, so their positions are
    /// final; the grass is placed where the bent crest ends up, and must be moved if the curl
    /// changes.
    /// </summary>
    public static Model WindsweptDune => Group(
        Dune(.92, .9).Curl(x: -.5), Dune(.42, .3).At(.5, 0, .52),
        Sheet(Leaf(.1, .55)).Fan(4, arc: 70).Turn(z: 22).Paint(Green).Turn(y: -30).At(-.34, .84, 0));

    /// <summary>
    /// Drawn around the origin and without a colour; the stones move it to a spot on their face and
    /// paint it a darker shade of themselves.
    /// </summary>
    static Figure Crack => Polygon((0, .16), (.07, .03), (.02, -.03), (.06, -.14), (-.03, -.03), (.02, .04));

    /// <summary>
    /// The glow applies to the crystals alone, and the boulder stays dull. The crystals start at
    /// .1, inside a boulder .2 tall, which hides their feet.
    /// </summary>
    public static Model Crystals(Paint paint, double glow = 0) =>
        Boulder(.4, .2, .38, Stone) + Group(
            Crystal(paint).Up(.1), Crystal(paint).Scale(.68).Turn(z: 30).At(-.1, .1, .05),
            Crystal(paint).Scale(.58).Turn(x: 16, z: -32).At(.1, .1, .08)).Glow(glow);

    /// <summary>Little white cubes of salt fallen around the foot of a cluster of crystals.</summary>
    public static Model SaltGrains => Group(
        Slab(.12, .12, .12).Turn(y: 20, z: 10).At(.32, .06, .22), Slab(.1, .1, .1).Turn(y: -35).At(-.28, .05, .28),
        Slab(.08, .08, .08).Turn(x: 15, y: 50).At(.08, .04, .4)).Paint(White);

    /// <summary>A donkey worn out of the stone, still standing on the boulder that it came from.</summary>
    public static Model Donkey(Paint paint) => Group(
        Boulder(.5, .2, .9, Stone).Mark(Crack.At(.2, .1), Stone.Darker(.45)).At(0, 0, -.05),
        Group(
            Boulder(.34, .62, .62, paint).Mark(Crack.At(.04, .3), paint.Darker(.45)).At(0, .34, -.2),
            Slab(.2, .5, .22).At(.17, .25, .38).Mirror().MirrorZ().At(0, 0, -.2).Paint(paint.Darker(.2)),
            Ball(.25, .26, .4, square: .3).Paint(paint).Dye(paint.Lighter(.55), p => .17f - p.Z)
                .Mark(new Mark(Circle(.045).At(.02, .07), Ink, 75).Mirror())
                .Mark(new Mark(Polygon(6, .03).At(.09, .04), Ink).Mirror())
                .Turn(x: 18).At(0, 1.1, .5),
            Ball(.08, .26, .06).Up(.22).Turn(z: -16).At(.12, 1.28, .3).Mirror().Paint(paint.Darker(.2))).Up(.12));

    /// <summary>
    /// The laces come from whole-number arithmetic: i % 2 * 44 - 22 alternates between -22 and 22
    /// degrees, and i / 2 rounds down, giving heights of .7, .7, .9 and .9. That makes two crosses,
    /// one above the other.
    /// </summary>
    public static Model Boot(Paint paint) => Group(
        Ball(.42, .12, .9, square: .5).Paint(paint.Darker(.45)).Up(.12),
        Boulder(.38, .55, .62, paint).Mark(Crack.At(.1, .3), paint.Darker(.45)).At(0, .12, .25),
        Lathe(0, (.38, .15), (.34, 1.05), (.43, 1.07), (.43, 1.3)).Paint(paint).DyeAbove(1.06, paint.Lighter(.35))
            .Mark(Circle(.32), paint.Darker(.8), 0, 90)
            .Mark(Enumerable.Range(0, 4)
                .Select(i => new Mark(Rectangle(.32, .04).Turn(i % 2 * 44 - 22).At(0, .7 + i / 2 * .2), Cream)))
            .At(0, 0, -.45));

    /// <summary>Stands.</summary>
    public static Model Boulder(double x, double height, double z, Paint paint) =>
        Ball(x, height / 2, z, square: .3).Taper(.36 / height).Scale(.94, 1, .94)
            .Warp(p => p with { Y = MathF.Min(p.Y, (float)(height * (.42 + .14 * p.X / x))) }).Paint(paint)
            .Fade(paint.Lighter(.25), 0, height / 2).Up(height / 2);

    /// <summary>
    /// The dark foot is a share of the stone's own height: .48 on a stone 1.6 tall and .24 on one
    /// of .8, so it is not one level line across a group.
    /// </summary>
    static Model Tidal(double x, double height, double z) =>
        Boulder(x, height, z, SeaStone).DyeBelow(height * .3, SeaStone.Darker(.3));

    /// <summary>
    /// Stands on the ground, with a fixed depth of .5. Wall starts its upper rows at .36 and .7, a
    /// little below the tops of the stones beneath, so the rows bite into each other.
    /// </summary>
    static Model Brick(int shade, double halfWidth, double height)
    {
        // Shades 0, 1 and 2 mix in 0, .18 and .36 of sand, and the odd one is also darkened by
        // .08, so that neighbours differ.
        var paint = Stone.Mix(Sand, shade * .18).Darker(shade % 2 * .08);
        return Ball(halfWidth, height / 2, .25, square: .55).Paint(paint).Fade(paint.Lighter(.2), 0, height / 2).Up(height / 2);
    }

    /// <summary>
    /// The profile is given in shares of the radius and height, so dunes of any size keep one
    /// shape: .48 by .4 passes through (.326, .168) and (.144, .36) on its way to the crest.
    /// </summary>
    static Model Dune(double radius, double height) =>
        Lathe((radius, 0), (radius, 0), (radius * .68, height * .42), (radius * .3, height * .9), (0, height))
            .Paint(Sand.Mix(Bronze, .2)).Fade(Sand.Lighter(.2), 0, height).Mark(Spots(6, Polygon(4, .022), 35, 65, Wood));
}
