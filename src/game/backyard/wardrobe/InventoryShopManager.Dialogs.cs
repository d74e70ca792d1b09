using ButtonAction = Nuva.LoadableActionButton.Configurable;

namespace Nuva;

// The save or buy button, and the dialogs that it opens.
public sealed partial class InventoryShopManager
{
    const int MostAtOnce = 999;

    static readonly Dictionary<PreviewType, ModalTextGroup> modalTexts = new()
    {
        [PreviewType.AccessoryInventory] = new(
            "Save", "Wear all of the following items?",
            """
            Once saved, your new outfit will be worn and your old one will return to your inventory. If any potions are selected, they will be consumed!
            """, "Wear"),
        [PreviewType.AccessoryShop] = new(
            "Buy", "Purchase all of the items below for",
            "Once purchased, you will wear your spiffy outfits right away! Your previous outfit will return to your inventory.",
            "Purchase"),
        [PreviewType.BackyardShop] = new("Buy", null, null, "Purchase"),
    };

    static readonly Modal.Configurable notEnoughModal =
        new("Not enough coins", "You don't have enough coins to purchase these items!");

    public required LoadableActionButton saveBuyButton;
    public required UiButton cloudConfirmButton;
    public required SceneObject buttonContentHolder;
    public required AssetReferencePlusMinusCounter plusMinusRef;

    /// <summary>The copies of the picked cells in the confirmation dialog. It goes when that dialog closes.</summary>
    SceneObject? listedCells;

    /// <summary>The coins that the purchase would cost. Null in the wardrobe, and with nothing to buy.</summary>
    int? purchaseCost;

    static ButtonAction Cancel =>
        new(() => SharedModal?.OnClose(), "Cancel", buttonColor: Theme.Red, icon: Sprites.Cross) { TurnsBack = true };

    /// <summary>Run after every change of the selection.</summary>
    public void ConfigureSaveBuyButton()
    {
        selectedInventoryItems.Clear();
        selectedPurchaseItems.Clear();
        purchaseCost = null;
        UpdateModalItemLists();
        var isUsable = selectedMenuItems.HasItems() || removedInventoryFromShop.HasItems();
        var onlyRemovals = !selectedMenuItems.HasItems() && removedInventoryFromShop.HasItems();
        ToggleSaveBuyButton(isUsable);
        // A cell that is being removed from the dialog is still in it.
        if (listedCells.Exists() && listedCells.Children.Count <= 1)
            SharedModal?.OnClose();
        if (!isUsable)
            return;

        if (IsShop && onlyRemovals)
        {
            saveBuyButton.Configure(new ButtonAction(ConfirmNewOutfit, modalTexts[PreviewType.AccessoryInventory].OpenButton));
            return;
        }
        var cost = UpdateListsAndShopCost(IsShop);
        purchaseCost = IsShop ? cost : null;
        var texts = modalTexts[Type];
        var title = IsShop ? $"{texts.Title} {cost} coins?" : texts.Title;
        saveBuyButton.Configure(new ButtonAction(IsBackyardShop
            ? CreateConfirmBackyardModal
            : () => CreateConfirmModal(IsShop, title, texts.Body, texts.ConfirmButton), texts.OpenButton, purchaseCost));
        if (listedCells.Exists())
            ReconfigureConfirmModal(title, texts.Body, texts.ConfirmButton);
    }

    /// <summary>A worn item that a new one replaces on its pivot is not listed: using the new one takes it off.</summary>
    void UpdateModalItemLists()
    {
        removedInventoryFromShop.Clear();
        if (!itemsToRemove.HasItems() && !selectedMenuItems.HasItems())
            return;
        foreach (var worn in TakenOff)
        {
            if (worn.ItemToUse is not { } item)
                continue;
            removedInventoryFromShop.Add(item);
            selectedInventoryItems.Add(item);
        }
    }

    /// <returns>The coins that the picked offers cost; 0 in the wardrobe.</returns>
    int UpdateListsAndShopCost(bool isShop)
    {
        var total = 0;
        foreach (var cell in selectedMenuItems)
        {
            if (isShop)
            {
                selectedPurchaseItems.Add(new(cell.MenuItem, 1, ShouldAutoUse: true));
                total += cell.MenuItem.Price;
            }
            else if (cell.ItemToUse is { } item)
                selectedInventoryItems.Add(item);
        }
        return total;
    }

    void ToggleSaveBuyButton(bool isUsable)
    {
        saveBuyButton.BlockSecondaryGuideCheck = !isUsable;
        saveBuyButton.CheckActivateGesture();
        buttonContentHolder.SetActive(isUsable);
        cloudConfirmButton.Interactable = isUsable;
    }

    Modal.Configurable ConfirmModal(
        bool isShop, string? title, string? body, string confirmButton, Modal.DetailsSettings? details = null) => new(
        title, body, closeAction: () => listedCells = null, details: details,
        buttons: new(
            main: new(isShop ? ConfirmPurchase : ConfirmNewOutfit, confirmButton, purchaseCost, Theme.Green,
                icon: isShop ? Sprites.ShoppingBag : Sprites.Shirt),
            secondary: Cancel));

    void CreateConfirmModal(bool isShop, string? title, string? body, string confirmButton)
    {
        if (listedCells.Exists() || SharedModal is not { } modal)
            return;
        var listed = selectedMenuItems.Count + (isShop ? 0 : TakenOff.Count());
        modal.DetailsContentParent.With(InventoryShopItemTemplate.DialogRow(listed, out var row));
        listedCells = row;
        // The copies are in place already, in a row that the dialog destroys on closing.
        inventoryShopMenu.CreateModalMenuItems(row,
            _ => modal.Configure(ConfirmModal(isShop, title, body, confirmButton, new(shouldInstantiate: false))));
    }

    /// <summary>The main button keeps its routine, which reads the lists as they are when it runs.</summary>
    void ReconfigureConfirmModal(string? title, string? body, string confirmButton) =>
        SharedModal?.UpdateTexts(new(title, body, buttons: new(main: new((Action?)null, confirmButton, purchaseCost))));

    void CreateConfirmBackyardModal()
    {
        if (purchaseCost is null || SelectedToggleItem is not { } item || SharedModal is not { } modal)
            return;
        // One building is picked. The count dialog changes the total, so the price is read from the building itself.
        var itemPrice = item.Price;
        purchaseCost = itemPrice;
        if (!CheckCanPurchase())
            return;
        if (RoutineConductor.TotalTasks > 1)
            return;
        // Anything is affordable at no price; the counter still needs a top.
        var most = itemPrice > 0 ? Math.Min(Authentication.PlayingChild.Coins / itemPrice, MostAtOnce) : MostAtOnce;
        var loading = RoutineConductor.HoldLoading();
        plusMinusRef.InstantiateAsync(modal.DetailsContentParent, counter =>
        {
            loading.Dispose();
            if (counter is null)
                return;
            counter.Configure(1, count => $"{count}", min: 1, most);
            counter.CountUpdated += UpdateShopItemAmount;
            modal.Configure(new(
                $"Purchasing: {item.Name}", "How many would you like to purchase?",
                details: new($"Cost is {itemPrice} for each Item.", [counter.Owner], shouldInstantiate: false),
                buttons: PurchaseButtonSettings(itemPrice, () => ConfirmBackyardPurchase(1))));
        });

        void UpdateShopItemAmount(int newAmount)
        {
            purchaseCost = newAmount * item.Price;
            CostUpdated(purchaseCost.Value, () => ConfirmBackyardPurchase(newAmount));
        }

        void CostUpdated(int cost, Func<IEnumerator<Wait>> purchaseEnumerator) =>
            modal.ConfigureButtons(PurchaseButtonSettings(cost, purchaseEnumerator), out _);
    }

    static Modal.ButtonSettings PurchaseButtonSettings(int cost, Func<IEnumerator<Wait>> purchaseEnumerator) =>
        new(main: new(purchaseEnumerator, "Buy", cost, Theme.Green, icon: Sprites.ShoppingBag), secondary: Cancel);

    bool CheckCanPurchase()
    {
        if (purchaseCost is { } cost && Authentication.PlayingChild.Coins >= cost)
            return true;
        SharedModal?.OnClose();
        SharedModal?.Configure(notEnoughModal);
        return false;
    }

    readonly record struct ModalTextGroup(string OpenButton, string? Title, string? Body, string ConfirmButton);
}
