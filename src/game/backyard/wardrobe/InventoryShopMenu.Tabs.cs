/*
 * Builds the tabs and their cells from the child's inventory and the shop's slots.
 * SetUserItemGroups has to run first, as the tabs are made from its groups. Tabs and cells load
 * asynchronously, and each load keeps an entry in pendingTabs until it arrives. AfterTabs waits
 * for that list to empty, which gives the order: owned or offered tabs, then worn items, then the
 * first active tab.
 */
using static Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva;

public sealed partial class InventoryShopMenu
{
    const string ColorTab = "Color", BuildingsTab = "Items";

    /// <summary>The loading that tabs on their way hold, which is given back if the menu goes before they arrive.</summary>
    readonly List<IDisposable> pendingTabs = [];

    /// <summary>
    /// A backyard shop fills only userBackyardItems, the other kinds only the other two. A group
    /// must never be empty, because CreateOfferTab reads its first item.
    /// </summary>
    Dictionary<PivotType, List<List<InventoryItem>>?>? userClothingItems;
    List<List<InventoryItem>>? userPotionItems, userBackyardItems;
    Dictionary<PivotType, List<ShopSlot>?>? shopClothingSlots;
    List<ShopSlot>? shopPotionSlots, shopBackyardSlots;

    static List<InventoryItem> Inventory => Authentication.PlayingChild.Inventory;

    void SetUserItemGroups()
    {
        if (InventoryShopManager.IsBackyardShop)
            userBackyardItems = InventoryUtils.GetBackyardUserInventoryGroups(Inventory);
        else
            (userClothingItems, userPotionItems) = InventoryUtils.GetWearableUserInventoryGroups(Inventory);
    }

    void CreateWardrobeTabs()
    {
        foreach (var (pivot, groups) in userClothingItems ?? [])
            CreateOwnedTab($"{pivot}", groups);
        CreateOwnedTab(ColorTab, userPotionItems);
        // The worn items look for an existing tab of their pivot. Run any sooner, this could miss
        // one that is still loading and make a second.
        AfterTabs(TryCreateWornItemTabs);

        void CreateOwnedTab(string tabText, List<List<InventoryItem>>? groups) =>
            CreateTab(tabText, groups, (cell, group, tab) => cell.ConfigureMenuItem(group, tab, null));
    }

    void CreateShopTabs(List<ShopSlot> slots)
    {
        if (InventoryShopManager.IsBackyardShop)
        {
            shopBackyardSlots = InventoryUtils.GetShopBackyardGroups(slots);
            CreateOfferTab(BuildingsTab, shopBackyardSlots, userBackyardItems);
            // Buildings are not worn, so the step for worn items is left out.
            AfterTabs(SetInitialToggleActive);
            return;
        }
        (shopClothingSlots, shopPotionSlots) = (InventoryUtils.GetShopClothingGroups(slots), InventoryUtils.GetShopPotionGroups(slots));
        foreach (var (pivot, clothes) in shopClothingSlots ?? [])
            CreateOfferTab($"{pivot}", clothes, userClothingItems?.GetValueOrDefault(pivot));
        CreateOfferTab(ColorTab, shopPotionSlots, userPotionItems);
        AfterTabs(TryCreateWornItemTabs);

        // Each offer with the first owned group of its key, if any. Owning nothing for the tab gives every offer an empty group.
        void CreateOfferTab(string tabText, List<ShopSlot>? shopSlots, List<List<InventoryItem>>? itemGroups) =>
            CreateTab(tabText, shopSlots, (cell, slot, tab) => cell.ConfigureMenuItem(
                itemGroups is null ? [] : itemGroups.Find(group => group[0].ShopItem.ItemKey == slot.ShopItem?.ItemKey), tab, slot));
    }

    void TryCreateWornItemTabs()
    {
        if (Authentication.PlayingChild.ActiveVevod is { } vevod)
            CreateWornItems(vevod);
        // Waits again, because worn items may have started cells and tabs of their own. With no
        // active Vevod nothing is pending and it goes straight on.
        AfterTabs(SetInitialToggleActive);
    }

    /// <summary>Each worn item goes first in its tab. One that has no tab gets its own, after the others.</summary>
    void CreateWornItems(Vevod vevod)
    {
        GameManager.DestroyAndClearList(InventoryShopManager.wornItems);
        // Zip pairs by position, so this order must match the ascending values of PivotType. Empty
        // places stay in as null to keep the later ones aligned.
        InventoryItem?[] outfit = [vevod.HeadItem, vevod.FaceItem, vevod.NeckItem, vevod.BackItem];
        foreach (var (pivot, item) in Enum.GetValues<PivotType>().Zip(outfit))
        {
            if (item is not { ShopItem.IsValid: true })
                continue;
            var tabText = $"{pivot}";
            if (InventoryShopManager.selectedToggleItems.Keys.FirstOrDefault(tab => tab.ToggleText == tabText) is { } existing)
                CreateWornMenuItem(item, existing, itemCreatedTab: false);
            else
                CreateTabForWornItem(item, tabText);
        }
    }

    void CreateTabForWornItem(InventoryItem item, string tabText)
    {
        // Held before the toggle is asked for, and passed on, so that the wait lasts until the
        // worn cell is configured.
        var arrived = HoldTab();
        CreateToggle(tabText, MenuColors.ToggleTab, tab =>
        {
            AddTab(tab, tabText);
            CreateWornMenuItem(item, tab, itemCreatedTab: true, arrived);
        });
    }

    /// <param name="tabArrived">Given when the tab was made for the item: its loading ends with the cell.</param>
    void CreateWornMenuItem(InventoryItem item, VizarudToggle tab, bool itemCreatedTab, Action? tabArrived = null) =>
        CreateMenuItems(tab, [item], (cell, worn, _) =>
        {
            cell.Owner.SiblingIndex = 0;
            InventoryShopManager.wornItems.Add(cell);
            cell.ConfigureWornMenuItem(worn, tab);
            if (itemCreatedTab)
                tabArrived?.Invoke();
        });

    void AddTab(VizarudToggle tab, string tabText)
    {
        tab.Owner.Require<WardrobeTabIcon>().Show(tabText);
        tab.Changed += Manager.HandleInfoButtonDisplay;
        // The entry lets worn items find this tab by its text, and lets ClearLists destroy it and
        // remove the handler added above.
        InventoryShopManager.selectedToggleItems[tab] = null;
    }

    /// <summary>Makes no tab for no entries.</summary>
    void CreateTab<T>(string tabText, List<T>? entries, Action<InventoryShopItem, T, VizarudToggle> configure)
    {
        if (!entries.HasItems())
            return;
        var arrived = HoldTab();
        CreateToggle(tabText, MenuColors.ToggleTab, tab =>
        {
            AddTab(tab, tabText);
            CreateMenuItems(tab, entries, configure);
            // CreateMenuItems has taken its own hold by now, so pendingTabs does not run empty
            // between the tab and its cells.
            arrived();
        });
    }

    void CreateMenuItems<T>(VizarudToggle tab, List<T> entries, Action<InventoryShopItem, T, VizarudToggle> configure)
    {
        var arrived = HoldTab();
        AddressablesManager.InstantiateAssetsAsync<InventoryShopItem>(entries.Count, menuItemRef, cells =>
        {
            // Given back before the cells are looked at, so that a load which brings null does not
            // keep AfterTabs waiting.
            arrived();
            foreach (var (cell, entry) in (cells ?? []).Zip(entries))
                if (cell.Exists())
                    configure(cell, entry, tab);
        }, tab.ScrollRect?.Content.Owner);
    }

    /// <summary>
    /// Adds one entry to pendingTabs. Whoever calls this must see that the returned action is run,
    /// or the steps after the tabs wait until the menu is destroyed.
    /// </summary>
    Action HoldTab()
    {
        var loading = RoutineConductor.HoldLoading();
        pendingTabs.Add(loading);
        return () =>
        {
            pendingTabs.Remove(loading);
            loading.Dispose();
        };
    }

    void AfterTabs(Action next)
    {
        // Kept out of pendingTabs, or the condition below would wait for itself.
        var loading = RoutineConductor.HoldLoading();
        // A destroyed menu also ends the wait, so that the loading is given back, but next is then
        // skipped.
        RoutineConductor.RunOnConditional(() => IsDestroyed || pendingTabs.Count == 0, () =>
        {
            // Disposed only after next has run, so loading that next starts overlaps with this one
            // and the indicator has no gap.
            using (loading)
            {
                if (!IsDestroyed)
                    next();
            }
        });
    }
}
