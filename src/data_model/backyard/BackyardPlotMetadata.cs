/*
 * Describes one plot as read from wire data, with properties that can be set only while the object
 * is being created.
 */
namespace Nuva.Configs;

/// <summary>A plot on offer.</summary>
public sealed class BackyardPlotMetadata
{
    public enum PlotName { Zeus, Poseidon, Hades, Ares, Athena, Hera }

    [Wire("name")] public PlotName Name { get; init; }
    [Wire("can_unlock_in_version")] public bool CanUnlockInVersion { get; init; }
    [Wire("cost")] public int CostToUnlock { get; init; }
    /// <summary>
    /// Kept as the raw text, or null when there is none; RegionToUnlock converts it again on each
    /// read.
    /// </summary>
    [Wire("region_to_unlock")] public string? RegionToUnlockText { get; init; }
    [Wire("buildings")] public List<BackyardBuilding> Buildings { get; init; } = [];
    [Wire("unlocked_notification")] public InGameNotification? UnlockedNotification { get; init; }

    /// <summary>The region whose unlocking opens the plot, if any.</summary>
    public Region.RegionKey.Case? RegionToUnlock => Region.RegionKey.FromString(RegionToUnlockText);
}
