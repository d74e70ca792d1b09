namespace Nuva;

/// <summary>One plot: which building stands on each of its cells, and whether another may join them.</summary>
public sealed partial class BuildingGrid : Component
{
    /// <summary>Illegal overlaps or sticks out; OutOfBounds is on no open plot; Unchanged is exactly as last saved.</summary>
    public enum Legality { Legal, Illegal, OutOfBounds, Unchanged }

    const float PickingTolerance = 0.1f;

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

    readonly Dictionary<GridPoint, BuildingBehaviour> occupants = [];
    readonly Dictionary<GridPoint, GridCellCollider> collisionsGrid = [];
    IsometricBuildablePathGrid? grid;
    bool unlocked;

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
        if (!Unlocked || (position is null && !CheckPointInsideGrid(building.Owner.Position.XY, out _)))
            return Legality.OutOfBounds;
        if (IsShapeless(building))
            return Legality.Illegal;
        var anchor = position ?? AnchorOf(building);
        var placement = new BuildingBehaviour.Placement(building.IsoTransform with { Position = anchor }, this);
        if (placement == building.LastNetworkSavedTransform)
            return Legality.Unchanged;
        return Footprint(building, anchor).All(part => IsOnPlot(part.Cell) && (BuildingAt(part.Cell) ?? building) == building)
            ? Legality.Legal
            : Legality.Illegal;
    }

    public bool CheckIfBuildingPlacementIsAllowed(BuildingBehaviour building) =>
        CheckBuildingLegality(building) is Legality.Legal or Legality.Unchanged;

    /// <summary>The caller has made sure that it fits.</summary>
    public void PlaceBuilding(BuildingBehaviour building, GridPoint? position = null)
    {
        var anchor = position ?? AnchorOf(building);
        if (!Buildings.Contains(building))
        {
            grid?.RemoveBuilding(building);
            Buildings.Add(building);
        }
        Vacate(building);
        AddBuildingToBuildingGrid(anchor, building);
        building.Owner.SetParent(buildingsParent, keepWorldPose: true);
        building.Owner.Name = $"Grid[{gridID}]_{building.Item?.ShopItem.ItemKey}({Buildings.IndexOf(building)})";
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
        if (!Buildings.Remove(building))
            return;
        Vacate(building);
        grid?.RecalculateUnitPathfinding();
    }

    public BuildingBehaviour? GetBuildingFromWorldPoint(Vector2 point) => BuildingAt(WorldPositionToTrueGridPosition(point));

    /// <summary>For a building that is being moved, whose cells are not its own yet.</summary>
    public bool WorldPointIntersectsWithBuilding(Vector2 point, BuildingBehaviour building) =>
        CheckPointInsideGrid(building.Owner.Position.XY, out _, PickingTolerance)
            && !IllegalBuildingError(building, useDebug: true)
        && Footprint(building).Any(part => part.Cell == WorldPositionToTrueGridPosition(point));

    public List<BuildingBehaviour> FindBuildingsByFunction(Item.BuildingFunctionType function) =>
        Buildings.FindAll(building => building.BuildingFunction == function);

    protected override void OnStarted()
    {
        grid = PathGridManager.Grid as IsometricBuildablePathGrid;
        grid?.AddBuildingGrid(this, gridID);
        if (grid is not null)
            InitHighlightGrid(grid.GridCellHighlight);
    }

    BuildingBehaviour? BuildingAt(GridPoint cell) => occupants.GetValueOrDefault(cell);

    void AddBuildingToBuildingGrid(GridPoint anchor, BuildingBehaviour building)
    {
        if (IllegalBuildingError(building, useDebug: false))
            return;
        foreach (var (cell, w, h) in Footprint(building, anchor))
        {
            occupants[cell] = building;
            if (building.BuildingCollisions[w, h])
                AddCollisionsAtCell(cell);
        }
    }

    void Vacate(BuildingBehaviour building)
    {
        foreach (var cell in occupants.Keys.Where(cell => occupants[cell] == building).ToList())
        {
            occupants.Remove(cell);
            RemoveCollisionsAtCell(cell);
        }
    }

    void AddCollisionsAtCell(GridPoint cell)
    {
        if (grid is null)
            return;
        var solid = collisionsGrid[cell] = grid.GridCellCollider.Instantiate(collisionsParent).Require<GridCellCollider>();
        solid.Configure(this, CellSize, gridAngle, CellToWorld(cell).WithZ(Owner.Position.Z));
        RasterColliders(cell, addCollisions: true);
    }

    void RemoveCollisionsAtCell(GridPoint cell)
    {
        if (collisionsGrid.Remove(cell, out var solid))
            solid.Owner.Destroy();
        RasterColliders(cell, addCollisions: false);
    }

    void RasterColliders(GridPoint cell, bool addCollisions)
    {
        GridPoint[] square = [cell, cell + new GridPoint(1, 0), cell + new GridPoint(1, 1), cell + new GridPoint(0, 1)];
        var corners = Array.ConvertAll(square, corner => PlotToWorld(corner));
        grid?.RasterIsometricCollisions(
            corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), cell, this, addCollisions);
    }

    bool IsShapeless(BuildingBehaviour building)
    {
        if (building.BuildingShape.HasItems())
            return false;
        NuvaDebug.LogEditorError(
            $"BuildingGrid Error: BuildingBehaviour has illegal Building Shape Grid in BuildingGrid with GridID '{gridID}'");
        return true;
    }

    /// <summary>Whether the building lacks one of its two grids, which is then reported.</summary>
    bool IllegalBuildingError(BuildingBehaviour building, bool useDebug)
    {
        var lacking = (building.BuildingShape.HasItems(), building.BuildingCollisions.HasItems()) switch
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
