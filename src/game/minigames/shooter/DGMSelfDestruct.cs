/*
 * Plays out a puff's short life. Each live frame takes the share of life left, scales the drift by
 * it, and the size too unless freezeSize is set, and then runs the timer down.
 */
namespace Nuva;

/// <summary>A puff that drifts against its direction, slows, shrinks and is gone.</summary>
public sealed class DGMSelfDestruct : Component
{
    const float LIFE_TIME = 0.3f;

    /// <summary>In radians.</summary>
    public float direction;

    public float speed = 0.5f;
    public bool freezeSize;

    float deathTimer = LIFE_TIME, size;

    public void SetAngle(float degrees) => direction = degrees * Maths.Radians;

    public void SetCloudPuff() => (speed, freezeSize) = (Rng.Range(3f, 8), true);

    public void SelfDestructTimer()
    {
        if ((deathTimer -= Clock.Delta) <= 0)
            Owner.Destroy();
    }

    /// <summary>
    /// Read only at the start, by when the puff's maker has scaled it.
    /// </summary>
    protected override void OnStarted() => size = Owner.LocalScale.X;

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        // With 0.15 seconds left this is 0.5, so the puff has half its speed and size.
        var left = deathTimer / LIFE_TIME;
        Owner.Position -= (Heading.Of(direction) * speed * left * Clock.Delta).WithZ();
        if (!freezeSize)
            Owner.LocalScale = new(size * left);
        SelfDestructTimer();
    }
}
