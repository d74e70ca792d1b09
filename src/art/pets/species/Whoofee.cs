/*
 * Models the puppy, which Species.Of also returns for any kind it does not list. Patches and blaze
 * depend on coat.Plain, while the belly-coloured snout, paws and arm ends do not.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A puppy with a patch over one eye, who is pleased to see everybody.</summary>
sealed class Whoofee : Species
{
    public override Palette Colours => new((Fur, 0xF7CF94), (Belly, 0xFFF9EC), (Accent, 0xFFB0A8), (Tips, 0xB5713F));
    public override FaceStyle Face => new(Iris: 0xB5713F) { EyeX = .145, MouthY = -.122, Pants = true };
    public override Vector3 EarJoint => new(.255f, .19f, 0);
    /// <summary>
    /// The negative y makes EarsHang true. It should follow the shape in Ear, which hangs from
    /// about .045 down to -.325 before it is curled and turned.
    /// </summary>
    public override Vector3 EarTip => new(.13f, -.26f, 0);

    public override Model Snout => FacingBall(.118, .082, .08).At(0, -.108, .232).Paint(Belly);
    public override Model Features => Nose(.042, Ink).At(0, -.066, .303);
    public override Model Crest => (Tuft(.036, .08, .04) + Tuft(.03, .055, -.04).At(-.04, 0, 0)).At(.015, .26, .05).Fine();
    public override Model Arm => base.Arm.Dye(Belly, p => p.Y - p.X * .7f + .16f);
    public override Model Foot => Paw(Belly);

    /// <summary>
    /// The patch at x .155 is not mirrored, so it surrounds one eye only; the blob at 215 degrees
    /// lies round the back of the head.
    /// </summary>
    public override Model Marked(Model skull, Coat coat) => coat.Plain
        ? skull.Mark(Symmetric((0, .24), (.028, .2), (.036, .05), (.08, -.08), (0, -.14)), Belly)
            .Mark(Oval(.098, .112).Turn(-18).At(.155, .005), Tips.Lighter(.25))
            .Mark(new Mark(Blob((-.07, .02), (-.02, .08), (.07, .06), (.09, -.02), (.03, -.07), (-.05, -.05)), Tips.Lighter(.25),
                215, 18).Fine())
        : skull;

    public override Model Ear(Coat coat) =>
        FacingBall(.098, .185, .08).Taper(1.5).Coarse(1.1).Up(-.14).Curl(z: -.5).Turn(y: 28).Turn(z: 25)
            .At(.015, 0, .04).Paint(Tips);

    /// <summary>
    /// The tip is dyed after coat.Limb, so it goes over whatever the coat did. The line at y .16
    /// crosses the last stretch of the path, between .12 and .25.
    /// </summary>
    public override Model Tail(Coat coat) =>
        coat.Limb(Tube((0, 0, 0, .04), (.14, .03, -.11, .056), (.28, .12, -.13, .052), (.33, .25, -.1, .018)))
            .DyeAbove(.16, Belly);
}
