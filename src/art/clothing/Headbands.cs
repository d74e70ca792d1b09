/*
 * Builds things worn on a strap over the head, each from a few simple shapes. A piece adds its
 * ornaments to Band, which runs over the top of the head, or to BrowBand, which goes round the
 * brow; the tiara and the weed crown use neither. A dot binds tighter than a plus, so a closing At
 * or Mirror acts on the ornaments just before it and leaves the strap where it is. Paired
 * ornaments are drawn on the +x side and mirrored last. Nothing is stored: each read of a property
 * builds its model again.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Headbands
{
    public static Model Bat => Band(Orange) + Cutout(BatShape.Scale(.56), .04).Paint(Black)
        .Mark(new Mark(Polygon(5, .014).At(.022, .045), Yellow).Fine().Mirror()).At(0, .13, .07);

    public static Model Slug => Band(Lime) + (
        Tube((.09, 0, .06, .032), (.12, .13, .07, .02), (.17, .22, .08, .02)).Paint(Lime)
        + Ball(.065).Paint(Yellow).Mark(new Mark(Star(.045), Purple).Fine()).At(.18, .26, .08)).Mirror();

    public static Model Feathered => Band(Coral) + Group(
        Feather(Teal, .38, 8), Feather(Magenta, .3, 38), Feather(Yellow, .3, -22), Ball(.04).Paint(Gold).At(0, .01, .03).Fine())
        .At(-.06, 0, .07);

    public static Model ArrowHorns => Band(Black) + (
        Tube((.12, -.01, .07, .05), (.2, .08, .07, .035), (.2, .18, .07, .018))
        + Puff(Polygon((0, .13), (.075, 0), (0, .025), (-.075, 0)), .05).At(.2, .16, .07)).Paint(Red).Mirror();

    public static Model MoonAndStars => Group(
        Band(Navy), Cutout(Crescent(.15), .05).Paint(Yellow).Turn(z: 25).At(0, .15, .07),
        Puff(Star(.08), .05).Paint(Azure).At(.19, .04, .1).Mirror());

    public static Model Sun => Band(Orange) + (
        Cutout(Star(.21, 9, .68), .025).Paint(Orange)
        + FacingBall(.125, .125, .055).Paint(Yellow).Mark([.. Eyes(.02, .045, .02), Smile(.035, -.025)]).Fine()).At(0, .18, .07);

    /// <summary>
    /// The first Zigzag climbs one edge of the spring and the reversed second comes back down the
    /// other, so the outline closes without crossing itself. Star and spring lean together about
    /// the spring's foot, before the move out to x .08.
    /// </summary>
    public static Model SpringyStars => Band(Pink) + (
        Sheet(Polygon([.. Zigzag(.012), .. Zigzag(-.012).Reverse()])).Paint(Grey.Darker())
        + Puff(Star(.1), .06).Paint(Yellow).Up(.27)).Turn(z: -16).At(.08, 0, .07).Mirror();

    public static Model Antlers => Band(Red) + Group(
        Tube(.026, (.11, 0, .07), (.19, .16, .07), (.17, .32, .07)).Paint(Brown),
        Rod(.022, (.18, .13, .07), (.31, .23, .07)).Paint(Brown).Fine(), Ball(.04).Paint(Gold).At(.13, .03, .115).Fine(),
        Group(new[] { (.19, .24, Red), (.27, .18, Green), (.17, .11, Azure) }.Select(bulb =>
            Panel(Polygon(6, .022)).Paint(bulb.Item3).Glow().At(bulb.Item1, bulb.Item2, .1))).Fine()).Mirror();

    /// <summary>
    /// The warp bends the flat cut-out back round the brow: at x .2 it falls back by .1, in the
    /// middle not at all. The side gems are placed to match: at x .115 the gold lies at .2 - .0575
    /// = .1425, so a ball at .165 stands out from it. A change to the bend means moving them too.
    /// </summary>
    public static Model Tiara =>
        Cutout(Polygon((-.2, 0), (-.1, 0), (0, 0), (.1, 0), (.2, 0), (.21, .12), (.15, .07), (.115, .17), (.06, .1), (0, .24),
                (-.06, .1), (-.115, .17), (-.15, .07), (-.21, .12)), .025).Paint(Gold)
            .Warp(p => p with { Z = p.Z - MathF.Abs(p.X) * .5f }).At(0, -.06, .2)
        + (Puff(Polygon(4, .058).Scale(.8, 1), .04).Paint(Magenta).At(0, .04, .215)
           + Ball(.026).Paint(Teal).At(.115, .01, .165).Mirror() + Ball(.026).Paint(White).At(0, .19, .2)).Fine();

    public static Model WeedCrown => Hats.Seated(Group(
        Ring(.255, .032).Paint(Pine).Up(.03), Sheet(Leaf(.09, .17)).Turn(x: 14).Around(9, .25).Paint(Teal).Up(.03),
        Puff(Star(.07), .04).Paint(Yellow).Glow().Around(3, .275, arc: 84).Up(.11).Fine()));

    public static Model DoctorsMirror => BrowBand(Black) + Cutout(Circle(.105), .02).Paint(Grey)
        .Mark(Circle(.085), White).Mark(new Mark(Arc(.06, .016, 20, 110), Azure).Fine(), new Mark(Circle(.02), Ink).Fine())
        .Turn(x: -18).At(0, -.08, .27);

    public static Model Ninja(Paint cloth) => Group(
        BrowBand(cloth).Mark(new Mark(Star(.04, 4, .4).At(0, -.15), Silver.Darker(.1)).Fine()),
        (Ball(.04) + Blade(.08, .24, 0).Turn(z: 65) + Blade(.08, .2, 0).Turn(z: 115)).Paint(cloth).At(-.3, -.14, -.12).Fine());

    public static Model BunnyEars(Paint fur) => Band(fur) +
        Puff(Oval(.085, .23), .06).Paint(fur).Mark(new Mark(Oval(.045, .16), Pink).Fine()).Up(.21).Turn(z: -13).At(.11, -.03, .06)
            .Mirror();

    public static Model Elder(ParentLook look) => Band(look.Robe) + look.Crest.Up(-.28);

    /// <summary>From ear to ear.</summary>
    public static Model Band(Paint paint) => Tube(.024,
        (.338, -.22, .06), (.278, -.09, .06), (.15, -.003, .06), (0, .018, .06), (-.15, -.003, .06), (-.278, -.09, .06),
        (-.338, -.22, .06)).Fine().Paint(paint);

    /// <summary>
    /// The kept part is where the expression is negative, y from -.189 to -.111, a hair inside the
    /// profile's ends at -.19 and -.11. Ninja puts its star at -.15, the middle of that strip.
    /// </summary>
    static Model BrowBand(Paint paint) =>
        Lathe(0, (.335, -.19), (.298, -.11)).Scale(1, 1, .87).Keep(p => MathF.Abs(p.Y + .15f) - .039f)
        .Paint(paint).Lined(paint.Darker());

    static Model Feather(Paint paint, double length, double lean) =>
        Puff(Leaf(.12, length), .03).Paint(paint).Mark(new Mark(Rectangle(.01, length * .7).At(0, length * .4), White).Fine())
            .Turn(z: lean);

    /// <summary>
    /// Seven points that climb from y 0 to .21, with x swinging between -.025 and .025. The side
    /// shifts the whole line: .012 moves it by .0168, so the two edges of a spring lie .0336 apart.
    /// </summary>
    static IEnumerable<(double, double)> Zigzag(double side) =>
        Enumerable.Range(0, 7).Select(i => ((i % 2 - .5) * .05 + side * 1.4, i * .035));
}
