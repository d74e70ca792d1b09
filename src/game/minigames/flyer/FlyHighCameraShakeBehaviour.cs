/*
 * Runs on two countdowns: shakeTotalTimer ends the shake and weakens it on the way, while
 * shakeTimer spaces the jolts 0.01 to 0.05 seconds apart.
 */
namespace Nuva;

/// <summary>Shakes its object ever more gently, puts it back, and removes itself.</summary>
public sealed class FlyHighCameraShakeBehaviour : Component
{
    const float SHAKE_DURATION = 0.6f, SHAKE_DELAY_MIN = 0.01f, SHAKE_DELAY_MAX = 0.05f, SHAKE_SIZE_MIN = 0.3f, SHAKE_SIZE_MAX =
        1;

    Vector3 startPosition;
    float shakeTimer, shakeTotalTimer = SHAKE_DURATION;

    protected override void OnStarted()
    {
        startPosition = Owner.Position;
        Shake();
    }

    protected override void OnFrame()
    {
        if ((shakeTotalTimer -= Clock.Delta) <= 0)
        {
            Owner.Position = startPosition;
            Destroy();
        }
        else if ((shakeTimer -= Clock.Delta) <= 0)
            Shake();
    }

    void Shake()
    {
        var jolt = new Vector3(Rng.Range(SHAKE_SIZE_MIN, SHAKE_SIZE_MAX), Rng.Range(SHAKE_SIZE_MIN, SHAKE_SIZE_MAX), 0);
        // Counted from the start position, so that jolts do not add up. With 0.3 of the 0.6
        // seconds left the factor is 0.5, and each axis moves by 0.15 to 0.5.
        Owner.Position = startPosition + jolt * Maths.Clamp01(shakeTotalTimer / SHAKE_DURATION);
        shakeTimer = Rng.Range(SHAKE_DELAY_MIN, SHAKE_DELAY_MAX);
    }
}
