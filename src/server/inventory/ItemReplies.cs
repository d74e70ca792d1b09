/*
 * Shapes inventory rows and catalogue items for the game. InventoryReply wraps an ItemReply with
 * the unit's id and owner, while ItemReply can also be sent by itself for an item that nobody
 * holds yet.
 */
namespace Nuva.Server;

sealed record InventoryReply(int Id, int UserId, ItemReply ShopItem)
{
    public static InventoryReply Of(Call call, InventoryRow item) => new(item.Id, item.ChildId, ItemReply.Of(call, item.Key));
}

sealed record ItemReply(
    string Id, string Key, string Name, string Description, string ImageUrl, int Price, string Currency, string Type,
    bool IsStackable, ItemReply.Effect[] Effects)
{
    public static ItemReply Of(Call call, Item.Key.Case key)
    {
        var item = Catalogue.Of(key);
        return new(item.Id.AsText(), item.WireKey, item.Name, item.Description, Pictures.IconUrl(call, item), item.Price, "coins",
            Item.ItemType.ToString(item.Type), item.IsStackable, EffectsOf(item));
    }

    /// <summary>
    /// The first match wins, in the same order for food and potions as in Inventory.Use, so an item
    /// shows one effect at most. Clothing and buildings show none.
    /// </summary>
    static Effect[] EffectsOf(CatalogueItem item) => item switch
    {
        { Satiation: { } satiation } => [new("reduce_hunger", Value: satiation.AsText())],
        { Color: { } color } => [new("change_color", Color: Vevod.Color.ToString(color))],
        { Species: { } species } => [new("create_vevod", Species: Vevod.Specie.ToString(species))],
        _ => [],
    };

    public sealed record Effect(string Type, string? Value = null, string? Color = null, string? Species = null);
}
