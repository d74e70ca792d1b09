/*
 * Describes an adventure on offer or under way, as the backend sends it. Several values are kept
 * as raw text in lower-case fields, and the properties of similar name parse them afresh whenever
 * they are read. Unknown text there does not stop the record from loading, but each property
 * answers it in its own way: -1, null or an exception. The nested cutscenes and the party places
 * travel inside the same record.
 */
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
    /// <summary>
    /// Kept as text so that a type this build does not know still loads, and Type then answers -1.
    /// Difficulty, rarity and loot bundle work the same way.
    /// </summary>
    [Wire("type")] public string? type;
    [Wire("difficulty")] public string? difficulty;
    [Wire("rarity")] public string? rarity;
    [Wire("loot_bundle_type")] public string? lootBundleType;
    [Wire("visual_novels")] public List<AdventureVisualNovel> VisualNovels { get; init; } = [];
    [Wire("associated_region_name")] public string? associatedRegionName;
    /// <summary>
    /// Parsed during the read, unlike the text fields: an unknown spot fails the whole record, and
    /// a missing one leaves FirstSpot.
    /// </summary>
    [Wire("marker_location")] public Marker.Location MarkerLocation { get; init; }

    /// <summary>What each Vevod of the party gains.</summary>
    [Wire("experience_reward")] public double ExperienceReward { get; init; }
    [Wire("cost")] public int Cost { get; init; }
    [Wire("refresh_cost")] public string? refreshCost;
    [Wire("quick_return_cost")] public string? quickReturnCost;
    [Wire("time_required")] public string? timeRequired;
    [Wire("party_requirements")] public List<VevodAdventurePartyRequirement> PartyRequirements { get; init; } = [];

    /// <summary>Null while the adventure is only on offer.</summary>
    [Wire("status")] public VevodAdventureStatus? AdventureStatus { get; set; }

    public AdventureType.Case Type => AdventureType.FromString(type);
    public AdventureDifficulty.Case Difficulty => AdventureDifficulty.FromString(difficulty);
    public AdventureRarity.Case Rarity => AdventureRarity.FromString(rarity);
    public LootBundleGroup.Case LootBundleType => LootBundleGroup.FromString(lootBundleType);
    /// <summary>
    /// Null for a missing or unknown region, without the GreenBlush fallback of
    /// Region.RegionKeyCase. The pin then stands at (0, 0).
    /// </summary>
    public Region.RegionKey.Case? AssociatedRegionName => Region.RegionKey.FromString(associatedRegionName);
    /// <summary>
    /// Null covers both a missing cost and one that cannot be read, so null does not mean free.
    /// </summary>
    public int? RefreshCost => WireText.LenientWhole(refreshCost);
    public int? QuickReturnCost => WireText.LenientWhole(quickReturnCost);
    /// <summary>
    /// Throws a WireException when the text is missing or malformed, and does so on this access,
    /// after the record has loaded.
    /// </summary>
    public TimeSpan TimeRequired => WireText.Duration(timeRequired, "time_required");

    public sealed class AdventureVisualNovel : APIResponse
    {
        /// <summary>
        /// Travels as "served", "started" or "redeemed"; other text fails the read of the whole
        /// adventure.
        /// </summary>
        public enum TriggerType { Served, Started, Redeemed }

        [Wire("trigger")] public TriggerType Trigger { get; init; }

        /// <summary>Whether the world map closes before the cutscene plays.</summary>
        [Wire("close_menu")] public bool CloseMenu { get; init; }
        /// <summary>
        /// Left as raw JSON, so its contents are not checked against any record here.
        /// </summary>
        [Wire("body")] public JsonObject? JsonBody { get; init; }
    }
}

/// <summary>One place in an adventure's party.</summary>
public sealed class VevodAdventurePartyRequirement
{
    [Wire("id")] public int Id { get; init; }
    [Wire("type")] public string? type;
    [Wire("specie")] public string? specie;

    /// <summary>Null when any species will do.</summary>
    public Vevod.Specie.Case? Specie => Vevod.Specie.FromString(specie);
}
