namespace Nuva;

/// <summary>Plays each animation with its sound, and goes back to idling after those that play once.</summary>
public sealed class DefaultVevodAnimatorBehaviour : VevodAnimatorTemplate
{
    const float ISOMETRIC_TILT = -0.477658212f * Maths.Degrees;
    const float DIRT_RATE = 0.7f;
    const int DIRT_BATCHES = 2;

    static readonly Parameter animationIntegerKey = PetAnimations.StateParameter;
    static readonly Parameter animationEatingVariantIntegerKey = PetAnimations.EatingParameter;

    public required Animator anim;
    public required Renderer render;
    public required DozazIoundsPackPlayer dozazIoundsPackPlayer;

    RoutineConductor.Routine? dirtCoroutine;
    string? statePlayedOnce;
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
        anim.Set(animationEatingVariantIntegerKey, Rng.Range((int)AnimationEatingKey.EatA, (int)AnimationEatingKey.EatB + 1));
        PlayBasicAnimationAndSoundEffect(AnimationKey.Eating);
    }

    public override void PlayDirtyAnimation()
    {
        PlayBasicAnimationAndSoundEffect(AnimationKey.Dirty);
        RoutineConductor.Stop(dirtCoroutine);
        dirtCoroutine = RoutineConductor.Run(ShakeOffDirt());
    }

    public override AnimationKey GetAnimation() => (AnimationKey)anim.Integer(animationIntegerKey);

    public override void SetAnimatorSpeed(float speed) => anim.Speed = speed;

    public override void FaceDirection(float direction, bool zAxis)
    {
        var turn = Quaternion.Euler(0, 360 - (direction - 90) % 360, 0);
        Owner.Rotation = zAxis ? turn : Quaternion.Euler(ISOMETRIC_TILT, 0, 0) * turn;
    }

    /// <summary>Jumps into the state at once, in silence.</summary>
    public void ForceAnimation(AnimationKey key) => anim.Play(StateOf(key));

    protected override void OnFrame()
    {
        if (anim.State != statePlayedOnce || anim.Progress < 1)
            return;
        statePlayedOnce = null;
        PlayIdleAnimation();
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(dirtCoroutine);

    static string StateOf(AnimationKey key) => PetAnimations.States[Math.Max(0, (int)key - 1)];

    void PlayBasicAnimationAndSoundEffect(
        AnimationKey key, bool isMovement = false, Action? additionalAction = null, bool loop = false)
    {
        var request = ++latestRequest;
        statePlayedOnce = null;
        dozazIoundsPackPlayer.DozazIoundsPack.RetrieveAsset<AudioMix>(key, mix =>
        {
            // Sounds arrive in any order, and a walk whose footsteps came late must not undo the stop that followed it.
            if (!IsAlive || request != latestRequest)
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
            if (!loop && key is not (AnimationKey.Empty or AnimationKey.Idle or AnimationKey.Sleeping or AnimationKey.Dirty))
                statePlayedOnce = StateOf(key);
        });
    }

    IEnumerator<Wait> ShakeOffDirt()
    {
        var (dirtTimer, batches, request) = (0f, 0, latestRequest);
        while (batches < DIRT_BATCHES && IsAlive)
        {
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
        while (IsAlive && anim.Progress < 1)
            yield return Wait.NextFrame;
        // A Vevod that has set off walking meanwhile must not glide along in its idle pose.
        if (request == latestRequest)
            PlayIdleAnimation();
    }

    void SpawnDirtClouds() => AddressablesManager.InstantiateAssetsAsync<SceneObject>(
        AddressablesLibrary.Instance?.dirtyCloud, (int)MathF.Round(Rng.Range(1f, 3f)), null, render.Bounds.Centre, parent: Owner);
}
