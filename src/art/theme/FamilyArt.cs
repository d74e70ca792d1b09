namespace Nuva.Art;

/// <summary>The parcels of the mail, and the trimmings of the daily gift.</summary>
public static class FamilyArt
{
    /// <summary>An open box in two layers, for the gift to stand between.</summary>
    public static readonly VectorSprite BoxBack = VectorSprite.FromFile("svg/rewards/box-back.svg");

    /// <inheritdoc cref="BoxBack"/>
    public static readonly VectorSprite BoxFront = VectorSprite.FromFile("svg/rewards/box-front.svg");

    public static readonly VectorSprite Bunting = VectorSprite.FromFile("svg/rewards/bunting.svg");

    public static readonly ParticleStyle Stars = new()
    {
        Sprites = [Sprites.Star, Sprites.StarBlue, Sprites.Sparkle],
        Flat = true,
        Width = (34, 68),
        Speed = (600, 1400),
        Seconds = (0.9f, 1.5f),
        Spin = (-240, 240),
        Drag = 2.2f,
    };
}
