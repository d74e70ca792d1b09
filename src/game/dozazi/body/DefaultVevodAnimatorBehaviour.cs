namespace Nuva;

/// <summary>Plays each animation with its sound, and goes back to idling after those that play once.</summary>
public sealed class DefaultVevodAnimatorBehaviour : VevodAnimatorTemplate
{
    const float ISOMETRIC_TILT = -0.477658212f * Maths.Degrees;
    const float DIRT_RATE = 0.7f;
    const int DIRT_BATCHES = 2;

    public required Animator anim;
    public required Renderer render;
    public required DozazIoundsPackPlayer dozazIoundsPackPlayer;

    static readonly int animationIntegerKey = Animator.Hash(PetAnimations.StateParameter);
    static readonly int animationEatingVariantIntegerKey = Animator.Hash(PetAnimations.EatingParameter);

    float dirtTimer;
    RoutineConductor.Routine? dirtCoroutine;
    int latestRequest;

    public override void PlayIdleAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Idle);
    public override void PlayWalkAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Walk, isMovement: true);
    public override void PlayRunAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Run, isMovement: true);
    public override void PlayHappyAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Happy);
    public override void PlaySleepingAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Sleeping);
    public override void PlaySadAnimation(bool loop) => PlayBasicAnimationAndSoundEffect(AnimationKey.Sad, loop: loop);
    public override void PlayTiredAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Tired);
    public override void PlayFlyingAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Flying, loop: true);
    public override void PlayBarrelRollLeftAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.BarrelRollLeft);
    public override void PlayBarrelRollRightAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.BarrelRollRight);
    public override void PlayWashAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Wash);
    public override void PlayWaveAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Wave);
    public override void PlayPokeAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Poke);
    public override void PlayDanceAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Dance);
    public override void PlayTalkAnimation() => PlayBasicAnimationAndSoundEffect(AnimationKey.Talk);

    public override void PlayIdleRandomStateAnimation() => PlayBasicAnimationAndSoundEffect(
        AnimationKey.Idle, additionalAction: () => anim.Play(StateOf(AnimationKey.Idle), Rng.Range(0f, 1f)));

    public override void PlayEatingAnimation()
    {
        if (!anim.Exists())
            return;
        anim.Set(animationEatingVariantIntegerKey, Rng.Range((int)AnimationEatingKey.EatA, (int)AnimationEatingKey.EatB + 1));
        PlayBasicAnimationAndSoundEffect(AnimationKey.Eating);
    }

    /// <summary>Each call shakes off dirt of its own: a second does not cut the first short.</summary>
    public override void PlayDirtyAnimation()
    {
        if (!anim.Exists())
            return;
        PlayBasicAnimationAndSoundEffect(AnimationKey.Dirty);
        dirtCoroutine = RoutineConductor.Run(ShakeOffDirt());
    }

    public override AnimationKey GetAnimation() => (AnimationKey)anim.Integer(animationIntegerKey);

    public override void SetAnimatorSpeed(float speed)
    {
        if (anim.Exists())
            anim.Speed = speed;
    }

    public override void FaceDirection(float direction, bool zAxis)
    {
        // The remainder keeps the sign of the direction, so 0 comes out as 450, the same way round as 90.
        var yaw = 360 - (direction - 90) % 360;
        Owner.EulerAngles = zAxis ? new(0, yaw, 0)
                                  : (Quaternion.Euler(ISOMETRIC_TILT, 0, 0) * Quaternion.Euler(0, yaw, 0)).EulerAngles;
    }

    /// <summary>Jumps into the state at once, in silence, leaving the parameters as they are.</summary>
    public void ForceAnimation(AnimationKey key) => anim.Play(StateOf(key));

    protected override void OnDestroyed() => RoutineConductor.Stop(dirtCoroutine);

    static string StateOf(AnimationKey key) => PetAnimations.States[Math.Max(0, (int)key - 1)];

    void PlayBasicAnimationAndSoundEffect(
        AnimationKey key, bool isMovement = false, Action? additionalAction = null, bool loop = false)
    {
        if (!anim.Exists())
            return;
        // Sounds load at their own pace, so a call whose sound comes after a later call's has been overtaken:
        // it is dropped, or a Vevod that stopped before its footsteps loaded would walk on the spot.
        var request = ++latestRequest;
        dozazIoundsPackPlayer.DozazIoundsPack.RetrieveAsset<AudioMix>(key, mix =>
        {
            if (!anim.Exists() || request != latestRequest)
                return;
            SetAnimatorSpeed(1);
            anim.Set(animationIntegerKey, (int)key);
            additionalAction?.Invoke();
            if (isMovement)
            {
                dozazIoundsPackPlayer.PlayMovementSoundEffect(mix);
                return;
            }
            dozazIoundsPackPlayer.PlayBehaviourSoundEffect(mix);
            if (loop || key is AnimationKey.Empty or AnimationKey.Idle or AnimationKey.Sleeping or AnimationKey.Dirty)
                return;
            // Back to idling once the state has played through, unless another call has come in meanwhile:
            // a one-shot sadness must not end the looping sadness asked for after it.
            var state = StateOf(key);
            RoutineConductor.RunOnConditional(
                () => !anim.Exists() || request != latestRequest || (anim.State == state && anim.Progress >= 1),
                () =>
                {
                    if (request == latestRequest)
                        PlayIdleAnimation();
                });
        });
    }

    IEnumerator<Wait> ShakeOffDirt()
    {
        dirtTimer = 0;
        var batches = 0;
        while (batches < DIRT_BATCHES)
        {
            if (!anim.Exists())
                yield break;
            dirtTimer += DIRT_RATE * Clock.Delta;
            if (dirtTimer >= 1)
            {
                SpawnDirtClouds();
                batches++;
            }
            dirtTimer %= 1;
            yield return Wait.NextFrame;
        }
        SetAnimatorSpeed(1);
        while (anim.Exists() && anim.Progress < 1)
            yield return Wait.NextFrame;
        PlayIdleAnimation();
    }

    void SpawnDirtClouds()
    {
        var count = (int)MathF.Round(Rng.Range(1f, 3f));
        if (render.Exists())
            AddressablesManager.InstantiateAssetsAsync<SceneObject>(
                AddressablesLibrary.Instance?.dirtyCloud, count, null, render.Bounds.Centre, Quaternion.Identity, Owner);
    }
}
