namespace Nuva;

/// <summary>The tabs of owned or offered items beside the preview.</summary>
public sealed partial class InventoryShopMenu : ToggleCapableMenu
{
    public required AssetReferenceInventoryShopItem menuItemRef;
    public required UiImage canvasImage, previewScenery, backgroundImage, backgroundOutline, backgroundDecoration;
    public required SceneObject tabsAndPages, pickHint, noItemsObject;
    public required UiLabel noItemsTextTop, noItemsTextBottom;

    RoutineConductor.Routine? loadShopCoroutine;
    bool isBuilding, isOutdated;

    public static NuvaColors.InventoryShop.Menu MenuColors =>
        InventoryShopManager.IsShop ? NuvaColors.InventoryShop.shop : NuvaColors.InventoryShop.inventory;

    /// <summary>The frame and the close button stay while the tabs are rebuilt.</summary>
    public override SceneObject MenuObject => tabsAndPages;

    InventoryShopManager Manager => field ??= Owner.Require<InventoryShopManager>();

    /// <summary>Builds the tabs anew from what is owned and worn. Asked during a build, it follows that one.</summary>
    public void Reconfigure()
    {
        isOutdated = isBuilding;
        if (isBuilding || IsDestroyed)
            return;
        base.OnClose();
        ConfigureMenu(includeAnalytics: false);
    }

    /// <summary>Dresses the main scene's Vevod in what its record wears, then rebuilds the tabs.</summary>
    public void PlaceItemsOnVevod()
    {
        var vevodData = new VevodData(Authentication.PlayingChild.ActiveVevod);
        VevodLoader.GetDozazIkinTemplate(vevodData, skin =>
        {
            FindVevodInMainScene()?.Configure(skin, vevodData, showShadow: true);
            RoutineConductor.RunAfterWait(Reconfigure);
        });
    }

    public void CreateModalMenuItems(List<InventoryShopItem> listed, SceneObject parent, Action completeAction) =>
        AddressablesManager.InstantiateAssetsAsync<InventoryShopItem>(listed.Count, menuItemRef, copies =>
        {
            if (IsDestroyed || !parent.Exists())
                return;
            foreach (var (copy, original) in (copies ?? []).Zip(listed))
                copy?.ConfigureModalMenuItem(original);
            completeAction();
        }, parent);

    public override void SetInitialToggleActive()
    {
        if (IsDestroyed)
            return;
        isBuilding = false;
        noItemsObject.SetActive(Manager.selectedToggleItems.Count == 0);
        pickHint.SetActive(!noItemsObject.ActiveSelf);
        OnOpen();
        base.SetInitialToggleActive();
        if (isOutdated)
            Reconfigure();
    }

    /// <summary>Leaves the scene, asking first if that would lose something.</summary>
    public override void OnClose()
    {
        var hasChanges = Manager.wornItems.HasItems() ? Manager.itemsToRemove.HasItems() : Manager.selectedMenuItems.HasItems();
        if (hasChanges)
            DisplayMenuCloseModal();
        else
            Leave();
    }

    protected override void OnCreated() => ConfigureMenu(includeAnalytics: true);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        VevodLoader.UpdateActiveVevodAction += Reconfigure;
    }

    protected override void OnDisabled()
    {
        VevodLoader.UpdateActiveVevodAction -= Reconfigure;
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(loadShopCoroutine);
        pendingTabs.ForEach(loading => loading.Dispose());
        base.OnDestroyed();
    }

    static VevodGameObject? FindVevodInMainScene() => SceneConductor.IsCareCapableScene()
        ? StatusInteractions.ActiveVevodGameObject ?? PlayersVevod()
        : PlayersVevod();

    static VevodGameObject? PlayersVevod() =>
        (PlayerBehaviour.Instance?.PlayerVevod ?? PlayerBehaviour.Instance?.UncontrolledPlayerVevod)?.VevodGameObject;

    static void Leave()
    {
        SelectableObjectMethods.ResetAnchor();
        SceneConductor.UnloadStackedSceneAsync();
    }

    static void DisplayMenuCloseModal() => UIManager.Instance?.Modal.Configure(new(
        "Are You Sure?",
        "Do you want to leave"
        + (InventoryShopManager.IsShop ? " the shop without purchasing anything?" : " without saving your outfit changes?"),
        buttons: new(single: new(() =>
        {
            UIManager.Instance?.Modal.OnClose();
            Leave();
        }, "Leave", icon: Sprites.Door))));

    void ConfigureMenu(bool includeAnalytics)
    {
        isBuilding = true;
        Manager.ClearLists();
        ResetToggles();
        UpdateUIBackgrounds();
        ConfigureNoItemsText();
        if (GameManager.InventoryShopIdentifier is { } shopIdentifier)
        {
            LoadShop(shopIdentifier, includeAnalytics);
            return;
        }
        if (includeAnalytics)
            AnalyticStore.Track("open_wardrobe");
        CreateWardrobeTabs();
    }

    void UpdateUIBackgrounds()
    {
        (backgroundImage.Color, backgroundOutline.Color) = (MenuColors.Background, MenuColors.Outline);
        backgroundDecoration.Color = MenuColors.Decoration;
        (canvasImage.Sprite, backgroundDecoration.Sprite) =
            InventoryShopManager.IsShop ? (ShopArt.ShopFloor, ShopArt.PriceTags) : (ShopArt.DressingRoom, ShopArt.Hangers);
        previewScenery.Sprite = InventoryShopManager.IsBackyardShop ? ShopArt.GardenNook : ShopArt.FittingBooth;
    }

    void ConfigureNoItemsText()
    {
        noItemsTextTop.Color = noItemsTextBottom.Color = MenuColors.Text;
        textToSpeechString = noItemsTextTop.Text + noItemsTextBottom.Text;
    }

    void LoadShop(Shop.Identifier shopIdentifier, bool includeAnalytics) => loadShopCoroutine = RoutineConductor.Run(
        ShopNetworkWorker.GetShop(shopIdentifier, shop => SetShopItemGroups(shop, includeAnalytics), error =>
        {
            NuvaDebug.DisplayLogAction?.Invoke(error);
            Leave();
        }), showLoadingIndicator: true);

    void SetShopItemGroups(Shop shop, bool includeAnalytics)
    {
        if (includeAnalytics)
        {
            AnalyticStore.Track("open_shop",
                ("total_slots_with_requirements", shop.Slots.Count(slot => slot.SlotRequirement is not null)),
                ("num_unlocked_slots", shop.Slots.Count(slot => slot.SlotRequirement is { Completed: true })),
                ("shop_type", shop.ShopIdentifier.ToString().ToSnakeCase()));
        }
        CreateShopTabs(shop.Slots);
        Manager.TryShowResetDisplay(shop);
    }
}
