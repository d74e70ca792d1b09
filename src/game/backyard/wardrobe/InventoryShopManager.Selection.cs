using static Nuva.Configs.Clothing;

namespace Nuva;

// What has been picked, which the menu and its cells share.
public sealed partial class InventoryShopManager
{
    /// <summary>Every tab, with its one selected cell if it has any.</summary>
    public readonly Dictionary<VizarudToggle, InventoryShopItem?> selectedToggleItems = [];

    /// <summary>The cells selected anew, in the order they were picked. A worn item's cell is never among them.</summary>
    public readonly List<InventoryShopItem> selectedMenuItems = [];

    public readonly List<InventoryShopItem> wornItems = [];

    /// <summary>Those of <see cref="wornItems"/> that are not selected.</summary>
    public readonly List<InventoryShopItem> itemsToRemove = [];

    public required SceneObject infoButton, itemSelectPrompt;

    /// <summary>The selected item of the tab that is showing.</summary>
    public Item? SelectedToggleItem { get; private set; }

    /// <summary>The worn items that come off with nothing going on in their place.</summary>
    public IEnumerable<InventoryShopItem> TakenOff => itemsToRemove.Where(worn =>
        !selectedMenuItems.Exists(picked => VevodClothingItem.PivotsMatch(worn.MenuItem.ItemKey, picked.MenuItem.ItemKey)));

    /// <summary>Destroys the tabs, and with them their cells.</summary>
    public void ClearLists()
    {
        GameManager.DestroyAndClearDictionaryKeys(selectedToggleItems, tab => tab.Key.Changed -= HandleInfoButtonDisplay);
        selectedMenuItems.Clear();
        wornItems.Clear();
        itemsToRemove.Clear();
        ConfigureSaveBuyButton();
    }

    public void SetSelectedMenuItemForToggle(VizarudToggle toggle, InventoryShopItem? item)
    {
        if (selectedToggleItems.GetValueOrDefault(toggle) is { } previous)
        {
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
        SelectedToggleItem = shouldShow ? selectedToggleItems.FirstOrDefault(tab => tab.Key.IsOn).Value?.MenuItem : null;
        itemSelectPrompt.SetActive(IsBackyardShop && SelectedToggleItem is null);
        infoButton.SetActive(SelectedToggleItem is not null);
    }

    public void DisplayItemInfo()
    {
        if (SelectedToggleItem is { } item)
            SharedModal?.Configure(new(item.Name, item.ItemDescription));
    }
}
