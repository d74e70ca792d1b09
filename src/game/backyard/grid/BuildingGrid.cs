using System.Globalization;

namespace Nuva;

/// <summary>One plot: which building stands on each of its cells, and whether another may join them.</summary>
public sealed partial class BuildingGrid : Component
{
    /// <summary>Illegal overlaps or sticks out; OutOfBounds is on no open plot; Unchanged is exactly as last saved.</summary>
    public enum Legality { Legal, Illegal, OutOfBounds, Unchanged }

    const float PickingTolerance = 0.1f;
    const int FreeCell = -1;

    readonly Dictionary<GridPoint, GridCellCollider> collisionsGrid = [];

    public required BackyardPlotMetadata.PlotName gridID;
    public required SceneObject gridCenter, buildingsParent, collisionsParent, highlightsParent;
    public required PlotCanvas plotCanvas;

    /// <summary>Usable without a purchase.</summary>
    public bool defaultUnlocked = true;

    public int gridWidth = 10, gridHeight = 10;
    public float gridAngle = 315, gridCellWidth = 1, gridCellHeight = 0.5f;

    /// <summary>
    /// The cells round the plot that still show highlights, and within which a point still counts as this plot's.
    /// </summary>
    public int gridHighlightBorderLength = 3;

    bool unlocked;
    IsometricBuildablePathGrid? grid;

    /// <summary>For each cell of the plot, the index in <see cref="Buildings"/> of the building on it, or -1.</summary>
    int[,] placedBuildingsIndexGrid = new int[0, 0];

    /// <summary>A building's index here is the number that its cells hold.</summary>
    public List<BuildingBehaviour> Buildings { get; } = [];

    public BackyardPlotMetadata? Metadata { get; set; }
    public bool Unlocked { get => unlocked || defaultUnlocked; set => unlocked = value; }
    public BackyardPlotMetadata.PlotName GridId => gridID;
    public SceneObject GridCenter => gridCenter;
    public PlotCanvas PlotCanvas => plotCanvas;
    public int GridHighlightTolerance => gridHighlightBorderLength;

    /// <param name="position">The anchor cell; left out, wherever the building's object is.</param>
    public Legality CheckBuildingLegality(BuildingBehaviour building, GridPoint? position = null)
    {
        if (position is null && !CheckPointInsideGrid(building.Owner.Position.XY, out _))
            return Legality.OutOfBounds;
        if (!Unlocked)
            return Legality.OutOfBounds;
        var ownIndex = Buildings.IndexOf(building);
        if (IsShapeless(building))
            return Legality.Illegal;
        var anchor = position ?? AnchorOf(building);

        // Exactly where the backend has it, it may stand even on cells that another building has taken since.
        if (building.LastNetworkSavedTransform is var (saved, savedPlot) && savedPlot == this && saved.Position == anchor
            && saved.Rotation == building.Rotation)
            return Legality.Unchanged;
        foreach (var (cell, _, _) in Footprint(building, anchor))
        {
            if (!IsOnPlot(cell) || placedBuildingsIndexGrid[cell.X, cell.Y] is var index && index != FreeCell && index != ownIndex)
                return Legality.Illegal;
        }
        return Legality.Legal;
    }

    public bool CheckIfBuildingPlacementIsAllowed(BuildingBehaviour building) =>
        CheckBuildingLegality(building) is Legality.Legal or Legality.Unchanged;

    /// <summary>The caller has made sure that every cell of it lies on the plot.</summary>
    public void PlaceBuilding(BuildingBehaviour building, GridPoint? position = null)
    {
        var anchor = position ?? AnchorOf(building);
        var index = Buildings.IndexOf(building);
        if (index >= 0)
        {
            Vacate(index);
        }
        else
        {
            grid?.RemoveBuilding(building);
            index = Buildings.Count;
            Buildings.Add(building);
        }
        AddBuildingToBuildingGrid(index, anchor, building);
        building.Owner.SetParent(buildingsParent, keepWorldPose: true);
        building.Owner.Name = $"Grid[{gridID}]_" + building.Owner.Name.Replace("Clone", index.ToString(CultureInfo.InvariantCulture));
        SnapBuilding(building, setDepth: true, anchor);
        grid?.RecalculateUnitPathfinding();
        building.IsLively = true;
    }

    /// <summary>Moves it squarely onto cells, at its own size, without taking them.</summary>
    public void SnapBuilding(BuildingBehaviour building, bool setDepth, GridPoint? position = null)
    {
        (building.Position, building.BuildingGrid) = (position ?? AnchorOf(building), this);
        var centre = GridRectToWorldPositionCenter(building.IsoTransform);
        var depth = (centre.Y + building.BuildingDepthYOffset) * IsometricDepthBehaviour.DepthPerHeight;
        building.Owner.Scaled(1).Position = centre.WithZ(setDepth ? depth : building.Owner.Position.Z);
    }

    public void RemoveBuilding(BuildingBehaviour building)
    {
        building.Owner.SetParent(null, keepWorldPose: true);
        var index = Buildings.IndexOf(building);
        if (index < 0)
            return;
        Buildings.RemoveAt(index);
        Vacate(index);
        ForEachCell((x, y) =>
        {
            if (placedBuildingsIndexGrid[x, y] > index)
                placedBuildingsIndexGrid[x, y]--;
        });
        grid?.RecalculateUnitPathfinding();
    }

    public BuildingBehaviour? GetBuildingFromWorldPoint(Vector2 point) => BuildingAt(WorldPositionToTrueGridPosition(point));

    /// <summary>For a building that is being moved, whose cells are not its own yet.</summary>
    public bool WorldPointIntersectsWithBuilding(Vector2 point, BuildingBehaviour building) =>
        CheckPointInsideGrid(building.Owner.Position.XY, out _, PickingTolerance)
            && !IllegalBuildingError(GridReferencesOf(building), useDebug: true)
        && Footprint(building).Any(part => part.Cell == WorldPositionToTrueGridPosition(point));

    public List<BuildingBehaviour> FindBuildingsByFunction(Item.BuildingFunctionType function) =>
        Buildings.FindAll(building => building.BuildingFunction == function);

    protected override void OnStarted()
    {
        grid = PathGridManager.Grid as IsometricBuildablePathGrid;
        grid?.AddBuildingGrid(this, gridID);
        placedBuildingsIndexGrid = new int[gridWidth, gridHeight];
        ForEachCell((x, y) => placedBuildingsIndexGrid[x, y] = FreeCell);
        InitHighlightGrid();
    }

    BuildingBehaviour? BuildingAt(GridPoint cell) =>
        IsOnPlot(cell) && placedBuildingsIndexGrid[cell.X, cell.Y] is >= 0 and var index ? Buildings[index] : null;

    void AddBuildingToBuildingGrid(int index, GridPoint anchor, BuildingBehaviour building)
    {
        if (IllegalBuildingError(GridReferencesOf(building), useDebug: false))
            return;
        foreach (var (cell, w, h) in Footprint(building, anchor))
        {
            // Callers place only what fits; a cell off the plot has nowhere to be recorded.
            if (!IsOnPlot(cell))
                continue;
            placedBuildingsIndexGrid[cell.X, cell.Y] = index;
            if (building.BuildingCollisions[w, h])
                AddCollisionsAtCell(cell);
        }
    }

    void Vacate(int index) => ForEachCell((x, y) =>
    {
        if (placedBuildingsIndexGrid[x, y] != index)
            return;
        placedBuildingsIndexGrid[x, y] = FreeCell;
        RemoveCollisionsAtCell(new(x, y));
    });

    void ForEachCell(Action<int, int> visit)
    {
        for (var x = 0; x < placedBuildingsIndexGrid.GetLength(0); x++)
        {
            for (var y = 0; y < placedBuildingsIndexGrid.GetLength(1); y++)
                visit(x, y);
        }
    }

    void AddCollisionsAtCell(GridPoint cell)
    {
        CreateSolidBoxColliderAtCell(cell);
        RasterColliders(cell, new(1, 1), addCollisions: true, IsometricTransformation.Angle.Zero);
    }

    void RemoveCollisionsAtCell(GridPoint cell)
    {
        if (collisionsGrid.Remove(cell, out var solid))
            solid.Owner.Destroy();
        RasterColliders(cell, new(1, 1), addCollisions: false, IsometricTransformation.Angle.Zero);
    }

    void CreateSolidBoxColliderAtCell(GridPoint cell)
    {
        if (grid is null)
            return;
        var solid = collisionsGrid[cell] = grid.GridCellCollider.Instantiate(collisionsParent).Require<GridCellCollider>();
        solid.Configure(this, CellSize, gridAngle, CellToWorld(cell).WithZ(Owner.Position.Z));
    }

    /// <summary>Only single cells are ever rastered, unturned; the size and the rotation are there for the path grid.</summary>
    void RasterColliders(GridPoint cell, GridPoint size, bool addCollisions, IsometricTransformation.Angle rotation)
    {
        GridPoint[] square = [cell, cell + new GridPoint(1, 0), cell + new GridPoint(1, 1), cell + new GridPoint(0, 1)];
        var corners = Array.ConvertAll(square, corner => PlotToWorld(corner));
        grid?.RasterIsometricCollisions(
            corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), cell, size, this, addCollisions);
    }

    static (bool HasShape, bool HasCollisions) GridReferencesOf(BuildingBehaviour building) =>
        (building.BuildingShape.HasItems(), building.BuildingCollisions.HasItems());

    bool IsShapeless(BuildingBehaviour building)
    {
        if (building.BuildingShape.HasItems())
            return false;
        NuvaDebug.LogEditorError(
            $"BuildingGrid Error: BuildingBehaviour has illegal Building Shape Grid in BuildingGrid with GridID '{gridID}'");
        return true;
    }

    /// <summary>Whether a building lacks one of its two grids, which is then reported.</summary>
    bool IllegalBuildingError((bool HasShape, bool HasCollisions) gridReferences, bool useDebug)
    {
        var lacking = gridReferences switch
        {
            (true, true) => null,
            (true, false) => "Building Collisions Grid.",
            (false, true) => "Building Shape Grid.",
            _ => "Building Shape and Collisions Grids.",
        };
        if (lacking is null)
            return false;
        var text = $"BuildingGrid Error GridID '[{gridID}]': BuildingBehaviour has illegal {lacking}";
        if (useDebug)
            Log.Error(text);
        else
            NuvaDebug.LogEditorError(text);
        return true;
    }
}
