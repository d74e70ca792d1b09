/*
 * Moves the gift as long as the component lives, with the stage as the multiplier of every speed.
 * RewardMenu adds a new one at each opening, calls NextStage on each tap and reads IsFinished to
 * know when to open the present. The squash and the tilt follow repeating phases from 0 to 1,
 * while the shake jumps to a random offset.
 */
namespace Nuva;

/// <summary>Squashes, rocks and shakes the present, harder at each stage. At the first it is still.</summary>
public sealed class RewardPresentBoxAnimation : Component
{
    const int PRESENT_START_ANIMATION_STAGE = 0, PRESENT_ENDING_ANIMATION_STAGE = 3;
    const float PRESENT_SHAKE = 50, PRESENT_SHAKE_SPD = 2.5f;
    const float PRESENT_STRETCH_SQUASH = 0.11f, PRESENT_STRETCH_SQUASH_SPD = 0.7f;
    const float PRESENT_ROTATE_ANGLE = 30, PRESENT_ROTATE_SPD = 2;

    int animationStage = PRESENT_START_ANIMATION_STAGE;
    Vector3 initLocalPosition, presentShakePositionOffset;
    float presentScaleValue, presentShakeValue, presentRotateValue;

    public bool IsFinished => animationStage >= PRESENT_ENDING_ANIMATION_STAGE;

    public void NextStage()
    {
        animationStage++;
        Device.Haptics.Play(Haptic.Success);
    }

    protected override void OnCreated() => initLocalPosition = Owner.LocalPosition;

    protected override void OnFrame()
    {
        // Zero at the first stage, so no phase advances until the first tap.
        var step = Clock.Delta * animationStage;
        presentScaleValue = (presentScaleValue + step * PRESENT_STRETCH_SQUASH_SPD) % 1;
        presentRotateValue = (presentRotateValue + step * PRESENT_ROTATE_SPD) % 1;
        presentShakeValue += step * PRESENT_SHAKE_SPD;
        // The jumps come 2.5 times a second at stage 1 and 5 times at stage 2, reaching up to 50
        // and then 100 units each way. The offset holds until the next jump.
        if (presentShakeValue > 1)
        {
            presentShakeValue %= 1;
            presentShakePositionOffset = NuvaUtils.RandomVector2(-PRESENT_SHAKE * animationStage, PRESENT_SHAKE * animationStage).WithZ();
            Device.Haptics.Play(Haptic.Selection);
        }

        var stretch = PRESENT_STRETCH_SQUASH * Rhythm.Sway(presentScaleValue);
        // Width and height change in opposite directions: a stretch of 0.1 gives 0.9 by 1.1. The
        // position is set from the resting place each time, so offsets do not add up.
        Owner.Scaled(1 - stretch, 1 + stretch, 1).Tilt(PRESENT_ROTATE_ANGLE * Rhythm.Sway(presentRotateValue))
            .Placed(initLocalPosition + presentShakePositionOffset);
    }

    /// <summary>
    /// Only the position needs restoring, since the next animation reads it as its resting place;
    /// scale and tilt are set anew on each frame.
    /// </summary>
    protected override void OnDestroyed() => Owner.LocalPosition = initLocalPosition;
}
