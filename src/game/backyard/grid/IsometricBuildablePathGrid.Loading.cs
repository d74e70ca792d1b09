/*
 * Fills the backyard from the backend. LateInit leads to a request for the purchased plots;
 * assigning them to UnlockedGrids opens each plot and queues its saved buildings, and the offered
 * plots are requested after that. PlaceNextSavedBuilding takes one record from the queue and
 * starts an asynchronous instantiation, whose callback places the building and calls the method
 * again. A building that does not fit is destroyed, and in the logged-in child's own backyard it
 * is also deleted at the backend and its item given back.
 */
using Nuva.Utils.Addressables;
using static Nuva.BuildingGrid;
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva;

public sealed partial class IsometricBuildablePathGrid
{
    /// <summary>Saved buildings still to be placed, first in first out; one is made at a time.</summary>
    readonly List<(BackyardBuilding Building, PlotName Plot)> backyardBuildings = [];

    List<PurchasedBackyardPlot> unlockedGrids = [];
    RoutineConductor.Routine? metaDataRoutine, plotsRoutine;

    /// <summary>The middle of the first plot, once that is known to be owned.</summary>
    public SceneObject? DefaultGridCenter { get; private set; }

    /// <summary>The plots that this backyard's child owns. Setting them opens them and places what stands on them.</summary>
    public List<PurchasedBackyardPlot> UnlockedGrids
    {
        get => unlockedGrids;
        set
        {
            unlockedGrids = value;
            // With no plot registered the list is only stored; nothing is opened or queued.
            if (buildingGrids.Count == 0)
                return;
            foreach (var owned in value)
            {
                if (buildingGrids.TryGetValue(owned.Name, out var plot))
                {
                    plot.Unlocked = true;
                    if (owned.Name == PlotName.Zeus)
                        DefaultGridCenter = plot.GridCenter;
                }

                // Those of a plot that this scene lacks are queued too, so that they are reported when their turn comes.
                backyardBuildings.AddRange(owned.Buildings.Select(building => (building, owned.Name)));
            }
            // Given the designs of the whole queue at once, before the first building is made.
            BuildingDesign.Prepare(backyardBuildings.Select(pair => pair.Building.Item.ShopItem.ItemKey)
                .Where(key => Item.Key.IsBuilding(key)).Select(BuildingDesigns.Of));
            PlaceNextSavedBuilding();
        }
    }

    /// <summary>By the time the scene has stopped loading, every plot has registered.</summary>
    public override void LateInit() => RoutineConductor.RunAfterWait(InstantiatePathfindingGridsAndBuildingGrids);

    /// <summary>Shows the plots that the backend offers, and only those.</summary>
    public void GetMetaData()
    {
        if (GameManager.BackyardOfChild is not { } owner)
            return;
        metaDataRoutine = RoutineConductor.Run(
            BackyardNetworkWorker.GetPlotMetadata(owner, ShowOfferedPlots, NuvaDebug.DisplayLogAction), showLoadingScreen: true);
    }

    public PurchasedBackyardPlot? GetBackyardPlotFromBuildingGridID(PlotName gridID)
    {
        var owned = UnlockedGrids.Find(plot => plot.Name == gridID);
        if (owned is null)
            NuvaDebug.LogEditorWarning("No Grids");
        return owned;
    }

    void InstantiatePathfindingGridsAndBuildingGrids()
    {
        // The wait may end after this grid is gone, or with no backyard chosen; nothing is
        // requested then.
        if (!IsAlive || GameManager.BackyardOfChild is not { } owner)
            return;
        SetGridValues();
        plotsRoutine = RoutineConductor.Run(BackyardNetworkWorker.GetPurchasedPlots(owner, owned =>
        {
            // The setter runs first, so the plots are open and the first building is under way
            // before the offers are requested.
            UnlockedGrids = owned;
            GetMetaData();
        }), showLoadingScreen: true);
    }

    void ShowOfferedPlots(List<BackyardPlotMetadata> offers)
    {
        foreach (var (name, plot) in buildingGrids)
        {
            // Ownership plays no part: an owned plot without an offer is switched off too.
            if (!offers.Exists(offer => offer.Name == name))
                plot.Owner.CheckSetActive(false);
        }
        foreach (var offer in offers)
        {
            if (!buildingGrids.TryGetValue(offer.Name, out var plot))
                continue;
            plot.Owner.CheckSetActive(true);
            // The canvas is handed only the plot, so the offer is stored on it first.
            plot.Metadata = offer;
            plot.PlotCanvas.Configure(plot);
        }
    }

    /// <summary>Makes the next saved building; its arrival goes on with the one after.</summary>
    void PlaceNextSavedBuilding()
    {
        // Loops only past records that cannot be made; once an instantiation starts, the method
        // returns and the callback carries on.
        while (backyardBuildings.Count > 0)
        {
            var (record, plotName) = backyardBuildings[0];
            // Taken out before any check, so a record that is skipped below is not met again.
            backyardBuildings.RemoveAt(0);
            if (!buildingGrids.TryGetValue(plotName, out var plot))
            {
                NuvaDebug.LogEditorError(
                    $"IsometricBuildablePathGrid Error: BuildingGrid named 'Grid[{plotName}]' does not exist or is not indexed!");
                continue;
            }
            var key = record.Item.ShopItem.ItemKey;
            if (!Item.Key.IsBuilding(key))
                continue;

            // Each true needs one matching false, or the loading wait would not be balanced: the
            // missing template gives it just below, and otherwise the callback does in its finally
            // block, even if placing throws.
            RoutineConductor.UpdateLoadingWaitTasks(true);
            if (BackyardManager.Instance?.Library.BackyardBuildingsContainer.GetAssetReference(key) is not { } template)
            {
                RoutineConductor.UpdateLoadingWaitTasks(false);
                continue;
            }
            AddressablesManager.InstantiateAssetAsync<BuildingBehaviour>(template, building =>
            {
                try
                {
                    // The grid may be gone by the time the asset arrives. The new object is then
                    // destroyed, and the queue is not continued.
                    if (IsAlive && building.Exists())
                        PlaceSavedBuilding(building, record, plot);
                    else
                        building?.Owner.Destroy();
                }
                finally
                {
                    RoutineConductor.UpdateLoadingWaitTasks(false);
                }
                if (IsAlive)
                    PlaceNextSavedBuilding();
            }, Vector3.Zero);
            return;
        }
    }

    void PlaceSavedBuilding(BuildingBehaviour building, BackyardBuilding record, BuildingGrid plot)
    {
        (building.BackyardBuilding, building.Rotation) = (record, record.Rotation);
        (building.Position, building.BuildingGrid) = (record.Coordinates, plot);
        // The anchor is passed explicitly because the object still stands at the world origin,
        // where it was instantiated. Left out, that location would be tested instead and could
        // give OutOfBounds.
        building.Legality = plot.CheckBuildingLegality(building, building.Position);
        if (building.Legality is Legality.Legal or Legality.Unchanged)
        {
            // Cells, list and cached transform are set together because later moves rely on them:
            // ResetOrRemoveUnplacedBuilding destroys a building that is not in the list and gives
            // its item back, and reports an error for one that is listed without a network
            // transform.
            plot.PlaceBuilding(building, building.Position);
            buildingBehaviours.Add(building);
            building.Legality = Legality.Unchanged;
            building.CacheIsometricTransform(building.IsoTransform, plot, Legality.Unchanged, refreshToNetworkSave: true);
            return;
        }

        // A visitor neither deletes nor places it.
        if (GameManager.IsLoggedInChildBackyard)
        {
            // The item is given back in the request's callback, while the object below is
            // destroyed without waiting for it.
            deleteBuildingRoutine = RoutineConductor.Run(BackyardNetworkWorker.DeleteBackyardBuilding(record, () =>
            {
                GiveBack(record.Item);
                ReportRemoval();
            }, null), showLoadingIndicator: true);
            NuvaDebug.LogEditorError("Illegal Building Placement Error: Building saved in unavailable space, destroying the object.");
        }
        building.Owner.Destroy();
    }
}
