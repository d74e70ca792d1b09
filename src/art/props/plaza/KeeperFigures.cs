/*
 * Composes three shop keepers from a body, a head and an arm apiece, and turns them into animated
 * scene objects on request. The Keeper record does the assembly, so the three share one skeleton,
 * one pair of eyes and one looping motion. That motion finds its parts by name, which ties the
 * strings in Beckoning to those in Build.
 */
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The shop keepers as they stand at their counters, in the colours of their drawn portraits.</summary>
public static class KeeperFigures
{
    static readonly Paint Slug = 0x86A2FF, Axolotl = 0xFFC4D8, Gill = 0xFF6FA5, Raccoon = 0xC3BBD9, Bandit = 0x8374AE;
    /// <summary>
    /// One model serves the three keepers, since their heads share a depth of .34.
    /// </summary>
    static readonly Model Eyes = Puppet.Eye(.07).Turn(y: 18).At(.15, 0, 0).Mirror();

    static readonly Keeper StarSlug = new(
        Egg(.38, .46).Paint(Slug).Mark(Oval(.22, .28), 0xE3EBFF).Up(.42),
        Face(Ball(.4, .34, .34).Paint(Slug)) + Group(
            Tube(.035, (.14, .26, 0), (.2, .42, 0), (.28, .52, 0)).Coarse().Paint(Slug),
            Puff(Star(.13).Rounded(.02), .08).Paint(Yellow).Glow(.6).At(.3, .58, 0)).Mirror(),
        Arm(Slug, Slug));

    static readonly Keeper Wizard = new(
        Cone(.42, .82, top: .2).Paint(0x35CDB8).Mark(Star(.08).At(0, .6), Yellow),
        Face(Ball(.42, .31, .34).Paint(Axolotl)) + Group(
            Puff(Leaf(.13, .3), .06).Coarse().Paint(Gill).Fan(3, .04, arc: 80).Turn(z: -80).At(.35, .02, -.04).Mirror(),
            (Cylinder(.38, .04) + Tube((0, 0, 0, .25), (0, .26, 0, .14), (.12, .46, 0, .03))).Paint(0x9A5CF0).Turn(x: -18)
                .At(0, .24, -.08)),
        Arm(0x35CDB8, Axolotl));

    static readonly Keeper Rogue = new(
        Egg(.4, .46).Paint(0xF0AE5A).Mark(Rectangle(.03, .8), Brown).Up(.42) + Ring(.25, .08).Coarse().Paint(0xFFD08A).Up(.76),
        Face(Ball(.41, .32, .34).Paint(Raccoon).Mark(new Mark(Oval(.17, .12).At(.17, .03), Bandit).Mirror())
            .Mark(Oval(.15, .11).At(0, -.13), 0xFFF8F0).Mark(Oval(.045, .03).At(0, -.06), Ink)) + Group(
            Ball(.11, .13, .05).Coarse().Paint(Raccoon).At(.35, .22, 0).Mirror(),
            (Cylinder(.4, .04) + Dome(.25, .26).DyeBelow(.08, Red)).Paint(0xB9743F).Turn(x: -18).At(0, .24, -.08)),
        Arm(0xF0AE5A, Raccoon));

    /// <summary>
    /// The names must match those given in Build. The arm's sway is multiplied by Pulse, so the arm
    /// rests whenever the pulse is zero and waves as it grows.
    /// </summary>
    static readonly Motion Beckoning = Motion.Loop(5.2f, (pose, t) =>
    {
        pose["Body"].Squash(.02f * Rhythm.Sway(t, 4));
        pose["Head"].Turn(y: 9 * Rhythm.Sway(t), z: 4 * Rhythm.Sway(t, 2, lag: .15f));
        pose["Arm"].Turn(z: 20 * Rhythm.Sway(t, 7) * Rhythm.Pulse(t));
        pose.Blink(t, .7f);
    });

    /// <summary>
    /// PlazaGrounds.Prepare meshes these ahead of time. Bodies and arms are not in the list, so
    /// Show asks for their meshes when a keeper is built.
    /// </summary>
    internal static Model[] Heads => [StarSlug.Head, Wizard.Head, Rogue.Head];

    public static SceneObject Dovidevuz() => StarSlug.Build();
    public static SceneObject Alchemist() => Wizard.Build();
    public static SceneObject Smuggler() => Rogue.Build();

    /// <summary>
    /// The mouth and cheeks are marked on the bare head, before the hat or feelers are joined to
    /// it, so the marks do not fall on those.
    /// </summary>
    static Model Face(Model head) => head.Mark(Arc(.07, .022, 205, 335).At(0, -.09), Ink)
        .Mark(new Mark(Oval(.06, .036).At(.27, -.1), Puppet.Blush).Mirror());

    static Model Arm(Paint sleeve, Paint hand) =>
        (Tube(.075, (0, 0, 0), (.2, .14, .1)).Paint(sleeve) + Ball(.09).Paint(hand).At(.26, .21, .12)).Coarse();

    sealed record Keeper(Model Body, Model Head, Model Arm)
    {
        /// <summary>
        /// Head and Arm hang from Body, and Eyes from Head, so a turn of the head carries the eyes
        /// along. The eyes' depth of .305 lies just inside the surface of the head, which at x =
        /// .15 is about .31 deep.
        /// </summary>
        public SceneObject Build() => new SceneObject("Keeper").With(
            PlazaDetail.Show(Body, "Body").With(
                PlazaDetail.Show(Head, "Head").Placed(0, 1.02f, .08f).Turned(x: -12)
                    .With(PlazaDetail.Show(Eyes, "Eyes").Placed(0, .03f, .305f)),
                PlazaDetail.Show(Arm, "Arm").Placed(.28f, .6f, .08f))).Living(Beckoning);
    }
}
