/*
 * Makes the seaside coats, each a palette with functions that PetModel applies to a species'
 * skull, trunk, ears and tail. Dyes and marks build up in the order they are chained, so a later
 * one hides what it overlaps, and anything in Fine disappears from far off. Heights are measured
 * from the centre of the skull or trunk, but from the root of a limb. PinkSands, Kelp and
 * WhiteSeaTurtle keep the species' tummy and draw over it; the others turn it off.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static partial class Coats
{
    /// <summary>
    /// Six paints for six wedges, so each is used once in turn, and the last also meets the first.
    /// Keep neighbours different across that join too, or two wedges merge into one.
    /// </summary>
    static Coat BeachBall()
    {
        Paint white = 0xFFFDF7, red = 0xFF6461, blue = 0x4FAEFF, yellow = 0xFFD440;
        return new()
        {
            Palette = new Palette((Mane, red), (ManeStreak, yellow), (ManeShadow, blue))
                .Over(Colours(white, white, yellow, blue)),
            Head = head => head.Wedges(6, white, red, yellow, white, yellow, blue),
            Body = body => body.Wedges(6, yellow, blue, white, red, white, red),
            ShowsTummy = false,
        };
    }

    /// <summary>
    /// The foam is what is left of the Belly dye once Tips covers its far side: .15 - .115 = .035
    /// wide on the head, and .02 + .015 = .035 on the body. Swap the dyes and the foam would cover
    /// the deep water. Both edges of a strip share their wave numbers, which keeps it even. Limb
    /// fades from .2 down to 0, so the deep colour is at the root.
    /// </summary>
    static Coat BlueSeas() => new()
    {
        Palette = Colours(0x7FD8FF, 0xF0FCFF, 0xD9F6FF, 0x2F7FE6),
        Head = head => head.Fine(near => near.Dye(Belly, AboveWave(.115, .03, 4))).Dye(Tips, AboveWave(.15, .03, 4)),
        Body = body => body.Fine(near => near.Dye(Belly, BelowWave(.02, .03, 3))).Dye(Tips, BelowWave(-.015, .03, 3))
            .Mark(new Mark(Oval(.036, .024).At(.01, 0), 0xFFB03D, 0, -24).Fine(),
                  new Mark(Polygon((-.015, 0), (-.055, .025), (-.055, -.025)), 0xFFB03D, 0, -24).Fine()),
        Limb = limb => limb.Fade(Tips, .2, 0),
        ShowsTummy = false,
    };

    /// <summary>
    /// The shell's ribs are raised, leaned and only then lowered by .055, so that they fan out from
    /// one point near its foot at y = -.06. Lean them last and they would swing about the middle of
    /// the trunk instead.
    /// </summary>
    static Coat PinkSands() => new()
    {
        Palette = Colours(0xFFB7C5, 0xFFEFD2, 0xFF8A9E, 0xF5CE96),
        Head = head => head.Dye(Belly, AboveWave(.165, .03, 3)).Fade(Tips, .2, .29)
            .Mark(Star(.078).Rounded(.02).Turn(15), 0xFF7566, 33, 24)
            .Mark(Strewn(Circle(1), 0xFFF8EC, (-30, 17, .013), (-41, 22, .01), (-47, 11, .012), (150, 5, .02), (200, -8, .02))),
        Body = body => body.Fade(Tips, -.05, -.18)
            .Mark(Blob((0, -.06), (0, -.06), (.07, .01), (.04, .055), (0, .065), (-.04, .055), (-.07, .01)), Accent)
            .Mark(new[] { -26, 0, 26 }.Select(
                lean => new Mark(Rectangle(.008, .075).At(0, .065).Turn(lean).At(0, -.055), Belly).Fine())),
        Limb = limb => limb.Fade(Belly, .1, .28),
    };

    /// <summary>
    /// Stripes and gaps are both .05 high: 0 to .05, -.1 to -.05, then all below -.15. Only the
    /// middle stripe lies outside Fine, so it alone is left from far off. The red scarf comes last,
    /// to cover the stripe that its point reaches.
    /// </summary>
    static Coat Sailor()
    {
        Paint navy = 0x3F5FBF, red = 0xFF5D5D;
        return new()
        {
            Palette = new Palette((Mane, navy)).Over(Colours(0xFBFAFF, 0xFFFFFF, red, navy)),
            Head = head => head.DyeAbove(.21, navy).Mark(Anchor(navy, 16).Select(mark => mark.Fine())),
            Body = body => body.Fine(near => near.Band(0, .05, navy).DyeBelow(-.15, navy)).Band(-.1, -.05, navy)
                .Mark(Polygon((-.1, .15), (0, .02), (.1, .15)), red),
            ShowsTummy = false,
        };

        // The pieces are offset within the drawing and share one yaw and pitch, so the anchor
        // moves as a whole. The arc's lowest point, .015 - .04 = -.025, meets the foot of the
        // shank.
        static Mark[] Anchor(Paint paint, double pitch) =>
        [
            new(Rectangle(.015, .085).At(0, .02), paint, 0, pitch), new(Rectangle(.05, .013).At(0, .04), paint, 0, pitch),
            new(Circle(.015).At(0, .07), paint, 0, pitch), new(Arc(.04, .015, 195, 345).At(0, .015), paint, 0, pitch),
        ];
    }

    /// <summary>
    /// On the trunk, the water's edge is at -.02, with the ripples pitched below it and a single
    /// drop above. The inner ripple goes from far off and the outer one stays.
    /// </summary>
    static Coat ClearPuddle() => new()
    {
        Palette = Colours(0xD5F5FF, 0xFFFFFF, 0x9BE0FA, 0x72CBF5),
        Head = head => head.Fade(0x9FE2FB, 0, .3).Mark(Arc(.2, .028, 105, 150).Scale(1.25, 1), 0xFFFFFF)
            .Mark(Strewn(Drop(1), 0x4DB5F0, (0, 21, .034), (30, 31, .022), (52, 14, .02), (160, 10, .04), (205, 25, .03))),
        Body = body => body.DyeBelow(-.02, Tips)
            .Mark(new Mark(Arc(.1, .016, 200, 340).Scale(1, .6), Belly, 0, -16), new Mark(Oval(.045, .015), Belly, 0, -20).Fine())
            .Mark(Strewn(Drop(1), 0x4DB5F0, (0, 6, .022))),
        Limb = limb => limb.Fade(Tips, .05, .3),
        ShowsTummy = false,
    };

    /// <summary>
    /// Fronds are turned over to hang from the crown, but stand upright on the trunk.
    /// </summary>
    static Coat Kelp()
    {
        // Drawn at its real size, .24 from root to tip, so the last number of each triple is a
        // factor near 1: 1.4 makes the one at the back .336 long. The circles, drawn at size 1,
        // take their real size there.
        var frond = Blob((0, -.1), (0, -.1), (.034, -.05), (.012, .01), (.036, .07), (0, .14), (0, .14), (-.006, .08),
            (-.034, .02), (-.014, -.04));
        return new()
        {
            Palette = Colours(0xA9CF6A, 0xF1F2BE, 0xE3C95A, 0x3D9160),
            Head = head => head
                .Mark(Strewn(frond.Turn(180), Tips, (0, 42, 1), (-33, 38, .9), (33, 38, .9), (180, 5, 1.4)))
                .Mark(Strewn(Circle(1), Belly, (17, 27, .014), (-52, 16, .016), (54, 14, .016))),
            Body = body => body.Mark(Strewn(frond, Tips, (-20, -20, .85), (18, -16, 1))),
            Limb = limb => limb.Fade(Tips, .05, .25),
        };
    }

    /// <summary>
    /// The fin is drawn flat, turned edge-on to the front, and raised before it is tilted, so the
    /// tilt swings it about the middle of the head. Its foot, at .22, is below the top of a
    /// standard skull, which hides the join. The three gills are mirrored on to the other cheek.
    /// </summary>
    static Coat Shark() => new()
    {
        Palette = new Palette((Mane, 0x5B7299)).Over(Colours(0x8AA6CC, 0xFFFFFF, 0xD5E3F5, 0x5B7299)),
        Head = head => head.DyeBelow(-.075, Belly)
                .Mark(new[] { 52, 59, 66 }.SelectMany(yaw => new Mark(Leaf(.018, .1).At(0, -.04), Tips.Darker(), yaw, 4)
                    .Fine().Mirror())),
        Crest = Puff(Blob((-.12, 0), (-.12, 0), (-.03, .16), (.12, .24), (.12, .24), (.1, .1), (.14, 0), (.14, 0)), .07)
                .Paint(Tips).Turn(y: 90).Up(.22).Turn(x: -8),
        Body = body => body.Mark(Oval(.15, .2).At(0, -.01), Belly),
        Limb = limb => limb.Fade(Tips, .1, .25),
        ShowsTummy = false,
    };

    /// <summary>
    /// The dye's function is below zero where z is under -.03, which gives the back its shell; the
    /// plates at 143, 180 and 217 degrees sit on it. The darker lines cross the tummy in front, .06
    /// apart.
    /// </summary>
    static Coat WhiteSeaTurtle()
    {
        // A hexagon of radius 1, so that each triple's last number is the plate's real radius.
        var plate = Polygon(6, 1);
        return new()
        {
            Palette = Colours(0xF8FCF4, 0xFFF0C2, 0x9BE3CC, 0x6CCDB2),
            Head = head => head.Mark(Strewn(
                plate, Tips, (0, 30, .062), (26, 31, .05), (-26, 31, .05), (48, 22, .04), (-48, 22, .04),
                (16, 53, .052), (-16, 53, .052), (180, 10, .09))),
            Body = body => body.Dye(Tips, p => p.Z + .03f)
                .Mark(Strewn(plate, Accent.Lighter(), (180, 12, .065), (143, 0, .05), (217, 0, .05)))
                .Mark([.. new[] { -.07, -.01, .05 }.Select(y => new Mark(Rectangle(.19, .01).At(0, y), Belly.Darker(.3)).Fine())])
                .Mark(new Mark(Rectangle(.01, .22).At(0, -.02), Belly.Darker(.3)).Fine()),
            Limb = limb => limb.Fade(Accent, .08, .22),
        };
    }
}
