/*
 * Adds to the UI manager the inventory menu and the reference that builds the fruit shop through
 * ShopMenuTemplate.
 */
namespace Nuva;

public sealed partial class UIManager
{
    public required InventoryMenu inventoryMenu;
    public readonly AssetReferenceMenu<ShopMenu> shopMenuRef = new("Shop", ShopMenuTemplate.Build);

    public InventoryMenu InventoryMenu => inventoryMenu;
    public AssetReferenceMenu<ShopMenu> ShopMenuReference => shopMenuRef;
}
