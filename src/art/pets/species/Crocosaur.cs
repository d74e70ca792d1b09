using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Half crocodile, half dinosaur, and all grin.</summary>
sealed class Crocosaur : Species
{
    public override Palette Colours => new((Fur, 0x7DD156), (Belly, 0xFAF5B8), (Accent, 0xFF9147), (Tips, 0x4CA851));

    public override FaceStyle Face => new(Iris: 0xE8B52E)
    {
        EyeX = .15, EyeY = .045, MouthY = -.145, Mouth = MouthShape.Grin, MouthSize = 1.5, CheekX = .26,
    };

    public override Vector3 HeadRadii => new(.325f, .265f, .275f);
    public override Vector3 BodyRadii => new(.225f, .22f, .205f);

    public override Model Snout => Ball(.215, .105, .19, square: .35).DyeBelow(-.022, Belly).At(0, -.135, .225);

    public override Model Features =>
        Ball(.036, .03, .036).Coarse(1.3).Mark(new Mark(Oval(.014, .016), Tips.Darker(.7), 0, 25)).At(.075, -.045, .345).Mirror()
            .Outline(.6).Fine();

    public override Model Crest => Repeat(4, i => Plate(.125 - i * .008).Up(.245).Turn(x: 14 - i * 36));
    public override Model Back => Plate(.1).Up(.18).Turn(x: -80);
    public override Model Arm => Tube((0, 0, 0, .046), (.07, -.075, .06, .05)).Coarse(1.2);
    public override Model Foot => Paw(Fur, length: .115).Scale(1.1).Up(.01);

    public override Model Marked(Model skull, Coat coat) => coat.Plain
        ? skull.Mark(new[] { (48, 33, .03), (64, 20, .022), (68, 38, .018) }.SelectMany(
            spot => new Mark(Circle(spot.Item3), Tips, spot.Item1, spot.Item2).Fine().Mirror()))
        : skull;

    public override Model Tummy(Model trunk) => trunk.Mark(Oval(.14, .16).At(0, -.025), Belly)
        .Mark(new[] { -.1, -.04, .02 }.Select(y => new Mark(Rectangle(.23, .009).At(0, y), Belly.Darker(.3)).Fine()));

    public override Model Ear(Coat coat) => Nothing;

    public override Model Tail(Coat coat) =>
        Tube((0, .02, .06, .115), (.08, -.04, -.13, .088), (.24, -.05, -.24, .055), (.4, .03, -.25, .018)).Coarse(1.3)
        + Plate(.09).Turn(y: -35).At(.09, .03, -.15) + Plate(.075).Turn(y: -70).At(.22, -.01, -.235)
        + Plate(.055).Turn(y: -90).Turn(z: 25).At(.33, .015, -.255).Fine();

    static Model Plate(double height) =>
        Ball(height * .3, height, height * .6).Taper(.55 / height).Coarse(1.5).Above(-height * .3).Paint(Accent);
}
