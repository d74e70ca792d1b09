namespace Nuva.Art;

/// <summary>The rig as an actor thinks of it. Angles are in degrees, and a pair of limbs moves as mirror images.</summary>
static class Gestures
{
    extension(Pose pose)
    {
        public PosedPart Base => pose[PetRig.Base];
        public PosedPart Core => pose[PetRig.Core];
        public PosedPart Hips => pose[PetRig.Hips];
        public PosedPart Neck => pose[PetRig.Neck];
        public PosedPart Trunk => pose[nameof(PetPart.Body)];
        public PosedPart Tail => pose[nameof(PetPart.Tail)];

        /// <param name="side">1 for the right, -1 for the left.</param>
        public PosedPart Foot(int side) => pose[side > 0 ? nameof(PetPart.RightFoot) : nameof(PetPart.LeftFoot)];

        public PosedPart Ear(int side) => pose[side > 0 ? nameof(PetPart.RightEar) : nameof(PetPart.LeftEar)];

        /// <summary>A raised arm slides out and stretches, or it would be lost under so large a head.</summary>
        public void Arm(int side, float raise = 0, float forward = 0, float inward = 0)
        {
            var reach = Maths.Clamp01(MathF.Max(raise, forward) / 90);
            pose[side > 0 ? nameof(PetPart.RightArm) : nameof(PetPart.LeftArm)]
                .Move(side * .05f * Maths.Clamp01(raise / 90), 0, .07f * reach)
                .Turn(-forward, -side * inward, side * raise).Scale(1 + .2f * reach);
        }

        public void Arms(float raise = 0, float forward = 0, float inward = 0)
        {
            pose.Arm(1, raise, forward, inward);
            pose.Arm(-1, raise, forward, inward);
        }

        public void Ears(float droop = 0, float back = 0)
        {
            pose.Ear(1).Turn(x: -back, z: -droop);
            pose.Ear(-1).Turn(x: -back, z: droop);
            var flap = droop > 0 ? -.15f * droop : -2 * droop;
            pose[PetRig.RightFlap].Turn(x: back, z: flap + back);
            pose[PetRig.LeftFlap].Turn(x: back, z: -flap - back);
        }

        public void Wings(float lift, float fold = 0, float spread = 1)
        {
            pose[nameof(PetPart.RightWing)].Turn(y: fold, z: lift).Scale(spread);
            pose[nameof(PetPart.LeftWing)].Turn(y: -fold, z: -lift).Scale(spread);
        }

        public void Breathe(float fullness)
        {
            pose.Trunk.Scale(1 + .035f * fullness, 1 + .015f * fullness, 1 + .045f * fullness);
            pose.Neck.Move(y: .012f * fullness);
        }

        /// <summary>Drops onto its bottom with its feet out in front.</summary>
        public void Sit(float amount)
        {
            pose.Hips.Move(y: -.06f * amount);
            for (var side = -1; side <= 1; side += 2)
                pose.Foot(side).Move(side * .03f * amount, -.035f * amount, .13f * amount).Turn(-62 * amount, side * 16 * amount);
        }

        /// <summary>
        /// One jump over a time from 0 to 1: crouch, spring, hang, and land with a squash. Gives the share of its height
        /// reached.
        /// </summary>
        public float Jump(float t, float height)
        {
            var air = t is > .2f and < .8f ? Rhythm.Hop((t - .2f) / .6f) : 0;
            pose.Base.Move(y: height * air).Squash(JumpSquash[t] * MathF.Min(1, height * 5));
            return air;
        }

        /// <summary>One stride of each foot, with the arms swinging against them.</summary>
        public void Stride(float t, float length, float lift, float swing)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var ahead = side * Rhythm.Sway(t);
                var raised = MathF.Max(0, side * Rhythm.Sway(t, 1, -.25f));
                pose.Foot(side).Move(0, lift * raised + .02f * MathF.Abs(ahead), length * ahead).Turn(x: -ahead * swing * .7f);
                pose.Arm(side, raise: swing * .25f, forward: -ahead * swing);
            }
        }
    }

    static readonly Curve JumpSquash = new((0, 0), (.13f, .17f), (.26f, -.13f), (.5f, 0), (.76f, -.07f), (.86f, .19f), (1, 0));
}
