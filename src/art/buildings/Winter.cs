/*
 * Builds winter and new year decorations: lit posts, a tree, balloons, numbered blocks and a
 * clock. Post carries both the ribbon lamp and the clock, and Bunch arranges balloons made by
 * whatever function it is given. Digit and Dial return flat marks without a side, which YearBlocks
 * and PostClock copy onto the front and back by setting Yaw.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>For the night of lights and the new year.</summary>
static class Winter
{
    static readonly Paint Lit = 0xFFE9A0;

    /// <summary>
    /// The post is tilted, striped level and tilted back, which leaves the stripes slanting by 30
    /// degrees on an upright post.
    /// </summary>
    public static Model RibbonPost => Group(
        Post(White, 1.25).Turn(z: 30).Stripes(4, .25, 1.05, Red).Turn(z: -30), Bow(Red).Scale(.62).At(0, 1.08, .14),
        Drum(.13, .32, top: .2).Paint(Lit).Glow().Up(1.25), Drum(.27, .2, top: .03).Paint(Pine).Up(1.57));

    /// <summary>
    /// Tiers start .6 apart but are .85 tall, so each covers the tip of the one below. They carry
    /// 9, 7 and 5 bulbs; 360.0 keeps the spacing fractional, as 7 bulbs need about 51.4 degrees. At
    /// least one bulb paint is required, because its count is the divisor that cycles the colours.
    /// </summary>
    public static Model Tree(Paint needles, params Paint[] bulbs) => Group(
        Drum(.3, .35, top: .36).Paint(Brown),
        Repeat(3, tier => Lathe(.08, (.92 - tier * .22, 0), (.36 - tier * .16, .85)).Paint(needles.Lighter(tier * .1))
            .Band(.08, .13, Cream)
            .Mark(Enumerable.Range(0, 9 - tier * 2).Select(i =>
                new Mark(Polygon(6, .075).At(0, .25 + i % 2 * .14), bulbs[i % bulbs.Length], i * 360.0 / (9 - tier * 2)).Glow()))
            .Up(.35 + tier * .6)),
        Puff(Star(.28), .16).Paint(Yellow).Glow().Up(2.55));

    public static Model CaneLight(Paint stripe) =>
        Drum(.3, .12, top: .2).Paint(White).At(.15, 0, 0) + CandyStick(stripe, .07).Flipped().Scale(1.5).Glow(.7).At(.18, .1, 0);

    /// <summary>
    /// Tilting happens about the ball's centre, and only then is it raised by its radius of .42, so
    /// it still rests on the ground.
    /// </summary>
    public static Model Ornament(Paint paint) => Group(
        Ball(.42).Paint(paint).Band(-.11, .11, White)
            .Mark(Enumerable.Range(0, 8).Select(i => new Mark(Polygon(4, .085), Gold, i * 45))),
        Drum(.11, .12).Paint(Gold).Up(.39), Ring(.08, .022).Turn(x: 90).Paint(Gold).Up(.58)).Turn(z: 16).Up(.42);

    public static Model Balloons(Paint paint, Paint second) =>
        Bunch(i => Egg(.26, .32).Turn(z: 180).Paint(i == 2 ? second : paint).Mark(Oval(.04, .07), White, -10, 35));

    /// <summary>Three balloons on strings, tied to a weight.</summary>
    public static Model Bunch(Func<int, Model> balloon)
    {
        (double X, double Y, double Z)[] places = [(0, 1.6, -.14), (.27, 1.2, .14), (-.28, 1.12, .1)];
        // Strings start at .14, inside the weight that is .16 tall, and stop .2 below each
        // balloon's centre, hidden by the balloon. The function must therefore return a model
        // centred on the origin and reaching at least that far down.
        return Drum(.14, .16, top: .07).Paint(Silver) + Group(places.Select((at, i) =>
            Rod(.012, (0, .14, 0), (at.X, at.Y - .2, at.Z)).Paint(White).NoOutline() + balloon(i).At(at.X, at.Y, at.Z))).Lively();
    }

    /// <summary>
    /// The back shows place 3 - i because the blocks appear in reverse order from behind; the year
    /// then reads correctly from both sides. Positions run from .735 to -.735, and alternate blocks
    /// turn 5 degrees either way.
    /// </summary>
    public static Model YearBlocks(Paint paint, Paint figures) => Repeat(4, i =>
        Block(.46, .62, .46, round: .05).Paint(paint)
            .Mark(from side in new[] { 0, 180 }
                  from mark in Digit(side == 0 ? i : 3 - i, paint, figures)
                  select mark with { Figure = mark.Figure.Scale(.44).At(0, .31), Yaw = side })
            .Turn(y: i % 2 * 10 - 5).At(.735 - i * .49, 0, 0));

    public static Model PostClock(Paint paint, Paint trim) => Group(
        Post(paint, 1.15), Ball(.07).Paint(trim).Up(1.86),
        Extrude(Circle(.36), .24, soft: .05).Paint(paint).Mark(
            from side in new[] { 0, 180 }
            from mark in Dial
            select mark with { Yaw = side }).Up(1.45));

    /// <summary>
    /// The face comes first so that the hands and ticks lie over it. Ticks are moved out to .23
    /// before turning, which carries them round to the four quarters.
    /// </summary>
    static Mark[] Dial =>
    [
        new Mark(Circle(.28), Cream).Glow(), new(Polygon((-.025, -.03), (.025, -.03), (0, .17)), Ink),
        new(Polygon((-.02, -.03), (.02, -.03), (0, .25)).Turn(-42), Red),
        .. Enumerable.Range(0, 4).Select(i => new Mark(Rectangle(.03, .06).At(0, .23).Turn(i * 90), Ink)),
    ];

    /// <summary>
    /// Takes a position in the year, not a digit: places 0 and 2 fall through to a two, so the four
    /// read 2025. The zero's hole is an oval in the ground paint, which must match the block.
    /// </summary>
    static Mark[] Digit(int place, Paint ground, Paint ink) => place switch
    {
        1 => [new(Oval(.33, .5), ink), new(Oval(.12, .28), ground)],
        3 => [new(FiveShape, ink)],
        _ => [new(TwoShape, ink)],
    };

    static Model Post(Paint paint, double height) => Lathe(0, (.26, 0), (.22, .12), (.08, .24), (.07, height)).Paint(paint);
}
