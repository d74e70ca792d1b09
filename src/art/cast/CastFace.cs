/*
 * Draws cheeks, eyes, brows and a mouth around the point between the eyes, with y growing
 * downwards. Face is the way in: it moves the origin to each feature and hands over to Eye, Brow
 * or Mouth, which pick a shape by expression. Only Mouth also looks at the frame, so talking moves
 * nothing else here. Later paint covers earlier paint, so the order of calls is part of the
 * drawing.
 */
using static Nuva.Art.Inking;
using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Art;

/// <summary>The face that the whole cast shares, about 230 wide, around the point between its eyes.</summary>
static class CastFace
{
    /// <summary>
    /// Half the distance between the eyes, which sit at -54 and 54. Smuggler paints its eye patches
    /// at the same 54, so the two must change together.
    /// </summary>
    const int EyeGap = 54;

    static readonly Color Dark = Color.Hex(0x33215A), Throat = Color.Hex(0x7A2850), Tongue = Color.Hex(0xFF7C98);
    static readonly Color Cheek = Color.Hex(0xFF7FB0).WithAlpha(0.75f), Tear = Color.Hex(0xB8F0FF);

    /// <param name="mouth">How far below the eyes the mouth is.</param>
    public static void Face(this Sketch sketch, Acting acting, float mouth = 50)
    {
        var isCross = acting.Expression == Mad;
        sketch.Pair(92, 44, () => sketch.Spot(0, 0, isCross ? 28 : 22, isCross ? 20 : 14, isCross ? Theme.Red : Cheek));
        // The left eye isn't mirrored here, so that its highlights fall on the same side as those
        // of the right eye. Eye gets the side instead, and mirrors just the shapes that need it.
        sketch.At(-EyeGap, 0, () => Eye(sketch, acting, side: -1));
        sketch.At(EyeGap, 0, () => Eye(sketch, acting, side: 1));
        // Mirrored, because Brow draws a right brow. Only the right one is raised, which makes
        // Question and Think lopsided.
        sketch.At(-EyeGap, 0, () => Brow(sketch, acting, isRaised: false), mirrored: true);
        sketch.At(EyeGap, 0, () => Brow(sketch, acting, isRaised: true));
        sketch.At(0, mouth, () => Mouth(sketch, acting));
    }

    static void Eye(Sketch sketch, Acting acting, int side)
    {
        switch (acting.Expression)
        {
            case Happy:
                sketch.Stroke("M-25 10Q0 -30 25 10", 13, Dark);
                break;
            case Cry:
                sketch.At(0, 0, () =>
                {
                    // The tear comes before the lid, so that the lid's ink lies over its top edge.
                    sketch.Fill("M-10 10H22Q34 60 32 96A17 17 0 0 1 -2 96Q0 50 -10 10Z", Tear);
                    sketch.Stroke("M14 40Q19 62 19 84", 6, Color.White);
                    sketch.Stroke("M22 -18L-20 2L24 12", 12, Dark);
                }, mirrored: side < 0);
                break;
            case Surprised:
                WideEye(sketch, 32, 39, 0, 0, pupil: 13);
                break;
            case Think:
                WideEye(sketch, 27, 32, 8, -13, pupil: 18);
                break;
            case Mad:
                // The clip cuts the top of the eye along a slant, from y -26 at the outer side
                // down to -4 near the nose, for a glare.
                sketch.At(0, 0, () => sketch.Within("M-30 -4L30 -26V40H-30Z", () => ShinyEye(sketch)), mirrored: side < 0);
                break;
            case Sad:
                ShinyEye(sketch);
                sketch.Stroke("M-17 27Q0 38 17 27", 9, Tear);
                break;
            default:
                // Question makes the eyes unequal: side -1 gives 0.88 and side 1 gives 1.12.
                sketch.At(0, 0, () => ShinyEye(sketch), scale: acting.Expression == Question ? 1 + 0.12f * side : 1);
                break;
        }
    }

    static void ShinyEye(Sketch sketch)
    {
        sketch.Spot(0, 0, 25, 32, Dark);
        sketch.Spot(0, 17, 15, 10, Color.Hex(0x6A4FB8));
        sketch.Spot(-7, -12, 10, 11, Color.White);
        sketch.Spot(10, 10, 5, 5, Color.White);
    }

    static void WideEye(Sketch sketch, int halfWidth, int halfHeight, int x, int y, int pupil)
    {
        var white = Ellipse(0, 0, halfWidth, halfHeight);
        // The white fill hides the inner half of this line, so about 5.5 of the 11 stays visible.
        sketch.Stroke(white, 11, Dark);
        sketch.Fill(white, Color.White);
        sketch.Spot(x, y, pupil, pupil + 2, Dark);
        sketch.Spot(x - 4, y - 6, 5, 5, Color.White);
    }

    /// <summary>The right brow; the nose is to its left.</summary>
    static void Brow(Sketch sketch, Acting acting, bool isRaised) => sketch.Stroke(acting.Expression switch
    {
        Surprised => "M-16 -62Q2 -76 20 -60",
        Question or Think when isRaised => "M-16 -56Q2 -74 22 -56",
        Question or Think => "M-18 -46L18 -48",
        Sad or Cry => "M-20 -58Q-2 -42 24 -40",
        Mad => "M-30 -12L26 -38",
        _ => "M-12 -52Q2 -60 16 -51",
    }, acting.Expression == Mad ? 13 : 9, Dark);

    static void Mouth(Sketch sketch, Acting acting)
    {
        // The order of the arms matters. Frame 2 wins over every expression, and Surprised and
        // IsGlum must come before the plain frame 1. Null means a closed mouth: (0, Sad) falls
        // through to it, while (0, Happy) is open even at rest.
        var open = (acting.Frame, acting.Expression) switch
        {
            (2, _) => Ellipse(0, 10, 14, 16),
            (0, Surprised) => Ellipse(0, 16, 19, 25),
            (1, Surprised) => Ellipse(0, 18, 26, 30),
            (0, Happy) => "M-36 -8Q0 2 36 -8Q34 44 0 44Q-34 44 -36 -8Z",
            (0, Cry) => "M-34 36Q-34 -10 0 -10Q34 -10 34 36Q0 26 -34 36Z",
            (1, _) when acting.IsGlum => "M-24 26Q-22 -4 0 -4Q22 -4 24 26Q0 20 -24 26Z",
            (1, _) => "M-26 -3Q0 3 26 -3Q24 32 0 32Q-24 32 -26 -3Z",
            _ => null,
        };
        if (open is null)
        {
            sketch.Stroke(ClosedMouth(acting), 9, Dark);
            return;
        }
        sketch.Stroke(open, 11, Dark);
        sketch.Fill(open, Throat);
        // The tongue is cut off at the lips, so only its top shows. In frame 2 the mouth ends at y
        // 26 and the tongue starts at 15, which leaves 11 in sight.
        sketch.Within(open, () => sketch.Spot(0, acting.Frame == 0 ? 38 : 30, 22, 15, Tongue));
    }

    static string ClosedMouth(Acting acting) => acting.Expression switch
    {
        Question => "M-16 12Q2 12 18 0",
        Sad => "M-21 18Q0 -4 21 18",
        Mad => "M-24 14L-12 4L0 14L12 4L24 14",
        Think => "M-4 8Q12 2 26 10",
        _ => "M-26 0Q0 28 26 0",
    };
}
