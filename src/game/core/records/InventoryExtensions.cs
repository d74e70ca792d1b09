namespace Nuva;

public static class InventoryExtensions
{
    /// <summary>Whether a clothing slot must take the new item. If so, what it held goes back into the inventory.</summary>
    /// <param name="owner">Whose inventory; the logged-in child's unless given.</param>
    public static bool CanUpdateItem(this InventoryItem? currentItem, InventoryItem? newItem, Child? owner = null)
    {
        if (currentItem?.Id == newItem?.Id)
            return false;
        if (currentItem is not null)
            (owner ?? Authentication.LoggedInChild)?.AddItem(currentItem);
        return true;
    }
}
