/*
 * Builds a penguin whose body carries its head and one waving flipper, while the head carries the
 * eyes. Greeting turns these parts by name, so the body's sway passes on to all the rest. The
 * other flipper and the mailbag are fixed in the body model.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The penguin who brings the post, and waves a letter.</summary>
public static class PostmanFigure
{
    public static readonly Bounds Bulk = new(new(-.55f, 0, -.4f), new(.55f, 1.45f, .4f));

    static readonly Paint Coat = 0x5563B8, Uniform = 0x4FA3FF, Beak = 0xFFAE3D, Leather = 0xE8795A;

    /// <summary>
    /// Lowered by .17 with a half height of .22, it keeps .05 above the origin, so it turns at the
    /// shoulder. Body and Wave both use it, which is why it is declared before them.
    /// </summary>
    static readonly Model Flipper = Ball(.075, .22, .11).Paint(Coat).Up(-.17);

    /// <summary>
    /// The letter's middle sits .15 above that of the bag, whose half height is .13, so its upper
    /// part sticks out.
    /// </summary>
    static readonly Model Body = Group(
        Egg(.38, .4).Paint(Coat).Mark(Oval(.27, .29).At(0, -.06), 0xFFFFFF)
            .Mark(Rectangle(.06, .9).Turn(-48).At(0, .05), Leather.Darker(.15)).Up(.42),
        Ball(.13, .05, .17).Coarse().Paint(Beak).Turn(y: 18).At(.17, .04, .18).Mirror(),
        Flipper.Turn(z: -26).At(-.3, .66, -.02),
        (Box(.34, .26, .13, round: .05).Paint(Leather).Mark(Rectangle(.34, .13, .04).At(0, .06), Leather.Lighter(.25))
                .Mark(Circle(.028), Puppet.Gold)
            + Letter(0xFFF3A8).Scale(.62).Turn(z: 14).At(.04, .15, -.01)).Turn(y: -30, z: -8).At(-.27, .28, .3));

    static readonly Model Head = Group(
        Ball(.35, .3, .31).Paint(Coat).Mark(new Mark(Oval(.165, .175).At(.115, -.04), 0xFFFFFF).Mirror())
            .Mark(new Mark(Oval(.05, .032).At(.21, -.1), Puppet.Blush).Mirror()).Up(.2),
        Ball(.075, .042, .09).Paint(Beak).Outline(.6).At(0, .125, .31),
        Group(
            Cone(.24, .17, top: .29, round: .05).Paint(Uniform).DyeBelow(.05, 0xFF6F6B)
                .Mark(Heart(.045).At(0, .105), Puppet.Gold),
            Ball(.21, .024, .17).Paint(Coat.Darker()).Turn(x: 8).At(0, .02, .19)).Turn(x: -10, z: 7).Up(.41));

    static readonly Model Eyes = Puppet.Eye(.056).Turn(y: 20).At(.125, 0, 0).Mirror();
    /// <summary>
    /// The letter sits just past the tip of the flipper, at -.39. Its own turn and the flipper's
    /// add up to 200 + 132 = 332 degrees, 28 short of a full turn, so it is held nearly upright.
    /// </summary>
    static readonly Model Wave = (Flipper + Letter(0xFFFFFF).Turn(z: 200).At(0, -.44, .1)).Turn(z: 132);

    static readonly Motion Greeting = Motion.Loop(5, (pose, t) =>
    {
        pose["Body"].Squash(.02f * Rhythm.Sway(t, 4)).Turn(z: 2.5f * Rhythm.Sway(t, 2));
        pose["Head"].Turn(y: 7 * Rhythm.Sway(t), z: 4 * Rhythm.Sway(t, 2, lag: .15f));
        // This turn comes on top of the raised position already built into Wave, so it swings 16
        // degrees at most to either side if the pulse stays within 1.
        pose["Wave"].Turn(z: 16 * Rhythm.Sway(t, 7) * Rhythm.Pulse(t));
        pose.Blink(t, .75f);
    });

    public static SceneObject Build() => new SceneObject("Postman").With(
        Puppet.Part("Body", Body).With(
            Puppet.Part("Head", Head, 0, .74).With(Puppet.Part("Eyes", Eyes, 0, .2, .29)),
            Puppet.Part("Wave", Wave, .3, .6, .05))).Living(Greeting);

    /// <summary>
    /// One slanting line and its mirror image form the flap, and the heart seals it where they
    /// meet.
    /// </summary>
    static Model Letter(Paint paper) => Box(.34, .23, .025).Paint(paper).Outline(.7)
        .Mark(new Mark(Rectangle(.19, .014).Turn(34).At(.08, .05), 0xB9A8D6).Mirror()).Mark(Heart(.042).At(0, -.005), 0xFF5C7A);
}
