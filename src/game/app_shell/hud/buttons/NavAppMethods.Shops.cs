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
        else if (shopIdentifier == Shop.Identifier.ParentShop)
            TryOpenCustomShop();
    }

    static void TryOpenCustomShop()
    {
        if (UIManager.Instance is not { } ui)
            return;

        ui.OpenMenu(ui.CustomShopReference, shop => RoutineConductor.Run(CustomRewardsNetworkWorker.GetRewards(rewards =>
        {
            if (UIManager.Instance is null || !shop.Exists())
                return;
            if (rewards.HasItems())
                shop.Configure(rewards);
            else if (rewards is null)
                shop.OnClose();
            else
                ShowNoRewards(shop, ui.Modal);
        }), showLoadingIndicator: true), showLoadingIndicator: true);
    }

    static void ShowNoRewards(CustomShopMenu shop, Modal modal) => modal.Configure(new(
        "Looks like you don't have any rewards...",
        $"Ask {Authentication.LoggedInParentNickname} to create some rewards for you to purchase and use in real life!",
        showClose: false, closeAction: shop.OnClose, buttons: new(single: new(modal.OnClose, "Okay", icon: Sprites.ThumbsUp))));

    static void TryOpenFruitShop()
    {
        if (UIManager.Instance is { } ui)
            ui.OpenMenu(ui.ShopMenuReference,
                shop =>
                {
                    if (UIManager.Instance is not null && shop.Exists())
                        shop.LoadItemsWithShopIdentifier(Shop.Identifier.Fruits);
                }, showLoadingIndicator: true);
    }
}
