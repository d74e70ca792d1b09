/*
 * Turns a food's item key into a model put together from the kit's simple shapes, or null, which
 * lets ItemModels go on to try its other sources. Of picks one builder per key, and each call
 * builds the model anew. Smaller builders such as Cap, Fig and Apple are parts that more than one
 * food uses, while the pies pass through Pie, which stacks their filling, topping and garnish on a
 * common dish. Marks and dyes are mostly laid on before the last tilt and lift, so their numbers
 * refer to the shape about its own origin, not to the finished food.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;
using Food = Nuva.Configs.Item.Key.Case;

namespace Nuva.Art;

/// <summary>What a pet eats. Each stands on y = 0 and is about 1 unit across.</summary>
public static class Foods
{
    /// <summary>
    /// Shared so that parts match: Crust colours the roll, the pie rim and the lattice, and Figsie
    /// the fig, the roll's spiral and the pie filling.
    /// </summary>
    static readonly Paint Crust = 0xF5BC72, Figsie = 0x8A4FB8;

    /// <summary>Absent for what is no food.</summary>
    public static Model? Of(Food key) => key switch
    {
        Food.Blueberry => Group(Blueberry().At(.22, 0, -.16), Blueberry().Scale(.85).Turn(y: -30).At(-.24, 0, .14),
            Blade(.3, .5).Paint(Green).Turn(z: 40).At(-.02, .42, -.25)),
        Food.Raspberry => Raspberry(),
        Food.Strawberry => Strawberry(),
        Food.Apple => Apple(Red),
        Food.Mango => Mango(),
        Food.Pineapple => Pineapple(),
        Food.DragonFruit => DragonFruit(),
        Food.FigsieRoll => FigsieRoll(),
        Food.PinkBerryPop => Pop(),
        Food.ZingALing => ZingALing(),
        Food.FigsiePie => Pie(Figsie, Lattice(), Fig()),
        Food.PinkBerryPie => Pie(Magenta, Lattice(), Ball(.1).Paint(Pink).Around(3, .1).Up(.08) + Ball(.1).Paint(Pink).Up(.22)),
        Food.LemonBerryPie => Pie(Yellow, Dollop().Scale(.45).Around(8, .32), LemonSlice()),
        Food.ScrabApplePie => Pie(0xC9803F, Lattice(), GrumpyApple()),
        Food.JumpkinPie => Pie(0xF08430, Dollop().Scale(.4).Around(8, .34),
            (Pumpkin().Mark(CarvedGrin(Cocoa)) + Rod(.06, (0, .35, 0), (.05, .52, 0)).Paint(Pine)).Scale(.46).Up(.17)),
        _ => null,
    };

    /// <summary>
    /// The lift equals the vertical radius of .3, so the berry rests on y = 0. The small dark
    /// circle comes after the star and covers its middle.
    /// </summary>
    static Model Blueberry() => Ball(.34, .3, .34).Paint(0x5B72E8)
        .Mark(Star(.13), Navy, 0, 48).Mark(Circle(.05), Ink, 0, 48).Up(.3);

    /// <summary>
    /// Each tuple is the number of balls in a ring, the ring's radius and its height. The lowest
    /// height equals the ball radius of .13, which puts the bottom on y = 0. Even rings are plain
    /// magenta and odd ones half mixed with red, and the extra 20 degrees per ring keeps the balls
    /// from lining up.
    /// </summary>
    static Model Raspberry() =>
        Group(new[] { (1, 0, .13), (6, .16, .25), (9, .26, .43), (10, .29, .62), (7, .2, .77) }.Select((ring, i) =>
            Ball(.13).Paint(Magenta.Mix(Red, i % 2 * .5)).Outline(.6).Around(ring.Item1, ring.Item2).Turn(y: i * 20)
                .Up(ring.Item3)))
        + Cap().Up(.88);

    /// <summary>
    /// Seeds thin out towards the tip: rows of 9, 8, 7 and 6 at angles 22, -3, -28 and -53. Each
    /// row starts half a step further round, so row 1 begins at .5 * 360 / 8 = 22.5 degrees.
    /// </summary>
    static Model Strawberry() =>
        Lathe((0, -.45), (.2, -.32), (.41, .1), (.32, .36), (0, .4)).Paint(Red)
            .Mark(from row in Enumerable.Range(0, 4)
                  from i in Enumerable.Range(0, 9 - row)
                  select new Mark(Drop(.019), Cream, (i + row * .5) * 360 / (9 - row), 22 - row * 25)).Up(.45)
        + Cap().Up(.85);

    /// <summary>
    /// The leaves spread from the origin, so a caller lifts the cap to the height of its fruit's
    /// top.
    /// </summary>
    static Model Cap() =>
        (Blade(.2, .36, .35).Turn(x: 68).Around(6) + Rod(.035, (0, 0, 0), (.03, .17, 0))).Paint(Green);

    /// <summary>
    /// The profile begins and ends on the axis a little inside the fruit, at .07 and .72, which
    /// leaves a hollow below and a dimple above. The stalk starts at .7, just under the skin, so
    /// that no gap shows.
    /// </summary>
    static Model Apple(Paint skin) => Group(
        Lathe((0, .07), (.17, 0), (.4, .24), (.46, .56), (.26, .8), (0, .72)).Paint(skin),
        Tube(.032, (0, .7, 0), (.01, .88, 0), (.07, 1, 0)).Paint(Brown),
        Blade(.2, .38).Paint(Green).Turn(z: 62).Up(.84));

    /// <summary>
    /// The orange blend ends at .1, where the red one begins, so the two follow on without
    /// overlapping.
    /// </summary>
    static Model Mango() =>
        Ball(.33, .48, .3).Taper(-.35).Curl(x: -.4).Paint(Yellow).Fade(Orange, -.35, .1).Fade(Red, .1, .55).Turn(z: -30).Up(.44)
        + (Rod(.025, (0, -.05, 0), (.02, .08, 0)).Paint(Brown) + Blade(.19, .5).Paint(Pine).Turn(z: 78).Up(.06)).At(.16, .89, 0);

    /// <summary>
    /// Five rows of eight diamonds run from -42 to 42 degrees. Each row turns by 22.5, half of the
    /// 45 degree step, so neighbouring rows interlock.
    /// </summary>
    static Model Pineapple() =>
        Ball(.31, .37, .31, square: .2).Paint(Gold)
            .Mark(from row in Enumerable.Range(0, 5)
                  from i in Enumerable.Range(0, 8)
                  select new Mark(Polygon(4, .075), Orange, i * 45 + row * 22.5, row * 21 - 42)).Up(.37)
        + (Blade(.15, .36, .6).Turn(x: 18).Around(6).Paint(Pine) + Blade(.15, .5, .25).Around(4).Paint(Green)).Up(.68);

    static Model DragonFruit()
    {
        // One scale serves all three rings of the whole fruit.
        var scale = Blade(.16, .3, .4).Paint(Magenta).Fade(Lime, .1, .24);
        var whole = Egg(.31, .4).Paint(Magenta) + scale.Around(6, .27).Up(-.12) + scale.Around(5, .2).Turn(y: 30).Up(.13)
                    + scale.Around(3, .04).Up(.32);
        // Seed i sits at radius .05 * sqrt(i) and is turned by i * 137.5 degrees, which spreads
        // the seeds evenly with no visible spokes. The last, i = 14, lies at about .187, or .224
        // after the 1.2 stretch, inside the white oval's .265. Counting from 1 keeps the centre
        // free.
        var half = Puff(Oval(.27, .32), .14).Paint(Magenta).Mark(Oval(.215, .265), White).Mark(Enumerable.Range(1, 14).Select(i =>
            new Mark(Circle(.013).At(.05 * Math.Sqrt(i), 0).Turn(i * 137.5).Scale(.95, 1.2), Ink)));
        return whole.At(.17, .4, -.12) + half.Turn(x: -16, z: 14).At(-.2, .31, .3);
    }

    /// <summary>
    /// The spiral takes 20 points at .6 radians each, nearly two turns, while its radius grows from
    /// .04 to about .3. With half the stroke's width added it still fits inside the cream oval of
    /// .36 by .32.
    /// </summary>
    static Model FigsieRoll() =>
        Extrude(Oval(.42, .38), .6, soft: .07).Paint(Crust).Mark(Oval(.36, .32), Cream)
            .Mark(Stroke(.07, [.. Enumerable.Range(0, 20).Select(i =>
                ((.04 + i * .0135) * Math.Cos(i * .6), (.035 + i * .012) * Math.Sin(i * .6)))]), Figsie).Up(.38)
        + Fig().Scale(.8).Up(.74);

    static Model Fig() => Lathe((0, 0), (.15, .07), (.13, .2), (.04, .3), (.02, .36)).Paint(Figsie).DyeAbove(.28, Lime)
                          + Blade(.13, .24).Paint(Green).Turn(z: 60).Up(.27);

    /// <summary>
    /// The stick reaches up to .5 and the ice starts at .3, so their overlap hides the joint.
    /// </summary>
    static Model Pop() => (
        Extrude(Rectangle(.13, .5, .065), .05).Paint(Sand).Up(.25)
        + Extrude(Blob((-.25, 0), (-.25, 0), (.25, 0), (.25, 0), (.25, .45), (0, .72), (-.25, .45)), .2, soft: .08).Paint(Pink)
            .DyeBelow(.16, Cream).DyeAbove(.46, Magenta)
            .Mark(new Mark(Circle(.035).At(.1, .36), Magenta), new(Circle(.03).At(-.11, .33), Magenta),
                new(Circle(.03).At(0, .24), Magenta)).Up(.3)).Turn(z: -16);

    /// <summary>
    /// The panel stands at z = .275, just in front of the ball's depth of .27, or the ball would
    /// swallow it.
    /// </summary>
    static Model ZingALing() => Group(
        Ball(.27, .33, .27).Wedges(8, Yellow, Lime).Turn(z: 90),
        Panel(Circle(.19)).Paint(Magenta).Mark(BoltShape.Scale(.3), Yellow).At(0, 0, .275),
        Puff(Polygon((.26, 0), (.6, .24), (.54, .08), (.62, 0), (.54, -.08), (.6, -.24)).Rounded(.03), .14).Paint(Teal).Mirror())
        .Turn(z: 22).Up(.42);

    /// <summary>
    /// Topping and garnish are lifted here, so they must be built up from their own y = 0.
    /// </summary>
    static Model Pie(Paint filling, Model topping, Model garnish) => Group(
        Cone(.38, .2, top: .5).Paint(Azure).Wedges(24, Azure, Azure.Lighter(.4)),
        Ball(.46, .08, .46).Paint(filling).NoOutline().Up(.22),
        Ball(.088, .06, .065).Paint(Crust).Outline(.6).Around(20, .47).Up(.23),
        topping.Up(.26), garnish.Up(.3));

    static Model Lattice()
    {
        var strips = Repeat(3, i =>
        {
            var z = (i - 1) * .23;
            // Half the length of a chord, so that the strips end on a circle: .436 for the middle
            // one and .370 for those at z = .23 and -.23.
            var x = Math.Sqrt(.19 - z * z);
            // Scaling comes before the move to z, as otherwise the 1.4 would also push the strips
            // apart.
            return Tube(.03, (-x, -.02, 0), (0, .055 - Math.Abs(z) * .06, 0), (x, -.02, 0)).Scale(1, .7, 1.4).At(0, 0, z);
        });
        return (strips + strips.Turn(y: 90)).Turn(y: 45).Paint(Crust).Outline(.5);
    }

    static Model Dollop() => Lathe((.2, 0), (.2, .12), (.07, .24), (0, .36)).Paint(White).Outline(.6);

    /// <summary>
    /// Each wedge spans about 48 of its 60 degrees and ends .159 from the centre, so cream shows
    /// between the wedges and inside the rim.
    /// </summary>
    static Model LemonSlice() => Extrude(Circle(.21), .06).Paint(Gold).Mark(Circle(.175), Cream)
        .Mark(Enumerable.Range(0, 6).Select(i => new Mark(Polygon((0, .02), (.065, .145), (-.065, .145)).Turn(i * 60), Yellow)))
        .Up(.14);

    /// <summary>
    /// The face is placed in the full-size apple's measures and shrinks with it. The arc from 30 to
    /// 150 degrees is the top of a circle, which makes the mouth turn down.
    /// </summary>
    static Model GrumpyApple() => Apple(Lime).Mark([
        .. Eyes(.06, .16, .42), .. new Mark(Rectangle(.17, .035).Turn(22).At(.15, .53), Ink).Mirror(),
        new(Arc(.09, .035, 30, 150).At(0, .2), Ink),
    ]).Scale(.44);
}
