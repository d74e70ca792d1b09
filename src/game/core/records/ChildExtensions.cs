namespace Nuva;

/// <summary>Keeps the inventory in memory in step with the backend, so that no screen has to load it again.</summary>
public static class ChildExtensions
{
    public static int GetAmountOfInventoryItem(this Child child, Item.Key.Case? itemKey) =>
        itemKey is >= 0 ? child.Inventory.Count(entry => entry.ShopItem.ItemKey == itemKey) : 0;

    /// <summary>Skips only that very object; another entry with the same id is added.</summary>
    public static void AddItem(this Child child, InventoryItem item)
    {
        if (!child.Inventory.Contains(item))
            child.Inventory.Add(item);
    }

    /// <param name="items">The catalogue item of each entry, repeats included.</param>
    public static void AddItems(this Child child, IEnumerable<InventoryItem>? inventoryItems, out List<Item> items)
    {
        items = [];
        foreach (var entry in inventoryItems ?? [])
        {
            items.Add(entry.ShopItem);
            child.AddItem(entry);
        }
    }

    public static void RemoveItem(this Child child, InventoryItem itemToRemove) =>
        child.Inventory.RemoveAll(entry => entry.Id == itemToRemove.Id);
}
