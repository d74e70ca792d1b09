/*
 * Composes eight stands, each from a still body and a small charm that floats above it. Booth
 * makes the three shops, Board the two notice stands and Cabinet the three arcade machines, and
 * the fields add goods or pictures to these frames. The public methods pass a body and a charm to
 * Stand, which shows them through PlazaDetail and attaches the shared Bobbing motion. Bodies lets
 * PlazaGrounds.Prepare mesh the large models in advance, and the charms are left out of it.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The plaza's stalls and game stands. Each is about two units wide, and has one part, "Charm", that moves.</summary>
public static class PlazaStands
{
    public static readonly Bounds Bulk = new(new(-1.15f, 0, -.9f), new(1.15f, 2.45f, .7f));

    /// <summary>Where a keeper stands, on a step behind the counter.</summary>
    public static readonly Vector3 KeepersPlace = new(0, .28f, .02f);

    /// <summary>
    /// Finds its part by the name that Stand gives it, so the two strings must change together.
    /// </summary>
    static readonly Motion Bobbing = Motion.Loop(3.6f, (pose, t) =>
        pose["Charm"].Move(y: .06f * Rhythm.Sway(t, 2)).Turn(z: 7 * Rhythm.Sway(t)));

    /// <summary>
    /// The goods stand at .68, a hair below the counter's top at .69, so no gap shows under them.
    /// The other two shops use the same height.
    /// </summary>
    static readonly Model Boutique = Booth(Pink, Magenta, Heart(.15)) + Group(
        (Cylinder(.2, .03) + Cylinder(.13, .24).Band(.04, .1, Yellow)).Coarse().Paint(Purple).At(.72, .68, .68),
        Present(Teal, White).Scale(.36).At(-.72, .68, .68));

    static readonly Model Apothecary = Booth(Purple, Navy, Crescent(.16)) + Group(
        Flask(Lime).At(.78, .68, .7), Flask(Pink).Scale(.75).At(.5, .68, .78), Flask(Azure).At(-.74, .68, .7));

    static readonly Model Hideout = Booth(Orange, Brown, AnchorShape.Scale(.36)) + Group(
        PaintedEgg(Teal, White).Scale(.4).At(.74, .68, .7), PaintedEgg(Yellow, Coral).Scale(.34).At(-.74, .68, .7),
        Cylinder(.27, .6, .1).Coarse().Paint(Wood).Stripes(2, .1, .5, Cocoa).At(1.2, 0, .3));

    /// <summary>
    /// Marks are laid in order, so the two lands come first and the star and circle lie on top of
    /// them. The gold band is added after the chest and its lid are joined, so it runs over both.
    /// </summary>
    static readonly Model Kiosk = Group(
        Board(Teal, Panel(Rectangle(1.6, 1.05, .08)).Paint(Azure)
            .Mark(Blob((-.65, -.3), (-.1, -.38), (.05, .05), (-.3, .36), (-.66, .15)), Lime)
            .Mark(Blob((.2, -.3), (.66, -.25), (.62, .3), (.25, .22)), Sand)
            .Mark(Star(.13).At(.44, 0), Red).Mark(Circle(.07).At(-.4, .02), Purple)),
        Cutout(Polygon((-1.2, 0), (1.2, 0), (0, .55)), .6).Paint(Coral).Up(1.9),
        (Block(.56, .28, .36).Paint(Brown) + Ball(.28, .16, .18, square: .5).Paint(Wood).Up(.3)).Band(-.05, .05, Gold, Axis.X)
            .Turn(y: -15).At(.6, 0, .6));

    /// <summary>
    /// The gold bar covers the right part of the lilac one: lilac runs from -.65 to .65 and gold
    /// from -.15 to .65.
    /// </summary>
    static readonly Model Noticeboard = Group(
        Board(Purple, Panel(Rectangle(1.6, 1.05, .08)).Paint(Cream).Mark(Rectangle(1.3, .16, .08).At(0, -.32), Lilac)
            .Mark(Rectangle(.8, .16, .08).At(.25, -.32), Gold).Mark(Heart(.24).At(0, .14), Magenta)
            .Mark(new Mark(Star(.15).At(.52, .14), Yellow).Mirror())),
        Repeat(6, i => Sheet(Polygon((-.14, 0), (0, -.26), (.14, 0))).Paint(Rainbow[i]).At((i - 2.5) * .3, 2.02, .16)),
        Present(Pink, Yellow).Scale(.5).Turn(y: 20).At(-.6, 0, .55));

    /// <summary>
    /// Above(0) keeps the upper half of the oval, and its flat edge then lies at -.42, almost on
    /// the bottom of the screen at -.43, so that it reads as a hill.
    /// </summary>
    static readonly Model Orchard = Cabinet(Green, 0xCFF3FF, new(Oval(.75, .2).Above(0).At(0, -.42), Lime),
        new(Circle(.11).At(.35, .2), Red), new(Circle(.1).At(-.05, .05), Orange), new(Circle(.1).At(-.42, .24), Purple));

    static readonly Model Launchpad = Cabinet(Navy, 0x2B2760, new(Star(.1).At(.45, .22), Yellow), new(Star(.07).At(-.2, .28), White),
        new(Circle(.15).At(-.42, -.05), Stone), new(Polygon((-.12, -.32), (.12, -.32), (0, .02)).At(.1, 0), Coral));

    static readonly Model Airfield = Cabinet(Blue, 0xBFE9FF, new(Oval(.26, .1).At(.35, .2), White),
        new(Oval(.2, .08).At(-.3, -.22), White), new(Circle(.14).At(-.42, .22), Yellow));

    static readonly Model Apple = Group(
        Ball(.36, .33, .33).Paint(Red).Mark(Eyes(.045, .12, .03)).Mark(Smile(.07, -.06)),
        Rod(.03, (0, .28, 0), (.03, .46, 0)).Paint(Brown), Puff(Leaf(.18, .3), .05).Paint(Lime).Turn(z: -60).At(.02, .38, 0));

    /// <summary>
    /// The tilt is applied to the whole group, so the fins and the flame lean with the hull.
    /// </summary>
    static readonly Model Rocket = Group(
        Lathe((.13, -.34), (.22, -.05), (.17, .25), (0, .5)).Paint(White).DyeAbove(.24, Red).Mark(Circle(.1).At(0, .04), Blue),
        Extrude(Polygon((.14, -.05), (.38, -.42), (.1, -.3)), .06).Paint(Red).Mirror(),
        Spike(.1, .28).Turn(z: 180).Paint(Yellow).Glow().Up(-.33)).Turn(z: 35);

    /// <summary>
    /// The closing Paint(White) colours the two balls, which name no paint, while the wings are
    /// given yellow.
    /// </summary>
    static readonly Model WingedCloud = Group(
        Ball(.36, .24, .24).Mark(Eyes(.04, .11, .02)).Mark(Smile(.06, -.06)), Ball(.2).At(.04, .18, -.03),
        Puff(Leaf(.28, .5), .07).Paint(Yellow).Turn(z: -60).At(.28, 0, -.05).Mirror()).Paint(White);

    static readonly Model Compass = Puff(Circle(.24), .1).Paint(Gold).Mark(Circle(.18), White).Mark(Star(.17, 4, .35), Red);
    static readonly Model Prize = Puff(Star(.3).Rounded(.05), .16).Paint(Gold);
    static readonly Model Ribbon = Bow(Yellow).Scale(.55);
    static readonly Model Gem = Crystal(Lime).Scale(.42).Glow(.6);
    static readonly Model Doubloon = Puff(Circle(.2), .1).Paint(Gold).Mark(Star(.12), Yellow);

    /// <summary>
    /// A new stand's body has to be added here too, or it will be meshed when it is first shown
    /// instead of during Prepare.
    /// </summary>
    internal static Model[] Bodies => [Boutique, Apothecary, Hideout, Kiosk, Noticeboard, Orchard, Launchpad, Airfield];

    /// <summary>
    /// The two numbers are the height and depth of the charm, chosen to suit each body. The apple,
    /// for instance, reaches .33 below its centre at 2.25, so it hangs at 1.92, just over the
    /// cabinet's top at 1.9.
    /// </summary>
    public static SceneObject WeeklyShop() => Stand(Boutique, Ribbon, 2.42, .25);
    public static SceneObject AlchemistShop() => Stand(Apothecary, Gem, 2.3, .1);
    public static SceneObject SmugglerShop() => Stand(Hideout, Doubloon, 2.45, .2);
    public static SceneObject AdventureKiosk() => Stand(Kiosk, Compass, 2.12, .36);
    public static SceneObject CommunityBoard() => Stand(Noticeboard, Prize, 2.32, .05);
    public static SceneObject FruitFall() => Stand(Orchard, Apple, 2.25, 0);
    public static SceneObject Asteroid() => Stand(Launchpad, Rocket, 2.3, 0);
    public static SceneObject FlyHigh() => Stand(Airfield, WingedCloud, 2.22, 0);

    static SceneObject Stand(Model body, Model charm, double y, double z) => new SceneObject("Stand")
        .With(PlazaDetail.Show(body, "Body"), PlazaDetail.Show(charm, "Charm").Placed(0, (float)y, (float)z)).Living(Bobbing);

    /// <summary>Its awning is shallow, so that the keeper shows from above.</summary>
    static Model Booth(Paint cloth, Paint timber, Figure emblem) => Group(
        Block(2, .62, .5, round: .06).Paint(timber).Mark(Rectangle(1.76, .42, .1).At(0, .31), cloth.Lighter(.55))
            .Mark(emblem.At(0, .31), timber).At(0, 0, .66),
        Box(2.16, .08, .6, round: .035).Paint(Cream).At(0, .65, .66),
        Slab(1.96, 2.2, .08).Paint(cloth.Lighter(.6)).Stripes(4, -.76, .76, cloth.Lighter(.4), Axis.X).At(0, 1.1, -.55),
        Drum(.05, 2.1).Coarse().Paint(Cream).At(1, 0, -.05).Mirror(),
        Repeat(7, i => Group(Slab(.32, .05, .8).Turn(x: 22).At(0, .16, -.36), Sheet(Circle(.16).Below(0)).At(0, .03, .02))
            .Paint(i % 2 == 0 ? cloth : Cream).Outline(.6).At((i - 3) * .32, 2.14, .1)));

    /// <summary>
    /// The frame is .16 thick, so its front is at z = .08, and the poster sits .01 before it to
    /// stay visible.
    /// </summary>
    static Model Board(Paint frame, Model poster) => Group(
        Box(1.9, 1.34, .16, round: .07).Paint(frame).Up(1.28), poster.Glow(.5).At(0, 1.28, .09),
        Drum(.08, 2.06).Coarse().Paint(Wood).At(.98, 0, 0).Mirror());

    /// <summary>An arcade machine, with a picture of its game on the screen.</summary>
    static Model Cabinet(Paint paint, Paint screen, params Mark[] picture) => Group(
        Block(1.7, 1.9, .7, round: .14).Paint(paint),
        Panel(Rectangle(1.46, 1, .12)).Paint(Cream).At(0, 1.27, .355),
        Panel(Rectangle(1.32, .86, .08)).Paint(screen).Mark(picture).Glow().At(0, 1.27, .365),
        Block(1.8, .62, .6, round: .1).Paint(paint.Lighter(.3)).Mark(Star(.17).At(0, .3), Yellow).At(0, 0, .52),
        (Rod(.03, (0, 0, 0), (0, .16, 0)).Paint(Silver) + Ball(.09).Paint(Red).Up(.2)).Coarse().At(.48, .62, .62),
        Repeat(3, i => Dome(.09, .06).Coarse().Paint(Rainbow[i * 2 % 5 + 1]).Outline(.5).At(-.1 - i * .25, .62, .64)));

    /// <summary>
    /// The dyes are measured before the parts are lifted, so the potion fills the ball to .05 above
    /// its centre and the cork is the top .06 of the neck.
    /// </summary>
    static Model Flask(Paint potion) => Group(
        Ball(.15).Paint(White).DyeBelow(.05, potion).Glow(.4).Up(.14), Drum(.05, .14).Paint(White).DyeAbove(.08, Wood).Up(.27)).Coarse();
}
