namespace Nuva.Art;

/// <summary>Flat drawings of Dozazi for the title, the comics and friendly notices. Each stands on its bottom edge.</summary>
public static class Mascots
{
    public static readonly VectorSprite Fox = Mascot("fox");
    public static readonly VectorSprite FoxCheering = Mascot("fox-cheering");
    public static readonly VectorSprite FoxSad = Mascot("fox-sad");
    public static readonly VectorSprite Bunny = Mascot("bunny");
    public static readonly VectorSprite BunnyCheering = Mascot("bunny-cheering");
    public static readonly VectorSprite BunnyMuddy = Mascot("bunny-muddy");
    public static readonly VectorSprite Dragon = Mascot("dragon");
    public static readonly VectorSprite DragonCheering = Mascot("dragon-cheering");
    public static readonly VectorSprite DragonAsleep = Mascot("dragon-asleep");
    public static readonly VectorSprite Owl = Mascot("owl");

    static VectorSprite Mascot(string name) => VectorSprite.FromFile($"svg/mascots/{name}.svg");
}
