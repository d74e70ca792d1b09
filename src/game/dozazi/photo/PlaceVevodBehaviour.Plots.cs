/*
 * Loads the child's purchased plots and stands a chosen one on the floor. LoadPlots fetches them,
 * AddPlot gives each a parent object and starts loading its buildings, and PlacePlot later
 * arranges the models, shows them and moves the parent. Both dictionaries are static and keyed by
 * plot name, so ForgetPlots empties them when the component is destroyed.
 */
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva;

public sealed partial class PlaceVevodBehaviour
{
    const float TILE_SIZE = 0.87f, BUILDING_X_OFFSET = 4;

    static readonly float[] Facings = [180, -90, 0, 90];

    static readonly Dictionary<PlotName, SceneObject> arBuildingParentTransforms = [];
    static readonly Dictionary<PlotName, List<ArBuilding>> arBuildings = [];

    RoutineConductor.Routine? getPlotsRoutine;

    internal static bool HasPlacedPlot { get; private set; }

    /// <summary>Offers the plot in the dropdown, if it has a model, and makes its buildings, hidden.</summary>
    public void AddPlot(PurchasedBackyardPlot plot)
    {
        // TryAdd claims the name, so a plot delivered twice gets its buildings and menu entry only
        // once.
        if (IsDestroyed || !arBuildings.TryAdd(plot.Name, []))
            return;
        Owner.With(new SceneObject($"buildings_parent_{plot.Name}").As(out var parent));
        arBuildingParentTransforms[plot.Name] = parent;
        foreach (var record in plot.Buildings.Where(building => Item.Key.IsBuilding(building.Item.ShopItem.ItemKey)))
            LoadBuilding(record, parent, arBuildings[plot.Name]);
        foreach (var model in Enum.GetValues<ModelType.Case>().Where(model => ModelType.PlotOf(model) == plot.Name))
            Support(model);
    }

    static void LoadBuilding(BackyardBuilding record, SceneObject parent, List<ArBuilding> buildings)
    {
        if (GameManager.Instance?.Library.BackyardBuildingsContainer.GetAssetReference(
            record.Item.ShopItem.ItemKey) is not { } template)
            return;
        var loading = RoutineConductor.HoldLoading();
        AddressablesManager.InstantiateAssetAsync<SceneObject>(template, model =>
        {
            // Released before the null check, so a load that yields no model does not keep the
            // hold.
            loading.Dispose();
            if (model is null)
                return;
            // Read before the building receives its record, so the fallback below restores the
            // facing the model was loaded with.
            var ownFacing = model.LocalRotation;
            if (model.Get<BuildingBehaviour>() is { } building)
                (building.BackyardBuilding, building.Rotation, building.Position) = (record, record.Rotation, record.Coordinates);
            model.SetActive(false);
            // Faces as in the backyard; a rotation the backyard does not know keeps the model's own.
            if ((int)record.Rotation is >= 0 and < 4)
                model.LocalEulerAngles = new(0, Facings[(int)record.Rotation], 0);
            else
                model.LocalRotation = ownFacing;
            buildings.Add(new(model, record));
        }, parent);
    }

    static void PlacePlot(PlotName plot, Vector3 place, Camera camera)
    {
        if (!arBuildings.TryGetValue(plot, out var buildings) || !arBuildingParentTransforms.TryGetValue(plot, out var parent))
            return;
        foreach (var building in buildings)
        {
            // Loading does not position a building, so it gets its place here, at the current
            // scale.
            PlaceBuilding(building);
            building.Model.SetActive(true);
        }
        (parent.Position, HasPlacedPlot) = (place, true);
        // The turn is worked out from the parent's position, so it has to follow the move.
        TurnTowards(parent, camera.Owner.Position);
    }

    /// <summary>
    /// Places are relative to the parent, with column 4 at its origin. At scale 0.5, coordinates
    /// (6, 2) give 0.435 × (2, 0, 2) = (0.87, 0, 0.87).
    /// </summary>
    static void PlaceBuilding(ArBuilding building) => building.Model.Scaled(sizeScale)
        .Placed(TILE_SIZE * sizeScale * new Vector3(
            building.Record.CoordinateX - BUILDING_X_OFFSET, 0, building.Record.CoordinateY));

    void LoadPlots() => getPlotsRoutine = RoutineConductor.Run(
        BackyardNetworkWorker.GetPurchasedPlots(Authentication.PlayingChild, plots => plots.ForEach(AddPlot)),
            showLoadingIndicator: true);

    void ForgetPlots()
    {
        RoutineConductor.Stop(getPlotsRoutine);
        HasPlacedPlot = false;
        arBuildings.Clear();
        arBuildingParentTransforms.Clear();
    }

    sealed record ArBuilding(SceneObject Model, BackyardBuilding Record);
}
