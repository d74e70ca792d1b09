/*
 * Models the fox that Species.Of returns for Kind.Fox. Dark tips on ears, arms and feet share the
 * Tips role, and the arm is the base limb with a dye laid over it. The tail is one thick tube
 * whose end takes the belly colour.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A quick little fox, mostly ears and tail.</summary>
sealed class Ferox : Species
{
    public override Palette Colours => new((Fur, 0xFF9838), (Accent, 0xFFD9C2), (Tips, 0x8C4A45));
    public override FaceStyle Face => new(Iris: 0xE08A2E) { MouthY = -.118 };
    public override Vector3 EarJoint => new(.19f, .17f, -.02f);

    public override Model Snout => FacingBall(.085, .062, .075).At(0, -.1, .235).Paint(Belly).NoOutline();

    public override Model Features =>
        Nose(.03, Ink).At(0, -.07, .305)
        + Puff(Leaf(.23, .34), .26).Curl(x: -.45).Turn(z: -104).Paint(Belly).At(.09, -.085, .025).Mirror().Fine();

    public override Model Crest => Tuft(.045, .1, -.06).At(0, .245, .06).Fine();
    /// <summary>
    /// The boundary is y = .7x - .145, slanted because the arm hangs outwards. The value is .145 at
    /// the shoulder and drops below zero towards the paw.
    /// </summary>
    public override Model Arm => base.Arm.Dye(Tips, p => p.Y - p.X * .7f + .145f);
    public override Model Foot => Paw(Tips);

    public override Model Marked(Model skull, Coat coat) => skull
        .Mark(Symmetric((0, .075), (.16, .05), (.33, .06), (.24, -.14), (0, -.19)), Belly, pitch: -32)
        .Mark(new Mark(Oval(.03, .019).Turn(-15).At(.115, .105), Belly).Fine().Mirror());

    /// <summary>
    /// The leaf is lowered and then cut at y -.06, which gives the ear a broad foot in place of a
    /// pointed one.
    /// </summary>
    public override Model Ear(Coat coat) =>
        coat.Limb(Puff(Leaf(.235, .44).At(0, -.13).Above(-.06), .12).Coarse(.5).DyeAbove(.21, Tips))
            .Mark(Leaf(.115, .21).At(0, -.01), Accent).Turn(y: 8, z: -24);

    /// <summary>
    /// The value is .12 at the third point and -.22 at the last, so the colour changes between
    /// those two.
    /// </summary>
    public override Model Tail(Coat coat) =>
        Tube((0, 0, 0, .04), (.17, .02, -.1, .09), (.38, .13, -.12, .13), (.55, .38, -.08, .016)).Coarse(1.1)
            .Dye(Belly, p => .46f - p.Y - p.X * .55f);
}
