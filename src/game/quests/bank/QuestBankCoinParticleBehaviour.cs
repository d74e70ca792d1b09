/*
 * Moves a single coin of the interface from its burst to the piggy bank. Whoever spawns it sets
 * the bank and the point above it; OnStarted then draws its direction, speed, delay and size at
 * random. OnFrame lets it drift and slow down until the delay is over, then PullTowards draws it
 * first to the point above the bank and then into the bank itself. On arrival it raises
 * OnCollectCoin, has the bank react and destroys itself.
 */
namespace Nuva;

public sealed class AssetReferenceBankCoin(string name, Func<SceneObject> build)
    : ComponentReference<QuestBankCoinParticleBehaviour>(name, build);

/// <summary>A coin that bursts out, hangs in the air, and is drawn up over the piggy bank and down into it.</summary>
/// <remarks>It moves in its parent's units, so its flight is the same in every window.</remarks>
public sealed class QuestBankCoinParticleBehaviour : AsyncBehaviour
{
    public float minSize = 0.85f, maxSize = 1.2f;
    public float physicsDelayMin = 0.6f, physicsDelayMax = 1.2f;
    /// <summary>
    /// Friction is the share of the speed left after one second, so a smaller number brakes harder.
    /// At 0.06, a coin starting at 1700 is down to about 416 after half a second.
    /// </summary>
    public float initSpeedMin = 400, initSpeedMax = 3000, friction = 0.06f;
    public float magnetSpeed = 0.1f, magnetAcceleration = 1.1f, magnetSpeedMax = 3;
    public float minMagnetRandomDistance = 250, maxMagnetRandomDistance = 500;
    public float magnetAboveTargetCollectDistance = 0.15f, magnetCollectDistance = 100;

    QuestBankPiggyBankUIBehaviour? piggyBank;
    SceneObject? aboveTargetTransform;
    bool piggyBankTarget;
    float physicsTimer, moveAngle, velocity, magnetVelocity, magnetProgress, randomMagnetDistance;

    /// <summary>Raised by each coin as it lands.</summary>
    public static event Action? OnCollectCoin;

    /// <summary>The sound of a handful of them setting off: one of each pool.</summary>
    public static void PlayBurst(SoundClip[] coinSpawnAAudioMixes, SoundClip[] coinSpawnBAudioMixes)
    {
        AudioManager.PlayEffect(coinSpawnAAudioMixes.RandomElement());
        AudioManager.PlayEffect(coinSpawnBAudioMixes.RandomElement());
    }

    public void SetPiggyBankTarget(QuestBankPiggyBankUIBehaviour bank) => piggyBank = bank;

    public void SetAbovePiggyBankTarget(SceneObject aboveBank) => aboveTargetTransform = aboveBank;

    /// <summary>
    /// The event is static, so a listener has to unsubscribe, or it is kept alive and called for
    /// later coins.
    /// </summary>
    public void CollectCoinBehaviour()
    {
        OnCollectCoin?.Invoke();
        piggyBank?.CollectCoinAnimation();
        Owner.Destroy();
    }

    protected override void OnStarted()
    {
        moveAngle = Rng.Range(0, MathF.Tau);
        velocity = Rng.Range(initSpeedMin, initSpeedMax);
        physicsTimer = Rng.Range(physicsDelayMin, physicsDelayMax);
        randomMagnetDistance = Rng.Range(minMagnetRandomDistance, maxMagnetRandomDistance);
        Owner.Scaled(Rng.Range(minSize, maxSize)).Tilt(Rng.Range(0f, 360f));
    }

    protected override void OnFrame()
    {
        // Both targets should be set before this timer runs out, as a coin without one just stays
        // where it is.
        if ((physicsTimer -= Clock.Delta) > 0)
        {
            // Raising to the power of the frame time makes the braking the same at any frame rate.
            velocity *= MathF.Pow(friction, Clock.Delta);
            var (sin, cos) = MathF.SinCos(moveAngle);
            Owner.LocalPosition -= (Clock.Delta * velocity * new Vector2(cos, sin)).WithZ();
        }
        else if ((piggyBankTarget ? piggyBank?.Owner : aboveTargetTransform) is { } target && Owner.Parent is { } space)
        {
            // The target may have another parent, so its position is brought into the units the
            // coin moves in.
            PullTowards(space.PointToLocal(target.Position).XY);
        }
    }

    void PullTowards(Vector2 target)
    {
        magnetVelocity += magnetSpeed * Clock.Delta;
        magnetVelocity = Math.Clamp(magnetVelocity * MathF.Pow(magnetAcceleration, Clock.Delta), 0, magnetSpeedMax);
        magnetProgress += magnetVelocity;
        // Starts from where the coin is now, so the progress is the share of the remaining way
        // covered in this step.
        var place = Maths.Lerp(Owner.LocalPosition.XY, target, magnetProgress);
        Owner.LocalPosition = place.WithZ(Owner.LocalPosition.Z);

        // The random part makes coins turn down at different places: with a range of 60 to 200,
        // between 60.15 and 200.15 from the upper point.
        var reach = piggyBankTarget ? magnetCollectDistance : magnetAboveTargetCollectDistance + randomMagnetDistance;
        if (Vector2.Distance(place, target) >= reach)
            return;
        // At the upper point the progress returns to zero and a quarter of the pull remains, so
        // the coin does not leap straight into the bank.
        if (piggyBankTarget)
            CollectCoinBehaviour();
        else
            (piggyBankTarget, magnetVelocity, magnetProgress) = (true, magnetVelocity * 0.25f, 0);
    }
}
