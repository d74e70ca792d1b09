/*
 * Keeps one highlight object for each cell of the plot and of the border round it, and colours it
 * by whether a building stands there. InitHighlightGrid fills the array when the plot starts;
 * after that, one group of methods maps a building's footprint to the highlights under it, and
 * another repaints the whole array. Taken cells are looked up at the moment of painting, so a
 * change of placement shows only after a repaint.
 */
namespace Nuva;

public sealed partial class BuildingGrid
{
    /// <summary>The plot's cells and those of its border; cell (i, j) is at [i + border, j + border].</summary>
    GridCellHighlight[,] gridCellHighlightGrid = new GridCellHighlight[0, 0];

    /// <summary>Those under the building as it is held now, the border's included.</summary>
    public List<GridCellHighlight> GetHighlightsFromBuilding(BuildingBehaviour building) =>
        IllegalBuildingError(GridReferencesOf(building), useDebug: true) ? [] : HighlightsAt(Footprint(building));

    /// <summary>To be asked of the plot on which the building is saved.</summary>
    public List<GridCellHighlight> GetHighlightsFromBuildingNetworkSave(BuildingBehaviour building) =>
        building.LastNetworkSavedTransform?.Transform is { } saved && !IllegalBuildingError(GridReferencesOf(building), useDebug: true)
            ? HighlightsAt(Footprint(building, saved.Position, saved.Rotation))
            : [];

    /// <summary>Shows which cells are free and which are taken.</summary>
    public void ResetHighlightGrid() => PaintAll(ResetHighlightGridCell);

    /// <summary>Shows every cell as free.</summary>
    public void FlushHighlightGrid() => PaintAll(highlight => Paint(highlight, isTaken: false));

    /// <summary>
    /// A clear colour has no alpha, so the highlight's setter also disables its sprite; the objects
    /// stay and can be painted again.
    /// </summary>
    public void RemoveHighlightGrid() => PaintAll(highlight => highlight.SetEmptyColor());

    public void ResetHighlightGridCell(GridCellHighlight highlight) =>
        Paint(highlight, isTaken: BuildingAt(highlight.HighlightGridPosition) is not null);

    void InitHighlightGrid()
    {
        var border = gridHighlightBorderLength;
        // With the default 10 by 10 plot and a border of 3 this is 16 by 16: cell (-3, -3) lands
        // at [0, 0] and cell (12, 12) at [15, 15].
        gridCellHighlightGrid = new GridCellHighlight[gridWidth + 2 * border, gridHeight + 2 * border];
        // Without a path grid there is no template to instantiate. The entries then stay null,
        // which PaintAll and HighlightsAt skip.
        if (grid is null)
            return;
        for (var i = -border; i < gridWidth + border; i++)
        {
            for (var j = -border; j < gridHeight + border; j++)
            {
                var highlight = grid.GridCellHighlight.Instantiate(highlightsParent)
                    .Named($"GridCellHighlight_Position[{i}, {j}]").Require<GridCellHighlight>();
                highlight.Configure(this, CellSize, gridAngle, CellToWorld(new(i, j)).WithZ(highlightsParent.Position.Z));
                // Paint tells border cells from plot cells by this position, so it must be set
                // before the first repaint.
                highlight.HighlightGridPosition = new(i, j);
                gridCellHighlightGrid[i + border, j + border] = highlight;
            }
        }
    }

    List<GridCellHighlight> HighlightsAt(IEnumerable<(GridPoint Cell, int W, int H)> footprint)
    {
        var (border, highlights) = (gridHighlightBorderLength, new List<GridCellHighlight>());
        foreach (var (cell, _, _) in footprint)
        {
            var (i, j) = (cell.X + border, cell.Y + border);
            // A building can reach beyond the border, where no highlight exists, so the result may
            // hold fewer cells than the footprint. With a border of 3, cell X = -4 gives i = -1
            // and is left out.
            if (i >= 0 && j >= 0 && i < gridCellHighlightGrid.GetLength(0) && j < gridCellHighlightGrid.GetLength(1)
                && gridCellHighlightGrid[i, j] is { } highlight)
                highlights.Add(highlight);
        }
        return highlights;
    }

    void PaintAll(Action<GridCellHighlight> paint)
    {
        foreach (var highlight in gridCellHighlightGrid)
        {
            if (highlight is not null)
                paint(highlight);
        }
    }

    void Paint(GridCellHighlight highlight, bool isTaken)
    {
        // Tested first, so that border cells stay clear even when the caller paints everything as
        // free.
        if (!IsOnPlot(highlight.HighlightGridPosition))
            highlight.SetEmptyColor();
        else if (isTaken)
            highlight.SetColliderColor();
        else
            highlight.SetDefaultColor();
    }
}
