/*
 * Flies a missile in three steps a frame while the minigame is live: gain speed and move on, shake
 * and smoke, then count down its lifetime. OnFixedStep brings the body to the stored position.
 * What it hits is settled by the asteroids and enemy ships, which know it by the name given in
 * OnStarted.
 */
namespace Nuva;

/// <summary>The heroine's missile. It flies ever faster along its own up, trailing smoke.</summary>
public sealed class DGMProjectileBehaviour : Component
{
    public const string MissileName = "Missile";

    public required SpriteRenderer sr;
    public required Template smokeParticle;
    public required float randomShakeDistance, randomShakeDelay, smokeHeightOffset, smokeRandomSizeMin, smokeRandomSizeMax;
    public required Body rb;
    public required float linearSpeed, exponentialSpeed, maxSpeed, lifetime;

    float velocity, randomShakeTimer, deathTimer;
    Vector2 position;

    public void MovementBehaviour()
    {
        // The linear gain comes first, because growth alone would leave a speed of zero at zero.
        // The power makes the growth count by the second: an exponentialSpeed of 2 doubles the
        // speed in one second, whatever the frame rate.
        velocity = Math.Clamp((velocity + linearSpeed * Clock.Delta) * MathF.Pow(exponentialSpeed, Clock.Delta), 0, maxSpeed);
        position += Owner.Up.XY * velocity * Clock.Delta;
    }

    public void AnimationBehaviour()
    {
        if ((randomShakeTimer -= Clock.Delta) > 0)
            return;

        randomShakeTimer = Rng.Range(0, randomShakeDelay);
        var shake = new Vector2(Rng.Range(-randomShakeDistance, randomShakeDistance),
            Rng.Range(-randomShakeDistance, randomShakeDistance));
        // Only the picture is shaken, so the flight stays straight.
        sr.Owner.LocalPosition = shake.WithZ();
        // Puffs drift against their direction, so the missile's own heading, give or take 45
        // degrees, sends them out behind it.
        var puff = new DGMSelfDestruct { direction = (Owner.EulerAngles.Z + 90 + Rng.Range(-45, 45)) * Maths.Radians };
        smokeParticle.Instantiate(MinigameManager.Field, (Owner.Position.XY - Owner.Up.XY * smokeHeightOffset + shake).WithZ(-1))
            .Scaled(Rng.Range(smokeRandomSizeMin, smokeRandomSizeMax)).Add(puff);
    }

    public void SelfDestructTimer()
    {
        if ((deathTimer -= Clock.Delta) <= 0)
            Owner.Destroy();
    }

    protected override void OnStarted() => (deathTimer, position, Owner.Name) = (lifetime, Owner.Position.XY, MissileName);

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        MovementBehaviour();
        AnimationBehaviour();
        SelfDestructTimer();
    }

    protected override void OnFixedStep() => rb.MoveTo(position);
}
