namespace Nuva;

public sealed partial class BuildingGrid
{
    readonly Dictionary<GridPoint, GridCellHighlight> gridCellHighlightGrid = [];

    /// <summary>Those under the building as it is held now, the border's included.</summary>
    public List<GridCellHighlight> GetHighlightsFromBuilding(BuildingBehaviour building) =>
        IllegalBuildingError(building, useDebug: true) ? [] : HighlightsAt(Footprint(building));

    /// <summary>To be asked of the plot on which the building is saved.</summary>
    public List<GridCellHighlight> GetHighlightsFromBuildingNetworkSave(BuildingBehaviour building) =>
        building.LastNetworkSavedTransform?.Transform is { } saved && !IllegalBuildingError(building, useDebug: true)
            ? HighlightsAt(Footprint(building, saved.Position, saved.Rotation))
            : [];

    /// <summary>Shows which cells are free and which are taken.</summary>
    public void ResetHighlightGrid() => PaintAll(ResetHighlightGridCell);

    /// <summary>Shows every cell as free.</summary>
    public void FlushHighlightGrid() => PaintAll(highlight => Paint(highlight, isTaken: false));

    public void RemoveHighlightGrid() => PaintAll(highlight => highlight.SetEmptyColor());

    public void ResetHighlightGridCell(GridCellHighlight highlight) =>
        Paint(highlight, isTaken: BuildingAt(highlight.HighlightGridPosition) is not null);

    void InitHighlightGrid(Template template)
    {
        var border = gridHighlightBorderLength;
        for (var i = -border; i < gridWidth + border; i++)
        {
            for (var j = -border; j < gridHeight + border; j++)
            {
                var highlight = template.Instantiate(highlightsParent).Named($"GridCellHighlight_Position[{i}, {j}]")
                    .Require<GridCellHighlight>();
                highlight.Configure(this, CellSize, gridAngle, CellToWorld(new(i, j)).WithZ(highlightsParent.Position.Z));
                gridCellHighlightGrid[highlight.HighlightGridPosition = new(i, j)] = highlight;
            }
        }
    }

    List<GridCellHighlight> HighlightsAt(IEnumerable<(GridPoint Cell, int W, int H)> footprint) =>
        [.. footprint.Select(part => gridCellHighlightGrid.GetValueOrDefault(part.Cell)).OfType<GridCellHighlight>()];

    void PaintAll(Action<GridCellHighlight> paint)
    {
        foreach (var highlight in gridCellHighlightGrid.Values)
            paint(highlight);
    }

    void Paint(GridCellHighlight highlight, bool isTaken)
    {
        if (!IsOnPlot(highlight.HighlightGridPosition))
            highlight.SetEmptyColor();
        else if (isTaken)
            highlight.SetColliderColor();
        else
            highlight.SetDefaultColor();
    }
}
