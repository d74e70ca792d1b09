/*
 * Models a foal whose hair is all made by Lock: two strands behind the head in Features, two over
 * the brow in Crest, and the tail. The horn is a Spire instead of part of the Crest, so a coat
 * that replaces the forelock leaves it standing. Hooves take the place of the base's paws.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A unicorn foal with a mane of three colours.</summary>
sealed class Nuvaicorn : Species
{
    public override Palette Colours => new(
        (Fur, 0xFFFAFD), (Belly, 0xFFDDEB), (Accent, 0xFFB0D2), (Tips, 0xC4A2FA), (Horn, 0xFFD75E),
        (Mane, 0xFF8CC6), (ManeStreak, 0x7FDCF5), (ManeShadow, 0xB48CFA));

    public override FaceStyle Face =>
        new(Iris: 0xA874F5) { EyeX = .155, EyeY = -.005, MouthY = -.148, Mouth = MouthShape.Smile, Lashes = true };
    public override Vector3 HeadRadii => new(.315f, .28f, .28f);
    public override Vector3 BodyRadii => new(.195f, .215f, .18f);
    public override Vector3 EarJoint => new(.22f, .18f, -.03f);

    public override Model Snout =>
        FacingBall(.135, .095, .105).Mark(new Mark(Oval(.01, .014).At(.045, .022), Accent.Darker(.5)).Fine().Mirror())
            .At(0, -.13, .212).Paint(Belly);

    public override Model Features => Group(
        Lock(ManeShadow, (0, .22, -.14, .085), (.03, .1, -.28, .095), (.1, -.04, -.29, .02)),
        Lock(Mane, (0, .04, -.25, .08), (-.1, -.13, -.25, .09), (-.3, -.21, -.15, .02)).Fine());

    /// <summary>
    /// The horn is tilted by 18 degrees, striped, and tilted back, which leaves it upright with
    /// slanting stripes. The two angles must cancel out, or the horn itself will lean.
    /// </summary>
    public override Model Spire =>
        Tube((0, 0, 0, .056), (0, .25, 0, .011)).Coarse(1.2).Paint(Horn)
            .Fine(horn => horn.Turn(z: 18).Stripes(2, .07, .18, Horn.Lighter(.6)).Turn(z: -18)).Turn(x: 16).At(0, .25, .12);

    public override Model Crest => Group(
        Lock(Mane, (.02, .27, .04, .07), (-.09, .225, .16, .072), (-.2, .13, .2, .015)),
        Lock(ManeStreak, (0, .27, 0, .06), (.1, .235, .13, .055), (.17, .17, .19, .014)).Fine());

    public override Model Arm => base.Arm.Dye(Tips, p => p.Y - p.X * .7f + .185f);
    /// <summary>
    /// The profile gives radius and height, narrowing from .085 to .066. The dye is measured before
    /// the hoof is lowered by .1, so its edge ends up at y -.048 and the sole at about -.1, close
    /// to that of a Paw.
    /// </summary>
    public override Model Foot =>
        Lathe(.02, (.085, 0), (.066, .15), (0, .16)).Coarse(1.3).Below(.14).DyeBelow(.052, Tips).At(0, -.1, .015);

    public override Model Tummy(Model trunk) => trunk.Mark(Oval(.115, .135).At(0, -.025), Belly);

    public override Model Ear(Coat coat) =>
        Puff(Leaf(.135, .23).At(0, -.04), .08).Coarse(.5).Mark(Leaf(.07, .13).At(0, .025), Accent).Turn(y: 10, z: -34);

    /// <summary>
    /// Along x the mane colour gives way to ManeShadow from .2 to .3 and then to ManeStreak from
    /// .28 to .38. The ranges overlap, so the order of the fades matters.
    /// </summary>
    public override Model Tail(Coat coat) =>
        Lock(Mane, (0, 0, 0, .03), (.1, .1, -.12, .075), (.24, .05, -.17, .085), (.3, -.07, -.16, .05), (.39, -.09, -.14, .014))
            .Fade(ManeShadow, .2, .3, Axis.X).Fade(ManeStreak, .28, .38, Axis.X);

    static Model Lock(Paint paint, params (double, double, double, double)[] path) => Tube(path).Coarse(1.9).Paint(paint);
}
