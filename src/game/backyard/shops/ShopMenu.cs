/*
 * Runs one visit to the shop, from request to closing. LoadItemsWithShopIdentifier fetches the
 * stock, PopulateShop makes the cells, and a cell's click comes back through
 * OpenPurchaseConfirmation. PurchaseItemCompleted rebuilds the shelf from shopItems, the list last
 * shown. Closing destroys the menu's object, so another visit needs a new menu.
 */
namespace Nuva;

/// <summary>A shelf of things to buy by the piece: the fruit shop.</summary>
public sealed class ShopMenu : CanvasAdjustedMenu
{
    public required PurchaseFailMenu purchaseFailMenu;
    public required PurchaseConfirmMenu purchaseConfirmMenu;
    public required ComponentReference<ShopItem> shopItemPrefab;
    public required PurchaseIndicator purchaseIndicator;
    public required SceneObject shopContent, noItemsText;
    public required UiScrollView scrollRect;

    List<Item> shopItems = [];
    RoutineConductor.Routine? loadShopCoroutine;

    public PurchaseFailMenu PurchaseFailMenu => purchaseFailMenu;
    public PurchaseIndicator PurchaseIndicator => purchaseIndicator;

    /// <summary>The menu opens when its stock has arrived.</summary>
    public void LoadItemsWithShopIdentifier(Shop.Identifier identifier)
    {
        noItemsText.SetActive(false);
        loadShopCoroutine = RoutineConductor.Run(ShopNetworkWorker.GetShop(identifier, shop =>
        {
            // The reply can arrive after the menu has been destroyed, when there is no shelf left
            // to fill.
            if (IsDestroyed)
                return;
            AnalyticStore.Track("open_shop", ("shop_type", identifier.ToString().ToSnakeCase()));
            PopulateShop([.. shop.Slots.Select(slot => slot.ShopItem).OfType<Item>()]);
            OnOpen();
        }, error =>
        {
            NuvaDebug.DisplayLogAction?.Invoke(error);
            OnClose();
        }), showLoadingIndicator: true);
    }

    public void PopulateShop(List<Item> items)
    {
        // Kept so that PurchaseItemCompleted can filter the stock without another request.
        shopItems = items;
        noItemsText.SetActive(items.Count == 0);
        foreach (var item in items)
            shopItemPrefab.Instantiate(shopContent).Require<ShopItem>().Configure(item, this);
        horizontalScroll = RoutineConductor.Run(ApplyScrollPositionHorizontal(scrollRect, 0));
    }

    public void ClearShop() => GameManager.DestroyChildObjects(shopContent);

    public void OpenPurchaseConfirmation(Item item)
    {
        purchaseConfirmMenu.Configure(item, this);
        purchaseConfirmMenu.OnOpen();
    }

    /// <summary>What can be owned only once leaves the shelf.</summary>
    public void PurchaseItemCompleted(Item purchasedItem)
    {
        if (purchasedItem.IsStackable)
            return;
        // PopulateShop only adds cells, so the old ones go first. Of offers with keys A, B and C,
        // buying B leaves A and C.
        ClearShop();
        PopulateShop(shopItems.FindAll(item => item.ItemKey != purchasedItem.ItemKey));
    }

    public void OpenInventory()
    {
        OnClose();
        UIManager.Instance?.InventoryMenu.OnOpen();
    }

    public override void OnClose()
    {
        // A call after destruction must not touch the shelf and dialogs again.
        if (IsDestroyed)
            return;
        base.OnClose();
        ClearShop();
        purchaseConfirmMenu.OnClose();
        purchaseIndicator.Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        // Ends a request still under way, whose callbacks would act on this menu.
        RoutineConductor.Stop(loadShopCoroutine);
        base.OnDestroyed();
    }
}
