/*
 * Poses the rig for feelings: happy, sad, tired, asleep, dirty and poked. Each clip works out a
 * few amounts from its time, such as a breath or a yawn, and drives body, limbs and face from them
 * so that they keep time together. Clips with stages cut out a stretch with During and ease in and
 * out of it with Hold.
 */
using static Nuva.Engine.Animation.Rhythm;

namespace Nuva.Art;

static partial class PetClips
{
    public static Expression Happy(Pose pose, float t)
    {
        // Two jumps a clip, as t * 2 wraps at 1. The share of height it gives back drives the
        // limbs too: the arms go from 25 degrees on the ground to 85 at the top.
        var air = pose.Jump(Maths.Repeat(t * 2, 1), height: .22f);
        pose.Arms(raise: 25 + 60 * air, forward: 15);
        pose.Neck.Turn(x: -9 * air, z: 9 * Sway(t));
        for (var side = -1; side <= 1; side += 2)
            pose.Foot(side).Turn(x: -25 * air, z: side * 22 * air);
        pose.Tail.Turn(y: 30 * Sway(t, 5));
        pose.Wings(18 * air);
        pose.Ears(droop: -12 * air);
        PetEmotes.Rise(pose, t, fromY: .8f);
        return new(Eyes.Joyful, Mouth.Open);
    }

    public static Expression Sad(Pose pose, float t)
    {
        // Three sobs fall between .3 and .6 of the clip, and the mouth wobbles only while one is
        // under way.
        var sob = Pulse(During(t, .3f, .6f), 3);
        pose.Base.Squash(.05f - .03f * sob);
        pose.Hips.Turn(x: 4);
        pose.Neck.Move(y: -.015f).Turn(9 - 3 * sob, 8 * Sway(t), 4);
        pose.Ears(droop: 42, back: -12);
        pose.Arms(raise: -14, forward: 38, inward: 30);
        pose.Tail.Turn(z: -32);
        pose.Wings(-28);
        return new(Eyes.Sad, sob > 0 ? Mouth.Wobbly : Mouth.Frown);
    }

    public static Expression Tired(Pose pose, float t)
    {
        var (yawn, slump) = (Hold(During(t, .08f, .58f), .35f), Hold(During(t, .55f, 1), .45f));
        pose.Base.Squash(.03f - .11f * yawn + .06f * slump);
        pose.Hips.Turn(x: -5 * yawn + 5 * slump, z: 4 * Sway(t));
        pose.Neck.Turn(x: 4 - 17 * yawn + 7 * slump, z: 8 * slump);
        // At a full yawn this arm stands at 82 - 10 = 72 degrees, while the other comes 108
        // forward and turns inward.
        pose.Arm(1, raise: 82 * yawn - 10);
        pose.Arm(-1, raise: -10, forward: 108 * yawn, inward: 34 * yawn);
        pose.Ears(droop: 28 - 26 * yawn, back: 18 * yawn);
        pose.Tail.Turn(z: -22);
        pose.Wings(-18 + 24 * yawn);
        // The mouth opens once the yawn is past .4, when the head has begun to tip back: 4 - 17 *
        // .4 = -2.8 degrees.
        return yawn > .4f ? new(Eyes.Closed, Mouth.Open) : new(Eyes.Drowsy, Mouth.Round);
    }

    public static Expression Sleep(Pose pose, float t)
    {
        var breath = Pulse(t);
        // Sit lowers the hips and puts the feet out; the turn of the hips below adds a lean to
        // that.
        pose.Sit(1);
        pose.Breathe(1.8f * breath);
        pose.Hips.Turn(z: 5);
        pose.Neck.Move(y: -.025f).Turn(x: 12 - 5 * breath, z: 13);
        pose.Ears(droop: 30 - 6 * breath);
        pose.Arms(raise: -8, forward: 32, inward: 20);
        pose.Tail.Move(y: .03f).Turn(y: -35, z: -18);
        pose.Wings(-22 + 6 * breath, fold: 20);
        PetEmotes.Rise(pose, t, fromY: .82f, oneSide: true);
        return new(Eyes.Closed, breath > .5f ? Mouth.Round : Mouth.Content);
    }

    /// <summary>Looks itself over in dismay, then tries to shake the dirt off.</summary>
    public static Expression Dirty(Pose pose, float t)
    {
        var (look, shaking) = (Hold(During(t, 0, .5f), .3f), During(t, .5f, 1));
        // Hold brings the shake in from nothing and out again, so the head is still where the look
        // ends and where the clip starts over.
        var shake = Sway(shaking, 4) * Hold(shaking);
        pose.Hips.Turn(y: 20 * shake);
        pose.Neck.Turn(14 * look, 20 * Sway(During(t, 0, .5f)) - 34 * shake, 5 * shake);
        pose.Arms(raise: 34, forward: 25 * look);
        pose.Foot(1).Move(0, .04f * look, .05f * look).Turn(x: -35 * look);
        pose.Ears(droop: 26);
        pose.Tail.Turn(y: 30 * shake, z: -14);
        PetEmotes.Rise(pose, t, fromY: .5f);
        return new(shaking > 0 ? Eyes.Squeezed : Eyes.Drowsy, Mouth.Wobbly);
    }

    /// <summary>Starts, and then giggles.</summary>
    public static Expression Poke(Pose pose, float t)
    {
        // The start gives way to the giggle between .38 and .42, and the face changes halfway
        // through, at .4.
        var (start, giggle) = (Hold(During(t, 0, .42f), .3f), Hold(During(t, .38f, 1), .25f));
        pose.Base.Move(0, .09f * Hop(During(t, .08f, .4f)), -.05f * start).Squash(.24f * Wobble(t, 3.5f));
        pose.Hips.Turn(x: -10 * start + 7 * giggle, z: 5 * Sway(t, 5) * giggle);
        pose.Arms(raise: 70 * start - 10 * giggle, forward: 50 * giggle, inward: 40 * giggle);
        pose.Ears(droop: -14 * start);
        pose.Tail.Turn(z: 22 * start);
        pose.Wings(32 * start);
        return t < .4f ? new(Eyes.Wide, Mouth.Round) : new(Eyes.Squeezed, Mouth.Open);
    }
}
