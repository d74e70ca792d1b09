namespace Nuva;

public static partial class NavAppMethods
{
    /// <summary>With no shop, opens the wardrobe.</summary>
    public static void InventoryShop(Shop.Identifier? shopIdentifier = null) => SceneConductor.LoadInventoryShop(shopIdentifier);

    /// <summary>For the shops that are menus. The others are scenes: see <see cref="InventoryShop"/>.</summary>
    public static void OpenShopMenu(Shop.Identifier shopIdentifier)
    {
        if (Shop.HasAccessories(shopIdentifier) || Shop.HasBackyardItems(shopIdentifier))
            NuvaDebug.LogEditorError("Use InventoryShop method instead");
        else if (shopIdentifier == Shop.Identifier.Fruits)
            TryOpenFruitShop();
    }

    static void TryOpenFruitShop()
    {
        if (UIManager.Instance is { } ui)
            ui.OpenMenu(ui.ShopMenuReference,
                shop => shop.LoadItemsWithShopIdentifier(Shop.Identifier.Fruits), showLoadingIndicator: true);
    }
}
