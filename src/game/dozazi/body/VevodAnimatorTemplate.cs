/*
 * Separates code that wants a body to move from the component that moves it: callers ask for a
 * motion by method, and a subclass decides how to show it. VevodTemplate puts one such component
 * on each body it builds, and VevodGameObject hands it out as AnimatorBehaviour. No state is kept
 * here, so the current animation and its speed are the subclass's to track.
 */
namespace Nuva;

/// <summary>How everything else tells a Vevod's body what to do.</summary>
public abstract class VevodAnimatorTemplate : Component
{
    public enum AnimationKey
    {
        /// <summary>
        /// Values follow this order from Empty at 0, the enum's default, so a name inserted midway
        /// renumbers those after it.
        /// </summary>
        Empty, Idle, Walk, Run, Happy, Sleeping, Eating, Sad, Dirty, Tired, Flying, BarrelRollLeft, BarrelRollRight,
        Wash, Wave, Poke, Dance, Talk,
    }

    public enum AnimationEatingKey { EatA, EatB }

    public abstract void PlayIdleAnimation();
    public abstract void PlayIdleRandomStateAnimation();
    public abstract void PlayWalkAnimation();
    public abstract void PlayRunAnimation();
    public abstract void PlayHappyAnimation();
    public abstract void PlaySleepingAnimation();
    public abstract void PlayEatingAnimation();
    public abstract void PlaySadAnimation(bool loop);
    public abstract void PlayDirtyAnimation();
    public abstract void PlayTiredAnimation();
    public abstract void PlayFlyingAnimation();
    public abstract void PlayBarrelRollLeftAnimation();
    public abstract void PlayBarrelRollRightAnimation();
    public abstract void PlayWashAnimation();
    public abstract void PlayWaveAnimation();
    public abstract void PlayPokeAnimation();
    public abstract void PlayDanceAnimation();
    public abstract void PlayTalkAnimation();
    public abstract AnimationKey GetAnimation();
    public abstract void SetAnimatorSpeed(float speed);

    /// <summary>
    /// Turns towards a direction in degrees, anticlockwise from +x; on the x-z plane if <paramref name="zAxis"/>.
    /// </summary>
    public abstract void FaceDirection(float direction, bool zAxis);
}
