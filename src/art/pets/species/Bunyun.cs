/*
 * Gives the shared Species parts a bunny's proportions, with tall ears and long feet. Crest adds
 * the green shoot, and the belly colour returns on the feet, muzzle and tail.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A bunny with a spring onion's shoot between its ears.</summary>
sealed class Bunyun : Species
{
    public override Palette Colours =>
        new((Fur, 0xFFDDE6), (Belly, 0xFFFDF8), (Accent, 0xFF93B5), (Tips, 0xE9A6D2), (Mane, 0x7ED465));
    public override FaceStyle Face => new(Iris: 0xE0609A) { EyeX = .145, EyeSize = 1.05, MouthY = -.1, Teeth = Teeth.Buck };
    public override Vector3 HeadRadii => new(.32f, .275f, .275f);
    public override Vector3 BodyRadii => new(.205f, .215f, .19f);
    public override Vector3 EarJoint => new(.16f, .2f, -.03f);
    public override Vector3 EarTip => new(.08f, .4f, 0);

    public override Model Features => Nose(.024, 0xF2668F).At(0, -.062, .272);

    public override Model Crest =>
        (Puff(Leaf(.07, .15), .03).Turn(z: 24) + Puff(Leaf(.055, .11), .03).Turn(z: -34)).Coarse(1.5).Paint(Mane)
            .At(0, .255, .08).Fine();

    /// <summary>
    /// Paw moves forward by length - .075, so the heel stays near z -.075 while the toes reach
    /// about .195 instead of .135.
    /// </summary>
    public override Model Foot => Paw(Belly, length: .135);

    public override Model Marked(Model skull, Coat coat) => skull.Mark(Oval(.115, .085), Belly, pitch: -24);

    /// <summary>
    /// Raised by .2 first, so the inner oval at y .225 falls near the ear's middle; the curl and
    /// turns then carry both along.
    /// </summary>
    public override Model Ear(Coat coat) =>
        coat.Limb(FacingBall(.088, .235, .05).Taper(-.9).Coarse(1.1).Up(.2)).Mark(Oval(.046, .155).At(0, .225), Accent)
            .Curl(x: .35, z: .25).Turn(y: 10, z: -7);

    public override Model Tail(Coat coat) =>
        FacingBall(.09, .09, .09).Paint(Belly).At(0, .02, -.05);
}
