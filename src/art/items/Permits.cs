/*
 * Builds a permit's model for the two keys that have one and gives null for the rest. Of supplies
 * an edge colour and a list of marks for the view, and Pass lays them on a card that is otherwise
 * the same. Marks cover those before them, so a view is listed from back to front.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>An explorer's pass: a picture of the place, a line of writing and a seal.</summary>
public static class Permits
{
    /// <summary>Absent for what is no permit.</summary>
    public static Model? Of(Item.Key.Case key) => key switch
    {
        Item.Key.Case.BeachPermit => Pass(Orange,
            new(Rectangle(.8, .2).At(0, -.03), Blue), new(Circle(.075).At(-.24, .19), Yellow),
            new(Oval(.3, .13).Above(0).At(.1, -.13), Sand), new(Stroke(.04, (.1, -.04), (.11, .08), (.16, .18)), Brown),
            new(Star(.15, 6, .35).Scale(1.1, .7).At(.16, .18), Green)),
        Item.Key.Case.WetlandsPermit => Pass(Pine,
            new(Rectangle(.8, .22).At(0, -.02), Teal), new(Oval(.16, .055).At(-.12, -.03), Green),
            new(Flower(.075).At(-.12, .03), Pink), new(Rectangle(.016, .3).At(.28, .06), Pine),
            new(Oval(.028, .07).At(.28, .19), Brown), new(Rectangle(.016, .24).At(.18, .02), Pine),
            new(Oval(.028, .07).At(.18, .13), Brown)),
        _ => null,
    };

    /// <summary>
    /// The view goes on after the azure panel, which spans y from -.13 to .29, so marks should keep
    /// within that. Ribbons and seal stand at z = .04 and .07 to lie in front of the card and of
    /// each other. The lift of .52 suits the ribbon tails, which hang to -.56, and not the card's
    /// half height of .39.
    /// </summary>
    static Model Pass(Paint edge, params Mark[] view) => Group(
        Extrude(Rectangle(1, .78, .1), .05).Paint(edge).Mark(Rectangle(.9, .68, .06), Cream)
            .Mark(Rectangle(.8, .42).At(0, .08), Azure).Mark(view)
            .Mark(Stroke(.03, (.37, -.2), (-.05, -.2)), Grey).Mark(Stroke(.03, (.37, -.27), (.1, -.27)), Grey),
        Cutout(Polygon((0, 0), (.09, 0), (.15, -.25), (.08, -.21), (.04, -.28)), .015).Paint(Red).Mirror().At(-.3, -.28, .04),
        Extrude(Flower(.15, 10, .8), .04).Paint(Gold).Mark(Star(.08), White).At(-.3, -.25, .07)).Turn(z: -6).Up(.52);
}
