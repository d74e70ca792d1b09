namespace Nuva;

/// <summary>A picture that is thrown, falls, fades and destroys itself. Its speeds are in units a frame.</summary>
public abstract class ThrownReward : Component
{
    public required UiImage img;
    public float alphaDelay = 0.45f, destroyDelay = 0.35f;
    public float speedMin = 10, speedMax = 22;

    /// <summary>The share of its speed that it keeps after a second.</summary>
    public float friction = 0.02f;

    public float gravity = 9, gravityMax = 12;

    Vector2 direction;
    float age, velocity, gravityVelocity;

    protected void Throw(float lowestAim, float tilt)
    {
        velocity = Rng.Range(speedMin, speedMax);
        direction = new(Rng.Range(-1f, 1f), Rng.Range(lowestAim, 1f));
        Owner.Tilt(tilt);
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        img.Alpha = 1 - Maths.InverseLerp(alphaDelay, alphaDelay + destroyDelay, age);
        if (age >= alphaDelay + destroyDelay)
            Owner.Destroy();
        gravityVelocity = MathF.Min(gravityVelocity + gravity * Clock.Delta, gravityMax);
        Owner.LocalPosition += (direction * velocity - new Vector2(0, gravityVelocity)).WithZ();
        velocity *= MathF.Pow(friction, Clock.Delta);
    }
}

/// <summary>A star that flies out in any direction.</summary>
public sealed class RewardStarsPopAnimation : ThrownReward
{
    public static readonly Template Template = new("Pop Star", () =>
        Ui.Icon(Rng.Pick([Sprites.Star, Sprites.StarBlue, Sprites.Twinkle]), 64).At(Anchor.Centre).As(out UiImage image)
            .Add(new RewardStarsPopAnimation { img = image }));

    public float sizeMin = 0.5f, sizeMax = 1.1f;

    protected override void OnStarted()
    {
        Throw(lowestAim: -1, tilt: Rng.Range(0, 360));
        Owner.Scaled(Rng.Range(sizeMin, sizeMax));
    }
}

/// <summary>A lid that is thrown upwards.</summary>
public sealed class OpenRewardAnimation : ThrownReward
{
    public float tiltAngle = 30;

    protected override void OnStarted() => Throw(lowestAim: 0.25f, tilt: Rng.Range(-tiltAngle, tiltAngle));
}
