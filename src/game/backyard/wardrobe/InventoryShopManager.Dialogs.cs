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
            "Once saved, your new outfit will be worn and your old one will return to your inventory. "
            + "If any potions are selected, they will be consumed!", "Wear"),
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

    /// <summary>Null in the wardrobe.</summary>
    int? PurchaseCost => IsShop ? selectedMenuItems.Sum(cell => cell.MenuItem.Price) : null;

    static ModalTextGroup Texts => modalTexts[Type];
    static ButtonAction Cancel => new(() => SharedModal?.OnClose(), "Cancel", buttonColor: Theme.Red, icon: Sprites.Cross);

    Modal.Configurable ConfirmModal(Modal.DetailsSettings? details = null) => new(
        IsShop ? $"{Texts.Title} {PurchaseCost} coins?" : Texts.Title, Texts.Body,
        closeAction: () => listedCells = null, details: details,
        buttons: new(
            main: new(IsShop ? ConfirmPurchase : ConfirmNewOutfit, Texts.ConfirmButton, PurchaseCost, Theme.Green,
                icon: IsShop ? Sprites.ShoppingBag : Sprites.Shirt),
            secondary: Cancel));

    void ConfigureSaveBuyButton()
    {
        var isUsable = selectedMenuItems.HasItems() || TakenOff.Any();
        ToggleSaveBuyButton(isUsable);
        // A cell that is being removed from the dialog is still in it.
        if (listedCells.Exists() && listedCells.Children.Count <= 1)
            SharedModal?.OnClose();
        if (!isUsable)
            return;

        if (IsShop && !selectedMenuItems.HasItems())
        {
            saveBuyButton.Configure(new ButtonAction(ConfirmNewOutfit, modalTexts[PreviewType.AccessoryInventory].OpenButton));
            return;
        }
        Action open = IsBackyardShop ? CreateConfirmBackyardModal : CreateConfirmModal;
        saveBuyButton.Configure(new ButtonAction(open, Texts.OpenButton, PurchaseCost));
        if (listedCells.Exists())
            SharedModal?.UpdateTexts(ConfirmModal());
    }

    void ToggleSaveBuyButton(bool isUsable)
    {
        saveBuyButton.BlockSecondaryGuideCheck = !isUsable;
        saveBuyButton.CheckActivateGesture();
        buttonContentHolder.SetActive(isUsable);
        cloudConfirmButton.Interactable = isUsable;
    }

    void CreateConfirmModal()
    {
        if (listedCells.Exists() || SharedModal is not { } modal)
            return;
        List<InventoryShopItem> listed = [.. selectedMenuItems, .. IsShop ? [] : TakenOff];
        modal.DetailsContentParent.With(InventoryShopItemTemplate.DialogRow(listed.Count, out var row));
        listedCells = row;
        inventoryShopMenu.CreateModalMenuItems(listed, row, () => modal.Configure(ConfirmModal(new(shouldInstantiate: false))));
    }

    void CreateConfirmBackyardModal()
    {
        if (SelectedToggleItem is not { } item || RoutineConductor.TotalTasks > 0 || SharedModal is not { } modal)
            return;
        if (!CheckCanPurchase(item.Price))
            return;
        var most = item.Price > 0 ? Math.Min(Authentication.PlayingChild.Coins / item.Price, MostAtOnce) : MostAtOnce;
        var loading = RoutineConductor.HoldLoading();
        plusMinusRef.InstantiateAsync(modal.DetailsContentParent, counter =>
        {
            loading.Dispose();
            if (counter is null)
                return;
            counter.Configure(1, null, min: 1, most);
            counter.CountUpdated += UpdateShopItemAmount;
            modal.Configure(new(
                $"Purchasing: {item.Name}", "How many would you like to purchase?",
                details: new($"Cost is {item.Price} for each Item.", [counter.Owner], shouldInstantiate: false),
                buttons: PurchaseButtonSettings(item, 1)));
        });

        void UpdateShopItemAmount(int newAmount) => modal.ConfigureButtons(PurchaseButtonSettings(item, newAmount), out _);
    }

    Modal.ButtonSettings PurchaseButtonSettings(Item item, int count) =>
        new(main: new(() => ConfirmBackyardPurchase(item, count), "Buy", item.Price * count, Theme.Green,
                icon: Sprites.ShoppingBag),
            secondary: Cancel);

    static bool CheckCanPurchase(int? cost)
    {
        if (Authentication.PlayingChild.Coins >= cost)
            return true;
        SharedModal?.OnClose();
        SharedModal?.Configure(notEnoughModal);
        return false;
    }

    readonly record struct ModalTextGroup(string OpenButton, string? Title, string? Body, string ConfirmButton);
}
