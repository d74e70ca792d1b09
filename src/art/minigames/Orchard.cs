/*
 * Models the orchard and what falls in it. The scenery is one large model that Build turns into a
 * mesh, while fruit and prickly things are separate models for the game to move. Shapes from the
 * modelling kit face +z but the viewer stands at -z, so flat panels and faces are turned by 180
 * degrees about y; a panel left unturned would show its back. Foods are converted on first request
 * and then kept.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>
/// The fruit catcher's party under the trees, seen from -z, with the path along z = 0. What falls is centred on the origin.
/// </summary>
public static class Orchard
{
    public static readonly Sky Sky = new(Color.Hex(0x74C8FF), Color.Hex(0xFFFBE0));
    public static readonly Detail FruitDetail = Detail.ForPixels(55);

    public static readonly Model StarFruit = Smiling(Puff(Star(.66).Rounded(.12), .4).Paint(Yellow).Glow(.5));
    public static readonly Model HeartFruit = Smiling(Puff(Heart(.56), .42).Paint(Pink).Glow(.5));
    /// <summary>
    /// The cones start .36 from the middle, inside the face's radius of .43, so their feet are
    /// hidden and their tips reach .66.
    /// </summary>
    public static readonly Model Prickle = Grumpy(0x5A4680, Cone(.13, .3).Paint(Lilac).Fan(11, .36));
    public static readonly Model Thistle = Grumpy(0x44506E, Cone(.17, .36).Paint(Silver).Fan(7, .34));

    static readonly Dictionary<Item.Key.Case, Model> fruits = [];

    /// <summary>
    /// Rows vary by remainders of the index, so they look uneven yet come out the same each time.
    /// Far tree 1 has a scale of .8 + 7 % 4 * .1 = 1.1 and stands at x = -13.05, z = 11.5. The
    /// grass lies .02 below the path so that the two do not share a plane.
    /// </summary>
    static readonly Model Scenery = Group(
        Panel(70, 26).Flat().Paint(0x92DB66).At(0, -.02, 0),
        Panel(Rectangle(17, 3.6, 1.7)).Flat().Paint(0xFBE3A6),
        Hill(-12, 19, 12, 3.4, 0xB5E8B0), Hill(9, 21, 15, 4.4, 0xC2EDC6), Hill(-1, 14, 9, 1.7, 0xA6E38C),
        Hill(19, 14, 9, 2.4, 0xA6E38C), Hill(-21, 14, 9, 2.2, 0xA6E38C),
        Cloud().At(-7, 7, 26), Cloud().Scale(.7).At(3, 8.2, 26), Cloud().Scale(1.1).At(13, 7, 28),
        Repeat(10, i => FarTree().Scale(.8 + i * 7 % 4 * .1).At((i - 4.5) * 3.9 + i % 3 * .6, 0, 10 + i % 2 * 1.5)),
        Repeat(45, i => Cutout(Polygon((-.15, 0), (.15, 0), (.15, .8), (0, 1), (-.15, .8)), .05).Paint(Cream).NoOutline()
            .At((i - 22) * .75, 0, 6)),
        Slab(34, .14, .05).Paint(Sand).NoOutline().At(0, .5, 6.1),
        BigTree().At(9, 0, 1.2).Mirror(), BigTree().At(13.5, 0, 3).Mirror(),
        Leaves(), Bunting(),
        Basket(Red).At(-7.4, 0, 2.6), Basket(Gold).At(7.3, 0, 2.8),
        Repeat(16, i => Panel(Flower(.2)).Paint(i % 3 == 0 ? Pink : i % 3 == 1 ? White : Lilac).Mark(Circle(.07), Gold)
            .Turn(x: -30, y: 180).At((i - 7.5) * 1.25, .18, -2.5 - i * 5 % 4 * .6)));

    public static SceneObject Build() =>
        new SceneObject("Orchard").Add(new MeshRenderer { Mesh = Scenery.MeshAt(Detail.ForPixels(18)) });

    /// <summary>
    /// Lowers the food before scaling, so the shift grows too: a dish .96 tall standing on the
    /// origin ends up reaching from -.552 to .552. A food without a model becomes Nothing, and that
    /// is kept as well.
    /// </summary>
    public static Model Fruit(Item.Key.Case food) => fruits.TryGetValue(food, out var fruit)
        ? fruit
        : fruits[food] = (Foods.Of(food) ?? Nothing).Up(-.48).Scale(1.15).Turn(y: 180);

    static Model Smiling(Model body) =>
        body.Mark([.. Eyes(.06, .14, .05), new(Arc(.1, .035, 200, 340).At(0, -.02), Ink)]).Turn(y: 180);

    /// <summary>
    /// Paint and marks apply to the ball alone, and the spikes keep their own colour. Pupils follow
    /// the whites so that they lie on top, and the turn comes last to carry the face round with the
    /// body.
    /// </summary>
    static Model Grumpy(Paint skin, Model spikes) => (spikes + FacingBall(.43, .43, .36).Paint(skin).Mark([
        .. new Mark(Circle(.11).At(.16, .04), White).Mirror(), .. new Mark(Circle(.055).At(.14, .02), Ink).Mirror(),
        .. new Mark(Rectangle(.26, .07).Turn(24).At(.16, .16), Red).Mirror(), new(Arc(.12, .05, 30, 150).At(0, -.27), White),
    ])).Turn(y: 180);

    /// <summary>
    /// Keeps the upper half of an oval and sinks its straight edge to y = -.2, under the grass.
    /// </summary>
    static Model Hill(double x, double z, double width, double height, Paint paint) =>
        Panel(Oval(width, height).Above(0)).Paint(paint).Glow().Turn(y: 180).At(x, -.2, z);

    static Model Cloud() => Group(
        Panel(Oval(2.6, .7)), Panel(Circle(1.1).At(-.7, .5)), Panel(Circle(.85).At(.8, .45))).Paint(White).Glow().Turn(y: 180);

    static Model FarTree() =>
        (Drum(.16, 1.4).Paint(Wood) + FacingBall(1.15, 1.05, .6).Paint(0x8ADB8C).Up(2.1)).NoOutline().Glow(.4);

    /// <summary>
    /// Roots start below the ground, and the branch leans towards -x. Placed on the right and then
    /// mirrored, both trees of a pair reach for the middle.
    /// </summary>
    static Model BigTree() => Group(
        Tube((0, -.3, 0, .95), (.1, 1.2, 0, .62), (.2, 4, 0, .55), (-.1, 8, 0, .6)).Paint(Brown),
        Tube((.1, 5, 0, .36), (-1.1, 6.5, 0, .3), (-2.6, 8.2, 0, .24)).Paint(Brown),
        FacingBall(2, 1.5, 1).Paint(Pine).At(.3, 7.4, 0),
        FacingBall(1.1, .8, .7).Paint(Green).At(1, .4, -.9));

    /// <summary>The roof that everything drops out of.</summary>
    static Model Leaves() => Group(
        Repeat(13, i => FacingBall(1.5, 1.1, .5).Paint(Pine).At((i - 6) * 2.1, 8.8 + i % 2 * .2, .9)),
        Repeat(12, i =>
            FacingBall(1.4, 1.15, .4).Paint(i % 2 == 0 ? Green : 0x6DD06B).At((i - 5.5) * 2.1, 9.1 + i % 3 * .12, -1.1)),
        Panel(30, 5).Paint(Green).Turn(y: 180).At(0, 11.8, -.9));

    static Model Bunting() => Repeat(22, i =>
    {
        // Runs from -1 to 1 over 11 flags, twice, to make two swags. The flags hang at 7.1 in the
        // middle of each and at 7.85 at its ends. Dividing by 5.0 matters: whole numbers would
        // leave just three steps.
        var along = i % 11 / 5.0 - 1;
        return Panel(Polygon((-.42, 0), (.42, 0), (0, -.75))).Paint(Rainbow[i % Rainbow.Length].Lighter(.25)).Glow()
            .Turn(y: 180, z: -along * 19).At((i - 10.5) * .86, 7.1 + along * along * .75, 2.5);
    });

    static Model Basket(Paint fruit) =>
        Cone(.55, .7, top: .75).Paint(Wood).Stripes(2, .15, .55, Brown) + (Ball(.28).Around(4, .36).Up(.75) + Ball(.28).Up(1.05))
            .Paint(fruit);
}
