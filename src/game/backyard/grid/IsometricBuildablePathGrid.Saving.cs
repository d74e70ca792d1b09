using static Nuva.BuildingGrid;

namespace Nuva;

public sealed partial class IsometricBuildablePathGrid
{
    const string PlotsNotLoadedText = "Your backyard didn't finish loading. Please sail away and come back!";

    RoutineConductor.Routine? createOrUpdateBuildingRoutine, deleteBuildingRoutine;

    /// <summary>While a save or a delete is out, nothing else should be changed.</summary>
    public bool IsWaitingForBackend =>
        createOrUpdateBuildingRoutine is { IsRunning: true } || deleteBuildingRoutine is { IsRunning: true };

    /// <summary>
    /// Saves the moving building where it is, or puts it back if it may not stand there. Ending the move is the caller's.
    /// </summary>
    public void ConfirmUnplacedBuilding(Action<bool> callback)
    {
        if (UnplacedBuilding is not { } building || PlotUnder(building) is not { } plot
            || !plot.CheckIfBuildingPlacementIsAllowed(building))
        {
            ResetOrRemoveUnplacedBuilding();
            callback(false);
            return;
        }
        plot.SnapBuilding(building, setDepth: false);
        var placement = new BuildingBehaviour.Placement(building.IsoTransform, plot);
        if (plot.CheckBuildingLegality(building) == Legality.Unchanged)
            Finish(isSaved: true);
        else
            NetworkCreateOrUpdateBuilding(building, plot, Finish);

        void Finish(bool isSaved)
        {
            if (isSaved)
            {
                Settle(building, placement);
            }
            else
            {
                NuvaDebug.LogEditorError(
                    "Illegal or OutOfBounds Placement Confirmed Error: This action should be blocked by the UI.");
                ResetOrRemoveUnplacedBuilding(building);
            }
            callback(isSaved);
        }
    }

    /// <summary>
    /// The caller has put its item into the inventory. If the backend keeps the building, the item is taken out again.
    /// </summary>
    public void DestroyBuilding(BuildingBehaviour building)
    {
        RemoveBuilding(building);
        EndMoveOf(building);
        if (!buildingBehaviours.Remove(building)
            || building is not { BackyardBuilding: { } record, LastNetworkSavedTransform: { } saved })
        {
            building.Owner.Destroy();
            return;
        }
        deleteBuildingRoutine = RoutineConductor.Run(BackyardNetworkWorker.DeleteBackyardBuilding(record, () =>
        {
            building.Owner.Destroy();
            ReportRemoval();
        }, error =>
        {
            Authentication.LoggedInChild?.RemoveItem(record.Item);
            buildingBehaviours.Add(building);
            Settle(building, saved);
            ResetHighlights();
            ReloadDrawer();
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }), showLoadingIndicator: true);
    }

    static void ReportRemoval()
    {
        AnalyticStore.Track("remove_backyard_building");
        ReloadDrawer();
    }

    static void ReloadDrawer() => BackyardManager.Instance?.ItemSelectMenu.ReloadInventory();

    void NetworkCreateOrUpdateBuilding(BuildingBehaviour building, BuildingGrid plot, Action<bool> callback)
    {
        if (GetBackyardPlotFromBuildingGridID(plot.GridId) is not { } owned)
        {
            Failed(PlotsNotLoadedText);
            return;
        }
        createOrUpdateBuildingRoutine = RoutineConductor.Run(
            building.WasPreviouslyPlaced
                ? BackyardNetworkWorker.UpdateBackyardBuilding(building, owned, Saved, Failed)
                : BackyardNetworkWorker.CreateBackyardBuilding(building, owned, Created, Failed),
            showLoadingIndicator: true);

        void Created(BackyardBuilding record)
        {
            building.BackyardBuilding = record;
            buildingBehaviours.Add(building);
            Saved();
        }

        void Saved()
        {
            AnalyticStore.Track("place_backyard_building",
                ("plot", plot.GridId), ("rotation", building.Rotation),
                    ("item", Item.Key.ToString(building.Item?.ShopItem.ItemKey)));
            callback(true);
            ReloadDrawer();
        }

        void Failed(string error)
        {
            callback(false);
            ReloadDrawer();
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }
    }
}
