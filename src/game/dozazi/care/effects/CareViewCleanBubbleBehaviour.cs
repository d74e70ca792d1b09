/*
 * Drives a bubble through two phases with one timer. OnStarted scatters and sizes it, and OnFrame
 * turns it into a sparkle at the first expiry and destroys it at the second.
 */
namespace Nuva;

/// <summary>Lather that the sponge leaves behind. After a moment it pops into a sparkle and is gone.</summary>
public sealed class CareViewCleanBubbleBehaviour : Component
{
    public required UiImage img;
    public required IReadOnlyList<Sprite> sparkleSprite;
    public float spawnRandomDistance = 5, bubbleSizeMin = 0.5f, bubbleSizeMax = 1;
    public float timerBubbleMin = 1, timerBubbleMax = 1.5f, timerSparkleMin = 0.1f, timerSparkleMax = 0.15f;

    bool sparkleMode;
    float timer;

    public bool SparkleMode
    {
        // Setting the mode also restarts the timer, so OnStarted assigns false, already the
        // default, to get the first countdown.
        set
        {
            sparkleMode = value;
            timer = value ? Rng.Range(timerSparkleMin, timerSparkleMax) : Rng.Range(timerBubbleMin, timerBubbleMax);
            if (value)
                img.Sprite = Rng.Pick(sparkleSprite);
        }
    }

    protected override void OnStarted()
    {
        // Moves it up to spawnRandomDistance in a random direction, so bubbles spawned at one
        // point do not stack.
        Owner.LocalPosition += new Vector2(Rng.Range(0, spawnRandomDistance), 0).RotatePoint(Rng.Range(0f, 360)).WithZ();
        // In tenths, since each size is painted once.
        Owner.Size(Owner.Rect.Size * MathF.Round(Rng.Range(bubbleSizeMin, bubbleSizeMax), 1));
        SparkleMode = false;
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer > 0)
            return;

        if (sparkleMode)
            Owner.Destroy();
        else
            SparkleMode = true;
    }
}
