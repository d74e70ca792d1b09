/*
 * Poses the rig for what a pet does: eat in two ways, wash, wave and talk. PetAnimations calls a
 * clip with its time, and the clip sets the parts through Gestures, sends out any signs and
 * returns the face to wear. As the clips loop, their sways and signs run a whole number of times
 * so that the end meets the start.
 */
using static Nuva.Engine.Animation.Rhythm;

namespace Nuva.Art;

static partial class PetClips
{
    /// <summary>Holds its food in both paws and takes quick bites.</summary>
    public static Expression Nibble(Pose pose, float t)
    {
        var (holding, bite) = (Hold(t, .12f), Pulse(t, 5));
        pose.Hips.Turn(x: 4 * holding);
        pose.Neck.Turn(x: (1 + 8 * bite) * holding).Squash(.05f * bite);
        pose.Arms(forward: (92 + 10 * bite) * holding, inward: 52 * holding);
        pose.Ears(droop: 8 * bite);
        pose.Tail.Turn(y: 24 * Sway(t, 4));
        // Three whole rounds of crumbs a clip, so t = 1 wraps to the same place as t = 0. They
        // shrink away as the paws let go.
        PetEmotes.Spill(pose, t * 3, holding);
        return new(Eyes.Joyful, bite > .55f ? Mouth.Content : Mouth.Open);
    }

    /// <summary>Takes it in one mouthful, chews, and pats a round tummy.</summary>
    public static Expression Gulp(Pose pose, float t)
    {
        // The stages overlap, with chew starting at .28 before gape ends at .32, and full at .6
        // before chew ends at .66, so one pose melts into the next.
        var (gape, chew, full) = (Hold(During(t, 0, .32f), .4f), Hold(During(t, .28f, .66f)), Hold(During(t, .6f, 1), .3f));
        pose.Base.Squash(-.08f * gape + .05f * chew);
        pose.Neck.Turn(x: -17 * gape + 5 * chew, z: 8 * full).Squash(chew * (.06f + .06f * Sway(t, 8)));
        pose.Trunk.Scale(1 + .14f * full, 1, 1 + .2f * full);
        pose.Arms(raise: 55 * gape - 8 * full, forward: full * (52 + 14 * Sway(t, 7)), inward: 36 * full);
        pose.Tail.Turn(y: 24 * Sway(t, 4));
        PetEmotes.Spill(pose, t * 3, chew);
        return t < .28f ? new(Eyes.Open, Mouth.Open)
            : t < .64f ? new(Eyes.Closed, Sway(t, 8) > 0 ? Mouth.Content : Mouth.Round)
            : new(Eyes.Joyful, Mouth.Ajar);
    }

    public static Expression Wash(Pose pose, float t)
    {
        var scrubbing = Hold(t, .12f);
        pose.Hips.Turn(y: 12 * Sway(t, 2), z: 6 * Sway(t, 2));
        pose.Neck.Turn(x: 5 * scrubbing, z: -12 * Sway(t, 2, .08f) * scrubbing);
        // The side factor sends one paw forward as the other draws back, while both move inward
        // together.
        for (var side = -1; side <= 1; side += 2)
            pose.Arm(side, forward: (88 + side * 28 * Sway(t, 5)) * scrubbing, inward: (22 + 14 * Sway(t, 5, .25f)) * scrubbing);
        pose.Ears(droop: 14);
        pose.Tail.Turn(y: 22 * Sway(t, 4));
        PetEmotes.Rise(pose, t * 2, fromY: .45f);
        return new(Eyes.Joyful, Mouth.Ajar);
    }

    public static Expression Wave(Pose pose, float t)
    {
        var up = Hold(t, .16f);
        pose.Base.Squash(-.03f * up);
        pose.Hips.Turn(z: -7 * up);
        pose.Neck.Turn(x: -3 * up, z: -10 * up);
        pose.Arm(-1, raise: (82 + 24 * Sway(t, 4)) * up, forward: 18 * up);
        pose.Foot(-1).Move(y: .02f * up).Turn(z: -12 * up);
        pose.Tail.Turn(y: 22 * Sway(t, 3));
        pose.Wings(12 * Sway(t, 3));
        // The wink shuts the eye on side -1, the same side as the waving arm.
        return new(t is > .45f and < .75f ? Eyes.Winking : Eyes.Open, Mouth.Open);
    }

    public static Expression Talk(Pose pose, float t)
    {
        pose.Breathe(Pulse(t, 4));
        pose.Neck.Turn(-4 * Sway(t, 4), 7 * Sway(t), 5 * Sway(t, 2));
        pose.Arm(1, raise: 26 * Pulse(During(t, 0, .55f)), forward: 48 * Pulse(During(t, 0, .55f)));
        pose.Arm(-1, raise: 34 * Pulse(During(t, .4f, 1)), forward: 40 * Pulse(During(t, .4f, 1)));
        pose.Tail.Turn(y: 14 * Sway(t, 2));
        ReadOnlySpan<Mouth> syllables =
            [Mouth.Ajar, Mouth.Open, Mouth.Content, Mouth.Round, Mouth.Open, Mouth.Ajar, Mouth.Content];
        // The seven shapes play twice a clip: t = .3 gives 4.2, so index 4, Open. The remainder
        // also keeps t = 1 in range, since 14 % 7 is 0.
        return new(Eyes.Open, syllables[(int)(t * 2 * syllables.Length) % syllables.Length]);
    }
}
