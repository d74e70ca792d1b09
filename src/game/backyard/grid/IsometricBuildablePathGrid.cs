using System.Diagnostics.CodeAnalysis;
using static Nuva.BuildingGrid;
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva;

/// <summary>
/// The backyard's path grid, which also knows its plots and the buildings on them. All of that goes with the scene.
/// </summary>
public sealed partial class IsometricBuildablePathGrid : IsometricPathGrid
{
    public ComponentReference<GridCellCollider> gridCellCollider = Nuva.GridCellCollider.Template;
    public ComponentReference<GridCellHighlight> gridCellHighlight = Nuva.GridCellHighlight.Template;

    readonly OrderedDictionary<PlotName, BuildingGrid> buildingGrids = [];

    /// <summary>The buildings of the scene that the backend holds.</summary>
    readonly List<BuildingBehaviour> buildingBehaviours = [];

    RoutineConductor.Routine? recalculateUnitPathfindingRoutine;

    public ComponentReference<GridCellCollider> GridCellCollider => gridCellCollider;
    public ComponentReference<GridCellHighlight> GridCellHighlight => gridCellHighlight;

    public void AddBuildingGrid(BuildingGrid buildingGrid, PlotName buildingGridID) =>
        buildingGrids[buildingGridID] = buildingGrid;

    /// <param name="usingGridHighlightTolerance">The point lies only in the plot's border.</param>
    public BuildingGrid? GetGridFromPoint(Vector2 point, out bool usingGridHighlightTolerance)
    {
        usingGridHighlightTolerance = false;
        foreach (var plot in buildingGrids.Values)
            if (plot.CheckPointInsideGrid(point, out usingGridHighlightTolerance, plot.GridHighlightTolerance))
                return plot;
        return null;
    }

    public Legality CheckBuildingLegality(BuildingBehaviour building, GridPoint? position = null) =>
        PlotUnder(building)?.CheckBuildingLegality(building, position) ?? Legality.OutOfBounds;

    /// <param name="offGrid">The building is neither on an open plot nor in the border of one.</param>
    public bool CheckIfBuildingPlacementIsAllowed(BuildingBehaviour building, out bool offGrid)
    {
        offGrid = PlotNear(building) is not { Unlocked: true };
        return PlotUnder(building)?.CheckIfBuildingPlacementIsAllowed(building) == true;
    }

    /// <summary>The building being moved comes before the one that holds the cell.</summary>
    public bool CanGetBuildingFromWorldPoint(Vector2 point, [NotNullWhen(true)] out BuildingBehaviour? building)
    {
        var plot = GetGridFromPoint(point, out _);
        building = UnplacedBuilding is { } moving && plot?.WorldPointIntersectsWithBuilding(point, moving) == true
            ? moving
            : plot?.GetBuildingFromWorldPoint(point);
        return building is not null;
    }

    public List<BuildingBehaviour> FindBuildingsByFunction(Item.BuildingFunctionType buildingFunction) =>
        buildingBehaviours.FindAll(building => building.BuildingFunction == buildingFunction);

    /// <summary>Takes a saved building off its plot.</summary>
    public void RemoveBuilding(BuildingBehaviour building)
    {
        if (buildingBehaviours.Contains(building))
            buildingGrids.Values.FirstOrDefault(plot => plot.Buildings.Contains(building))?.RemoveBuilding(building);
    }

    /// <summary>Blocks or frees the nodes, within a box of the world, that lie on a rectangle of cells of a plot.</summary>
    public void RasterIsometricCollisions(Vector2 rasterMin, Vector2 rasterMax, GridPoint tilePosition, GridPoint tileSize,
        BuildingGrid buildingGrid, bool addCollisions)
    {
        if (!GridCreated)
            return;
        var (top, left) = Math.DivRem(GetNodeFromWorld(rasterMin.X, rasterMax.Y).GridPosition, Width);
        var (bottom, right) = Math.DivRem(GetNodeFromWorld(rasterMax.X, rasterMin.Y).GridPosition, Width);
        var last = tilePosition + tileSize - new GridPoint(1, 1);
        for (var column = left; column <= right; column++)
        {
            for (var row = top; row <= bottom; row++)
            {
                var cell = buildingGrid.WorldPositionToTrueGridPosition(this[column, row].Position);
                if (cell.X >= tilePosition.X && cell.X <= last.X && cell.Y >= tilePosition.Y && cell.Y <= last.Y)
                    this[column, row].Collider = addCollisions;
            }
        }
    }

    /// <summary>Changes that follow one another closely have the Dozazi plan only once.</summary>
    public void RecalculateUnitPathfinding()
    {
        RoutineConductor.Stop(recalculateUnitPathfindingRoutine);
        recalculateUnitPathfindingRoutine = RoutineConductor.Run(PathGridManager.RecalculateUnitPathfinding());
    }

    protected override void OnDestroyed()
    {
        foreach (var routine in (RoutineConductor.Routine?[])
            [recalculateUnitPathfindingRoutine, createOrUpdateBuildingRoutine, deleteBuildingRoutine, metaDataRoutine, plotsRoutine])
            RoutineConductor.Stop(routine);
        base.OnDestroyed();
    }

    BuildingGrid? PlotNear(BuildingBehaviour building) => GetGridFromPoint(building.Owner.Position.XY, out _);

    /// <summary>Absent in a plot's border.</summary>
    BuildingGrid? PlotUnder(BuildingBehaviour building) =>
        GetGridFromPoint(building.Owner.Position.XY, out var isInBorder) is { } plot && !isInBorder ? plot : null;
}
