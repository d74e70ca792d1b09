/*
 * Models what is worn on the eyes, about a point between them. Spectacles takes a rim drawn round
 * one eye and makes a pair, with a bridge and optional arms, while Patch and StarfishPatch use
 * OverEye directly for a single eye. Strap cuts a ribbon out of the skull's own shape, so that it
 * follows the head, and Cord is its thin, slanting form.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static class Eyewear
{
    const double EyeX = Mannequin.EyeX;

    public static Model Round => Spectacles(Kit.Wire(Circle(.1), .013), Gold);

    public static Model Framed => Spectacles(Kit.Wire(Rectangle(.215, .18, .045), .016), Red);

    public static Model Stars => Spectacles(
        Kit.Wire(Star(.15, inner: .66).At(.008, .005), .016).Fine() + Kit.Wire(Polygon(5, .12), .018).FarOff(), Magenta);

    public static Model Fae => Spectacles(
        Kit.Wire(Blob((-.1, 0), (0, .09), (.15, .11), (.15, .11), (.07, -.08), (-.05, -.08)), .012)
        + Sheet(Leaf(.07, .14)).Fan(2, arc: 50).Turn(z: -55).Paint(Lime).At(.13, .09, 0).Fine(), Purple);

    /// <summary>
    /// No arms, because the strap holds the goggles on.
    /// </summary>
    public static Model Goggles => Strap(Cocoa, 0).Fine() + Spectacles(
        Kit.Wire(Oval(.11, .098), .025) + Panel(Arc(.06, .012, 20, 80)).Paint(White).Fine(), Silver.Darker(.15), hasArms: false);

    /// <summary>
    /// One frame spans both eyes, so Spectacles doesn't fit here. Warp curves it round the face:
    /// .035 forward in the middle, and about .052 back at its ends, where x is .27.
    /// </summary>
    public static Model DivingMask => Group(
        Kit.Wire(Symmetric((0, .1), (.2, .1), (.27, 0), (.2, -.095), (.09, -.085), (0, -.025)), .019).Paint(Teal)
            .Fine(frame => frame.Outline(.5)).Warp(p => p with { Z = p.Z + .035f - p.X * p.X * 1.2f }),
        Tube(.026, (-.2, -.17, 0), (-.37, -.08, -.09), (-.39, .32, -.14)).Paint(Yellow)
            .Fine(pipe => pipe.DyeAbove(.25, Coral)),
        Strap(Teal.Darker(), 0).Fine());

    /// <summary>
    /// Mirror applies to the ear cup alone, so the microphone stays on the side of negative x.
    /// </summary>
    public static Model Headset => Group(
        Tube(.016, (.345, .05, -.22), (.27, .21, -.21), (0, .305, -.2), (-.27, .21, -.21), (-.345, .05, -.22)).Paint(Black),
        Ball(.045, .085, .085).Paint(Teal).At(.345, .01, -.21).Mirror(),
        (Tube(.011, (-.36, -.02, -.18), (-.3, -.11, -.02), (-.16, -.13, .04)) + Ball(.036, .028, .028).At(-.14, -.13, .045))
        .Paint(Black).Fine());

    public static Model StarfishPatch => OverEye(Starfish(Coral).Scale(.27).Turn(z: 12)) + Cord(Teal);

    public static Model Patch(Paint paint) => Cord(paint.Darker(.35)) + OverEye(
        Puff(Symmetric((0, .085), (.09, .06), (.075, -.06), (0, -.095)), .04).Paint(paint)
            .Mark(new Mark(Star(.04), paint.Mix(Gold, .5).Lighter(.5)).Fine()));

    /// <summary>
    /// The first digit has the largest x, because someone who faces the wearer sees positive x on
    /// the left.
    /// </summary>
    public static Model NewYear(Paint paint) =>
        Spectacles(Kit.Wire(Circle(.1), .015), paint, hasArms: false)
        + Group(Sheet(TwoShape).At(1.15, 0, 0), Kit.Wire(Oval(.24, .4), .1).NoOutline().At(.39, 0, 0),
            Sheet(TwoShape).At(-.39, 0, 0), Sheet(FiveShape).At(-1.15, 0, 0))
            .Scale(.16).Paint(paint).At(0, .185, .035).Fine();

    /// <summary>
    /// Tints run from top to bottom, and at least one is needed, since the last one paints the
    /// whole lens. The others are dyed from the lowest up, because DyeAbove also colours everything
    /// higher. With three tints, the second goes on above .015, and then the first covers it above
    /// .045.
    /// </summary>
    public static Model Shades(Paint frame, params Paint[] tints) => Spectacles(
        Puff(Blob((-.115, .075), (-.115, .075), (.125, .085), (.125, .085), (.09, -.07), (-.07, -.075)), .03).Paint(tints[^1])
            .Fine(lens => tints[..^1].Index().Reverse()
                .Aggregate(lens, (dyed, tint) => dyed.DyeAbove(.045 - tint.Index * .03, tint.Item)))
            .Mark(new Mark(Rectangle(.016, .1).Turn(30).At(.04, 0), White).Fine())
        + Rod(.015, (-.115, .078, 0), (.125, .088, 0)).Fine(), frame);

    static Model OverEye(Model thing) => thing.Turn(y: 14).At(EyeX, 0, .008);

    /// <summary>
    /// The group is painted last, which relies on Paint sparing parts that have their own colour,
    /// such as the tinted lenses of Shades.
    /// </summary>
    static Model Spectacles(Model rim, Paint paint, bool hasArms = true) => Group(
        OverEye(rim).At(0, 0, .014).Mirror(), Rod(.011, (-.045, .025, .04), (.045, .025, .04)).Fine(),
        hasArms ? Tube(.01, (.245, .025, -.005), (.32, .03, -.12), (.34, .03, -.3)).NoOutline().Mirror().Fine() : Nothing)
        .Paint(paint).Fine(frames => frames.Outline(.4));

    static Model Cord(Paint paint) => Strap(paint, -24, .011f).Fine();

    /// <summary>A ribbon that lies on the skull, and stops short of the eyes unless it slants past them.</summary>
    static Model Strap(Paint paint, double slant, float halfWidth = .028f)
    {
        var across = Quaternion.Euler(0, 0, (float)slant).Rotate(Vector3.UnitY);
        // A slanting cord is shifted .09 along its normal to pass beside the other eye.
        var level = slant == 0 ? 0 : .09f;
        // Keep retains the points where its value is negative, so -1 keeps everything. The first
        // two cuts leave a band: with level .09 and half-width .011 it runs from .079 to .101. The
        // third takes away the front, beyond z .21, from a level strap. The last move goes from
        // the skull's origin to that of the eyes.
        return Mannequin.SkullOf(Mannequin.HeadRadii).Swell(.018).NoOutline().Paint(paint)
            .Keep(p => Vector3.Dot(p, across) - level - halfWidth).Keep(p => level - halfWidth - Vector3.Dot(p, across))
            .Keep(p => slant == 0 ? p.Z - .21f : -1).Lined(paint).At(0, .015, -.28);
    }
}
