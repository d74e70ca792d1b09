/*
 * Writes the player's building changes to the backend, and brings the grid, the building list and
 * the inventory back in line when a request fails. ConfirmUnplacedBuilding checks the moving
 * building against its plot and passes a legal change to NetworkCreateOrUpdateBuilding, while
 * DestroyBuilding takes the building off first and asks the backend afterwards. Both keep their
 * routine in a field that IsWaitingForBackend reads, so callers should test that before they start
 * another change. Results come back through callbacks, which also reload the drawer.
 */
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
        if (UnplacedBuilding is not { } building)
        {
            callback(false);
            return;
        }
        // PlotUnder gives null in a plot's border and off the grid. The switch then sees null,
        // which falls to the default case together with the illegal placements.
        var plot = PlotUnder(building);
        switch (plot?.CheckBuildingLegality(building))
        {
            case Legality.Legal:
                // Snapped first, so that the placement kept for Settle and the request are both
                // made from the snapped building.
                plot.SnapBuilding(building, setDepth: false);
                var placement = new BuildingBehaviour.Placement(building.IsoTransform, plot);
                NetworkCreateOrUpdateBuilding(building, isSaved =>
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
                });
                return;
            // Nothing is sent for an unchanged building: it is snapped and settled on the spot,
            // and the callback gets true as after a save.
            case Legality.Unchanged:
                plot.SnapBuilding(building, setDepth: false);
                Settle(building, new(building.IsoTransform, plot));
                callback(true);
                return;
            default:
                ResetOrRemoveUnplacedBuilding();
                callback(false);
                return;
        }
    }

    /// <summary>
    /// The caller has put its item into the inventory. If the backend keeps the building, the item is taken out again.
    /// </summary>
    public void DestroyBuilding(BuildingBehaviour building)
    {
        // RemoveBuilding acts only on a building that is still in buildingBehaviours, so it has to
        // come before the Remove below.
        RemoveBuilding(building);
        EndMoveOf(building);
        if (!buildingBehaviours.Remove(building) || building.BackyardBuilding is not { } record)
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
            if (building.LastNetworkSavedTransform is { } saved)
            {
                Authentication.LoggedInChild?.RemoveItem(record.Item);
                buildingBehaviours.Add(building);
                Settle(building, saved);
                ResetHighlights();
            }
            else
            {
                building.Owner.Destroy();
            }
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

    /// <summary>Saves a building that stands on an owned plot: a new record for one never saved, else its record moves.</summary>
    public void NetworkCreateOrUpdateBuilding(BuildingBehaviour building, Action<bool> callback)
    {
        // The building must stand inside a plot: in a border or off the grid this returns without
        // a request and without calling back.
        if (PlotUnder(building) is not { } plot)
            return;
        // Kept from before the request, so that Failed undoes the kind of change that was sent.
        var isUpdate = building.WasPreviouslyPlaced;
        if (GetBackyardPlotFromBuildingGridID(plot.GridId) is not { } owned)
        {
            // Only a plot open to everyone can be missing from the owned ones, and then there is nowhere to save to.
            Failed(PlotsNotLoadedText);
            return;
        }
        createOrUpdateBuildingRoutine = RoutineConductor.Run(
            isUpdate
                ? BackyardNetworkWorker.UpdateBackyardBuilding(building, owned, Saved, Failed)
                : BackyardNetworkWorker.CreateBackyardBuilding(building, owned, Created, Failed),
            showLoadingIndicator: true);

        void Created(BackyardBuilding record)
        {
            // The record and the list entry come before the callback, since DestroyBuilding asks
            // the backend only about a building that has both.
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

        // Undoes the change, then reports it. For a new building the item goes back through
        // GiveBack, and the building itself is left to the callback, as in
        // ConfirmUnplacedBuilding. One that was saved at one spot and moved to another settles at
        // the first again.
        void Failed(string error)
        {
            if (!isUpdate)
            {
                GiveBack(building.Item);
            }
            else if (building.LastNetworkSavedTransform is { } saved)
            {
                Settle(building, saved);
            }
            else
            {
                NuvaDebug.LogEditorError(
                    "Unexpected Result Error: Unplaced Building Exists in list, but does not have a network transformation.");
                buildingBehaviours.Remove(building);
                building.Owner.Destroy();
            }
            callback(false);
            ReloadDrawer();
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }
    }
}
