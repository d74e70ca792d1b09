/*
 * Poses the rig for standing, walking, running, flying, rolling and dancing, and holds During,
 * which clips use to time their stages. Gestures such as Stride and Jump lay down the main
 * movement, and the clip adds leans and sways on top. Idle and Walk return the default expression,
 * which PetFace replaces with the pet's mood.
 */
using static Nuva.Engine.Animation.Rhythm;

namespace Nuva.Art;

/// <summary>Each clip poses the rig for a time from 0 to 1, ends as it began, and answers with the face to make.</summary>
static partial class PetClips
{
    public static Expression Idle(Pose pose, float t)
    {
        var breath = Pulse(t, 2);
        pose.Breathe(breath);
        pose.Hips.Turn(z: 1.2f * Sway(t));
        pose.Neck.Turn(-2 * breath, 5 * Sway(t), 3 * Sway(t, 1, .5f));
        pose.Arms(raise: 6 * breath);
        // The right ear alone twitches, for .2 of the clip, which is .72 of its 3.6 seconds.
        pose.Ear(1).Turn(z: -14 * Wobble(During(t, .55f, .75f), 2));
        pose.Tail.Turn(y: 14 * Sway(t, 3));
        pose.Wings(9 * breath);
        return default;
    }

    public static Expression Walk(Pose pose, float t)
    {
        pose.Stride(t, length: .09f, lift: .055f, swing: 34);
        // The hips bob twice a cycle, once for each foot's stride, but turn and tilt only once.
        pose.Hips.Move(y: .025f * Pulse(t + .25f, 2)).Turn(4, 6 * Sway(t), 4 * Sway(t, 1, -.25f));
        pose.Neck.Turn(-3, -4 * Sway(t), -5 * Sway(t, 1, -.15f));
        pose.Tail.Turn(y: 18 * Sway(t));
        pose.Wings(8 * Sway(t, 2));
        return default;
    }

    public static Expression Run(Pose pose, float t)
    {
        var air = Hop(t, 2);
        pose.Stride(t, length: .15f, lift: .08f, swing: 62);
        pose.Base.Move(y: .07f * air).Squash(.06f - .1f * air);
        pose.Hips.Turn(16, 9 * Sway(t), 0);
        // Turns back 13 of the hips' 16 degrees, so the head stays nearly level while the body
        // leans.
        pose.Neck.Turn(-13, -7 * Sway(t), 0);
        pose.Ears(back: 24);
        pose.Tail.Turn(-25, 20 + 12 * Sway(t));
        pose.Wings(16 * Sway(t, 2), fold: 25);
        return new(Eyes.Open, Mouth.Ajar);
    }

    public static Expression Fly(Pose pose, float t)
    {
        var flap = Sway(t, 3);
        pose.Base.Move(y: .14f + .035f * Sway(t, 3, .3f));
        pose.Core.Turn(x: 32, z: 4 * Sway(t));
        pose.Neck.Turn(x: -27);
        pose.Arms(raise: 44 + 30 * flap, forward: -8);
        pose.Wings(-10 + 28 * flap, fold: 8, spread: 1.35f);
        pose.Ears(back: 20);
        pose.Tail.Turn(-30, 20 + 12 * Sway(t));
        for (var side = -1; side <= 1; side += 2)
            pose.Foot(side).Move(z: -.05f).Turn(x: 48 + side * 10 * Sway(t, 2));
        return new(Eyes.Open, Mouth.Ajar);
    }

    /// <param name="direction">1 rolls to the pet's left, -1 to its right.</param>
    public static Expression Roll(Pose pose, float t, int direction)
    {
        // A whole turn ends where it began, so the loop shows no break. Fly then adds its flight
        // pose on top, and only its expression is dropped.
        pose.Core.Turn(z: direction * 360 * Maths.SmoothStep(t)).Scale(1 - .1f * Pulse(t));
        Fly(pose, t);
        return new(Eyes.Squeezed, Mouth.Open);
    }

    public static Expression Dance(Pose pose, float t)
    {
        var (beat, twirl) = (Sway(t, 2), During(t, .75f, 1));
        // The fourth of four hops runs from .75 to 1, just as the twirl does, so the height
        // changes between hops and not during one. Jump's squash follows height * 5: .3 for the
        // low hops, .8 for the last.
        pose.Jump(Maths.Repeat(t * 4, 1), height: twirl > 0 ? .16f : .06f);
        pose.Base.Move(x: .07f * beat).Turn(y: 360 * Maths.SmoothStep(twirl));
        pose.Hips.Turn(y: 12 * beat, z: -11 * beat);
        pose.Neck.Turn(z: 14 * Sway(t, 2, .12f));
        for (var side = -1; side <= 1; side += 2)
        {
            // With beat at 1 the left arm is at 88 degrees and the right at -4, while the left
            // foot lifts and the body shifts right.
            pose.Arm(side, raise: 42 - side * 46 * beat, forward: 15);
            pose.Foot(side).Move(y: .06f * MathF.Max(0, -side * beat)).Turn(x: -35 * MathF.Max(0, -side * beat));
        }
        pose.Tail.Turn(y: 28 * Sway(t, 4));
        pose.Wings(20 * Sway(t, 4));
        PetEmotes.Rise(pose, t * 2, fromY: .75f);
        return new(t is > .5f and < .75f ? Eyes.Winking : Eyes.Joyful, Mouth.Open);
    }

    /// <summary>Runs from 0 to 1 over a stretch of the clip.</summary>
    static float During(float t, float from, float to) => Maths.InverseLerp(from, to, t);
}
