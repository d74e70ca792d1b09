/*
 * Builds the piggy bank, the dish and three coins once each, as shared models. The dish takes its
 * measures from DishRadius and sinks its cylinder by its full height of .3, which brings the floor
 * to y = 0. The coins come from one method and differ in their metal alone.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The piggy bank, its coins and the dish that they fall into.</summary>
public static class Treasure
{
    /// <summary>
    /// The rim follows DishRadius: the ring lies at 2.7 and the beads at 2.92. CoinThickness also
    /// places the faces of a coin, so neither needs a second change elsewhere in the class.
    /// </summary>
    public const float DishRadius = 2.5f, CoinThickness = 0.42f;

    const int Pink = 0xFFA3C2, DeepPink = 0xFF7FA9, Ink = 0x4A3068, Gold = 0xFFC92E, Velvet = 0x35CDB8;

    /// <summary>Centred on its belly, about one unit across.</summary>
    public static readonly Model PiggyBank = Group(
        Ball(.52, .46, .56).Paint(Pink)
            .Mark(Oval(.052, .068).At(.2, .14), Ink).Mark(Oval(.052, .068).At(-.2, .14), Ink)
            .Mark(Circle(.02).At(.215, .168), 0xFFFFFF).Mark(Circle(.02).At(-.185, .168), 0xFFFFFF)
            .Mark(Oval(.07, .045).At(.33, -.03), DeepPink).Mark(Oval(.07, .045).At(-.33, -.03), DeepPink)
            .Mark(Arc(.11, .024, 220, 320).At(0, -.13), Ink)
            .Mark(Rectangle(.3, .07, .033), Ink, pitch: 72),
        Ball(.17, .125, .1, square: .35).Paint(DeepPink)
            .Mark(Oval(.024, .042).At(.06, 0), 0xB5457A).Mark(Oval(.024, .042).At(-.06, 0), 0xB5457A).At(0, -.02, .55),
        Puff(Leaf(.26, .3), .11).Paint(Pink).Mark(Leaf(.13, .18).At(0, .07), DeepPink).Turn(x: 14, z: -32).At(.25, .3, .24)
            .Mirror(),
        Cylinder(.115, .26, .05).Paint(Pink).DyeBelow(.07, DeepPink).At(.26, -.55, .24).Mirror().MirrorZ(),
        Tube(.03, (0, .08, -.52), (.05, .14, -.66), (0, .25, -.66), (-.05, .19, -.62), (0, .17, -.76)).Paint(DeepPink));

    /// <summary>Its floor is at y = 0.</summary>
    public static readonly Model Dish = Group(
        Cylinder(DishRadius + .2, .3).Paint(Velvet).Up(-.3).NoOutline(),
        Cone(DishRadius - .2, .6, DishRadius + .35, .15).Paint(0xF2A31B).Up(-.66),
        Ring(DishRadius + .2, .24).Paint(Gold).Up(.1),
        Ball(.17, .17, .1).Paint(0xFF5F8F).Up(.12).Around(7, DishRadius + .42, arc: 170).Turn(y: 180));

    /// <summary>
    /// These initialisers run Coin once per metal; the paler and darker shades on the faces are
    /// derived there from the one colour given.
    /// </summary>
    public static readonly Model BronzeCoin = Coin(0xE8935A), SilverCoin = Coin(0xD5DDF0), GoldCoin = Coin(Gold);

    /// <summary>Lies flat, one unit across, with a star on each face.</summary>
    static Model Coin(Paint metal)
    {
        // Lifted to .42 / 2 + .012 = .222, the disc clears the metal, and the star lies another
        // .012 higher. Without these gaps the surfaces would share a depth and flicker.
        var face = (Panel(Circle(.38)).Paint(metal.Darker(.16)) + Panel(Star(.29)).Paint(metal.Lighter(.55)).At(0, 0, .012))
            .Flat().Up(CoinThickness / 2 + .012);
        // Half a turn about x carries the same face from y = .222 to -.222, so the underside needs
        // no model of its own.
        return Group(Extrude(Circle(.5), CoinThickness, soft: 0).Paint(metal).Flat(), face, face.Turn(x: 180))
            .Glow(.55);
    }
}
