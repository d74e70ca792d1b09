namespace Nuva;

public sealed partial class StatusInteractions
{
    public required ComponentReference<CareViewInventoryItem> itemContainerRef;
    public required LayoutElementSpacer backgroundSpacer;
    public required SceneObject shopForMoreButtonObj, inventoryContent;
    public required UiScrollView inventoryScrollRect;
    public required UiRect viewPort;
    public required IReadOnlyList<SceneObject> arrows;

    readonly List<CareViewInventoryItem> inventoryItemList = [];
    RoutineConductor.Routine? rectRefreshRoutine;

    /// <summary>Whether the strip is empty, and offers the fruit shop instead.</summary>
    public bool ShopForMoreActive => shopForMoreButtonObj.ActiveSelf;

    public UiScrollView ScrollRect => inventoryScrollRect;

    /// <summary>Fills the strip with a cell for each kind of food that the child has.</summary>
    public void CreateFoodInventoryMenu()
    {
        // The new cells take the place of the old within one frame, so the strip neither blinks nor loses its scroll.
        foreach (var cell in inventoryItemList)
            cell.Owner.CheckSetActive(false);
        GameManager.DestroyAndClearList(inventoryItemList);
        foreach (var group in InventoryUtils.GetItemGroups(CurrentChild?.Inventory ?? [], Item.ItemType.Case.Food) ?? [])
        {
            var cell = itemContainerRef.Instantiate(inventoryContent).Require<CareViewInventoryItem>();
            cell.Configure(group, group[0].ShopItem.ImageUrl);
            inventoryItemList.Add(cell);
        }

        shopForMoreButtonObj.CheckSetActive(!inventoryItemList.HasItems());
        Hud.NavGestures.TrySetInteraction();
        if (Hud.IsCareView)
            Hud.CareStatus.CheckRotateStatuses(unlock: true);
        RoutineConductor.Stop(rectRefreshRoutine);
        rectRefreshRoutine = RoutineConductor.Run(FitStrip());
    }

    IEnumerator<Wait> FitStrip()
    {
        yield return Wait.EndOfFrame;
        backgroundSpacer.ForceLayoutUpdate();
        Hud.careInventory.Rect.RebuildLayout();
        foreach (var arrow in arrows)
            arrow.CheckSetActive(inventoryContent.Rect.Size.Y > viewPort.Size.Y);
    }
}
