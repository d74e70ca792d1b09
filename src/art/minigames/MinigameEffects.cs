/*
 * Makes the short-lived bursts and the glow used in the minigames. Confetti is one shared style,
 * whereas the methods build a new style or scene object for each call, coloured by the caller. Pop
 * joins two parts that run side by side, an animated ring and a puff of sparks, and both last a
 * quarter of a second.
 */
namespace Nuva.Art;

public static class MinigameEffects
{
    /// <summary>In interface units.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Sprites = [Sprites.Star, Sprites.StarBlue, Sprites.Heart],
        Flat = true,
        Width = (28, 56),
        Speed = (400, 1000),
        Seconds = (1, 1.7f),
        Spin = (-240, 240),
        Gravity = new(0, -600, 0),
        Drag = 1.4f,
    };

    public static ParticleStyle Splash(Color color) => new()
    {
        Sprites = [Shapes.Disc],
        Colors = [color, color.Lighter(0.35f)],
        Flat = true,
        Spread = 65,
        Width = (0.14f, 0.3f),
        Speed = (2.5f, 5),
        Seconds = (0.3f, 0.5f),
        Gravity = new(0, -16, 0),
        Most = 8,
    };

    /// <summary>A ring and a handful of sparks, over in a quarter of a second.</summary>
    public static SceneObject Pop(Color color, Sprite spark, float size = 1)
    {
        // Starts with no size, so no full ring shows before the animation first sets it.
        var ring = new SpriteRenderer { Sprite = Shapes.Ripple, Size = default(Vector2) };
        var sparks = new ParticleStyle
        {
            Sprites = [spark],
            Flat = true,
            Width = (0.3f * size, 0.5f * size),
            Speed = (4 * size, 7 * size),
            Seconds = (0.25f, 0.25f),
            Spin = (-400, 400),
            Most = 8,
        };
        // Widens the ring to 2.6 times size while it fades to nothing. The lambda holds on to this
        // very ring, so the same one must go into the scene object.
        var spread = Motion.Once(0.25f, t =>
            (ring.Size, ring.Color) = (new(2.6f * size * Ease.Out(t)), color.WithAlpha(1 - Ease.In(t))));
        return new SceneObject("Pop").Add(ring).Add(new Animator { Graph = AnimationGraph.Of(spread) })
            .With(ParticleEmitter.Puff(sparks, 8));
    }

    /// <summary>The light behind something that is worth going after.</summary>
    public static SceneObject Halo(Color color) => new SceneObject("Halo").Add(new SpriteRenderer
    {
        Sprite = Shapes.Glow,
        Color = color.Lighter(0.5f),
        Size = new(2.4f),
        FacesCamera = true,
    });
}
