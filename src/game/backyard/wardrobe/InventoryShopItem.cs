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
    bool isShopItem;

    public Item MenuItem { get; private set; } = new();
    public bool IsPreviouslyWornItem { get; private set; }
    public InventoryItem? ItemToUse => inventoryItemGroup?.FirstOrDefault();
    public bool IsSelected => cloudTab is not null && Manager?.selectedToggleItems.GetValueOrDefault(cloudTab) == this;

    static InventoryShopManager? Manager => InventoryShopManager.Instance;
    bool IsConfirmModal => clonedFromItem is not null;

    /// <param name="itemGroup">What the child owns of it.</param>
    /// <param name="shopSlot">Null in the wardrobe.</param>
    public void ConfigureMenuItem(List<InventoryItem>? itemGroup, VizarudToggle tab, ShopSlot? shopSlot)
    {
        if ((shopSlot?.ShopItem ?? itemGroup?.FirstOrDefault()?.ShopItem) is not { } item)
        {
            NuvaDebug.LogEditorWarning("This menu item was not assigned any inventory items.");
            Owner.Destroy();
            return;
        }
        (inventoryItemGroup, cloudTab, MenuItem, isShopItem) = (itemGroup, tab, item, shopSlot is not null);
        if (shopSlot?.SlotRequirement is { } slotRequirement)
            ConfigureLock(slotRequirement);
        var wearsOne = Authentication.PlayingChild.ActiveVevod?.IsWearingSimilarItem(item) == true;
        currentInventoryCount = wearsOne.ToInt() + (itemGroup?.Count ?? 0);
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
        (IsPreviouslyWornItem, clonedFromItem) = (itemToClone.IsPreviouslyWornItem, itemToClone);
        // A potion from a shop is drunk at once, and clothes from the wardrobe stay owned: neither changes the count.
        InitializeMenuItem(showInventoryUpdate: !IsPreviouslyWornItem && isShopItem != MenuItem.IsPotion);
    }

    /// <summary>Selects the cell, or deselects it if it is selected.</summary>
    public void SelectItem(bool isInitialWornItem)
    {
        if (IsConfirmModal || cloudTab is null || Manager is not { } manager)
            return;
        if (IsSelected)
        {
            manager.SetSelectedMenuItemForToggle(cloudTab, null);
            manager.GridDisplay.ClearGridPreview();
        }
        else
        {
            if (!isInitialWornItem)
                AnalyticStore.Track(isShopItem ? "select_shop_item" : "select_wardrobe_item");
            HandleItemSelection(true);
            manager.SetSelectedMenuItemForToggle(cloudTab, this);
            if (isInitialWornItem)
                manager.HandleInfoButtonDisplay(true);
            else
                manager.TryDisplayItem(MenuItem);
        }
        RefreshHands(manager);
    }

    public void DeselectItem() => HandleItemSelection(false);

    /// <summary>It was paid for in a purchase that then failed: it is owned, and what it was to replace stays on.</summary>
    public void DropAsBought()
    {
        currentInventoryCount++;
        SetCountDisplayText();
        (Manager?.wornItems.Find(worn => worn.cloudTab == cloudTab) ?? this).SelectItem(isInitialWornItem: false);
    }

    public void OnMenuItemClick() => SelectItem(isInitialWornItem: false);

    public void OnCloudButtonClick()
    {
        if (clonedFromItem is { } original)
            RemoveItem(original);
        else
            SelectItem(isInitialWornItem: false);
    }

    /// <summary>The hand points at clothes until something has been picked.</summary>
    protected override bool OtherConditionMet() =>
        !IsConfirmModal && MenuItem.ItemTypeCase == Item.ItemType.Case.Accessory && !IsPreviouslyWornItem && !isLocked
        && Manager is { selectedMenuItems.Count: 0 } && base.OtherConditionMet();

    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadRoutine);

    static void RefreshHands(InventoryShopManager manager)
    {
        foreach (var cell in manager.Owner.GetAllInChildren<InventoryShopItem>())
            cell.CheckActivateGesture();
    }

    // Selecting the original again undoes its part of the change: a picked item is put back, and a worn one stays on.
    void RemoveItem(InventoryShopItem original)
    {
        original.SelectItem(isInitialWornItem: false);
        Owner.Destroy();
    }

    void HandleItemSelection(bool selected)
    {
        ShowSelection(selected);
        if (!IsPreviouslyWornItem || Manager is not { itemsToRemove: var itemsToRemove })
            return;
        itemsToRemove.Remove(this);
        if (!selected)
            itemsToRemove.Add(this);
    }
}
