using static Nuva.Configs.Minigame;

namespace Nuva.Server;

/// <param name="EnergyCost">In hundredths of a full tummy.</param>
/// <param name="Pages">How to play. The pictures are named after the key, and the pages' are counted from 1.</param>
sealed record ArcadeGame(int Id, MinigameKey Key, string Title, int CoinCost, int EnergyCost, params string[] Pages);

static class Arcade
{
    /// <summary>Ids are stored, so they are never used again.</summary>
    public static readonly ArcadeGame[] Games =
    [
        new(1, MinigameKey.FruitParty, "Fruit Party", CoinCost: 2, EnergyCost: 5,
            "Hold the arrows to run left and right.",
            "Catch fruit for points. Hearts heal you!",
            "Dodge the prickles. Three ouches and you're out!"),
        new(2, MinigameKey.FlyHigh, "Fly High", CoinCost: 2, EnergyCost: 5,
            "Hold your Vevod and drag it to steer.",
            "Slip through the gaps. Fly far for points!",
            "Each power berry saves you from one bump."),
        new(3, MinigameKey.AsteroidAdventure, "Asteroid Adventure", CoinCost: 2, EnergyCost: 5,
            "Drag your ship out of harm's way.",
            "Swipe anywhere else to throw a rocket. Smash things for scrap!",
            "Grab bubbles for a shield, and hearts to mend your ship."),
    ];

    public static ArcadeGame WithId(int? id) => Array.Find(Games, game => game.Id == id) ?? throw Refusal.NotFound();
}
