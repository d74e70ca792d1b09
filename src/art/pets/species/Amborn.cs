/*
 * Models the hatchling that Species.Of returns for Kind.Dragon. It fills the Wing and Spire parts
 * that Species leaves empty, and extends the base's tummy instead of replacing it. WingShape gives
 * Wing its outline and Spike gives Crest its spines. Skull markings, arms and feet come from the
 * base unchanged.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A dragon hatchling with wings of amber.</summary>
sealed class Amborn : Species
{
    public override Palette Colours =>
        new((Fur, 0x52C4E8), (Belly, 0xFFF0BF), (Accent, 0xFFB238), (Tips, 0x3596CF), (Horn, 0xFFF0C9));
    public override FaceStyle Face =>
        new(Iris: 0xFFAA2B) { EyeX = .15, EyeY = 0, MouthY = -.132, Mouth = MouthShape.Smile, Teeth = Teeth.Fang };
    public override Vector3 EarJoint => new(.3f, .04f, -.04f);
    public override Vector3 EarTip => new(.15f, .05f, 0);

    public override Model Snout =>
        FacingBall(.145, .088, .1, square: .15).Coarse(1.2)
            .Mark(new Mark(Oval(.011, .015).At(.045, .035), Tips.Darker(.7)).Fine().Mirror())
            .At(0, -.118, .215).Paint(Fur.Lighter(.3));

    /// <summary>
    /// The horn is moved out to x .185 before Mirror, so that its twin stands at -.185; mirrored
    /// first, both would end up on the same side.
    /// </summary>
    public override Model Spire =>
        Tube((0, 0, 0, .052), (.045, .1, -.02, .04), (.035, .2, -.06, .012)).Coarse(1.9).Paint(Horn).At(.185, .2, .02).Mirror();

    /// <summary>
    /// Each spine is raised .265 before it turns, so it swings about the middle of the head: for i
    /// 0 and 1 the turns are 12 and -26 degrees.
    /// </summary>
    public override Model Crest => Repeat(2, i => Spike(.085).Up(.265).Turn(x: 12 - i * 38)).Fine();

    /// <summary>
    /// The strokes use the same coordinates as WingShape and are marked on before the turn and
    /// scale, so they stay in place on the wing. Reshaping the outline means moving them too.
    /// </summary>
    public override Model Wing =>
        Extrude(WingShape, .02, soft: 0).Coarse(.6).Paint(Accent)
            .Mark(new Mark(Stroke(.03, (.01, .02), (.135, .187), (.355, .228)), Tips).Fine(),
                  new Mark(Stroke(.012, (.14, .18), (.33, .035)), Accent.Darker()).Fine(),
                  new Mark(Stroke(.012, (.14, .18), (.21, -.04)), Accent.Darker()).Fine())
            .Turn(y: 18, z: -2).Scale(1.12);

    public override Model Tummy(Model trunk) => base.Tummy(trunk)
        .Mark(new[] { -.09, -.03, .03 }.Select(y => new Mark(Rectangle(.21, .009).At(0, y), Belly.Darker(.3)).Fine()));

    public override Model Ear(Coat coat) =>
        (Puff(Leaf(.085, .22), .04).Turn(z: -52) + Puff(Leaf(.07, .17), .04).Turn(z: -88).Up(-.02))
            .Paint(Accent).Turn(y: 15).At(-.03, -.02, 0).Fine();

    /// <summary>
    /// The heart's place is set by hand just beyond the tube's last point, (.3, .08, -.22), so the
    /// two must move together. It is added after coat.Limb, which receives the tube alone.
    /// </summary>
    public override Model Tail(Coat coat) =>
        coat.Limb(Tube((0, 0, .03, .08), (.08, -.04, -.14, .058), (.22, 0, -.22, .034), (.3, .08, -.22, .02))).Coarse(2.2)
        + Puff(Heart(.07), .045).Coarse(2.5).Paint(Accent).Turn(z: 145).At(.33, .12, -.22).Fine();

    static Figure WingShape => Blob(
        (0, .02), (0, .02), (.13, .2), (.38, .24), (.38, .24), (.345, .13), (.37, .02), (.37, .02), (.27, .02),
        (.22, -.07), (.22, -.07), (.13, -.03), (0, -.07), (0, -.07));

    /// <summary>
    /// For a height of .085 the tube starts .0425 thick in radius and ends at y .072 with radius
    /// .01. Lowering it by .012 sinks its foot into the skull.
    /// </summary>
    static Model Spike(double height) =>
        Tube((0, 0, 0, height * .5), (0, height * .85, -.01, .01)).Coarse(2).Paint(Accent).Up(-.012);
}
