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
        foreach (var type in Enum.GetValues<ItemType>().Where(type => type != ItemType.Accessory))
        {
            var groups = InventoryUtils.GetItemGroups(
                child.Inventory, item => item.ShopItem.ItemTypeCase == type && !item.ShopItem.IsPotion);
            if (groups is not null)
                sectionGroupTuples.Add((type, groups));
        }
        noItemsDisplay.SetActive(sectionGroupTuples.Count == 0);
        CreateSectionGroups();
    }

    public void CreateSectionGroups()
    {
        var batch = sectionGroupTuples;
        AddressablesManager.InstantiateAssetsAsync<InventorySectionGroup>(batch.Count, inventorySectionGroupRef, made =>
        {
            List<InventorySectionGroup> sections = [.. made?.OfType<InventorySectionGroup>() ?? []];
            // The menu has closed since, or has been filled again.
            if (batch != sectionGroupTuples)
                GameManager.DestroyAndClearList(sections);
            foreach (var (section, (type, groups)) in sections.Zip(batch))
            {
                section.Configure(type, groups);
                section.Owner.Name = $"{type}_SectionGroup";
            }
            sectionGroups.AddRange(sections);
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
        sectionGroupTuples = [];
    }
}
