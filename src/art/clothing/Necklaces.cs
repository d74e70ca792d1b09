/*
 * Builds things worn round the neck. Hung makes a cord and sets a pendant in front of the chest,
 * so pendants are drawn about their own origin; Beads and Lights are whole loops and go through
 * Draped alone. Stethoscope uses neither, as its points are already given in their final places.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Necklaces
{
    public static Model SaltCrystal => Hung(Teal, Crystal(0xFFD6E8).Scale(.24, .17, .2).Turn(z: 180).Up(.07));

    public static Model Medal => Hung(Bronze, Puff(Circle(.068), .04).Paint(Bronze).Mark(new Mark(Star(.042), Sand).Fine()));

    public static Model Skulls => Hung(Black, Skull().Scale(.15));

    public static Model Fae => Hung(Lime,
        Puff(Drop(.045), .06).Paint(Lilac).Glow(.6).Up(-.02)
        + Sheet(Leaf(.06, .12)).Fan(2, arc: 45).Turn(z: -80).Paint(Azure).At(.025, 0, 0).Mirror().Fine());

    public static Model Hook => Hung(Brown, Tube(
        (-.02, .06, 0, .014), (-.025, -.04, 0, .015), (.015, -.085, 0, .015), (.055, -.05, 0, .013), (.045, 0, 0, .005))
            .Paint(Silver)
        + Ball(.026).Paint(Red).DyeBelow(0, White).At(-.02, .05, .01).Fine());

    public static Model Badge => Hung(Orange, Cutout(Rectangle(.16, .125, .02), .02).Paint(Yellow).Mark(
        new Mark(Rectangle(.018, .085).Turn(35), Brown).Fine(), new Mark(Rectangle(.07, .03).At(0, .03).Turn(35), Black).Fine()));

    public static Model PocketCamera => Hung(Red, Group(
        Slab(.19, .115, .05).Paint(Black).Fine(body => body.DyeAbove(.025, Silver))
            .Mark(new Mark(Rectangle(.03, .018).At(.065, .04), Yellow).Fine()),
        Drum(.046, .035).Paint(Silver).Mark(Circle(.032), Blue, 0, 90).Turn(x: 90).At(0, -.005, .025).Fine()).At(0, .015, .015));

    public static Model Stethoscope => Group(
        Tube(.014, (.09, -.1, .19), (.155, -.02, .12), (.17, .02, -.04), (0, .03, -.16), (-.17, .02, -.04), (-.155, -.02, .12),
            (-.08, -.12, .2)).Paint(Teal),
        Tube(.009, (.135, -.19, .17), (.125, -.13, .18), (.09, -.1, .195), (.055, -.13, .205), (.05, -.19, .205)).Paint(Grey)
            .Fine(),
        Puff(Circle(.048), .03).Paint(Grey).Mark(new Mark(Circle(.03), White).Fine()).At(-.075, -.155, .205));

    public static Model Locket(Paint paint) => Hung(Gold, Puff(Heart(.075), .06).Paint(paint));

    /// <summary>
    /// The beads and their thin string are fine detail; the thicker ring is the far-off shape that
    /// takes their place.
    /// </summary>
    public static Model Beads(Paint paint) =>
        Draped(Ball(.036).Around(11, .195, arc: 250).Fine() + Ring(.195, .022).FarOff()
               + Ring(.195, .008).NoOutline().Coarse(3).Fine()).Paint(paint);

    /// <summary>
    /// Needs at least one paint, since bulbs are picked by remainder: with one, all seven match,
    /// and with three, the fourth bulb starts again at the first. The bulbs stand 32 degrees apart,
    /// from -96 to 96. The end ones, 0 and 6, appear only when fine detail is shown.
    /// </summary>
    public static Model Lights(params Paint[] bulbs) => Draped(
        Ring(.19, .009).Paint(Pine).NoOutline().Fine()
        + Repeat(7, i => Ball(.026, .042, .026).Paint(bulbs[i % bulbs.Length]).Glow().Up(-.035).Turn(x: -40).At(0, 0, .195)
            .Turn(y: (i - 3) * 32).When(detail => detail.ShowsFine || i is > 0 and < 6)));

    /// <summary>Lets a level loop round the neck fall forward on to the chest.</summary>
    static Model Draped(Model loop) => loop.Turn(x: 13).At(0, -.02, .008);

    /// <summary>
    /// The pendant is enlarged before it is moved, so a medal drawn at .068 comes out at .0816
    /// while its place stays put. It is not tilted with the cord.
    /// </summary>
    static Model Hung(Paint cord, Model pendant) =>
        Draped(Ring(.185, .012).Paint(cord).NoOutline()).Fine() + pendant.Scale(1.2).At(0, -.135, .215);
}
