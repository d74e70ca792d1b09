using static Nuva.BuildingGrid;

namespace Nuva;

// One building moves at a time. It keeps its saved cells until it is placed elsewhere, and stays the moving one when dropped.
public sealed partial class IsometricBuildablePathGrid
{
    /// <summary>From the camera, so that the moving building is in front of everything else.</summary>
    public float unplacedBuildingDepth = 100;

    Vector2 selectionOffset;

    public BuildingBehaviour? UnplacedBuilding { get => field.IfExists(); private set; }
    public float UnplacedBuildingDepth => (GameManager.MainCamera?.Owner.Position.Z ?? 0) + unplacedBuildingDepth;

    /// <summary>A building that was moving already is confirmed where it is.</summary>
    public void SetUnplacedBuilding(BuildingBehaviour buildingBehaviour)
    {
        List<GridCellHighlight> takenCells = [];
        if (UnplacedBuilding is { } previous)
        {
            if (previous == buildingBehaviour)
                return;
            var previousPlot = previous.BuildingGrid;
            takenCells = previousPlot?.GetHighlightsFromBuilding(previous) ?? [];
            ForgetPreviousSpot();
            ConfirmUnplacedBuilding(_ =>
            {
                previous.BuildingGrid?.ResetHighlightGrid();
                previousPlot?.ResetHighlightGrid();
                UpdateHighlights();
            });
        }
        else
        {
            ForgetPreviousSpot();
        }

        UnplacedBuilding = buildingBehaviour;
        buildingBehaviour.IsLively = false;
        buildingBehaviour.Owner.Named("building_unplaced").SetParent(null, keepWorldPose: true);
        buildingBehaviour.Owner.Position = buildingBehaviour.Owner.Position with { Z = UnplacedBuildingDepth };
        cachedPreviousSpotHighlights =
            buildingBehaviour.LastNetworkSavedTransform?.BuildingGrid.GetHighlightsFromBuildingNetworkSave(
                buildingBehaviour) ?? [];
        UpdateHighlights();
        // Cells that are being saved for the previous building are taken; one that went back or away has freed them.
        if (IsWaitingForBackend)
            takenCells.AdjustHighlights(highlight => highlight.SetColliderColor());
    }

    /// <summary>A building fresh from the drawer sits right under the pointer.</summary>
    public void SetUnplacedBuildingSelectionOffset()
    {
        if (UnplacedBuilding is not null)
            selectionOffset = default;
    }

    /// <summary>A building that is picked up keeps its distance to the pointer.</summary>
    public void SetUnplacedBuildingSelectionOffset(Vector2 selectPosition)
    {
        if (UnplacedBuilding is { } building)
            selectionOffset = building.Owner.Position.XY - selectPosition;
    }

    public void MoveUnplacedBuilding(Vector2 point)
    {
        UnplacedBuilding?.Owner.Position = (point + selectionOffset).WithZ(UnplacedBuildingDepth);
        UpdateHighlights();
    }

    /// <summary>Drops it: onto the cells under it, free or not, or else back to where it last was.</summary>
    public void PlaceUnplacedBuilding()
    {
        if (UnplacedBuilding is not { } building)
            return;
        if (PlotUnder(building) is { } plot && plot.CheckBuildingLegality(building) is not Legality.OutOfBounds and var legality)
        {
            plot.SnapBuilding(building, setDepth: false);
            building.Legality = legality;
            building.CacheIsometricTransform(building.IsoTransform, plot, legality);
        }
        else
        {
            ReturnUnplacedBuildingToLastSavedPlacement(finishAndSnapLegalPlacement: false);
        }
        ResetHighlights();
        UpdateHighlights();
    }

    /// <param name="finishAndSnapLegalPlacement">
    /// Ends the move where the backend has it; otherwise it goes on from its last drop.
    /// </param>
    public void ReturnUnplacedBuildingToLastSavedPlacement(bool finishAndSnapLegalPlacement)
    {
        if (finishAndSnapLegalPlacement || UnplacedBuilding is not { LastTransform: var (last, plot) } building)
        {
            ResetOrRemoveUnplacedBuilding();
            return;
        }
        building.Rotation = last.Rotation;
        plot.SnapBuilding(building, setDepth: false, last.Position);
        building.Legality = plot.CheckBuildingLegality(building, last.Position);
    }

    /// <summary>Turns it on the spot, and pulls it back onto the plot if it then sticks out.</summary>
    public void RotateUnplacedBuilding()
    {
        if (UnplacedBuilding is not { BuildingGrid: { } plot } building)
            return;
        var spot = building.Owner.Position;
        building.RotateBuildingRight();
        building.Owner.Position = spot;
        plot.SnapBuilding(building, setDepth: false);
        plot.SnapBuilding(building, setDepth: false, plot.ClampBuilding(building));
        UpdateHighlights();
        building.Legality = CheckBuildingLegality(building);
    }

    /// <summary>A saved building goes back to where the backend has it; any other goes back into the inventory.</summary>
    /// <param name="buildingBehaviour">Left out, the moving one.</param>
    public void ResetOrRemoveUnplacedBuilding(BuildingBehaviour? buildingBehaviour = null)
    {
        if ((buildingBehaviour ?? UnplacedBuilding) is not { } building)
            return;
        if (!buildingBehaviours.Contains(building))
        {
            building.Owner.Destroy();
            GiveBack(building.Item);
        }
        else if (building.LastNetworkSavedTransform is { } saved)
        {
            Settle(building, saved);
        }
        else
        {
            GiveBack(building.Item);
            NuvaDebug.LogEditorError(
                "Unexpected Result Error: Unplaced Building Exists in list, but does not have a network transformation.");
            buildingBehaviours.Remove(building);
            building.Owner.Destroy();
        }
        EndMoveOf(building);
    }

    /// <summary>Stands a building where the backend has it.</summary>
    static void Settle(BuildingBehaviour building, BuildingBehaviour.Placement saved)
    {
        building.CacheIsometricTransform(saved.Transform, saved.BuildingGrid, Legality.Unchanged, refreshToNetworkSave: true);
        saved.BuildingGrid.PlaceBuilding(building, saved.Transform.Position);
        building.Legality = Legality.Unchanged;
    }

    static void GiveBack(InventoryItem? item)
    {
        if (item is not null)
            Authentication.LoggedInChild?.AddItem(item);
    }

    void ForgetPreviousSpot()
    {
        cachedPreviousSpotHighlights.AdjustHighlights(highlight => highlight.SetDefaultColor());
        cachedPreviousSpotHighlights = [];
    }

    void EndMoveOf(BuildingBehaviour building)
    {
        if (building != UnplacedBuilding)
            return;
        UnplacedBuilding = null;
        FlushCachedHighlights();
        ResetHighlights();
    }
}
