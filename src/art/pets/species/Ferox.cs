using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A quick little fox, mostly ears and tail.</summary>
sealed class Ferox : Species
{
    public override Palette Colours => new((Fur, 0xFF9838), (Accent, 0xFFD9C2), (Tips, 0x8C4A45));
    public override FaceStyle Face => new(Iris: 0xE08A2E) { MouthY = -.118 };
    public override Vector3 EarJoint => new(.19f, .17f, -.02f);

    public override Model Snout => Ball(.085, .062, .075).At(0, -.1, .235).Paint(Belly).NoOutline();

    public override Model Features =>
        Nose(.03, Ink).At(0, -.07, .305)
        + Puff(Blob((0, .08), (.08, .04), (.16, .03), (.16, .03), (.115, -.025), (.115, -.025), (.135, -.07), (.135, -.07), (0, -.09)), .12)
            .Coarse().Paint(Belly).At(.255, -.11, .03).Mirror();

    public override Model Crest => Tuft(.045, .09, -.05).At(0, .25, .08).Turn(x: 6).Fine();
    public override Model Arm => base.Arm.Dye(Tips, p => p.Y - p.X * .7f + .145f);
    public override Model Foot => Paw(Tips);

    public override Model Marked(Model skull, Coat coat) => skull
        .Mark(Symmetric((0, .075), (.07, .045), (.17, .055), (.3, .085), (.33, 0), (.22, -.15), (0, -.19)), Belly, pitch: -32)
        .Mark(new Mark(Oval(.03, .019).Turn(-15).At(.115, .105), Belly).Fine().Mirror());

    public override Model Ear(Coat coat) =>
        coat.Limb(Puff(Symmetric((0, -.06), (.115, .02), (.09, .17), (.014, .3), (0, .305)), .12).DyeAbove(.215, Tips))
            .Mark(Leaf(.115, .21).At(0, -.01), Accent).Turn(y: 8, z: -24);

    public override Model Tail(Coat coat) =>
        coat.Limb(Tube((0, 0, 0, .04), (.11, .04, -.12, .1), (.24, .19, -.17, .135), (.29, .35, -.16, .075), (.34, .45, -.15, .014))
            .Coarse(1.2)).DyeAbove(.29, Belly);
}
