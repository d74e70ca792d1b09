using static Nuva.ShopNetworkWorker;

namespace Nuva;

// Saving an outfit, and buying.
public sealed partial class InventoryShopManager
{
    IEnumerator<Wait> ConfirmNewOutfit()
    {
        AnalyticStore.Track("confirm_wardrobe_outfit");
        var selectedInventoryItems = OwnedItemsOf(TakenOff.Concat(selectedMenuItems));
        return Submit(ChildNetworkWorker.UseItems(selectedInventoryItems, ConfirmationSuccessful, error =>
        {
            ShowError(error);
            ShowOutfitAsItIs();
        }));
    }

    IEnumerator<Wait> ConfirmPurchase()
    {
        if (!CheckCanPurchase(PurchaseCost))
            yield break;
        AnalyticStore.Track("purchase_wardrobe_shop_items");
        var removedInventoryFromShop = OwnedItemsOf(TakenOff);
        var selectedPurchaseItems =
            selectedMenuItems.ConvertAll(cell => new MultiItemPurchaseInfo(cell.MenuItem, 1, ShouldAutoUse: true));
        List<Item> bought = [];
        yield return Wait.For(Submit(PurchaseMultipleShopItems(
            Authentication.PlayingChild, selectedPurchaseItems, PurchaseSuccessful, Failed, removedInventoryFromShop,
            line => bought.Add(line.Item))));

        // Confirming again must not pay twice for what did go through.
        void Failed(string error)
        {
            ShowError(error);
            if (bought.Count == selectedPurchaseItems.Count)
                ShowOutfitAsItIs();
            else
                selectedMenuItems.FindAll(cell => bought.Contains(cell.MenuItem)).ForEach(cell => cell.DropAsBought());
        }
    }

    IEnumerator<Wait> ConfirmBackyardPurchase(Item item, int count)
    {
        if (!CheckCanPurchase(item.Price * count))
            yield break;
        AnalyticStore.Track("purchase_backyard_shop_items");
        yield return Wait.For(Submit(PurchaseMultipleShopItems(
            Authentication.PlayingChild, [new(item, count, ShouldAutoUse: false)], PurchaseSuccessful, ShowError)));
    }

    /// <summary>A button stops its routine when its dialog closes, which must not cut off requests that are half done.</summary>
    static IEnumerator<Wait> Submit(IEnumerator<Wait> requests)
    {
        var run = RoutineConductor.Run(requests, showLoadingIndicator: true);
        yield return Wait.While(() => run is { IsRunning: true });
    }

    static List<InventoryItem> OwnedItemsOf(IEnumerable<InventoryShopItem> cells) =>
        [.. cells.Select(cell => cell.ItemToUse).OfType<InventoryItem>()];

    static void ShowError(string error)
    {
        SharedModal?.OnClose();
        UIManager.Instance?.DisplayErrorModal(error);
    }

    void PurchaseSuccessful()
    {
        AudioManager.PlayEffect(RewardSounds.Purchase);
        ConfirmationSuccessful();
    }

    void ConfirmationSuccessful()
    {
        if (!IsAlive)
            return;
        SharedModal?.OnClose();
        if (IsBackyardShop)
        {
            SetBackyardDisplay(null);
            gridDisplay.ClearGridPreview();
            inventoryShopMenu.Reconfigure();
            return;
        }
        ShowOutfitAsItIs();
        MissionsManager.TryCompleteGuidedStep(MissionStep.GuidedTutorialKey.WearAccessory);
    }

    void ShowOutfitAsItIs()
    {
        if (!IsAlive)
            return;
        ToggleSaveBuyButton(false);
        inventoryShopMenu.PlaceItemsOnVevod();
        SetVevodDisplay();
    }
}
