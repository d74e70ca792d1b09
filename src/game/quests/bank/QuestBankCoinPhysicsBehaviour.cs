namespace Nuva;

/// <summary>A tumbling coin, which rings once on the ground and once against another.</summary>
public sealed class QuestBankCoinPhysicsBehaviour : Component, ICollisionListener
{
    public const string CoinTag = "Vevod", GroundTag = "Player";

    public required Body rb;
    public string coinTag = CoinTag, groundTag = GroundTag;

    /// <summary>Its spawner draws it, together with the others of its kind.</summary>
    public required Model model;

    public float minSize = 1, maxSize = 1.1f, randomSpinForce = 1;
    public SoundClip[] coinCollisionAudioMixes = RewardSounds.CoinClinks, coinGroundCollisionAudioMixes = RewardSounds.CoinDrops;

    bool audioMixDelayed, playedGroundCollisionSfx;

    void ICollisionListener.OnCollided(Collider other)
    {
        if (other.Owner.Tag == groundTag && !playedGroundCollisionSfx)
        {
            playedGroundCollisionSfx = true;
            AudioManager.PlayEffect(coinGroundCollisionAudioMixes.RandomElement());
        }
        else if (other.Owner.Tag == coinTag && !audioMixDelayed)
        {
            audioMixDelayed = true;
            AudioManager.PlayEffect(coinCollisionAudioMixes.RandomElement());
        }
    }

    // It is modelled lying flat, so its thickness is along y.
    protected override void OnCreated() => Owner.LocalScale = new Vector3(1, 0.4f, 1) * Rng.Range(minSize, maxSize);

    protected override void OnStarted() => rb.Spin = new Vector3(Turn(), Turn(), Turn());

    float Turn() => Rng.Range(-randomSpinForce, randomSpinForce);
}

/// <summary>Keeps a coin turning, as an ornament.</summary>
public sealed class QuestBankCoinTurnBehaviour : Component
{
    public float speed = 120;

    float angle;

    protected override void OnEnabled() => angle = Rng.Range(0f, 360f);

    protected override void OnFrame()
    {
        angle = (angle + speed * Clock.Delta) % 360;
        Owner.Turned(y: angle == 0 ? 0.01f : angle);
    }
}
