using Loot = Nuva.Configs.VevodAdventure.LootBundleGroup.Case;
using Pivot = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Server;

static class AdventureLoot
{
    const int Rarities = 4;

    /// <summary>Something that the child does not have yet, while there is such a thing.</summary>
    public static CatalogueItem Draw(Work work, ChildRow child, AdventurePlan plan)
    {
        var owned = work.Of<InventoryRow>(child).Select(item => item.Key).ToHashSet();
        var species = work.Of<VevodRow>(child).Select(vevod => vevod.Species).ToHashSet();
        return PrizesOf(plan).Shuffle()
            .OrderBy(item => item.Species is null ? owned.Contains(item.Key) : species.Contains(item.Species)).First();
    }

    /// <summary>An egg holds a native of the region. Anything else is from the rarity's quarter of its kind, by price.</summary>
    public static CatalogueItem[] PrizesOf(AdventurePlan plan)
    {
        if (plan.Loot == Loot.VevodEgg)
            return [.. Catalogue.All.Where(item => item.Species is { } kind && Regions.Of(plan.Region).Natives.Contains(kind))];

        CatalogueItem[] range = [.. Catalogue.All.Where(item => BundleOf(item) == plan.Loot).OrderBy(item => item.Price)];
        var quarter = (int)plan.Rarity;
        return range[(range.Length * quarter / Rarities)..(range.Length * (quarter + 1) / Rarities)];
    }

    static Loot? BundleOf(CatalogueItem item) => item switch
    {
        { Color: not null } => Loot.ColorPotion,
        { Type: Item.ItemType.Case.Decoration } => Loot.CampDecoration,
        _ => Clothing.VevodClothingItem.PivotFromItem(item.Key) switch
        {
            Pivot.Head => Loot.HeadAccessory,
            Pivot.Face => Loot.FaceAccessory,
            Pivot.Neck => Loot.NeckAccessory,
            Pivot.Back => Loot.BackAccessory,
            _ => null,
        },
    };
}
