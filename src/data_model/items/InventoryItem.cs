namespace Nuva.Configs;

/// <summary>One unit that somebody owns. Lists tell entries apart by reference, not by id.</summary>
public sealed class InventoryItem
{
    [Wire("id")] public int Id { get; init; }
    [Wire("user_id")] public int UserId { get; init; }
    [Wire("shop_item")] public Item ShopItem { get; init; } = new();
}
