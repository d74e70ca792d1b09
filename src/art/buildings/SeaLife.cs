using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>What grows along the shore.</summary>
static class SeaLife
{
    /// <summary>A full tuft of sea grass: an outer ring of broad blades leaning out, and taller ones standing up in the middle.</summary>
    public static Model Grass =>
        Blade(.2, .6, .3).Turn(x: 22).Around(6, .06).Paint(Teal).Fade(Lime, .1, .65)
        + Blade(.17, .92, .2).Turn(x: 8).Around(3, .03).Turn(y: 30).Paint(Green).Fade(Lime, .35, .95);

    /// <summary>A tuft of broad kelp ribbons, greener towards their sunlit tips.</summary>
    public static Model WavyGrass => Repeat(5, i =>
        Puff(Blob((-.05, 0), (.05, 0), (.11, .25), (.02, .5), (.08, .8), (.08, .8), (-.09, .52), (-.02, .25)), .06)
            .Scale(1.25, 1 - i % 3 * .14, 1).Paint(i % 2 == 0 ? Green : Teal).Fade(Lime, .25, .8).Turn(x: 16).At(0, 0, .2)
            .Turn(y: i * 72 + 20));

    public static Model WildGrass =>
        Blade(.13, .6, .5, flat: true).Turn(x: 24).Around(5, .05).Paint(Pine).Fade(Teal, 0, .4)
        + Blade(.13, .9, .2, flat: true).Around(3, .04).Paint(Teal).Fade(Pink, .4, .9);

    public static Model Sprout => Group(
        Mound(.26), Rod(.035, (0, .1, 0), (0, .36, 0)).Paint(Teal), Blade(.24, .36, .2).Turn(z: 58).Up(.35).Mirror().Paint(Lime));

    public static Model TwinkleWeed => Group(
        Sheet(Leaf(.16, .4)).Turn(x: 42).Around(6, .02).Paint(Teal).Up(.02),
        Repeat(3, i => (Rod(.02, (0, .02, 0), (0, .75 - i * .17, .2)).Paint(Pine)
                        + Puff(Star(.16), .1).Paint(Yellow).Glow().At(0, .85 - i * .17, .22)).Turn(y: 180 + i * 125)));

    public static Model Cattails => Group(
        Sheet(Leaf(.12, .7)).Turn(x: 20).Around(6, .1).Paint(Green),
        Repeat(3, i => (Rod(.018, (0, .02, 0), (0, 1.15, 0)).Paint(Pine) + Rod(.065, (0, .76, 0), (0, 1, 0)).Paint(Brown))
            .Scale(1, 1 - i * .14, 1).Turn(x: 9).At(0, 0, .1).Turn(y: 170 + i * 120)));

    public static Model Seashell => Group(
        Scallop(Pink).Scale(.85).Turn(x: -18).At(0, .08, -.26), Scallop(Pink.Lighter(.5)).Scale(.85).Turn(x: 90).At(0, .1, -.3),
        Ball(.14).Paint(White).At(0, .3, .1));

    public static Model JellyEggs => Group(
        Jelly(Lilac, .26).At(.1, 0, -.16), Jelly(Pink, .2).At(-.24, 0, .14), Jelly(Azure, .17).At(.2, 0, .27));

    public static Model CoralFlower => Group(
        Drum(.16, .4, top: .08).Paint(Teal),
        Ball(.12, .24, .06).Up(.22).Turn(x: 52).Around(6).Paint(Coral).Fade(Pink, .05, .3).Up(.36),
        Ball(.14).Paint(Yellow).Up(.52));

    public static Model WavingStarfish =>
        Starfish(Coral).Mark([.. Eyes(.05, .09, .04), Smile(.055, -.05)]).Scale(.8).Turn(x: -48, z: 10).Up(.26);

    public static Model Pretzel => Mound(.36) + Tube(.075,
        (.24, .2, .09), (0, .52, .08), (-.16, .86, 0), (-.38, .8, 0), (-.38, .4, 0), (0, .18, 0), (.38, .4, 0), (.38, .8, 0),
        (.16, .86, 0), (0, .52, -.08), (-.24, .2, .09)).Paint(Coral).Fade(Pink, .3, .9);

    public static Model FlamingCoral => Mound(.4) + Repeat(5, i =>
            Tube((0, .12, 0, .11), (0, .45, .22, .11), (.04, .8, .22, .07), (0, 1.1, .36, .015)).Scale(1, 1.25 - i % 3 * .25, 1)
                .Turn(y: i * 72)).Paint(Red).Fade(Orange, .2, .7).Fade(Yellow, .6, 1.1).Glow(.4);

    /// <summary>Three coral chimneys on a heap of sand, the tallest puffing a little cloud.</summary>
    public static Model SmokeyCoral => Group(
        Mound(.42), Chimney(.15, .72).Turn(z: -4).At(.06, .05, -.08), Chimney(.12, .46).Turn(z: 14).At(-.22, .05, .12),
        Chimney(.1, .3).Turn(z: -16).At(.22, .05, .2),
        (Ball(.12).At(.03, .95, -.08) + Ball(.16, .14, .15).At(-.08, 1.15, -.08) + Ball(.1).At(.1, 1.3, -.08))
            .Paint(Silver).Fade(White, .9, 1.4).Coarse(.6));

    /// <summary>
    /// A shrub on a heap of sand: two rounds of leaves, the leaves picked out in the pale shade that the sea leaves on them,
    /// and a spray of long salt-pale leaves standing out of its top.
    /// </summary>
    public static Model Bush(Paint paint, Paint tips) => Group(
        Mound(.46),
        Plants.Clump(.27, .22, paint.Darker(.22), tips).At(.2, .24, .16), Plants.Clump(.36, .33, paint, tips).At(-.06, .38, -.06),
        Sheet(Leaf(.15, .46)).Turn(x: 30).Around(6, .05).Paint(paint.Lighter(.1)).Fade(tips, .15, .46).At(-.06, .6, -.06),
        Sheet(Leaf(.1, .24)).Turn(x: 40).Around(3, .02).Paint(paint.Mix(tips, .3)).At(.2, .4, .16));

    /// <summary>A little heap of sand for something to stand in.</summary>
    public static Model Mound(double radius) => Lathe(0, (radius, 0), (radius * .6, .13), (0, .17)).Paint(Sand);

    static Model Jelly(Paint paint, double radius) =>
        Egg(radius, radius * 1.2).Paint(paint).Mark(Circle(radius * .5), paint.Darker(.25), -30, 10)
            .Mark(new Mark(Circle(radius * .16), White, 0, 45)).Glow(.6).Up(radius * 1.2);

    /// <summary>A pipe of coral that flares at its dark mouth.</summary>
    static Model Chimney(double radius, double height) =>
        Lathe(0, (radius * 1.15, 0), (radius * .8, height * .55), (radius * 1.2, height))
            .Paint(Purple).Fade(Lilac, 0, height).Mark(Circle(radius * .85), Ink, 0, 90).Coarse(.32);
}
