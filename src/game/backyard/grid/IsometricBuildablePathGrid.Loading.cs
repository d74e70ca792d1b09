using static Nuva.BuildingGrid;
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva;

public sealed partial class IsometricBuildablePathGrid
{
    RoutineConductor.Routine? loadRoutine;

    /// <summary>The middle of the first plot, once that is known to be owned.</summary>
    public SceneObject? DefaultGridCenter { get; private set; }

    /// <summary>The plots that this backyard's child owns.</summary>
    public List<PurchasedBackyardPlot> UnlockedGrids { get; private set; } = [];

    /// <summary>By the time the scene has stopped loading, every plot has registered.</summary>
    public override void LateInit() => RoutineConductor.RunAfterWait(InstantiatePathfindingGridsAndBuildingGrids);

    public PurchasedBackyardPlot? GetBackyardPlotFromBuildingGridID(PlotName gridID)
    {
        var owned = UnlockedGrids.Find(plot => plot.Name == gridID);
        if (owned is null)
            NuvaDebug.LogEditorWarning("No Grids");
        return owned;
    }

    void InstantiatePathfindingGridsAndBuildingGrids()
    {
        if (!IsAlive || GameManager.BackyardOfChild is not { } owner)
            return;
        SetGridValues();
        loadRoutine = RoutineConductor.Run(Load(owner), showLoadingScreen: true);
    }

    IEnumerator<Wait> Load(Child owner)
    {
        List<PurchasedBackyardPlot>? owned = null;
        yield return Wait.For(BackyardNetworkWorker.GetPurchasedPlots(owner, plots => owned = plots));
        if (owned is null)
            yield break;
        UnlockedGrids = owned;
        foreach (var (name, plot) in buildingGrids)
            plot.Unlocked = owned.Exists(each => each.Name == name);
        if (owned.Exists(plot => plot.Name == PlotName.Zeus))
            DefaultGridCenter = buildingGrids.GetValueOrDefault(PlotName.Zeus)?.GridCenter;

        yield return Wait.For(GetMetaData(owner));
        BuildingDesign.Prepare(owned.SelectMany(plot => plot.Buildings, (_, record) => record.Item.ShopItem.ItemKey)
            .Where(key => Item.Key.IsBuilding(key)).Select(BuildingDesigns.Of));

        // They arrive in the order asked for, so of two that clash it is still the earlier that stays.
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            owned.SelectMany(plot => plot.Buildings, (plot, record) => LoadSavedBuilding(record, plot.Name))));
    }

    /// <summary>A plot that the backend does not offer stays hidden.</summary>
    IEnumerator<Wait> GetMetaData(Child owner) => BackyardNetworkWorker.GetPlotMetadata(owner, offers =>
    {
        foreach (var (name, plot) in buildingGrids)
        {
            plot.Metadata = offers.Find(offer => offer.Name == name);
            plot.Owner.CheckSetActive(plot.Metadata is not null);
            if (plot.Metadata is not null)
                plot.PlotCanvas.Configure(plot);
        }
    }, NuvaDebug.DisplayLogAction);

    IEnumerator<Wait> LoadSavedBuilding(BackyardBuilding record, PlotName plotName)
    {
        if (!buildingGrids.TryGetValue(plotName, out var plot))
        {
            NuvaDebug.LogEditorError(
                $"IsometricBuildablePathGrid Error: BuildingGrid named 'Grid[{plotName}]' does not exist or is not indexed!");
            yield break;
        }
        var key = record.Item.ShopItem.ItemKey;
        if (!Item.Key.IsBuilding(key)
            || BackyardManager.Instance?.Library.BackyardBuildingsContainer.GetAssetReference(key) is not { } template)
            yield break;

        var hasArrived = false;
        template.InstantiateAsync(Owner, building =>
        {
            hasArrived = true;
            if (building.Exists() && IsAlive)
                PlaceSavedBuilding(building, record, plot);
        });
        yield return Wait.Until(() => hasArrived);
    }

    void PlaceSavedBuilding(BuildingBehaviour building, BackyardBuilding record, BuildingGrid plot)
    {
        (building.BackyardBuilding, building.Rotation) = (record, record.Rotation);
        (building.Position, building.BuildingGrid) = (record.Coordinates, plot);
        if (plot.CheckBuildingLegality(building, building.Position) is Legality.Legal or Legality.Unchanged)
        {
            Settle(building, new(building.IsoTransform, plot));
            buildingBehaviours.Add(building);
            return;
        }
        building.Owner.Destroy();
        if (!GameManager.IsLoggedInChildBackyard)
            return;
        deleteBuildingRoutine = RoutineConductor.Run(BackyardNetworkWorker.DeleteBackyardBuilding(record, () =>
        {
            GiveBack(record.Item);
            ReportRemoval();
        }, null), showLoadingIndicator: true);
        NuvaDebug.LogEditorError("Illegal Building Placement Error: Building saved in unavailable space, destroying the object.");
    }
}
