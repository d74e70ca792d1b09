/*
 * Builds the unmoving scenery of a meadow out of flat panels and scaled plant models. Land and
 * Plants are put together once, when the class initialises, while Daisies and Cloud build a new
 * model at each use. Land stacks its ground layers at y = 0, .01 and .02, because panels at the
 * same depth would flicker through one another.
 */
using static Nuva.Configs.Item.Key.Case;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The hilltop where eggs hatch, seen from +z.</summary>
public static class HatchingMeadow
{
    public static readonly Sky Morning = new(Color.Hex(0x7CC4FF), Color.Hex(0xF4FFFF));

    /// <summary>
    /// Land reads this by index for six bands, outermost first, so it needs at least six colours
    /// and must stay above Land, as static initialisers run in textual order. The bands shrink by
    /// .36 but are .38 wide, which leaves no gaps.
    /// </summary>
    static readonly Paint[] Rainbow = [0xFF9BB0, 0xFFC98A, 0xFFF0A0, 0xAEEBB0, 0xA5D4FF, 0xCDB4FF];

    /// <summary>All that lies flat or far away, and needs no outline.</summary>
    public static Model Land { get; } = Group(
        Panel(70, 24).Paint(0x9BDE6E).Flat().At(0, 0, -1.5),
        Panel(Oval(4.6, 2.3)).Paint(0xB8EB86).Flat().At(0, .01, .2),
        Daisies.Flat().Up(.02),
        Hill(9, 2.6, 0x86D3A0).At(-9, 0, -12), Hill(8, 3.2, 0x7CC9B0).At(10, 0, -13), Hill(7, 1.2, 0x8FD88A).At(1, 0, -11),
        Hill(14, 2.2, 0x8FD88A).At(21, 0, -10).Mirror(),
        Repeat(6, i => Panel(Arc(7.6 - i * .36, .38, 0, 180)).Paint(Rainbow[i]).At(0, -.6, -16 + i * .01)).Glow(),
        Cloud.At(7.4, 4.4, -15), Cloud.Scale(1.3).At(-8, 5.2, -15), Cloud.Scale(.8).At(-15, 3.6, -15), Cloud.At(15, 6.4, -15),
        Cloud.Scale(1.2).At(-2, 10, -15), Cloud.Scale(.9).At(7, 12, -15));

    public static Model Plants { get; } = Group(
        Plant(HoneyHickory, 1.5).At(5.6, 0, -3), Plant(HoneyHickory, 1.3).Flipped().At(-6, 0, -3.6), Plant(HoneyHickory, 1.2).At(9.4, 0, -4.6).Mirror(),
        Plant(FloweringBush, 1.2).At(-4.2, 0, -2.2), Plant(TuftedShrub, 1.3).At(3.7, 0, -2.6), Plant(DenseBush, 1.2).At(7.4, 0, -1.4).Mirror(),
        Plant(MushroomBunch, .9).At(4.3, 0, .5), Plant(GoodRock, .9).At(-4.7, 0, .2),
        Plant(PinkFlower, .8).At(-3.3, 0, 1.9), Plant(WhiteFlower, .8).At(3.1, 0, 2.1), Plant(BlueFlower, .8).At(1.3, 0, -2.4),
        Plant(PinkFlower, .8).At(-1.4, 0, -2.8), Plant(WhiteFlower, .8).At(-5.6, 0, 1.6).Mirror());

    /// <summary>
    /// Steps of 2.4 radians keep neighbours from lining up in rows. The reach along x grows from
    /// 3.2 to 7.93 at i = 43. They are laid out upright in x and y, and Land lays them down with
    /// Flat.
    /// </summary>
    static Model Daisies => Repeat(44, i => Panel(Flower(.11)).Paint(i % 3 == 0 ? 0xFFD9EA : 0xFFFFFF).Mark(Circle(.04), 0xFFD54D)
        .At(Math.Sin(i * 2.4) * (3.2 + i * .11), Math.Cos(i * 2.4) * (1.7 + i * .05) - .4, 0)).Coarse(.4);

    static Model Cloud => Group(Panel(Oval(1.7, .45)), Panel(Circle(.75)).At(.5, .4, 0), Panel(Circle(.55)).At(-.6, .3, 0)).Paint(0xFFFFFF).Glow();

    static Model Hill(double width, double height, Paint paint) => Panel(Oval(width, height)).Above(0).Paint(paint).Glow();

    static Model Plant(Item.Key.Case key, double size) => BuildingDesigns.Of(key).Model.Scale(size);
}
