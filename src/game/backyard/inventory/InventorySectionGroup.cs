/*
 * Gives one kind of item its title and icon, then fills the grid below with a cell for each group,
 * created asynchronously and configured when they arrive.
 */
using ItemType = Nuva.Configs.Item.ItemType.Case;

namespace Nuva;

/// <summary>The owned items of one kind, under a title.</summary>
public sealed class InventorySectionGroup : AsyncBehaviour
{
    public required ComponentReference<InventoryItemUI> inventoryItemUIRef;
    public required SceneObject itemParent;
    public required UiLabel sectionTitle;
    public required UiImage sectionIcon;

    /// <summary>
    /// A kind with no case here throws, so a new ItemType that can be owned needs its title and
    /// icon added.
    /// </summary>
    public void Configure(ItemType sectionType, List<List<InventoryItem>> itemGroups)
    {
        (sectionTitle.Text, sectionIcon.Sprite) = sectionType switch
        {
            ItemType.Food => ("FOOD", Sprites.Food),
            ItemType.Accessory => ("ACCESSORIES", Sprites.Hat),
            ItemType.Consumable => ("SPECIAL ITEMS", Sprites.Sparkle),
            ItemType.NonConsumable => ("ITEMS", Sprites.Ticket),
            ItemType.Decoration => ("BACKYARD", Sprites.Backyard),
            ItemType.ComingSoon => ("COMING SOON", Sprites.Hourglass),
            _ => throw new ArgumentOutOfRangeException(nameof(sectionType)),
        };
        AddressablesManager.InstantiateAssetsAsync<InventoryItemUI>(itemGroups.Count, inventoryItemUIRef, cells =>
        {
            // The menu may have closed and destroyed this section while the cells were being made.
            if (IsDestroyed)
                return;
            foreach (var (cell, group) in (cells ?? []).Zip(itemGroups))
            {
                cell?.Configure(group);
                // A group holds at least one item, as grouping yields no empty ones.
                cell?.Owner.Name = group[0].ShopItem.Name;
            }
        }, itemParent);
    }
}
