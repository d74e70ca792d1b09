/*
 * Describes a minigame, with its cost in coins and energy, and a page of a how-to-play guide. Both
 * types only carry data: titles and descriptions start as empty texts, while an image address may
 * be null and has to be checked before use.
 */
namespace Nuva.Configs;

public sealed class Minigame
{
    public enum MinigameKey { FruitParty, AsteroidAdventure, FlyHigh }

    /// <summary>Whose scores a leaderboard shows.</summary>
    public enum HighscoreType { Global, Family, Friends, Self }

    [Wire("id")] public int Id { get; init; }
    [Wire("key")] public MinigameKey GameKey { get; init; }
    [Wire("title")] public string Title { get; init; } = "";
    [Wire("image_url")] public string? ImageUrl { get; init; }
    [Wire("coin_cost")] public int CoinCost { get; init; }
    [Wire("energy_cost")] public int EnergyCost { get; init; }
    [Wire("coming_soon")] public bool ComingSoon { get; init; }
}

/// <summary>One page of a how-to-play guide.</summary>
public sealed class MinigameTutorial
{
    [Wire("description")] public string Description { get; init; } = "";
    [Wire("image_url")] public string? ImageUrl { get; init; }
}
