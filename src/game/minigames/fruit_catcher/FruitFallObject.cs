/*
 * Moves an object down at a steady speed while its model spins, until it touches the player, lands
 * or outlives its time. Triggers and collisions both lead to the ground check in OnCollided. The
 * two subclasses report a catch or a hit to the player, then call the base method, which destroys
 * the object.
 */
namespace Nuva;

/// <summary>Something that tumbles from the trees until it is caught or lands.</summary>
public class FruitFallObject : Component, ITriggerListener, ICollisionListener
{
    public const string GroundName = "Plane";
    const float Lifetime = 20, SpinSpeed = 100;

    public required float fallSpeed;
    public required SceneObject modelTransform;

    /// <summary>What it leaves on the ground.</summary>
    public required ParticleStyle splash;

    bool rotateRight;

    public SceneObject ModelTransform => modelTransform;

    /// <summary>
    /// Changes the speed in place, so repeated calls compound: 3 times 1.5 twice gives 6.75. The
    /// spawner calls it once, on the new instance.
    /// </summary>
    public void MultiplyFallSpeed(float multiplier) => fallSpeed *= multiplier;

    public virtual void OnTouchPlayer(FruitFallPlayerController player) => Owner.Destroy();

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.TryGet<FruitFallPlayerController>(out var player))
            OnTouchPlayer(player);
        else
            OnCollided(other);
    }

    public void OnCollided(Collider other)
    {
        // The ground is known by its name alone, so the scene must build it with GroundName. Other
        // objects, such as a neighbouring fruit, are passed by.
        if (other.Owner.Name != GroundName)
            return;

        // The puff is added to the parent because it has to outlast this object, whose local
        // position is in the parent's space.
        Owner.Parent?.With(ParticleEmitter.Puff(splash, 7, Owner.LocalPosition));
        AudioManager.PlayEffect(MinigameSounds.Splat, 0.25f);
        Owner.Destroy();
    }

    protected override void OnCreated() => Owner.Add(new Fleeting(Lifetime));

    protected override void OnStarted()
    {
        rotateRight = Rng.Value <= 0.5f;
        modelTransform.LocalRotation = Quaternion.Euler(0, 0, Rng.Range(0f, 360));
    }

    protected override void OnFixedStep()
    {
        Fall();
        modelTransform.LocalRotation *= Quaternion.Euler(0, 0, (rotateRight ? -SpinSpeed : SpinSpeed) * Clock.FixedDelta);
    }

    void Fall() => Owner.LocalPosition -= Vector3.Up * fallSpeed * Clock.FixedDelta;
}

public sealed class FruitFallGoodObject : FruitFallObject
{
    public int points, health;

    public override void OnTouchPlayer(FruitFallPlayerController player)
    {
        player.OnCollect(points, health);
        base.OnTouchPlayer(player);
    }
}

public sealed class FruitFallBadObject : FruitFallObject
{
    public override void OnTouchPlayer(FruitFallPlayerController player)
    {
        // Leaving before the base call lets the object fall on past a blinking player instead of
        // vanishing.
        if (player.IsInvincible)
            return;

        player.OnHit();
        base.OnTouchPlayer(player);
    }
}
