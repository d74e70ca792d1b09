namespace Nuva.Configs;

public sealed class PurchasedBackyardPlot : APIResponse
{
    [Wire("id")] public int Id { get; init; }
    [Wire("plot_name")] public BackyardPlotMetadata.PlotName Name { get; init; }
    [Wire("buildings")] public List<BackyardBuilding> AllBuildings { get; init; } = [];

    /// <summary>A new list of the buildings that this build knows.</summary>
    public List<BackyardBuilding> Buildings => AllBuildings.FindAll(building => building.Item.ShopItem.IsValid);
}
