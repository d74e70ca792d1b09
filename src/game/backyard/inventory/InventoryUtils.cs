using static Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva;

/// <summary>
/// Sorts owned items and shop slots into what screens show. A group is the items of one key, last in the input first; groups come
/// in catalogue order. A missing or empty input gives null, and items of an unknown key are in no group.
/// </summary>
public static class InventoryUtils
{
    /// <summary>Null when nothing is left.</summary>
    public static List<List<InventoryItem>>? GetItemGroups(
        IReadOnlyList<InventoryItem>? items, Item.ItemType.Case? itemType = null) =>
        GetItemGroups(items, item => itemType is null || item.ShopItem.ItemTypeCase == itemType);

    /// <summary>Null when nothing passes.</summary>
    public static List<List<InventoryItem>>? GetItemGroups(
        IReadOnlyList<InventoryItem>? items, Func<InventoryItem, bool> predicate) =>
        SortItemGroups(items?.Where(predicate));

    /// <summary>Null when there is no group.</summary>
    public static List<List<InventoryItem>>? SortItemGroups(IEnumerable<InventoryItem>? items) =>
        Group(items ?? [], item => item.ItemKey) is { Count: > 0 } groups ? groups : null;

    /// <summary>In input order.</summary>
    public static List<InventoryItem>? GetItemGroup(IReadOnlyList<InventoryItem>? items, Item.Key.Case itemKey) =>
        items.HasItems() ? [.. items.Where(item => item.ShopItem.ItemKey == itemKey)] : null;

    /// <summary>With no clothing at all, each of the four pivots maps to null.</summary>
    public static Dictionary<PivotType, List<List<InventoryItem>>?>? GetClothingGroups(IReadOnlyList<InventoryItem>? items) =>
        ByPivot(items, item => item.ShopItem, clothes => Group(clothes, item => FromItem(item.ItemKey)));

    public static List<List<InventoryItem>>? GetPotionGroups(IReadOnlyList<InventoryItem>? items) => items.HasItems()
        ? GetItemGroups(items, item => item.ShopItem.IsPotion && Item.Key.IsPotion(item.ShopItem.ItemKey)) ?? []
        : null;

    public static List<List<InventoryItem>>? GetBackyardGroups(IReadOnlyList<InventoryItem>? items) =>
        items.HasItems() ? GetItemGroups(items, item => Item.Key.IsBuilding(item.ShopItem.ItemKey)) ?? [] : null;

    /// <summary>The owned clothes by pivot, and the owned colour potions: what the wardrobe and the clothing shops list.</summary>
    public static (Dictionary<PivotType, List<List<InventoryItem>>?>? Clothing, List<List<InventoryItem>>? Potions)
        GetWearableUserInventoryGroups(IReadOnlyList<InventoryItem>? items) => (GetClothingGroups(items), GetPotionGroups(items));

    /// <summary>The owned buildings, which the backyard shops list.</summary>
    public static List<List<InventoryItem>>? GetBackyardUserInventoryGroups(IReadOnlyList<InventoryItem>? items) =>
        GetBackyardGroups(items);

    /// <summary>With no clothing at all, each of the four pivots maps to null.</summary>
    public static Dictionary<PivotType, List<ShopSlot>?>? GetShopClothingGroups(IReadOnlyList<ShopSlot>? slots) =>
        ByPivot(slots, slot => slot.ShopItem, clothes => clothes.ToList());

    public static List<ShopSlot>? GetShopPotionGroups(IReadOnlyList<ShopSlot>? slots) =>
        slots.HasItems() ? [.. slots.Where(slot => slot.ShopItem is { IsPotion: true })] : null;

    public static List<ShopSlot>? GetShopBackyardGroups(IReadOnlyList<ShopSlot>? slots) =>
        slots.HasItems() ? [.. slots.Where(slot => Item.Key.IsBuilding(slot.ShopItem?.ItemKey))] : null;

    static List<List<InventoryItem>> Group<TKey>(IEnumerable<InventoryItem> items, Func<Item, TKey> keyOf) =>
    [
        .. items.Where(item => item.ShopItem.IsValid).Reverse()
            .GroupBy(item => keyOf(item.ShopItem)).OrderBy(group => group.Key).Select(group => group.ToList()),
    ];

    static Dictionary<PivotType, TPage?>? ByPivot<T, TPage>(
        IReadOnlyList<T>? entries, Func<T, Item?> itemOf, Func<IEnumerable<T>, TPage> toPage) where TPage : class
    {
        if (!entries.HasItems())
            return null;
        var clothes = entries.Where(entry => itemOf(entry)?.ItemTypeCase == Item.ItemType.Case.Accessory)
            .ToLookup(entry => PivotFromItem(itemOf(entry)?.ItemKey));
        return Enum.GetValues<PivotType>()
            .ToDictionary(pivot => pivot, pivot => clothes.Count > 0 ? toPage(clothes[pivot]) : null);
    }
}
