/*
 * Turns an Expression into a model of just the marks of a face, to lie over a species' head. Draw
 * chooses the surfaces, EyeAt places each eye and MouthMarks picks the mouth, by the measures in
 * the species' FaceStyle. Eyes and mouths are drawn round their own origin, then scaled and moved
 * into place. Later marks in a list cover earlier ones, so their order matters.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Draws expressions as marks that lie just above a species' head.</summary>
sealed class FaceDrawing(Species species)
{
    /// <summary>Clears the markings of any coat.</summary>
    const double Clearance = .003;

    const double Line = .0125;

    static readonly Figure Iris = Blob(
        (-.047, -.012), (-.047, -.012), (-.034, -.048), (0, -.064), (.034, -.048), (.047, -.012), (.047, -.012), (0, -.032));

    static readonly Paint Ink = 0x35204D, White = 0xFFFFFF, Blush = 0xFF8FA8;
    static readonly Paint Throat = 0x7A2850, Tongue = 0xFF8399, Tear = 0x8FDCFF;

    readonly FaceStyle style = species.Face;

    public Model Draw(Expression expression)
    {
        var cheek = new Mark(Oval(.042, .026).Turn(8).At(style.CheekX, style.EyeY - .088), Blush).Fine();
        // A wink shuts just the left eye, which borrows the Joyful arc. The right one keeps
        // Winking, which falls to the last case of EyeMarks and is drawn open.
        var left = expression.Eyes == Eyes.Winking ? Eyes.Joyful : expression.Eyes;
        var eyes = species.Skull.Swell(Clearance).Mark([.. cheek.Mirror(), .. EyeAt(1, expression.Eyes), .. EyeAt(-1, left)]);
        // The mouth goes on the snout where there is one, else on the skull. Scaling comes before
        // the shift, so MouthSize leaves MouthY as it is.
        var mouth = (species.Snout == Nothing ? species.Skull : species.Snout.Bare()).Swell(Clearance).Mark(
            MouthMarks(expression.Mouth)
                .Select(mark => mark with { Figure = mark.Figure.Scale(style.MouthSize).At(0, style.MouthY) }));
        return (eyes + mouth).MarksOnly();
    }

    /// <summary>
    /// The last scale flips x for side -1 once the eye is in place, so one drawing serves both
    /// sides.
    /// </summary>
    IEnumerable<Mark> EyeAt(int side, Eyes eyes) =>
        EyeMarks(eyes, side).Select(mark => mark with
        {
            Figure = mark.Figure.Scale(style.EyeSize * 1.08).At(style.EyeX, style.EyeY).Scale(side, 1),
        });

    // Drawn for the right eye, with +x outwards. The glints are told the side, since both must face the same light.
    IEnumerable<Mark> EyeMarks(Eyes eyes, int side) => eyes switch
    {
        Eyes.Closed => [new(Arc(.055, .017, 205, 335).At(0, .022), Ink)],
        Eyes.Joyful => [new(Arc(.05, .02, 15, 165).At(0, -.022), Ink)],
        Eyes.Squeezed => [new(Stroke(.019, (.04, .036), (-.04, 0)), Ink), new(Stroke(.019, (.04, -.036), (-.04, 0)), Ink)],
        Eyes.Drowsy => Lidded(side, height: .004, slope: -6),
        Eyes.Keen => Lidded(side, height: .048, slope: 14),
        Eyes.Sad =>
        [
            .. Lidded(side, height: .045, slope: -22),
            new Mark(Drop(.019).At(.04, -.098), Tear).Glow(),
        ],
        Eyes.Wide =>
        [
            new(Oval(.072, .085), Ink), new Mark(Oval(.064, .077), White).Glow(), new(Oval(.046, .057), Ink),
            new Mark(Circle(.017).At(side * .013, .02), White).Glow(),
        ],
        _ => [.. Eyeball(side, figure => figure), .. style.Lashes ? Lashes() : []],
    };

    /// <summary>
    /// A glint's x is multiplied by side here and again by the flip in EyeAt, so it keeps its sign:
    /// the large one lies .017 towards +x in either eye, before scaling. The small one needs no
    /// lid, as its top at -.012 + .0095 = -.0025 is under even the drowsy lid at .004.
    /// </summary>
    Mark[] Eyeball(int side, Func<Figure, Figure> lid) =>
    [
        new(lid(Oval(.06, .074)), Ink),
        new Mark(lid(Iris), style.Iris).Glow().Fine(),
        new Mark(lid(Oval(.023, .025).At(side * .017, .028)), White).Glow(),
        new Mark(Circle(.0095).At(side * -.026, -.012), White).Glow().Fine(),
    ];

    /// <summary>
    /// Turning by -slope lays the slanted lid level for Below to cut, and turning back slants the
    /// cut edge. The stroke takes the same height and slope so that it covers that edge.
    /// </summary>
    Mark[] Lidded(int side, double height, double slope) =>
    [
        .. Eyeball(side, figure => figure.Turn(-slope).Below(height).Turn(slope)),
        new Mark(Stroke(.016, (-.056, height), (.062, height)).Turn(slope), Ink).Fine(),
    ];

    static Mark[] Lashes() =>
        [new Mark(Leaf(.02, .055).Turn(-58).At(.035, .04), Ink).Fine(),
            new Mark(Leaf(.018, .048).Turn(-82).At(.046, .016), Ink).Fine()];

    /// <summary>
    /// The order of cases matters: a grin takes Ajar and Open before the general ones, and a beak
    /// can still open or go round but gets no marks for the rest.
    /// </summary>
    IEnumerable<Mark> MouthMarks(Mouth mouth) => mouth switch
    {
        Mouth.Ajar or Mouth.Open when style.Mouth == MouthShape.Grin =>
            [.. Gape(.085, mouth == Mouth.Open ? .056 : .04), .. Lip()],
        Mouth.Ajar => [.. Gape(.034, .042), .. Lip()],
        Mouth.Open => [.. Gape(.048, .068), .. Lip()],
        Mouth.Round => [new(Oval(.022, .027).At(0, -.022), Throat)],
        _ when style.Mouth == MouthShape.Beak => [],
        Mouth.Frown => [new(Arc(.036, Line, 35, 145).At(0, -.048), Ink)],
        Mouth.Wobbly => [new(Stroke(Line * .9, (-.045, -.026), (-.022, -.013), (0, -.026), (.022, -.013), (.045, -.026)), Ink)],
        _ => [.. style.Pants ? [new Mark(Oval(.022, .036).Below(0).At(0, -.012), Tongue)] : ShownTeeth(), .. Lip()],
    };

    static Mark[] Gape(double width, double depth) =>
    [
        new(Oval(width, depth).Below(-.004), Throat),
        new Mark(Oval(width * .6, depth * .27).At(0, -depth * .68), Tongue).Fine(),
    ];

    /// <summary>
    /// Each whiskered curl starts at 180 degrees, where x is .027 - .027 = 0, so the mirrored pair
    /// meets in the middle. Smile and grin both dip to -.012, from .058 - .07 and .288 - .3.
    /// </summary>
    Mark[] Lip() => style.Mouth switch
    {
        MouthShape.Whiskered => new Mark(Arc(.027, Line, 180, 335).At(.027, .014), Ink).Mirror(),
        MouthShape.Smile => [new(Arc(.07, Line, 228, 312).At(0, .058), Ink)],
        MouthShape.Grin =>
        [
            .. new Mark(Polygon((.04, -.008), (.072, -.002), (.06, -.036)), White).Glow().Fine().Mirror(),
            new(Arc(.3, Line * .75, 249, 291).At(0, .288), Ink),
        ],
        _ => [],
    };

    Mark[] ShownTeeth() => style.Teeth switch
    {
        Teeth.Fang => [new Mark(Polygon((.016, -.01), (.044, -.004), (.033, -.038)), White).Glow().Fine()],
        Teeth.Buck =>
        [
            new Mark(Rectangle(.046, .044, .012).At(0, -.024), Ink).Fine(),
            .. new Mark(Rectangle(.015, .03).At(.0095, -.024), White).Glow().Fine().Mirror(),
        ],
        _ => [],
    };
}
