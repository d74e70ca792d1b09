/*
 * Fills the bag screen for the child who is playing, with the portrait and level of the active
 * vevod and a section for each kind of item listed. PopulateInventory sorts the items into
 * sectionGroupTuples, and CreateSectionGroups then has the sections made asynchronously from that
 * list. The list also marks which filling is current, so sections that arrive after a close or a
 * refill can be recognised and thrown away.
 */
using ItemType = Nuva.Configs.Item.ItemType.Case;

namespace Nuva;

/// <summary>What the child owns, by kind. Clothes and colour potions are in the wardrobe instead.</summary>
public sealed class InventoryMenu : Menu
{
    public required ComponentReference<InventorySectionGroup> inventorySectionGroupRef;
    public required SceneObject sectionParent, noItemsDisplay;
    public required DisplayUI vevodDisplayUI;
    public required UiLabel vevodNameText, levelText;
    public required UiImage levelFrame;

    readonly List<InventorySectionGroup> sectionGroups = [];
    List<(ItemType Type, List<List<InventoryItem>> Groups)> sectionGroupTuples = [];

    public override void OnOpen()
    {
        AnalyticStore.Track("open_inventory");
        Configure(Authentication.PlayingChild);
        base.OnOpen();
    }

    public void Configure(Child child)
    {
        if (child.ActiveVevod is { } vevod)
        {
            DisplayCameraConductor.PlaceCamera(
                new VevodCameraParams(vevodDisplayUI, vevod, VevodAnimatorTemplate.AnimationKey.Empty));
            (vevodNameText.Text, levelText.Text) = (vevod.Name ?? "", $"{vevod.Level}");
            levelFrame.Sprite = UIManager.Instance?.GetLevelFrameByMaturity(vevod);
        }
        PopulateInventory(child);
    }

    public void PopulateInventory(Child child)
    {
        ClearSections();
        if (!child.Inventory.HasItems())
        {
            noItemsDisplay.SetActive(true);
            return;
        }
        foreach (var type in Enum.GetValues<ItemType>())
        {
            // Accessories are left out, and potions are taken out of the consumables. A child who
            // owns nothing else does have items, yet gets no groups and sees the empty display.
            var groups = type switch
            {
                ItemType.Accessory => null,
                ItemType.Consumable => InventoryUtils.GetItemGroups(
                    child.Inventory, item => item.ShopItem.ItemTypeCase == type && !item.ShopItem.IsPotion),
                _ => InventoryUtils.GetItemGroups(child.Inventory, type),
            };
            if (groups is not null)
                sectionGroupTuples.Add((type, groups));
        }
        if (sectionGroupTuples.Count > 0)
            CreateSectionGroups();
        else
            noItemsDisplay.SetActive(true);
    }

    public void CreateSectionGroups()
    {
        // Held by the callback, to be compared with the field once the sections are made.
        var batch = sectionGroupTuples;
        AddressablesManager.InstantiateAssetsAsync<InventorySectionGroup>(batch.Count, inventorySectionGroupRef, made =>
        {
            List<InventorySectionGroup> sections = [.. made?.OfType<InventorySectionGroup>() ?? []];
            // The menu has closed since, or has been filled again: this batch is not wanted.
            if (batch != sectionGroupTuples)
            {
                GameManager.DestroyAndClearList(sections);
                return;
            }
            foreach (var (section, (type, groups)) in sections.Zip(batch))
            {
                section.Configure(type, groups);
                section.Owner.Name = $"{type}_SectionGroup";
            }
            sectionGroups.AddRange(sections);
            // Hidden only now, so an empty display from an earlier filling stays up until the
            // sections are there.
            noItemsDisplay.SetActive(false);
        }, sectionParent);
    }

    public override void OnClose()
    {
        base.OnClose();
        ClearSections();
        DisplayCameraConductor.ClearVevodDisplayCameras(false);
    }

    void ClearSections()
    {
        GameManager.DestroyAndClearList(sectionGroups);
        // A new list rather than a cleared one: a pending batch counts as stale because it is a
        // different object, and emptying the shared list would leave the two equal.
        sectionGroupTuples = [];
    }
}
