using Difficulty = Nuva.Configs.VevodAdventure.AdventureDifficulty.Case;
using Loot = Nuva.Configs.VevodAdventure.LootBundleGroup.Case;
using Rarity = Nuva.Configs.VevodAdventure.AdventureRarity.Case;

namespace Nuva.Server;

/// <summary>An adventure as it is written. Rarity sets its price and its prize; difficulty sets its experience.</summary>
/// <param name="Id">Stored with each offer and run, so it is never changed or used again.</param>
/// <param name="Minutes">Less than a day: the game cannot read a longer time.</param>
sealed record AdventurePlan(
    int Id, Rarity Rarity, Difficulty Difficulty, Loot Loot, int Places, int Minutes, string Title, string Description)
{
    const int MostPlaces = 10, ShufflePrice = 5;

    public Region.RegionKey.Case Region { get; init; }

    /// <summary>Null for an everyday hunt for loot.</summary>
    public Chapter? Story { get; init; }

    public TimeSpan Duration => TimeSpan.FromMinutes(Minutes);

    public int Cost => Rarity switch { Rarity.Common => 10, Rarity.Rare => 20, Rarity.Epic => 35, _ => 60 };

    public int? RefreshCost => Story is null ? ShufflePrice : null;

    public int QuickReturnCost => 5 + 2 * Duration.Hours;

    public int Experience => Difficulty switch { Difficulty.Easy => 40, Difficulty.Medium => 80, _ => 150 };

    /// <summary>How many tickets it has in the day's draw.</summary>
    public int Chances => Rarity switch { Rarity.Common => 6, Rarity.Rare => 4, Rarity.Epic => 2, _ => 1 };

    /// <summary>No two plans share one, so a party picked for an offer that has since been shuffled away does not fit.</summary>
    public int IdOfPlace(int place) => Id * MostPlaces + place;

    public sealed record Chapter(int Number, Screenplay Served, Screenplay? Started, Screenplay Redeemed);
}
