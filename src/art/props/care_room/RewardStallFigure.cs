/*
 * Builds a stall with a striped awning and wrapped presents, and a trophy that hops on its
 * counter. The counter model stands still; Tempting moves the part named "Trophy", which Build
 * sets at y = .59, the top of the counter.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The little stall of presents where a parent's rewards are bought.</summary>
public static class RewardStallFigure
{
    public static readonly Bounds Bulk = new(new(-.8f, 0, -.35f), new(.8f, 1.8f, .45f));

    static readonly Paint Pink = 0xFF7FB0, Violet = 0xA97BFF;

    /// <summary>
    /// Seven strips .215 wide are set .212 apart, from -.636 to .636, and so overlap slightly. Two
    /// presents stand on the counter at .59 and the third on the ground.
    /// </summary>
    static readonly Model Stall = Group(
        Block(1.24, .52, .56, round: .05).Paint(Violet).Mark(Rectangle(1.04, .32, .08).At(0, .26), Violet.Lighter(.45))
            .Mark(Heart(.11).At(0, .26), 0xFF5C8F).Mark(new Mark(Star(.08).At(.32, .26), 0xFFFFFF).Mirror()),
        Box(1.4, .08, .68, round: .035).Paint(Puppet.Cream).Up(.55),
        Cylinder(.035, .95).Coarse().Paint(Puppet.Cream).At(.62, .55, -.05).Mirror(),
        Repeat(7, i => Group(Box(.215, .06, .62).Turn(x: 28).Up(.15), Extrude(Oval(.107, .12), .05).At(0, -.02, .28))
            .Paint(i % 2 == 0 ? Pink : Puppet.Cream).Outline(.6).At((i - 3) * .212, 1.46, .04)),
        Present(.3, .3, 0x5CD6C0, 0xFF6F6B).Turn(y: 18).At(.39, .59, .06),
        Present(.26, .2, 0x58AEFF, Puppet.Gold).Turn(y: -15).At(-.4, .59, .1),
        Present(.32, .26, 0xFFD54D, Violet).Turn(y: -25).At(-.62, 0, .55));

    static readonly Model Trophy = Group(
        Lathe(.02, (.11, 0), (.1, .05), (.035, .08), (.035, .15), (.14, .24), (.165, .42)).Mark(Star(.065).At(0, .31), 0xFFFFFF),
        Wire(Circle(.065), .018).Coarse(1.5).At(.18, .32, 0).Mirror()).Paint(Puppet.Gold);

    static readonly Motion Tempting = Motion.Loop(4.4f, (pose, t) =>
    {
        // The hop is over at t = .2, about .9 seconds into the loop, and the wobble at t = .4. The
        // clamps hold both at their end for the remaining time, which makes the pause between
        // hops.
        var bounce = Maths.Clamp01(t * 5);
        pose["Trophy"].Move(y: .1f * Rhythm.Hop(bounce)).Turn(z: 9 * Rhythm.Wobble(Maths.Clamp01(t * 2.5f)));
    });

    public static SceneObject Build() =>
        new SceneObject("Stall").With(Puppet.Part("Counter", Stall), Puppet.Part("Trophy", Trophy, -.02, .59, .14))
            .Living(Tempting);

    /// <summary>
    /// A block stands on y = 0, so callers give the height of the surface beneath it. The bow sits
    /// at the height plus .035, and its second loop is the mirror image of the first.
    /// </summary>
    static Model Present(double width, double height, Paint paper, Paint ribbon) =>
        Block(width, height, width).Paint(paper).Band(-.03, .03, ribbon, Axis.X).Band(-.03, .03, ribbon, Axis.Z)
        + Ball(.07, .045, .035).Coarse(1.5).Paint(ribbon).Outline(.6).Turn(z: 30).At(.06, height + .035, 0).Mirror();
}
