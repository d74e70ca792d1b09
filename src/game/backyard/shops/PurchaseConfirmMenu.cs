/*
 * Lets the child choose an amount of one item and pays for it in coins. ShopMenu's item comes in
 * through Configure, the amount buttons move confirmAmount within what can be paid for, and
 * confirming starts a single request. When that succeeds, CompletePurchase tells the shop and
 * closes the menu.
 */
namespace Nuva;

/// <summary>Asks how many of an item to buy, and buys them.</summary>
public sealed class PurchaseConfirmMenu : Menu
{
    public required UiLabel itemNameText, amountText, priceText;
    public required UiImage currencyImage, itemImage;
    public required SceneObject amountSelection;

    Item confirmItem = new();
    int confirmAmount = 1;
    ShopMenu? shopMenu;
    RoutineConductor.Routine? purchaseCoroutine, imageDownloadRoutine;

    public void Configure(Item item, ShopMenu menu)
    {
        (confirmItem, shopMenu) = (item, menu);
        itemNameText.Text = item.Name;
        // A picture still loading for the previous item could otherwise arrive late and replace
        // this one.
        RoutineConductor.Stop(imageDownloadRoutine);
        imageDownloadRoutine = item.ShowPicture(itemImage);
        // Needs confirmItem to be set already, as the price shown is worked out from it.
        SetAmount(1);
        // An item that does not stack has no amount buttons, so its amount stays at 1.
        amountSelection.SetActive(item.IsStackable);
        if (item.ItemCurrency == Item.Currency.Case.Coins)
            currencyImage.Sprite = Sprites.Coin;
    }

    public void OnIncreaseAmount()
    {
        // Tests the next amount, not the present one. With 50 coins and a price of 20 it stops at
        // 2, because 3 would cost 60.
        if (CanPay(Authentication.PlayingChild, confirmItem, confirmAmount + 1))
            SetAmount(confirmAmount + 1);
    }

    public void OnDecreaseAmount() => SetAmount(Math.Max(1, confirmAmount - 1));

    public void OnConfirmPurchase()
    {
        var child = Authentication.PlayingChild;
        if (!confirmItem.IsStackable && child.GetAmountOfInventoryItem(confirmItem.ItemKey) > 0)
            UIManager.Instance?.Modal.Configure(new("Oops!", "You already have that item!"));
        else
            PurchaseItem(confirmItem, confirmAmount, child);
    }

    /// <summary>Does nothing while an earlier purchase is still out.</summary>
    public void PurchaseItem(Item item, int amount, Child child)
    {
        if (purchaseCoroutine is { IsRunning: true })
            return;
        // Anything not priced in coins is turned down here, as is an amount that the child cannot
        // pay for.
        if (item.ItemCurrency != Item.Currency.Case.Coins || !CanPay(child, item, amount))
        {
            shopMenu?.PurchaseFailMenu.Configure(item.ItemCurrency);
            return;
        }
        AnalyticStore.Track("purchase_item", (item.TypeText ?? "", item.KeyText));
        // The callback holds the item and amount that were sent, so configuring the menu again in
        // the meantime does not change what is reported as bought.
        purchaseCoroutine = RoutineConductor.Run(ShopNetworkWorker.PurchaseShopItem(
            item, child, amount, () => CompletePurchase(item, amount), NuvaDebug.DisplayLogAction), showLoadingIndicator: true);
    }

    public override void OnClose()
    {
        shopMenu = null;
        // In the backyard the drawer is reloaded at every close, so that a new building appears in
        // it.
        if (SceneConductor.IsCurrentScene(SceneNames.Backyard))
            BackyardManager.Instance?.ItemSelectMenu.ReloadInventory();
        base.OnClose();
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(purchaseCoroutine);
        RoutineConductor.Stop(imageDownloadRoutine);
        base.OnDestroyed();
    }

    /// <summary>
    /// The cast makes the multiplication 64-bit, so a large total is compared in full instead of
    /// wrapping round to a small one.
    /// </summary>
    static bool CanPay(Child child, Item item, int amount) => child.Coins >= (long)item.Price * amount;

    void SetAmount(int amount) =>
        (confirmAmount, amountText.Text, priceText.Text) = (amount, $"{amount}", $"{confirmItem.Price * amount}");

    void CompletePurchase(Item item, int amount)
    {
        if (item.ItemTypeCase == Item.ItemType.Case.Food)
            NavigationCanvas.Instance?.StatusInteractions.CreateFoodInventoryMenu();
        AudioManager.PlayEffect(RewardSounds.Purchase);
        shopMenu?.PurchaseIndicator.Show(item, amount);
        shopMenu?.PurchaseItemCompleted(item);
        // Comes last because OnClose clears shopMenu, and the two calls above would then do
        // nothing.
        OnClose();
    }
}
