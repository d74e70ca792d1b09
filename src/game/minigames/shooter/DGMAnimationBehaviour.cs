/*
 * Steps a renderer through an array of sprites while the minigame is live, adding up scaled time
 * and showing the next picture when the sum reaches one.
 */
namespace Nuva;

/// <summary>A flipbook.</summary>
public sealed class DGMAnimationBehaviour : Component
{
    /// <summary>Pictures a second.</summary>
    public float animationSpeed = 0.5f;

    public required Sprite[] animationSprites;
    public required SpriteRenderer sr;
    public bool randomSprite, loop = true;

    int animationIndex;
    float animationTimer;

    protected override void OnStarted()
    {
        if (randomSprite)
            Show(Rng.Range(0, animationSprites.Length));
    }

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive || (animationTimer += Clock.Delta * animationSpeed) < 1)
            return;

        // Keeping the remainder holds the pace steady. At a speed of 0.5, a picture lasts two
        // seconds.
        animationTimer %= 1;
        Show(loop ? (animationIndex + 1) % animationSprites.Length : Math.Min(animationIndex + 1, animationSprites.Length - 1));
    }

    void Show(int index) => sr.Sprite = animationSprites[animationIndex = index];
}
