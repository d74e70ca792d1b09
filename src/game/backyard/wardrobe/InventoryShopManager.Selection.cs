using static Nuva.Configs.Clothing;
using static Nuva.ShopNetworkWorker;

namespace Nuva;

// What has been picked, which the menu and its cells share. It outlives the scene, and each build of the menu empties it.
public sealed partial class InventoryShopManager
{
    /// <summary>Every tab, with its one selected cell if it has any.</summary>
    public static readonly Dictionary<VizarudToggle, InventoryShopItem?> selectedToggleItems = [];

    /// <summary>The cells selected anew, in the order they were picked. A worn item's cell is never among them.</summary>
    public static readonly List<InventoryShopItem> selectedMenuItems = [];

    public static readonly List<InventoryShopItem> wornItems = [];

    /// <summary>Those of <see cref="wornItems"/> that are not selected.</summary>
    public static readonly List<InventoryShopItem> itemsToRemove = [];

    /// <summary>What saving the outfit uses, in this order.</summary>
    public static readonly List<InventoryItem> selectedInventoryItems = [];

    /// <summary>The worn items that come off with nothing going on in their place.</summary>
    public static readonly List<InventoryItem> removedInventoryFromShop = [];

    public static readonly List<MultiItemPurchaseInfo> selectedPurchaseItems = [];

    public required SceneObject infoButton, itemSelectPrompt;

    /// <summary>The selected item of the tab that is showing.</summary>
    public Item? SelectedToggleItem { get; private set; }

    /// <summary>The worn cells that come off with nothing going on in their place.</summary>
    public static IEnumerable<InventoryShopItem> TakenOff => itemsToRemove.Where(worn =>
        !selectedMenuItems.Exists(picked => VevodClothingItem.PivotsMatch(worn.MenuItem.ItemKey, picked.MenuItem.ItemKey)));

    /// <summary>Destroys the tabs, and with them their cells.</summary>
    public static void ClearLists()
    {
        GameManager.DestroyAndClearDictionaryKeys(selectedToggleItems, tab =>
        {
            if (Instance is { } manager)
                tab.Key.Changed -= manager.HandleInfoButtonDisplay;
        });
        selectedMenuItems.Clear();
        wornItems.Clear();
        itemsToRemove.Clear();
        selectedInventoryItems.Clear();
        removedInventoryFromShop.Clear();
        selectedPurchaseItems.Clear();
    }

    public void SetSelectedMenuItemForToggle(VizarudToggle toggle, InventoryShopItem? item)
    {
        if (selectedToggleItems.GetValueOrDefault(toggle) is { } previous)
        {
            if (!previous.IsPreviouslyWornItem)
                selectedMenuItems.Remove(previous);
            previous.DeselectItem();
            RemoveItem(previous.MenuItem);
        }
        selectedToggleItems[toggle] = item;
        if (item is { IsPreviouslyWornItem: false })
            selectedMenuItems.Add(item);
        ConfigureSaveBuyButton();
    }

    public void HandleInfoButtonDisplay(bool shouldShow)
    {
        if (!shouldShow)
            SelectedToggleItem = null;
        itemSelectPrompt.SetActive(!shouldShow && IsBackyardShop);
        infoButton.SetActive(shouldShow && CanShowItemInfo());
    }

    /// <summary>Takes the selected item of the first tab that is on.</summary>
    bool CanShowItemInfo()
    {
        SelectedToggleItem = selectedToggleItems.FirstOrDefault(tab => tab.Key.IsOn && tab.Value is not null).Value?.MenuItem;
        return SelectedToggleItem is not null;
    }

    public void DisplayItemInfo()
    {
        if (SelectedToggleItem is { } item)
            SharedModal?.Configure(new(item.Name, item.ItemDescription));
    }
}
