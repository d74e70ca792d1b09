/*
 * Turns a potion's item key into a bottle model, or null for any other key. Of describes what
 * differs: a decorated flask, a ribbon colour and a charm for the top. Bottle then adds the glass,
 * neck, ribbon and cork, which are the same for each. Recipes work on a flask centred on the
 * origin, and only Bottle lifts it, so decoration heights run from -.34 to .34. Dyes and marks
 * overlay earlier ones, which makes their order part of the picture.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;
using Potion = Nuva.Configs.Item.Key.Case;

namespace Nuva.Art;

/// <summary>One bottle, 1 unit tall, whose brew shows the coat that it gives.</summary>
public static class Potions
{
    /// <summary>
    /// Colours the neck, its lip and the part of the flask above the brew.
    /// </summary>
    static readonly Paint Glass = 0xE3F6FF;

    /// <summary>Absent for what is no potion.</summary>
    public static Model? Of(Potion key) => key switch
    {
        Potion.RedPotion => Plain(Red),
        Potion.BluePotion => Plain(Blue),
        Potion.GreenPotion => Plain(Green),
        Potion.YellowPotion => Plain(Yellow),
        Potion.FlowerBloomPotion => Bottle(Brew(Lime).Mark(Flower(.17).At(0, -.07), Pink).Mark(Circle(.055).At(0, -.07), Yellow),
            Pink, Blossom(Pink).Scale(.34)),
        Potion.BeachBallPotion => Bottle(Flask.Wedges(12, Red, White, Blue, White, Yellow, White), Blue,
            Ball(.13).Wedges(6, Red, White, Blue, White, Yellow, White).Turn(x: 50)),
        Potion.BlueSeasPotion => Bottle(
            Brew(Azure).Dye(White, Waves(.05)).Dye(Blue, Waves(.02)).Dye(White, Waves(-.13)).Dye(Navy, Waves(-.16)), Blue,
            Puff(FishShape.Scale(.36), .1).Paint(Orange).Mark(Circle(.018).At(.1, .02), Ink)),
        Potion.PinkSandsPotion => Bottle(Brew(Pink).Dye(Coral, Waves(-.02)).Dye(Sand, Waves(-.15)), Coral,
            Scallop(Pink).Scale(.32).Up(-.12)),
        Potion.SailorPotion => Bottle(Brew(White).Stripes(3, -.28, .1, Navy), Red,
            Extrude(AnchorShape.Scale(.32), .05, soft: 0).Paint(Navy).Up(.03)),
        Potion.MalachitePotion => Bottle(
            Brew(Teal).Mark(Enumerable.Range(0, 5).Select(i =>
                new Mark(Circle(.2 - i * .04).At(i * .008, -.08), i % 2 == 0 ? Pine.Darker(.2) : Teal.Lighter(.6)))),
            Pine, Crystal(Teal).Scale(.5, .32, .5).Up(-.12)),
        Potion.WhiteSeaTurtlePotion => Bottle(
            Brew(Cream).Mark(new[] { (0, -.03), (.17, .02), (-.17, .02), (.1, -.18), (-.1, -.18) }
                .Select(at => new Mark(Polygon(6, .085).At(at.Item1, at.Item2), 0x9ED9BE))), Teal, Turtle()),
        Potion.KelpPotion => Bottle(
            Brew(Pine).Mark(Enumerable.Range(-1, 3).Select(i =>
                new Mark(Stroke(.055, (0, -.26), (.03, -.15), (-.02, -.04), (.02, .08)), Lime, i * 28))),
            Lime, Blade(.11, .32).Fan(3, arc: 70).Paint(Green).Up(-.12)),
        Potion.ClearPuddlePotion => Bottle(
            Brew(Azure).Mark(Oval(.22, .11).At(0, -.1), White).Mark(Oval(.19, .085).At(0, -.1), Azure)
                .Mark(Oval(.11, .05).At(0, -.1), White).Mark(Oval(.08, .03).At(0, -.1), Azure),
            Blue, Puff(Drop(.1), .16).Paint(Azure).Up(-.02)),
        Potion.SharkPotion => Bottle(
            Brew(0x7C97C4).DyeBelow(-.1, White).Mark([
                .. Eyes(.035, .15, .03), new(Oval(.17, .14).Below(0).At(0, -.07), Red),
                .. Enumerable.Range(-2, 5)
                .Select(i => new Mark(Polygon((-.03, 0), (.03, 0), (0, -.055)).At(i * .06, -.07), White)),
            ]), Navy, Puff(Blob((-.14, -.1), (-.14, -.1), (.14, -.1), (.14, -.1), (.04, .1), (-.13, .2), (-.13, .2), (-.08, .05)),
                .08)
                .Paint(0x7C97C4)),
        Potion.JumpkinSpicePotion => Bottle(
            Flask.Wedges(12, Orange, Orange.Darker(.15)).Mark(CarvedGrin(Cocoa).Select(mark =>
                mark with { Figure = mark.Figure.Scale(.7).At(0, -.04) })), Pine, Pumpkin().Scale(.3)),
        Potion.LightsTreePotion => Bottle(
            Brew(Pine).Mark(Arc(.4, .016, 228, 312).At(0, .33), Cream).Mark(Enumerable.Range(0, 5).Select(i =>
                new Mark(Oval(.033, .048).At(0, -.45).Turn((i - 2) * 15).At(0, .33), Rainbow[(i * 2 + i / 3) % 6]).Glow())),
            Red, Puff(Star(.18), .1).Paint(Gold)),
        Potion.NewYears2025Potion => Bottle(
            Brew(Black).Mark(new Mark(TwoShape.Scale(.16).At(.19, -.06), Gold), new(Oval(.055, .08).At(.065, -.06), Gold),
                new(Oval(.02, .045).At(.065, -.06), Black), new(TwoShape.Scale(.16).At(-.06, -.06), Gold),
                new(FiveShape.Scale(.16).At(-.18, -.06), Gold)), Gold, Puff(Star(.2, 8, .45), .08).Paint(Gold)),
        Potion.ValentinesPotion => Bottle(
            Brew(Pink).Mark(Heart(.14).At(0, -.07), Red).Mark(new Mark(Heart(.05), White, 42, -2).Mirror()), Red,
            Puff(Heart(.15), .13).Paint(Red)),
        _ => null,
    };

    /// <summary>
    /// Left unpainted so that a recipe can divide it into coloured wedges; Brew is the same flask
    /// in one colour.
    /// </summary>
    static Model Flask => Ball(.36, .34, .36);

    static Model Brew(Paint paint) => Flask.Paint(paint);

    /// <summary>
    /// Gives a point's height above a wavy line, negative below it, where Dye lays its colour. The
    /// line swings .028 to either side, so Waves(.05) runs between .022 and .078. The 7 must stay
    /// whole, or the wave would not meet itself at the back, where Atan2 jumps from pi to -pi.
    /// Since the crests of two lines match, white at .05 and then blue at .02 leave an even white
    /// band of .03.
    /// </summary>
    static Func<Vector3, float> Waves(double height) =>
        p => p.Y - (float)(height + .028 * Math.Cos(Math.Atan2(p.X, p.Z) * 7));

    /// <summary>
    /// Three paler bubbles are the only decoration, and Nothing as the charm leaves the cork bare.
    /// </summary>
    static Model Plain(Paint paint) => Bottle(
        Brew(paint).Mark(new Mark(Circle(.05).At(-.1, -.02), paint.Lighter(.55)),
            new(Circle(.032).At(.03, -.13), paint.Lighter(.55)),
            new(Circle(.022).At(-.12, -.17), paint.Lighter(.55))), paint, Nothing);

    /// <summary>
    /// The glass dye follows the recipe's own dyes, so it wins above .17, which is .5 in the
    /// finished bottle. The neck starts at .62, under the flask's top of .67, to leave no gap. A
    /// charm's origin lands at 1.04 while the cork ends at .94, so a charm that rises from its own
    /// base needs lowering: with Up(-.12) it starts at .92, slightly inside the cork.
    /// </summary>
    static Model Bottle(Model brew, Paint ribbon, Model charm) => Group(
        brew.DyeAbove(.17, Glass).Mark(new Mark(Arc(.29, .035, 5, 48), White).Glow()).Up(.33),
        Cylinder(.115, .2).Paint(Glass).Up(.62), Ring(.125, .035).Paint(Glass).Up(.81), Ring(.125, .03).Paint(ribbon).Up(.69),
        Cone(.085, .14, top: .11).Paint(Wood).Up(.8), charm.Up(1.04));

    /// <summary>
    /// The second Paint covers only the bracket with head and flippers, so the body stays cream.
    /// Their green is the one used for the plates on this potion's brew.
    /// </summary>
    static Model Turtle() => (
        Puff(Oval(.11, .125), .12).Paint(Cream).Mark(Polygon(6, .06), 0x9ED9BE)
        + (Ball(.05).Up(.15) + Ball(.055, .028, .02).At(.12, .06, 0).Mirror() + Ball(.04, .028, .02).At(.1, -.08, 0).Mirror())
        .Paint(0x9ED9BE)).Turn(z: -20);
}
