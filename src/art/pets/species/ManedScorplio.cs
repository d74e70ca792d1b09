using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The Scorplio with a mane, who would like to be thought fierce.</summary>
sealed class ManedScorplio : Scorplio
{
    public override Palette Colours => new((Fur, 0xFFC957), (Belly, 0xFFF5DB), (Accent, 0xE0633C), (Tips, 0xD1583F), (Horn, 0xFFF0C9));
    public override FaceStyle Face => new(Iris: 0xD9772E) { EyeX = .14, EyeSize = .95, MouthY = -.112, Teeth = Teeth.Fang };
    public override Vector3 EarJoint => new(.23f, .18f, .07f);

    public override Model Features =>
        base.Features + Puff(Star(.48, 11, .76).Rounded(.05).Scale(1, .88), .44).Coarse(2.2).Paint(Mane).At(0, .02, -.1);

    public override Model Crest => Tuft(.06, .11, .06).Turn(x: 50).At(0, .23, .11).Paint(Mane).Fine();

    protected override Model Sting =>
        Tube((0, 0, 0, .07), (-.02, .09, .02, .04), (-.09, .14, .05, .008)).Coarse(1.6).Paint(Horn).Up(-.02);
}
