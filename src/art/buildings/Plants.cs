using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Plants
{
    public static Model TuftedShrub => Group(
        Clump(.4, .28, Green).Up(.28),
        Blade(.24, .5, .4).Turn(x: 22).Around(5, .1).Paint(Lime).Up(.42), Blade(.22, .62, .1).Paint(Lime).Up(.45));

    public static Model SlopeShrub => Group(
        Clump(.36, .27, Pine).At(.08, .27, 0), Clump(.29, .25, Green).At(-.08, .58, 0), Clump(.19, .18, Lime).At(-.28, .85, 0));

    public static Model FloweringBush =>
        Ball(.46, .38, .46, square: .15).Paint(Green).Fade(Pine, .1, -.35)
            .Mark(Spots(11, Star(.125, inner: .68), -8, 85, Pink, White)).Mark(Spots(11, Polygon(5, .045), -8, 85, Yellow)).Up(.38);

    public static Model DenseBush => Group(
        Clump(.42, .36, Pine).At(.52, .36, 0), Clump(.42, .33, Pine).At(-.53, .33, .02), Clump(.49, .5, Green).Up(.5));

    public static Model Mushrooms => Group(
        Mushroom(Red).Scale(.72, .95, .72).At(.08, 0, -.1), Mushroom(Orange).Scale(.46).Turn(z: 10).At(-.24, .02, .2),
        Mushroom(Red).Scale(.32).At(.24, 0, .3));

    public static Model MushroomStump => Group(
        Lathe(0, (.44, 0), (.33, .14), (.32, .46)).Paint(Brown).Mark(Circle(.27), Sand, 0, 90).Mark(Circle(.17), Wood, 0, 90)
            .Mark(Circle(.12), Sand, 0, 90),
        Mushroom(Red).Scale(.42).At(.14, .45, -.1), Mushroom(Orange).Scale(.34).Turn(x: 20).At(-.1, .04, .33));

    public static Model Flowers(Paint petals) => Group(
        Stalk(petals, .58, .5).At(.05, 0, -.08), Stalk(petals, .3, .36).Turn(y: -50).At(-.2, 0, .18),
        Sheet(Leaf(.2, .42)).Paint(Green).Turn(x: 52).Around(5, .03).Up(.02));

    /// <summary>A ball of leaves, centred, lighter on top.</summary>
    public static Model Clump(double radius, double halfHeight, Paint paint) =>
        Ball(radius, halfHeight, radius, square: .1).Paint(paint).Fade(paint.Lighter(.22), 0, halfHeight)
            .Mark(Spots(5, Polygon((-1, .4), (0, -.1), (1, .4), (0, -.6)).Scale(radius * .17), 5, 55, paint.Darker(.3)));

    static Model Stalk(Paint petals, double height, double size) =>
        Rod(.025, (0, .02, 0), (0, height, 0)).Paint(Pine) + Blossom(petals).Scale(size).Turn(x: -55).Up(height + .05);
}
