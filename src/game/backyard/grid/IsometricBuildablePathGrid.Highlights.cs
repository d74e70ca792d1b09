/*
 * Colours the plots' cells while a building is being moved. UpdateHighlights repaints only the
 * cells it remembers from its last run and those now under the building, while the methods that
 * loop over the plots repaint whole grids. Both share the two cached lists, which are the only
 * record of which cells carry a temporary colour.
 */
using static Nuva.BuildingSoundsPack;

namespace Nuva;

public sealed partial class IsometricBuildablePathGrid
{
    /// <summary>The cells under the moving building, and those on which it is saved.</summary>
    List<GridCellHighlight> cachedHighlights = [], cachedPreviousSpotHighlights = [];

    /// <summary>Shows where the moving building came from, and whether it may stand where it is.</summary>
    public void UpdateHighlights()
    {
        if (UnplacedBuilding is not { } building)
            return;
        // Order matters where cells overlap: the old cells are reset, then the saved spot is
        // painted, then the cells now under the building, so the last colour wins.
        cachedHighlights.AdjustHighlights(highlight => highlight.ResetColor());
        PaintPreviousSpot();
        cachedHighlights = PlotNear(building)?.GetHighlightsFromBuilding(building) ?? [];
        cachedHighlights.AdjustHighlights(CheckIfBuildingPlacementIsAllowed(building, out var offGrid)
            ? highlight => highlight.SetSpaceFreeColor()
            : highlight => highlight.SetColliderColor());
        SetDraggedBuildingSize(growBuilding: offGrid);
    }

    public void SetDraggedBuildingSize(bool growBuilding) => UnplacedBuilding?.Owner.Scaled(UnplacedBuilding.PlacementAudio switch
    {
        AudioKey.PlaceHeavy when growBuilding => 3,
        AudioKey.PlaceMedium when growBuilding => 4,
        AudioKey.PlaceLight when growBuilding => 6,
        _ => 1,
    });

    public void ResetHighlights()
    {
        // Locked plots are skipped here and keep whatever colour they have.
        foreach (var plot in buildingGrids.Values.Where(plot => plot.Unlocked))
            plot.ResetHighlightGrid();
        // The reset above also painted over the saved spot, so it is coloured again.
        PaintPreviousSpot();
    }

    public void FlushHighlights()
    {
        foreach (var plot in buildingGrids.Values)
            plot.FlushHighlightGrid();
    }

    public void RemoveHighlights()
    {
        foreach (var plot in buildingGrids.Values)
            plot.RemoveHighlightGrid();
    }

    public void ResetCachedHighlights()
    {
        cachedHighlights.AdjustHighlights(highlight => highlight.ResetColor());
        cachedPreviousSpotHighlights.AdjustHighlights(highlight => highlight.ResetColor());
    }

    public void FlushCachedHighlights()
    {
        // The cells must get their colours back before the lists that name them are dropped.
        ResetCachedHighlights();
        (cachedHighlights, cachedPreviousSpotHighlights) = ([], []);
    }

    void PaintPreviousSpot() => cachedPreviousSpotHighlights.AdjustHighlights(highlight => highlight.SetPreviousSpotColor());
}
