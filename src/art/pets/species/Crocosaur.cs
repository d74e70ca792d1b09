/*
 * Models a broad-snouted reptile without ears. Plate is the shared building block: it makes the
 * ridge on the head, the one on the trunk and the two on the tail. The snout is a separate part
 * from the bumps in Features, which are placed by hand to sit on top of it, so moving Snout means
 * moving them as well.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Half crocodile, half dinosaur, and all grin.</summary>
sealed class Crocosaur : Species
{
    public override Palette Colours => new((Fur, 0x7DD156), (Belly, 0xFAF5B8), (Accent, 0xFF9147), (Tips, 0x4CA851));

    public override FaceStyle Face => new(Iris: 0xE8B52E)
    {
        EyeX = .15, EyeY = .045, MouthY = -.128, Mouth = MouthShape.Grin, MouthSize = 1.5, CheekX = .26,
    };

    public override Vector3 HeadRadii => new(.325f, .265f, .275f);
    public override Vector3 BodyRadii => new(.225f, .22f, .205f);

    public override Model Snout =>
        Ball(.215, .105, .19, square: .3).Paint(Fur.Lighter(.18)).DyeBelow(-.012, Belly).At(0, -.135, .225).Outline(.9);

    public override Model Features =>
        Ball(.036, .03, .036).Mark(Oval(.014, .016), Tips.Darker(.7), pitch: 25).At(.075, -.045, .345).Mirror()
            .Paint(Fur.Lighter(.18))
            .NoOutline().Fine();

    /// <summary>
    /// For i 0, 1 and 2 the plates shrink from .14 to .128 and .116, while the turns of 10, -32 and
    /// -74 degrees carry them over the crown and down behind.
    /// </summary>
    public override Model Crest => Repeat(3, i => Plate(.14 - i * .012).Up(.245).Turn(x: 10 - i * 42));
    public override Model Back => Plate(.1).Up(.18).Turn(x: -80).Fine();
    public override Model Arm => Limb(.054, .105);
    /// <summary>
    /// Scaling also lowers the paw, whose sole is at -.102; the lift makes up for it, as -.102 *
    /// 1.1 + .01 = -.1022.
    /// </summary>
    public override Model Foot => Paw(Fur, length: .115).Scale(1.1).Up(.01);

    /// <summary>
    /// The spots appear on a plain coat alone. Each tuple holds two angles and a radius, and
    /// mirroring turns the two spots into four.
    /// </summary>
    public override Model Marked(Model skull, Coat coat) => coat.Plain
        ? skull.Mark(new[] { (48, 33, .03), (64, 20, .022) }.SelectMany(
            spot => new Mark(Circle(spot.Item3), Tips, spot.Item1, spot.Item2).Fine().Mirror()))
        : skull;

    public override Model Tummy(Model trunk) => trunk.Mark(Oval(.14, .16).At(0, -.025), Belly)
        .Mark(new[] { -.1, -.04, .02 }.Select(y => new Mark(Rectangle(.23, .009).At(0, y), Belly.Darker(.3)).Fine()));

    public override Model Ear(Coat coat) => Nothing;

    /// <summary>
    /// The plates are positioned by hand along the tube's path and turned to follow its bend, so a
    /// new path needs new plate positions.
    /// </summary>
    public override Model Tail(Coat coat) =>
        Tube((0, .02, .06, .115), (.08, -.04, -.13, .088), (.24, -.05, -.24, .055), (.4, .03, -.25, .018)).Coarse(1.3)
        + (Plate(.095).Turn(y: -45).At(.13, .015, -.18) + Plate(.075).Turn(y: -80).Turn(z: 12).At(.28, -.005, -.25)).Fine();

    /// <summary>
    /// Dividing by height keeps taper times height at .55, so plates of different sizes narrow in
    /// the same proportion.
    /// </summary>
    static Model Plate(double height) =>
        Ball(height * .3, height, height * .6).Taper(.55 / height).Coarse(1.5).GrowingFrom(p => p.Y + (float)height * .1f)
            .Paint(Accent);
}
