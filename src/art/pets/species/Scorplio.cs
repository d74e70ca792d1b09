/*
 * Models the lion cub and also serves as the base of ManedScorplio, which reuses its arms, ears,
 * markings and tail. Tail reads the virtual Sting, so a subclass changes the sting without
 * rebuilding the tail. Changes here therefore show in both species unless the subclass overrides
 * the part.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A lion cub with a scorpion's tail and mittens for claws. Her sting is a heart.</summary>
class Scorplio : Species
{
    public override Palette Colours =>
        new((Fur, 0xFF9C8F), (Belly, 0xFFF0E0), (Accent, 0xE8548C), (Tips, 0xD9608F), (Horn, 0xFFD966));
    public override FaceStyle Face => new(Iris: 0xC2479E) { EyeX = .145, MouthY = -.112, Lashes = true };
    public override Vector3 BodyRadii => new(.2f, .215f, .185f);
    public override Vector3 EarJoint => new(.24f, .18f, .02f);
    public override Vector3 EarTip => new(.06f, .08f, 0);

    public override Model Features => Nose(.03, Accent.Darker(.5)).At(0, -.068, .276);

    public override Model Crest =>
        (Tuft(.055, .13, .09) + Tuft(.045, .1, -.07).At(-.055, -.005, 0)).Turn(x: 25).At(.02, .235, .1).Paint(Mane);

    public override Model Arm =>
        Tube((0, 0, 0, .042), (.06, -.07, .03, .04)).Coarse(2.5).Fine()
        + Puff(Claw, .1).Coarse(.9).Paint(Tips).Turn(z: -128).At(.105, -.11, .055);

    /// <summary>
    /// The points listed twice are the two tips of the pincer and the notch between them.
    /// </summary>
    static Figure Claw => Blob(
        (0, -.065), (.068, -.01), (.035, .09), (.035, .09), (0, .02), (0, .02), (-.035, .075), (-.035, .075), (-.064, -.01));

    /// <summary>
    /// Modelled about its own root, since Tail moves it to the end of the beads; an override must
    /// do the same.
    /// </summary>
    protected virtual Model Sting => Puff(Heart(.1), .08).Paint(Accent).Turn(z: -22).Up(-.02);

    public override Model Marked(Model skull, Coat coat) => skull.Mark(Oval(.11, .08), Belly, pitch: -25);

    public override Model Ear(Coat coat) =>
        FacingBall(.085, .085, .05).Coarse(1.1).Mark(Circle(.047).At(.004, .008), Belly).At(.02, .04, 0);

    /// <summary>
    /// Each bead hangs .36 below the origin before turning, so the beads follow an arc: the first
    /// lands near (.09, .02) and the fourth near (.42, .32), just under the sting. Scaling comes
    /// before the move, so it shrinks the bead and not the arc.
    /// </summary>
    public override Model Tail(Coat coat) =>
        Repeat(4, i => FacingBall(.106, .08, .08).Scale(1 - i * .05).Coarse(1.6).Paint(i % 2 == 0 ? Tips.Lighter(.3) : Tips)
            .At(0, -.36, 0).Turn(z: 16 + i * 22).At(-.01 + i * .025, .37, -.06 - i * .036))
        + Sting.At(.44, .46, -.18);
}
