using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>The drawer of buildings that have yet to be placed. Closing it ends build mode.</summary>
public sealed class BackyardItemSelectMenu : BackyardMenu
{
    public required SceneObject inventoryContentParent, dragHintDisplay, shopForMoreDisplay;
    public required UiScrollView scrollRect;
    public required UiLabel dragHintText, shopForMoreHintText;
    public required BackyardDragToPlaceGesture dragToPlace;

    readonly List<BackyardMenuItem> inventoryItemList = [];
    List<List<InventoryItem>> inventoryItems = [];
    float? defaultGestureDelay;
    float lastScrollPosition;

    /// <summary>Off while the cells are being replaced, when the list jumps about.</summary>
    public bool CanCacheScrollPosition { get; set; } = true;

    public UiScrollView ScrollRect => scrollRect;

    public override void OnOpen()
    {
        ReloadInventory();
        if (!IsOpen)
            Manager?.Animator.Fire(BackyardManager.OpenItemSelect);
        base.OnOpen();
        HandleGesture();
        Manager?.DescriptionMenu.OnCloseComplete();
    }

    public override void OnCloseComplete()
    {
        var endsBuilding = IsOpen && closeButtonPressed;
        base.OnCloseComplete();
        StopGesture();
        if (endsBuilding)
            BackyardManager.IsBuildMode = false;
    }

    public override void CloseButton()
    {
        base.CloseButton();
        Manager?.Animator.Fire(BackyardManager.CloseAll);
    }

    public void ReloadInventory()
    {
        Manager?.DescriptionMenu.PreviousBehaviour = null;
        LoadUserBuildingsInventory(
            InventoryUtils.GetItemGroups(Authentication.LoggedInChild?.Inventory, Item.ItemType.Case.Decoration) ?? []);
    }

    public void StopGesture() => dragToPlace.CheckSetActive = false;

    public void TryResetGesture()
    {
        dragToPlace.CheckSetActive = IsOpen && inventoryItems.HasItems();
        if (dragToPlace.Owner.ActiveSelf)
            dragToPlace.Configure();
    }

    public void CacheScrollPosition()
    {
        if (CanCacheScrollPosition)
            lastScrollPosition = scrollRect.HorizontalPosition;
    }

    protected override void OnCreated() => scrollRect.Scrolled += CacheScrollPosition;

    /// <summary>The hand goes from the first cell to the first plot, wherever the window and the camera have put them.</summary>
    protected override void OnAfterFrame()
    {
        if (!dragToPlace.Owner.ActiveInTree || inventoryItemList is not [var cell, ..]
            || Grid?.DefaultGridCenter is not { } centre || GameManager.MainCamera is not { } camera)
            return;
        var (path, hand) = (dragToPlace.movementPath, dragToPlace.Owner);
        path[0] = path[1] = hand.PointToLocal(cell.Owner.Rect.ScreenBounds.Centre.WithZ()).XY;
        path[2] = hand.PointToLocal(camera.WorldToScreen(centre.Position) with { Z = 0 }).XY;
    }

    void HandleGesture()
    {
        var usualDelay = defaultGestureDelay ??= dragToPlace.GestureEnableDelay;
        var isGuided = MissionsManager.IsGuidedTutorialStepActive(GuidedTutorialKey.OpenBuildMenu)
            || MissionsManager.IsGuidedTutorialStepActive(GuidedTutorialKey.PlaceBackyardItem);
        dragToPlace.GestureEnableDelay = isGuided ? 0 : usualDelay;
        TryResetGesture();
    }

    void LoadUserBuildingsInventory(List<List<InventoryItem>> groups)
    {
        inventoryItems = groups;
        var hasItems = groups.HasItems();
        textToSpeechString = (hasItems ? dragHintText : shopForMoreHintText).Text;
        shopForMoreDisplay.CheckSetActive(!hasItems);
        dragHintDisplay.CheckSetActive(hasItems);
        if (!hasItems)
            StopGesture();

        CanCacheScrollPosition = false;
        GameManager.DestroyAndClearList(inventoryItemList);
        AddressablesManager.InstantiateAssetsAsync<BackyardMenuItem>(groups.Count, Manager?.Library.SelectMenuItem, made =>
        {
            var cells = made?.OfType<BackyardMenuItem>().ToList() ?? [];
            // A later reload has overtaken this one.
            if (IsDestroyed || groups != inventoryItems)
            {
                GameManager.DestroyAndClearList(cells);
                return;
            }
            foreach (var (cell, group) in cells.Zip(groups))
                cell.Configure(group, group[0].ShopItem.ImageUrl);
            inventoryItemList.AddRange(cells);
            horizontalScroll = RoutineConductor.Run(ResetLastScrollPosition());
        }, inventoryContentParent);
    }

    IEnumerator<Wait> ResetLastScrollPosition()
    {
        yield return Wait.For(ApplyScrollPositionHorizontal(scrollRect, Maths.Clamp01(lastScrollPosition)));
        CanCacheScrollPosition = true;
    }
}
