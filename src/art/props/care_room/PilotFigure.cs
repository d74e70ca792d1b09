/*
 * Builds a frog in a balloon whose parts hang in a tree: the basket carries the balloon, the head
 * and one arm, and the head carries the eyes. Moving the basket therefore moves the whole figure,
 * and Hovering adds the turns of head and arm on top. The names given in Build are the ones
 * Hovering and Blink look up.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The frog who flies the balloon, ready for take-off in its basket.</summary>
public static class PilotFigure
{
    /// <summary>
    /// The top allows for the balloon at rest, 1.5 + 1.24 = 2.74, not for the rise while hovering.
    /// </summary>
    public static readonly Bounds Bulk = new(new(-.62f, 0, -.5f), new(.62f, 2.75f, .5f));

    static readonly Paint Skin = 0x7FD862, Wicker = 0xE8AE6A, Leather = 0xA9694B, Scarf = 0xFF6B6B;

    /// <summary>
    /// The body and the arm that stays still belong to the basket. The ropes end at (.36, 1.72),
    /// where they meet the balloon, whose side is .36 from the axis at 1.5 + .2 = 1.7.
    /// </summary>
    static readonly Model Basket = Group(
        Cone(.38, .46, top: .46).Paint(Wicker).Stripes(3, .07, .38, Wicker.Darker(.22)),
        Ring(.45, .06).Paint(Leather).Up(.47),
        Extrude(Circle(.13), .04).Paint(0x58AEFF).Mark(Star(.09), Puppet.Cream).At(0, .24, .44),
        (Egg(.085, .1) + Ball(.035).Up(.11)).Coarse().Paint(Puppet.Cream).At(.45, .25, .22).Mirror(),
        Tube(.014, (.45, .48, 0), (.47, 1.2, 0), (.36, 1.72, 0)).Coarse(3).Paint(Leather).Outline(.4).Mirror(),
        Ball(.24, .24, .2).Coarse().Paint(Skin).Mark(Oval(.15, .17), 0xEFFBC8).Up(.56),
        Ring(.18, .06).Coarse().Paint(Scarf).Up(.73),
        Tube((-.14, .72, .14, .05), (-.3, .66, .2, .06), (-.42, .7, .24, .035)).Coarse().Paint(Scarf),
        Ball(.075, .055, .08).Coarse().Paint(Skin).At(-.22, .55, .38));

    /// <summary>
    /// Twelve wedges take the four colours three times over, so the pattern closes without two
    /// alike side by side.
    /// </summary>
    static readonly Model Balloon =
        Lathe((.17, 0), (.36, .2), (.62, .58), (.63, .86), (.4, 1.14), (0, 1.24))
            .Wedges(12, Scarf, Puppet.Cream, Puppet.Gold, Puppet.Cream)
        + Cone(.17, .12, top: .25).Paint(0x58AEFF).Up(-.05);

    static readonly Model Head = Group(
        Ball(.33, .23, .26).Paint(Skin).Mark(Arc(.13, .022, 215, 325).At(0, .03), Puppet.Ink)
            .Mark(new Mark(Oval(.055, .035).At(.21, -.05), Puppet.Blush).Mirror()).Up(.17),
        Dome(.27, .2).Paint(Leather).At(0, .28, -.03),
        Ball(.06, .13, .09).Coarse().Paint(Leather).At(.31, .19, -.03).Mirror(),
        (Ball(.1, .1, .07).Paint(0xE9FAFF).Glow(.6) + Wire(Circle(.105), .026).Coarse(.6).Paint(Puppet.Gold).Outline(.6)
            .At(0, 0, .02))
        .At(.135, .335, .18).Mirror());

    /// <summary>
    /// Build sets the eyes at y = .335, level with the goggles, and at z = .245, so that they show
    /// through the front of the lenses near .25.
    /// </summary>
    static readonly Model Eyes = Puppet.Eye(.054).At(.13, 0, 0).Mirror();
    /// <summary>
    /// The tube starts at the origin, which makes the shoulder the point that the wave turns about.
    /// </summary>
    static readonly Model Arm = (Tube(.045, (0, 0, 0), (.13, .12, .08)) + Ball(.07).At(.16, .17, .1)).Coarse().Paint(Skin);

    static readonly Motion Hovering = Motion.Loop(5.6f, (pose, t) =>
    {
        pose["Basket"].Move(y: .07f * Rhythm.Pulse(t, 2)).Turn(z: 1.2f * Rhythm.Sway(t));
        pose["Head"].Turn(y: 10 * Rhythm.Sway(t, lag: .2f), z: 3 * Rhythm.Sway(t, 2));
        // The quick swing is multiplied by a slow pulse, so the arm waves for part of the loop and
        // comes to rest when the pulse reaches zero.
        pose["Arm"].Turn(z: 18 * Rhythm.Sway(t, 8) * Rhythm.Pulse(t + .5f));
        pose.Blink(t, .2f);
    });

    public static SceneObject Build() => new SceneObject("Pilot").With(
        Puppet.Part("Basket", Basket).With(
            Puppet.Part("Balloon", Balloon, 0, 1.5),
            Puppet.Part("Head", Head, 0, .76, .04).With(Puppet.Part("Eyes", Eyes, 0, .335, .245)),
            Puppet.Part("Arm", Arm, .19, .62, .12))).Living(Hovering);
}
