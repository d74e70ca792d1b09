/*
 * Holds the effect templates that care uses, each a builder for a sprite renderer with the
 * behaviour that animates it. The bursts differ only in name, size and sprites.
 */
namespace Nuva.Utils.Addressables;

public sealed partial class AddressablesLibrary
{
    public readonly Template hugHeart = Burst("Hug Heart", 0.2f, Sprites.Heart, Sprites.Heart, Sprites.HeartFull);
    public readonly Template cleanSparkle = Burst("Clean Sparkle", 0.24f, Sprites.Sparkle, Sprites.Twinkle, Sprites.Bubble);
    public readonly Template fedParticle = Burst("Fed Particle", 0.18f, Sprites.Star, Sprites.Sparkle);

    public readonly Template dirtyCloud = new("Dirty Cloud", () => new SceneObject()
        .Add(new SpriteRenderer { Size = new(0.45f) }, out var renderer)
        .Add(new VevodDirtyCloudBehaviour { sr = renderer, effectSprites = CareArt.Dust }));

    public Template HugHeart => hugHeart;
    public Template CleanSparkle => cleanSparkle;
    public Template FedParticle => fedParticle;
    public Template DirtyCloud => dirtyCloud;

    /// <summary>
    /// The size is drawn inside the builder, so each build varies between 0.7 and 1.15 of the given
    /// one: 0.2 becomes 0.14 to 0.23.
    /// </summary>
    static Template Burst(string name, float size, params Sprite[] sprites) => new(name, () => new SceneObject()
        .Add(new SpriteRenderer { Size = new(size * Rng.Range(0.7f, 1.15f)), TestsDepth = false }, out var renderer)
        .Add(new DozazIcreenCleanSparkleBehaviour { sr = renderer, effectSprites = sprites }));
}
