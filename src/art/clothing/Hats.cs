/*
 * Models hats from the rim up, with the rim near y 0 and the front towards z. Most go through
 * Seated, which flattens them to the skull, tilts them and lowers them by .1 in all. Its lift
 * before the turn puts the pivot .18 below the rim, inside the head, so a tilt also slides the hat
 * sideways. Peak, Brim and Pointed supply shared parts.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Hats
{
    /// <summary>
    /// The dome has the brim's inner radius of .24 and starts at .11, just under the brim's top at
    /// .12, so no gap shows.
    /// </summary>
    public static Model Sailor => Seated(
        Lathe(0, (.25, 0), (.3, .12), (.24, .12)).Paint(White).Fine(brim => brim.Band(.08, .105, Blue))
            .Mark(new Mark(AnchorShape.Scale(.07).At(0, .04), Navy).Fine())
        + Dome(.24, .13).Paint(White).Up(.11), tilt: 8);

    public static Model Captain => Seated(Group(
        Lathe(.025, (.27, 0), (.27, .08), (.35, .17), (.2, .23)).Paint(White).DyeBelow(.075, Navy)
            .Mark(new Mark(AnchorShape.Scale(.1).At(0, .125), Gold).Fine(),
                new Mark(Rectangle(.44, .016).At(0, .035), Gold).Fine()),
        Peak(Black)));

    /// <summary>
    /// The stripe is a band along x, so it runs over the top from front to back. The lamp's light
    /// is marked on the top of the drum, which the turn by 80 degrees then points forward.
    /// </summary>
    public static Model HardHat => Seated(Group(
        Lathe(0, (.35, 0), (.34, .03), (.29, .04)).Paint(Yellow).At(0, 0, .025), Dome(.29, .24).Paint(Yellow).Up(.03)
            .Fine(shell => shell.Band(-.05, .05, Orange, Axis.X)),
        Drum(.055, .06).Paint(Black).Mark(new Mark(Circle(.04), Cream, 0, 90).Glow()).Turn(x: 80).At(0, .13, .25).Fine()));

    public static Model Founders => Seated(Group(
        Brim(.37).Paint(Purple), Lathe(.04, (.23, 0), (.21, .24), (.1, .25)).Paint(Purple)
            .Fine(crown => crown.Band(.03, .1, Gold)),
        Puff(Star(.085), .05).Paint(Yellow).At(0, .1, .235).Fine(),
        Blade(.13, .36, 0).Curl(x: -.8).Paint(Teal).Turn(z: 20).At(-.2, .06, .08).Fine()), tilt: 6);

    /// <summary>
    /// The widest part of the tube would bulge below the rim, so Above cuts it off at 0.
    /// </summary>
    public static Model Holiday => Seated(Group(
        Ring(.26, .055).Paint(Cream).Up(.01),
        Tube((0, .02, 0, .24), (-.03, .24, 0, .14), (-.18, .37, 0, .07), (-.32, .29, 0, .03)).Above(0).Paint(Red),
        Ball(.07).Paint(White).At(-.35, .24, 0).Fine()));

    public static Model Bucket => Seated(
        Lathe(.015, (.38, -.04), (.27, .06), (.22, .22)).Paint(0xB9C47E).Band(.06, .11, Brown)
        + Puff(FishShape.Scale(.16), .03).Paint(Orange).Turn(x: -16, z: 15).At(0, .145, .255).Fine());

    /// <summary>
    /// The white panel is marked before the fish, which has to lie on top of it. Scaling the peak
    /// after it is placed also moves it forward, from z .23 to about .262.
    /// </summary>
    public static Model FishingCap => Seated(Group(
        Dome(.29, .23).Paint(Blue).Mark(new Mark(Oval(.17, .16).Above(.01), White).Fine())
            .Mark(FishShape.Scale(.2).At(0, .08), Orange), Peak(Navy).Scale(1, 1, 1.14), Ball(.03).Paint(Navy).Up(.235).Fine()));

    /// <summary>
    /// The cup is the lower half of an oval, with an arc on its side as the handle.
    /// </summary>
    public static Model Barista => Seated(Group(
        Lathe(.03, (.27, 0), (.29, .17), (.2, .2)).Paint(0x8A5A48).DyeBelow(.04, Cream).Mark(
            new Mark(Oval(.06, .075).Below(0).At(0, .135), Cream),
            new Mark(Arc(.024, .012, 90, 270).At(-.06, .105), Cream).Fine()),
        Peak(Cocoa)), tilt: -6);

    public static Model ClamWitch =>
        Pointed(Teal.Darker(.15), Lilac, Scallop(Pink).Scale(.2).Turn(x: -18).At(0, .05, .27));

    /// <summary>
    /// Mirror belongs to the leaf alone, which gives a leaf on both sides of one flower.
    /// </summary>
    public static Model FaeWitch =>
        Pointed(0x8A58CF, Lime, Floret(Pink).Scale(.17).Turn(x: -18).At(0, .1, .25)
            + Sheet(Leaf(.09, .2)).Paint(Lime).Turn(z: 55).At(-.06, .08, .24).Mirror());

    public static Model WhiteMage =>
        Pointed(White, Gold, Puff(Polygon(4, .085).Scale(.75, 1), .06).Paint(Azure).Glow().Turn(x: -18).At(0, .1, .25));

    /// <summary>
    /// Skips Seated, so it brings its own squash, tilt and height.
    /// </summary>
    public static Model Toadstool => Mushroom(Red).Scale(.56, .44, .56).Turn(z: 10).Up(-.06);

    /// <summary>
    /// The extra .04 comes after Seated, so this hat sinks by .06 instead of .1.
    /// </summary>
    public static Model TopHat(Paint felt, Paint ribbon) =>
        Seated(Brim(.32).Paint(felt) + Lathe(.02, (.19, 0), (.22, .34)).Paint(felt).Band(.03, .11, ribbon), tilt: 7).Up(.04);

    /// <summary>
    /// The diamonds go round in steps of 45 degrees, 32 degrees up the dome. The bobble's lowest
    /// point is .32 - .075 = .245, so it sinks a little into the dome's top at .27.
    /// </summary>
    public static Model Bobble(Paint wool, Paint trim) => Seated(Group(
        Dome(.275, .27).Paint(wool)
            .Mark(Enumerable.Range(0, 8).Select(i => new Mark(Polygon(4, .04), White, i * 45, 32).Fine())),
        Drum(.3, .09, top: .29).Paint(trim).Up(-.02), Ball(.075).Paint(trim).Up(.32)));

    /// <summary>Puts a round hat, drawn from its rim up, on the skull, which is less deep than it is wide.</summary>
    public static Model Seated(Model hat, double tilt = 0) => hat.Scale(1, 1, .9).Up(.18).Turn(x: -2, z: tilt).Up(-.28);

    static Model Brim(double radius) => Lathe(0, (radius, 0), (radius, .025));

    /// <summary>
    /// A flattened ball from about z .06 to .4. Its rear half ends up inside the hat, so only the
    /// front shows as a peak.
    /// </summary>
    static Model Peak(Paint paint) => Ball(.23, .02, .17).Paint(paint).Turn(x: 12).At(0, .015, .23);

    /// <summary>
    /// The crown leans towards negative x as it narrows. Its wide lower end is cut at .02, and
    /// below .13 it takes the colour of the band. The charm is placed by the caller, in the hat's
    /// coordinates before seating.
    /// </summary>
    static Model Pointed(Paint felt, Paint band, Model charm) => Seated(Group(
        Lathe(0, (.43, -.035), (.2, .07)).Paint(felt),
        Tube((0, 0, 0, .235), (0, .24, 0, .13), (-.06, .43, 0, .06), (-.19, .47, 0, .02)).Above(.02).Paint(felt)
            .Fine(crown => crown.DyeBelow(.13, band)), charm.Fine()), tilt: 5);
}
