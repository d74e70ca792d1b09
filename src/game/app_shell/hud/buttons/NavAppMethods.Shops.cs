namespace Nuva;

public static partial class NavAppMethods
{
    /// <summary>With no shop, opens the wardrobe.</summary>
    public static void InventoryShop(Shop.Identifier? shopIdentifier = null) => SceneConductor.LoadInventoryShop(shopIdentifier);

    /// <summary>
    /// For the shops that are menus, each with its own kind of menu. The others are scenes: see <see cref="InventoryShop"/>.
    /// </summary>
    public static void OpenShopMenu<T>(Shop.Identifier shopIdentifier, AssetReferenceMenu<T>? menuRef = null) where T : Menu
    {
        if (Shop.HasAccessories(shopIdentifier) || Shop.HasBackyardItems(shopIdentifier))
            NuvaDebug.LogEditorError("Use InventoryShop method instead");
        else if (shopIdentifier == Shop.Identifier.ParentShop && menuRef is AssetReferenceMenu<CustomShopMenu> customShop)
            TryOpenCustomShop(customShop);
        else if (shopIdentifier == Shop.Identifier.Fruits && menuRef is AssetReferenceMenu<ShopMenu> fruitShop)
            TryOpenFruitShop(fruitShop);
    }

    /// <summary>In the shop's usual menu.</summary>
    public static void OpenShopMenu(Shop.Identifier shopIdentifier)
    {
        if (UIManager.Instance is not { } ui)
            return;
        if (shopIdentifier == Shop.Identifier.ParentShop)
            OpenShopMenu(shopIdentifier, ui.CustomShopReference);
        else
            OpenShopMenu(shopIdentifier, ui.ShopMenuReference);
    }

    public static void TryOpenCustomShop(AssetReferenceMenu<CustomShopMenu> menuRef)
    {
        if (UIManager.Instance is not { } ui)
            return;

        ui.OpenMenu(menuRef, shop => RoutineConductor.Run(CustomRewardsNetworkWorker.GetRewards(rewards =>
        {
            if (UIManager.Instance is null || !shop.Exists())
                return;
            if (rewards.HasItems())
                shop.Configure(rewards);
            // The failure has been shown already: the shop goes, and the error stays.
            else if (rewards is null)
                shop.OnClose();
            else
                ShowNoRewards(shop, ui.Modal);
        }), showLoadingIndicator: true), showLoadingIndicator: true);
    }

    public static void TryOpenFruitShop(AssetReferenceMenu<ShopMenu> menuRef) =>
        UIManager.Instance?.OpenMenu(menuRef, shop =>
        {
            if (UIManager.Instance is not null && shop.Exists())
                shop.LoadItemsWithShopIdentifier(Shop.Identifier.Fruits);
        }, showLoadingIndicator: true);

    static void ShowNoRewards(CustomShopMenu shop, Modal modal) => modal.Configure(new(
        "Looks like you don't have any rewards...",
        $"Ask {Authentication.LoggedInParentNickname} to create some rewards for you to purchase and use in real life!",
        showClose: false, closeAction: shop.OnClose, buttons: new(single: new(modal.OnClose, "Okay", icon: Sprites.ThumbsUp))));
}
