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
    bool hasItems, isGestureDelayKnown;
    float defaultGestureDelay;
    Vector2 lastScrollPosition;
    RoutineConductor.Routine? resetLastScrollPosition;

    /// <summary>Off while the cells are being replaced, when the list jumps about.</summary>
    public bool CanCacheScrollPosition { get; set; } = true;

    public UiScrollView ScrollRect => scrollRect;

    public override void OnOpen()
    {
        HandleGesture();
        ReloadInventory();
        if (!IsOpen)
            Manager?.Animator.Fire(BackyardManager.OpenItemSelect);
        base.OnOpen();
        Manager?.DescriptionMenu.OnCloseComplete();
    }

    public override void OnCloseComplete()
    {
        if (!IsOpen)
            return;
        base.OnCloseComplete();
        StopGesture();
        if (!closeButtonPressed)
            return;
        BackyardManager.IsBuildMode = false;
        closeButtonPressed = false;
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
            InventoryUtils.GetItemGroups(Authentication.LoggedInChild?.Inventory, Item.ItemType.Case.Decoration));
    }

    /// <summary>A press has started on the backyard.</summary>
    public void StopGesture() => dragToPlace.CheckSetActive = false;

    /// <summary>A press has ended: the hand comes back while the drawer is showing and has something to place.</summary>
    public void TryResetGesture()
    {
        if (!contentObject.ActiveSelf)
            return;
        StopGesture();
        if (hasItems)
            ShowGesture();
    }

    /// <param name="position">The drawer's normalised scroll position, across and down.</param>
    public void CacheScrollPosition(Vector2 position)
    {
        if (CanCacheScrollPosition)
            lastScrollPosition = position;
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(resetLastScrollPosition);
        base.OnDestroyed();
    }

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
        if (!isGestureDelayKnown)
            (defaultGestureDelay, isGestureDelayKnown) = (dragToPlace.GestureEnableDelay, true);
        var isGuided = MissionsManager.IsGuidedTutorialStepActive(GuidedTutorialKey.OpenBuildMenu)
            || MissionsManager.IsGuidedTutorialStepActive(GuidedTutorialKey.PlaceBackyardItem);
        dragToPlace.GestureEnableDelay = isGuided ? 0 : defaultGestureDelay;
        ShowGesture();
    }

    /// <summary>Its path is laid from the first cell to the default plot's centre after each frame.</summary>
    void ShowGesture()
    {
        dragToPlace.CheckSetActive = true;
        dragToPlace.Configure();
    }

    void LoadUserBuildingsInventory(List<List<InventoryItem>>? groups)
    {
        hasItems = groups is { Count: > 0 };
        var hint = (hasItems ? dragHintText : shopForMoreHintText).Text;
        if (textToSpeechString != hint)
            textToSpeechString = hint;
        shopForMoreDisplay.CheckSetActive(!hasItems);
        dragHintDisplay.CheckSetActive(hasItems);
        dragToPlace.CheckSetActive = hasItems;

        inventoryItems = groups ?? [];
        CanCacheScrollPosition = false;
        GameManager.DestroyAndClearList(inventoryItemList);
        if (groups is not { Count: > 0 })
            return;
        AddressablesManager.InstantiateAssetsAsync<BackyardMenuItem>(groups.Count, Manager?.Library.SelectMenuItem, made =>
        {
            var cells = made?.OfType<BackyardMenuItem>().ToList() ?? [];
            // A later reload has overtaken this one.
            if (IsDestroyed || groups != inventoryItems)
            {
                // Hidden at once, so that the list is not laid out with them before they are gone.
                foreach (var cell in cells)
                    cell.Owner.SetActive(false);
                GameManager.DestroyAndClearList(cells);
                return;
            }
            foreach (var (cell, group) in cells.Zip(groups))
                cell.Configure(group, group[0].ShopItem.ImageUrl);
            inventoryItemList.AddRange(cells);
            RoutineConductor.Stop(resetLastScrollPosition);
            resetLastScrollPosition = RoutineConductor.Run(ResetLastScrollPosition());
        }, inventoryContentParent);
    }

    IEnumerator<Wait> ResetLastScrollPosition()
    {
        yield return Wait.EndOfFrame;
        if (!scrollRect.Exists())
            yield break;
        (scrollRect.HorizontalPosition, scrollRect.VerticalPosition) = (lastScrollPosition.X, lastScrollPosition.Y);
        CanCacheScrollPosition = true;
    }
}
