namespace Nuva;

/// <summary>A sprite that flies out from a Vevod, slows, fades and removes itself.</summary>
public abstract class VevodVFXBehaviour : Component
{
    public required IReadOnlyList<Sprite> effectSprites;
    public required SpriteRenderer sr;

    /// <summary>Seconds until it begins to fade, and seconds that the fading takes.</summary>
    public float alphaDelay = 0.7f, destroyDelay = 0.5f;

    /// <summary>Units a frame.</summary>
    public float speedMin = 0.03f, speedMax = 0.05f;

    /// <summary>The share of its speed that is left after a second.</summary>
    public float friction = 0.04f;

    bool destroy;
    float destroyTimer, velocity;
    Vector3 direction;

    protected abstract Sprite SpriteValue { get; }

    protected virtual void Init()
    {
        sr.Sprite = SpriteValue;
        (destroy, destroyTimer) = (false, alphaDelay);
        (velocity, direction) = (Rng.Range(speedMin, speedMax), NuvaUtils.RandomVector3(-1, 1));
    }

    protected virtual void SpriteAdjustment() { }

    protected override void OnStarted() => Init();

    protected override void OnFrame()
    {
        destroyTimer -= Clock.Delta;
        if (destroyTimer <= 0 && destroy)
        {
            Owner.Destroy();
            return;
        }

        if (destroyTimer <= 0)
            (destroy, destroyTimer) = (true, destroyDelay);
        SpriteAdjustment();
        if (destroy)
            sr.Color = sr.Color.WithAlpha(destroyTimer / destroyDelay);

        Owner.Position += direction * velocity;
        velocity *= MathF.Pow(friction, Clock.Delta);
        if (GameManager.MainCamera is { } camera)
            Owner.LookAt(camera.Owner.Position);
    }
}

/// <summary>Shows one of its sprites, by chance.</summary>
public sealed class DozazIcreenCleanSparkleBehaviour : VevodVFXBehaviour
{
    protected override Sprite SpriteValue => Rng.Pick(effectSprites);
}
