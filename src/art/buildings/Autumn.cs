/*
 * Models inflatable ghosts and carved pumpkins. A property supplies a face, and for a ghost the
 * lift of its two arms, and hands them to BlowUp or Jumpkin, which builds the body that carries
 * them. Reading a property builds its model afresh, so a caller that needs it twice should keep
 * it.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Autumn
{
    static readonly Paint Candle = 0xFFF08A;

    public static Model SpookyGhost => BlowUp(.42, .42,
        [.. Eyes(.065, .13, .7), new(Oval(.085, .12).At(0, .48), Ink), new(Oval(.05, .035).At(0, .41), Pink)]);

    /// <summary>
    /// The nightcap joins after BlowUp has marked the body lively, so it needs a Lively of its own
    /// to move with the head.
    /// </summary>
    public static Model SleepyGhost => BlowUp(-.2, -.2,
            [.. new Mark(Arc(.06, .025, 200, 340).At(.13, .7), Ink).Mirror(), new(Circle(.035).At(0, .54), Ink)])
        + (Tube((0, 1.42, 0, .24), (-.1, 1.72, 0, .13), (-.36, 1.62, 0, .04)).Paint(Blue)
            + Ball(.08).Paint(Yellow).At(-.4, 1.55, 0))
        .Lively();

    public static Model CheerfulGhost => BlowUp(.4, -.15,
        [.. new Mark(Arc(.055, .028, 20, 160).At(.13, .66), Ink).Mirror(), Smile(.11, .57),
            .. new Mark(Oval(.05, .03).At(.23, .58), Pink).Mirror()]);

    public static Model JoyfulJumpkin => Jumpkin(
        [.. new Mark(Arc(.07, .055, 10, 170).At(.18, .06), Candle).Mirror(), new(Oval(.22, .18).Below(0).At(0, -.06), Candle)]);

    public static Model GrumpyJumpkin => Jumpkin(
        [.. new Mark(Polygon((.06, .03), (.28, .03), (.28, .19)), Candle).Mirror(),
            new(Arc(.19, .07, 35, 145).At(0, -.3), Candle)]);

    public static Model SmugJumpkin => Jumpkin(
        [.. new Mark(Circle(.1).Below(0).At(.17, .14), Candle).Mirror(),
            new(Stroke(.06, (.14, -.16), (-.06, -.17), (-.24, -.06)), Candle)]);

    public static Model GiantJumpkin => Jumpkin(CarvedGrin(Candle)).Scale(2.15)
        + (Cutout(Polygon((0, 0), (.13, -.38), (0, -.3), (-.13, -.38)), .02).Paint(Blue)
           + Puff(Star(.19, 8, .75), .08).Paint(Blue).Mark(Circle(.09), Gold)).Turn(x: -30, y: -85).At(-.84, 1.25, .05);

    /// <summary>
    /// The yaw and pitch set here replace any that the face's marks carry, so a face is drawn flat
    /// and turned as a whole.
    /// </summary>
    static Model Jumpkin(Mark[] face) => (
        Pumpkin().Mark(face.Select(cut => cut.Glow() with { Yaw = -28, Pitch = 14 }))
            + Tube((0, .36, 0, .08), (.02, .5, 0, .05), (.1, .56, 0, .045)).Paint(Pine)
        + Sheet(Leaf(.2, .3)).Paint(Green).Turn(x: 75, y: -70).Up(.42)).Up(.4).Scale(.88);

    /// <summary>
    /// Lively applies to the bracket alone: the ghost and its arms move while the drum beneath
    /// stays still.
    /// </summary>
    static Model BlowUp(double lift, double otherLift, Mark[] face) =>
        Drum(.4, .1).Paint(Purple)
        + (Ghost().Mark(face).Scale(1.1, 1.45, 1.1).Up(.06) + Arm(lift) + Arm(otherLift).Flipped()).Turn(y: -25).Glow(.7)
            .Lively();

    /// <summary>
    /// The hand ends at .85 + lift, against a shoulder at .75: a lift of .42 raises it to 1.27 and
    /// -.2 drops it to .65.
    /// </summary>
    static Model Arm(double lift) => Tube((.3, .75, .05, .13), (.54, .85 + lift, .12, .09)).Paint(White);
}
