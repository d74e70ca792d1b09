namespace Nuva.Configs;

/// <summary>A letter between a child and a parent, perhaps with a gift.</summary>
public sealed class FamilyMail : APIResponse
{
    [Wire("id")] public int Id { get; init; }
    [Wire("body")] public string Body { get; init; } = "";
    [Wire("sender")] public BaseUser Sender { get; init; } = new();
    [Wire("receiver")] public BaseUser Receiver { get; init; } = new();

    /// <summary>The gift as an owned item; it is the child's once it has been redeemed.</summary>
    [Wire("item_gift")] public InventoryItem? ItemGift { get; init; }
    [Wire("shop_item_gift")] public Item? ShopItemGift { get; init; }
    [Wire("read_datetime")] public string? ReadDatetime { get; init; }

    public bool IsUnread => string.IsNullOrEmpty(ReadDatetime);
}
