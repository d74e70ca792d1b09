using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The Scorplio with a mane, who would like to be thought fierce.</summary>
sealed class ManedScorplio : Scorplio
{
    public override Palette Colours =>
        new((Fur, 0xFFC957), (Belly, 0xFFF5DB), (Accent, 0xE0633C), (Tips, 0xD1583F), (Horn, 0xFFF0C9));
    public override FaceStyle Face => new(Iris: 0xD9772E) { EyeX = .14, EyeSize = .95, MouthY = -.112, Teeth = Teeth.Fang };
    public override Vector3 EarJoint => new(.23f, .18f, .07f);

    public override Model Features =>
        base.Features + Puff(Flower(.5, petals: 8, dip: .78).Scale(1, .87), .36).Coarse(1.05).At(0, .01, -.12).Paint(Mane);

    public override Model Crest => Nothing;

    // The mane hides most of the skull's edge, so the skull can spare it some triangles.
    public override Model Skull => base.Skull.Coarse(1.7);

    protected override Model Sting =>
        Tube((0, 0, 0, .07), (.04, .08, .02, .04), (.12, .11, .05, .008)).Coarse(1.8).Paint(Horn).Up(-.05);
}
