using static Nuva.Utils.NuvaColors.InventoryShop;

namespace Nuva;

public sealed class AssetReferenceInventoryShopItem(string name, Func<SceneObject> build)
    : ComponentReference<InventoryShopItem>(name, build);

/// <summary>
/// A cell of the wardrobe or a shop: owned items, an offer, a worn item, or a copy of one of these in the dialog.
/// </summary>
public sealed partial class InventoryShopItem : PointerGuide
{
    List<InventoryItem>? inventoryItemGroup;
    VizarudToggle? cloudTab;
    InventoryShopItem? clonedFromItem;
    RoutineConductor.Routine? imageDownloadRoutine;
    int currentInventoryCount;
    bool isConfirmModal, isShopItem;

    public Item MenuItem { get; private set; } = new();
    public bool IsPreviouslyWornItem { get; private set; }
    public InventoryItem? ItemToUse => inventoryItemGroup?.FirstOrDefault();
    public bool IsSelected => cloudTab is not null && InventoryShopManager.selectedToggleItems.GetValueOrDefault(cloudTab) == this;

    static InventoryShopManager? Manager => InventoryShopManager.Instance;

    /// <param name="itemGroup">What the child owns of it.</param>
    /// <param name="shopSlot">Null in the wardrobe.</param>
    public void ConfigureMenuItem(List<InventoryItem>? itemGroup, VizarudToggle tab, ShopSlot? shopSlot)
    {
        if ((shopSlot?.ShopItem ?? itemGroup?.FirstOrDefault()?.ShopItem) is not { } item)
        {
            // An offer whose item this build does not know is left out too.
            NuvaDebug.LogEditorWarning("This menu item was not assigned any inventory items.");
            Owner.Destroy();
            return;
        }
        (inventoryItemGroup, cloudTab, MenuItem) = (itemGroup, tab, item);
        (isConfirmModal, isShopItem) = (false, shopSlot is not null);
        if (shopSlot?.SlotRequirement is { } slotRequirement)
            ConfigureLock(slotRequirement);
        var wearsOne = !InventoryShopManager.IsBackyardShop
            && Authentication.PlayingChild.ActiveVevod?.IsWearingSimilarItem(item) == true;
        currentInventoryCount = wearsOne.ToInt() + (itemGroup?.Count ?? 0);
        cloudButton.SetActive(false);
        InitializeMenuItem(showInventoryUpdate: false);
    }

    public void ConfigureWornMenuItem(InventoryItem item, VizarudToggle tab)
    {
        (inventoryItemGroup, cloudTab, MenuItem, IsPreviouslyWornItem) = ([item], tab, item.ShopItem, true);
        InitializeMenuItem(showInventoryUpdate: false);
        SelectItem(isInitialWornItem: true);
    }

    public void ConfigureModalMenuItem(InventoryShopItem itemToClone)
    {
        (inventoryItemGroup, cloudTab, MenuItem) = (itemToClone.inventoryItemGroup, itemToClone.cloudTab, itemToClone.MenuItem);
        (currentInventoryCount, isShopItem) = (itemToClone.currentInventoryCount, itemToClone.isShopItem);
        (IsPreviouslyWornItem, isConfirmModal, clonedFromItem) = (itemToClone.IsPreviouslyWornItem, true, itemToClone);
        // A potion from a shop is drunk at once, and clothes from the wardrobe stay owned: neither changes the count.
        InitializeMenuItem(showInventoryUpdate: !IsPreviouslyWornItem && isShopItem != MenuItem.IsPotion);
    }

    /// <summary>Selects the cell, or deselects it if it is selected.</summary>
    public void SelectItem(bool isInitialWornItem)
    {
        if (isConfirmModal || cloudTab is null || Manager is not { } manager)
            return;
        if (IsSelected)
        {
            manager.SetSelectedMenuItemForToggle(cloudTab, null);
            RefreshHands(manager);
            if (InventoryShopManager.IsBackyardShop)
                manager.GridDisplay.ClearGridPreview();
            return;
        }
        else
        {
            if (!isInitialWornItem)
                AnalyticStore.Track(isShopItem ? "select_shop_item" : "select_wardrobe_item");
            HandleItemSelection(true);
            manager.SetSelectedMenuItemForToggle(cloudTab, this);
            RefreshHands(manager);
            (cloudButtonIcon.Sprite, cloudButtonIcon.Color) = (selectedSprite, cloudSelectedColor);
            if (isInitialWornItem)
                manager.HandleInfoButtonDisplay(true);
            else
                manager.TryDisplayItem(MenuItem);
        }
    }

    public void DeselectItem() => HandleItemSelection(false);

    /// <summary>It was paid for in a purchase that then failed: it is owned, and what it was to replace stays on.</summary>
    public void DropAsBought()
    {
        currentInventoryCount++;
        SetCountDisplayText();
        (InventoryShopManager.wornItems.Find(worn => worn.cloudTab == cloudTab) ?? this).SelectItem(isInitialWornItem: false);
    }

    public void OnMenuItemClick()
    {
        if (!isConfirmModal)
            SelectItem(isInitialWornItem: false);
    }

    public void OnCloudButtonClick()
    {
        if (isConfirmModal)
            RemoveItem();
        else
            SelectItem(isInitialWornItem: false);
    }

    /// <summary>The hand points at clothes until something has been picked.</summary>
    protected override bool OtherConditionMet() =>
        !isConfirmModal && !MenuItem.IsPotion && !Item.Key.IsBuilding(MenuItem.ItemKey)
        && InventoryShopManager.selectedMenuItems.Count == 0 && base.OtherConditionMet();

    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadRoutine);

    static void RefreshHands(InventoryShopManager manager)
    {
        foreach (var cell in manager.Owner.GetAllInChildren<InventoryShopItem>())
            cell.CheckActivateGesture();
    }

    /// <summary>Undoes the copy's part of the change: a picked item is put back, and a worn one stays on.</summary>
    void RemoveItem()
    {
        if (clonedFromItem is { IsPreviouslyWornItem: true } worn)
            worn.SelectItem(isInitialWornItem: false);
        else if (cloudTab is not null)
            Manager?.SetSelectedMenuItemForToggle(cloudTab, null);
        Owner.Destroy();
    }

    void HandleItemSelection(bool selected)
    {
        ShowSelection(selected);
        if (!IsPreviouslyWornItem)
            return;
        InventoryShopManager.itemsToRemove.Remove(this);
        if (!selected)
            InventoryShopManager.itemsToRemove.Add(this);
    }
}
