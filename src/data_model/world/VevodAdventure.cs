using System.Text.Json.Nodes;

namespace Nuva.Configs;

/// <summary>A timed outing for a party of adult Dozazi.</summary>
public sealed partial class VevodAdventure : APIResponse
{
    [Wire("id")] public string Id { get; init; } = "";
    [Wire("title")] public string Title { get; init; } = "";
    [Wire("description")] public string Description { get; init; } = "";
    [Wire("subtitle_left")] public string SubtitleLeft { get; init; } = "";
    [Wire("subtitle_right")] public string SubtitleRight { get; init; } = "";
    [Wire("type")] public string? TypeText { get; init; }
    [Wire("difficulty")] public string? DifficultyText { get; init; }
    [Wire("rarity")] public string? RarityText { get; init; }
    [Wire("loot_bundle_type")] public string? LootBundleTypeText { get; init; }
    [Wire("visual_novels")] public List<AdventureVisualNovel> VisualNovels { get; init; } = [];
    [Wire("associated_region_name")] public string? AssociatedRegionText { get; init; }
    [Wire("marker_location")] public Marker.Location MarkerLocation { get; init; }

    /// <summary>What each Vevod of the party gains.</summary>
    [Wire("experience_reward")] public double ExperienceReward { get; init; }
    [Wire("cost")] public int Cost { get; init; }
    [Wire("refresh_cost")] public string? RefreshCostText { get; init; }
    [Wire("quick_return_cost")] public string? QuickReturnCostText { get; init; }
    [Wire("time_required")] public string? TimeRequiredText { get; init; }
    [Wire("party_requirements")] public List<VevodAdventurePartyRequirement> PartyRequirements { get; init; } = [];

    /// <summary>Null while the adventure is only on offer.</summary>
    [Wire("status")] public VevodAdventureStatus? AdventureStatus { get; set; }

    public AdventureType.Case Type => AdventureType.FromString(TypeText);
    public AdventureDifficulty.Case Difficulty => AdventureDifficulty.FromString(DifficultyText);
    public AdventureRarity.Case Rarity => AdventureRarity.FromString(RarityText);
    public LootBundleGroup.Case LootBundleType => LootBundleGroup.FromString(LootBundleTypeText);
    public Region.RegionKey.Case? AssociatedRegionName => Region.RegionKey.FromString(AssociatedRegionText);
    public int? RefreshCost => WireText.LenientWhole(RefreshCostText);
    public int? QuickReturnCost => WireText.LenientWhole(QuickReturnCostText);
    public TimeSpan TimeRequired => WireText.Duration(TimeRequiredText, "time_required");

    public sealed class AdventureVisualNovel : APIResponse
    {
        public enum TriggerType { Served, Started, Redeemed }

        [Wire("trigger")] public TriggerType Trigger { get; init; }

        /// <summary>Whether the world map closes before the cutscene plays.</summary>
        [Wire("close_menu")] public bool CloseMenu { get; init; }
        [Wire("body")] public JsonObject? JsonBody { get; init; }
    }
}

/// <summary>One place in an adventure's party.</summary>
public sealed class VevodAdventurePartyRequirement
{
    [Wire("id")] public int Id { get; init; }
    [Wire("type")] public string? Type { get; init; }
    [Wire("specie")] public string? SpecieText { get; init; }

    /// <summary>Null when any species will do.</summary>
    public Vevod.Specie.Case? Specie => Vevod.Specie.FromString(SpecieText);
}
