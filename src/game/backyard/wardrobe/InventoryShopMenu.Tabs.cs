using static Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva;

public sealed partial class InventoryShopMenu
{
    const string ColorTab = "Color", BuildingsTab = "Items";

    /// <summary>The loading that tabs on their way hold, which is given back if the menu goes before they arrive.</summary>
    readonly List<IDisposable> pendingTabs = [];

    static List<InventoryItem> Inventory => Authentication.PlayingChild.Inventory;

    void CreateWardrobeTabs()
    {
        foreach (var (pivot, groups) in InventoryUtils.GetClothingGroups(Inventory) ?? [])
            CreateOwnedTab($"{pivot}", groups);
        CreateOwnedTab(ColorTab, InventoryUtils.GetPotionGroups(Inventory));
        AfterTabs(TryCreateWornItemTabs);

        void CreateOwnedTab(string tabText, List<List<InventoryItem>>? groups) =>
            CreateTab(tabText, groups, (cell, group, tab) => cell.ConfigureMenuItem(group, tab, null));
    }

    void CreateShopTabs(List<ShopSlot> slots)
    {
        if (InventoryShopManager.IsBackyardShop)
        {
            CreateOfferTab(BuildingsTab, InventoryUtils.GetShopBackyardGroups(slots));
            AfterTabs(SetInitialToggleActive);
            return;
        }
        foreach (var (pivot, clothes) in InventoryUtils.GetShopClothingGroups(slots) ?? [])
            CreateOfferTab($"{pivot}", clothes);
        CreateOfferTab(ColorTab, InventoryUtils.GetShopPotionGroups(slots));
        AfterTabs(TryCreateWornItemTabs);

        void CreateOfferTab(string tabText, List<ShopSlot>? offers) => CreateTab(tabText, offers, (cell, slot, tab) =>
            cell.ConfigureMenuItem(
                slot.ShopItem is { } item ? InventoryUtils.GetItemGroup(Inventory, item.ItemKey) : null, tab, slot));
    }

    /// <summary>Each worn item goes first in its tab. One that has no tab gets its own, after the others.</summary>
    void TryCreateWornItemTabs()
    {
        var vevod = Authentication.PlayingChild.ActiveVevod;
        InventoryItem?[] outfit = [vevod?.HeadItem, vevod?.FaceItem, vevod?.NeckItem, vevod?.BackItem];
        foreach (var (pivot, item) in Enum.GetValues<PivotType>().Zip(outfit))
        {
            if (item is not { ShopItem.IsValid: true })
                continue;
            if (Manager.selectedToggleItems.Keys.FirstOrDefault(tab => tab.ToggleText == $"{pivot}") is { } existing)
                CreateMenuItems(existing, [item], CreateWornMenuItem);
            else
                CreateTab($"{pivot}", [item], CreateWornMenuItem);
        }
        AfterTabs(SetInitialToggleActive);

        void CreateWornMenuItem(InventoryShopItem cell, InventoryItem item, VizarudToggle tab)
        {
            cell.Owner.SiblingIndex = 0;
            Manager.wornItems.Add(cell);
            cell.ConfigureWornMenuItem(item, tab);
        }
    }

    /// <summary>Makes no tab for no entries.</summary>
    void CreateTab<T>(string tabText, List<T>? entries, Action<InventoryShopItem, T, VizarudToggle> configure)
    {
        if (!entries.HasItems())
            return;
        var arrived = HoldTab();
        CreateToggle(tabText, MenuColors.ToggleTab, tab =>
        {
            tab.Owner.Require<WardrobeTabIcon>().Show(tabText);
            tab.Changed += Manager.HandleInfoButtonDisplay;
            Manager.selectedToggleItems[tab] = null;
            CreateMenuItems(tab, entries, configure);
            arrived();
        });
    }

    void CreateMenuItems<T>(VizarudToggle tab, List<T> entries, Action<InventoryShopItem, T, VizarudToggle> configure)
    {
        var arrived = HoldTab();
        AddressablesManager.InstantiateAssetsAsync<InventoryShopItem>(entries.Count, menuItemRef, cells =>
        {
            arrived();
            foreach (var (cell, entry) in (cells ?? []).Zip(entries))
                if (cell.Exists())
                    configure(cell, entry, tab);
        }, tab.ScrollRect?.Content.Owner);
    }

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
        var loading = RoutineConductor.HoldLoading();
        RoutineConductor.RunOnConditional(() => IsDestroyed || pendingTabs.Count == 0, () =>
        {
            using (loading)
            {
                if (!IsDestroyed)
                    next();
            }
        });
    }
}
