/*
 * Models the cub that Species.Of returns for Kind.Bear, with thicker arms and larger paws than the
 * base's defaults. Icicle shapes the crystals of the crest, and the skull carries no markings of
 * its own.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A round, slow polar bear cub with a crystal of ice on its head.</summary>
sealed class Polair : Species
{
    public override Palette Colours =>
        new((Fur, 0xF2F8FF), (Belly, 0xC9E8FF), (Accent, 0x8FD0FA), (Tips, 0xA9D8FA), (Mane, 0x9BE6FF));
    public override FaceStyle Face => new(Iris: 0x4AA8F0) { EyeX = .155, EyeSize = .95, MouthY = -.118 };
    public override Vector3 HeadRadii => new(.345f, .28f, .285f);
    public override Vector3 BodyRadii => new(.245f, .225f, .215f);
    public override Vector3 EarJoint => new(.24f, .18f, -.02f);
    public override Vector3 EarTip => new(.06f, .08f, 0);

    public override Model Snout => FacingBall(.108, .082, .075).At(0, -.1, .24).Paint(Belly);
    public override Model Features => Nose(.04, Ink).At(0, -.062, .305);

    /// <summary>
    /// Mirror applies to the small icicle alone, so the crest has three: a tall one with a shorter
    /// one leaning out on either side.
    /// </summary>
    public override Model Crest =>
        (Icicle(.15) + Icicle(.1).Turn(z: -32).At(.035, -.01, 0).Mirror().Fine()).Paint(Mane).At(0, .255, .05);

    /// <summary>
    /// Limb shifts its centre by .045 - .125 = -.08, so a longer arm grows downwards and its top
    /// stays .045 above the shoulder.
    /// </summary>
    public override Model Arm => Limb(.07, .125);
    public override Model Foot => Paw(Fur).Scale(1.14).Up(.012);

    public override Model Tummy(Model trunk) => trunk.Mark(Oval(.155, .15).At(0, -.025), Belly);

    public override Model Ear(Coat coat) =>
        FacingBall(.098, .098, .06).Mark(Circle(.055).At(.006, .01), Accent).At(.025, .045, 0);

    public override Model Tail(Coat coat) => Ball(.068).At(0, .01, -.03);

    /// <summary>
    /// For a height of .15 the radius is .021 at the foot, .036 at y .093 and zero at the tip.
    /// </summary>
    static Model Icicle(double height) => Lathe(0, (height * .14, 0), (height * .24, height * .62), (0, height)).Coarse(4);
}
