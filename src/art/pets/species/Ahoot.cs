/*
 * Overrides the parts that Species declares to make an owlet: colours, face, proportions and a
 * model for each body part. Members are expression bodies, so each read builds a fresh value, and
 * the one thing kept is the beak paint. WingShape supplies the outline for Arm, and Feather
 * supplies both plumes of Ear. Snout, Spire, Wing and Back stay empty as in the base.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A plump, wide-eyed owlet. Its arms are its wings.</summary>
sealed class Ahoot : Species
{
    /// <summary>
    /// Colours both the beak in Features and the feet, so a change here keeps the two matched.
    /// </summary>
    static readonly Paint Beak = 0xFFB636;

    public override Palette Colours => new((Fur, 0xB9805E), (Belly, 0xFFF1D6), (Accent, 0xF2BE84), (Tips, 0x855548));
    public override FaceStyle Face =>
        new(Iris: 0xFFB52E) { EyeX = .135, EyeY = -.005, EyeSize = 1.22, MouthY = -.1, Mouth = MouthShape.Beak };
    public override Vector3 HeadRadii => new(.345f, .275f, .285f);
    /// <summary>
    /// Also moves the joints that Species derives: the shoulder goes to x .255 - .04 = .215 and the
    /// tail joint to z .045 - .225 = -.18.
    /// </summary>
    public override Vector3 BodyRadii => new(.255f, .235f, .225f);
    public override Vector3 EarJoint => new(.22f, .19f, .03f);

    public override Model Features =>
        Tube((0, 0, 0, .038), (0, -.015, .035, .028), (0, -.055, .05, .007)).Paint(Beak).Outline(.6).At(0, -.062, .275);

    public override Model Crest => (Tuft(.03, .09, .03) + Tuft(.026, .06, -.04).At(-.035, 0, 0)).At(.01, .26, .03).Fine();

    /// <summary>
    /// The dye line is set before the turns, so it is measured on the upright wing. The outline
    /// runs from y .05 down to -.27, so -.165 marks off about its lowest third.
    /// </summary>
    public override Model Arm =>
        Puff(WingShape, .08).Coarse(.6).Paint(Tips).Fine(wing => wing.DyeBelow(-.165, Accent))
            .Turn(y: 40).Turn(z: 28).At(.01, .01, 0);

    public override Model Foot => Paw(Beak).Scale(.92, .7, 1).At(0, -.028, .03);

    public override Model Marked(Model skull, Coat coat) => skull.Mark(
        Blob((0, .065), (0, .065), (.13, .145), (.26, .07), (.275, -.07), (.16, -.175), (0, -.19), (-.16, -.175), (-.275, -.07),
            (-.26, .07), (-.13, .145)), Belly);

    /// <summary>
    /// Replaces the base oval with a larger one, then lays chevrons over it in two staggered rows:
    /// three at y .02, and two at y -.05 near the gaps.
    /// </summary>
    public override Model Tummy(Model trunk) => trunk.Mark(Oval(.17, .165).At(0, -.03), Belly).Mark(
        new[] { (-.075, .02), (0, .02), (.075, .02), (-.04, -.05), (.04, -.05) }.Select(at => new Mark(
            Polygon((-.026, .012), (0, -.002), (.026, .012), (0, -.024)).At(at.Item1, at.Item2), Accent).Fine()));

    public override Model Ear(Coat coat) =>
        (Feather(.25) + Feather(.18).Turn(z: -36).Fine()).Turn(z: -24).Paint(Tips);

    public override Model Tail(Coat coat) =>
        Ball(.05, .11, .022).Coarse(1.6).Fan(3, .08, arc: 66).Paint(Tips).Turn(x: -68).At(0, -.02, .02).Fine();

    /// <summary>
    /// The points listed twice are the three feather tips and the two notches between them.
    /// </summary>
    static Figure WingShape => Blob(
        (0, .05), (.085, -.02), (.115, -.16), (.075, -.27), (.075, -.27), (.035, -.215), (.035, -.215), (-.005, -.25),
        (-.005, -.25), (-.035, -.18), (-.035, -.18), (-.07, -.19), (-.07, -.19), (-.07, -.04));

    static Model Feather(double length) => Puff(Leaf(length * .5, length), .07).Coarse(.5).Curl(x: 1).Up(-.04);
}
