/*
 * Sends a new outfit or a purchase, then brings the menu and the picture back in line with the
 * child's data. The dialog buttons and the save button run the Confirm routines, which pass their
 * requests to Submit. Success ends in ConfirmationSuccessful, while each routine handles failure
 * in its own way. Requests get copies of the shared selection lists, since ConfigureSaveBuyButton
 * clears those on every change.
 */
using static Nuva.ShopNetworkWorker;

namespace Nuva;

// Saving an outfit, and buying.
public sealed partial class InventoryShopManager
{
    IEnumerator<Wait> ConfirmNewOutfit()
    {
        AnalyticStore.Track("confirm_wardrobe_outfit");
        // The list holds the picked items and also the worn ones that are to come off.
        return Submit(ChildNetworkWorker.UseItems([.. selectedInventoryItems], ConfirmationSuccessful, error =>
        {
            ShowError(error);
            ShowOutfitAsItIs();
        }));
    }

    IEnumerator<Wait> ConfirmPurchase()
    {
        // Checked on the press, against the coins the child has by then.
        if (!CheckCanPurchase())
            yield break;
        AnalyticStore.Track("purchase_wardrobe_shop_items");
        List<MultiItemPurchaseInfo> lines = [.. selectedPurchaseItems];
        List<Item> bought = [];
        yield return Wait.For(Submit(PurchaseMultipleShopItems(
            Authentication.PlayingChild, lines, PurchaseSuccessful, Failed, [.. removedInventoryFromShop],
            line => bought.Add(line.Item))));

        // Confirming again must not pay twice for what did go through.
        void Failed(string error)
        {
            ShowError(error);
            // With 2 of 3 lines bought, those two cells are dropped and the third stays selected
            // to be tried again. With all 3 bought, the error came from a later step, so the
            // outfit is loaded afresh. FindAll makes a list of its own, so dropping cells may
            // change selectedMenuItems.
            if (bought.Count == lines.Count)
                ShowOutfitAsItIs();
            else
                selectedMenuItems.FindAll(cell => bought.Contains(cell.MenuItem)).ForEach(cell => cell.DropAsBought());
        }
    }

    IEnumerator<Wait> ConfirmBackyardPurchase(int count)
    {
        if (!CheckCanPurchase() || SelectedToggleItem is not { } item)
            yield break;
        // Replaces the line that UpdateListsAndShopCost added, which has a count of 1 and is used
        // at once.
        selectedPurchaseItems.Clear();
        selectedPurchaseItems.Add(new(item, count, ShouldAutoUse: false));
        AnalyticStore.Track("purchase_backyard_shop_items");
        yield return Wait.For(Submit(PurchaseMultipleShopItems(
            Authentication.PlayingChild, [.. selectedPurchaseItems], PurchaseSuccessful, ShowError)));
    }

    /// <summary>A button stops its routine when its dialog closes, which must not cut off requests that are half done.</summary>
    static IEnumerator<Wait> Submit(IEnumerator<Wait> requests)
    {
        // RoutineConductor runs the requests, so stopping the button's routine ends only the wait
        // below.
        var run = RoutineConductor.Run(requests, showLoadingIndicator: true);
        yield return Wait.While(() => run is { IsRunning: true });
    }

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
        // The requests can outlast the scene, and then there is nothing left to refresh.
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
        // Bought and worn at once in a shop is dressed up as much as in the wardrobe, whichever mission is leading the way.
        if (Authentication.PlayingChild.ActiveVevod is { } vevod
            && new[] { vevod.HeadItem, vevod.FaceItem, vevod.NeckItem, vevod.BackItem }.Any(worn => worn is not null))
            MissionsManager.Instance?.CheckCompleteMission(Mission.MissionRequirement.DressVevod, 1);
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
