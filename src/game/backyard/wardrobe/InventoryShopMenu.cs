/*
 * Fills the tabs of the wardrobe or of a shop, dresses the panel to match, and asks before picks
 * are lost on leaving. ConfigureMenu starts a build: it clears the manager's static lists,
 * repaints, then creates the wardrobe's tabs directly or waits for the shop's slots from the
 * network. SetInitialToggleActive ends the build, opens the menu and runs a rebuild that was asked
 * for meanwhile. Picks, worn items and tab selections live in static members of
 * InventoryShopManager, so they outlast a single build and have to be cleared before the next.
 */
namespace Nuva;

/// <summary>The tabs of owned or offered items beside the preview.</summary>
public sealed partial class InventoryShopMenu : ToggleCapableMenu
{
    public required AssetReferenceInventoryShopItem menuItemRef;
    public required UiImage canvasImage, previewScenery, backgroundImage, backgroundOutline, backgroundDecoration;
    public required SceneObject tabsAndPages, pickHint, noItemsObject;
    public required UiLabel noItemsTextTop, noItemsTextBottom;

    public Asset<Sprite> inventoryCanvasSpriteRef = new("Wardrobe/Canvas", () => ShopArt.DressingRoom);
    public Asset<Sprite> shopCanvasSpriteRef = new("Shop/Canvas", () => ShopArt.ShopFloor);
    public Asset<Sprite> inventoryDecorationSpriteRef = new("Wardrobe/Decoration", () => ShopArt.Hangers);
    public Asset<Sprite> shopDecorationSpriteRef = new("Shop/Decoration", () => ShopArt.PriceTags);

    /// <summary>
    /// Static, so it outlives the menu; the Matches check in MenuColors replaces it once the
    /// manager's type has changed.
    /// </summary>
    static NuvaColors.InventoryShop.Menu? menuColors;

    RoutineConductor.Routine? loadShopCoroutine;
    /// <summary>
    /// isBuilding holds from ConfigureMenu until SetInitialToggleActive. isOutdated remembers that
    /// a rebuild was asked for in between; two such requests still lead to one rebuild.
    /// </summary>
    bool isBuilding, isOutdated;

    /// <summary>The palette of the wardrobe, or of both shops.</summary>
    public static NuvaColors.InventoryShop.Menu MenuColors
    {
        get
        {
            if (menuColors is { } cached && cached.Matches(InventoryShopManager.Type))
                return cached;
            menuColors = InventoryShopManager.IsShop ? NuvaColors.InventoryShop.shop : NuvaColors.InventoryShop.inventory;
            return menuColors.Value;
        }
    }

    /// <summary>The frame and the close button stay while the tabs are rebuilt.</summary>
    public override SceneObject MenuObject => tabsAndPages;

    InventoryShopManager Manager => field ??= Owner.Require<InventoryShopManager>();

    /// <summary>Builds the tabs anew from what is owned and worn. Asked during a build, it follows that one.</summary>
    public void Reconfigure()
    {
        // Set before the return, so a call during a build leaves its mark and a later one wipes
        // it. Were it not wiped, SetInitialToggleActive would start another rebuild after each
        // build, without end.
        isOutdated = isBuilding;
        if (isBuilding || IsDestroyed)
            return;
        // The base's close, since this class's own OnClose would ask the player or leave the
        // scene.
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
            // Runs even when no Vevod was found to dress. If the menu is destroyed during the
            // wait, Reconfigure returns at once.
            RoutineConductor.RunAfterWait(Reconfigure);
        });
    }

    /// <summary>Copies the picked cells into the dialog, and in the wardrobe those of the worn items that come off.</summary>
    public void CreateModalMenuItems(SceneObject parent, Action<List<SceneObject>> completeAction)
    {
        if (!InventoryShopManager.itemsToRemove.HasItems() && !InventoryShopManager.selectedMenuItems.HasItems())
            return;
        // A list of its own, because a rebuild may clear the static ones before the copies arrive,
        // and copies are matched to originals by position.
        List<InventoryShopItem> listed = [.. InventoryShopManager.selectedMenuItems];
        if (!InventoryShopManager.IsShop)
            listed.AddRange(InventoryShopManager.TakenOff);
        AddressablesManager.InstantiateAssetsAsync<InventoryShopItem>(listed.Count, menuItemRef, copies =>
        {
            if (IsDestroyed || !parent.Exists())
                return;
            List<SceneObject> made = [];
            // A copy that failed to load is skipped together with its original: of three listed
            // with the second missing, the dialog gets the first and third.
            foreach (var (copy, original) in (copies ?? []).Zip(listed))
            {
                if (copy is null)
                    continue;
                copy.ConfigureModalMenuItem(original);
                made.Add(copy.Owner);
            }
            completeAction(made);
        }, parent);
    }

    public override void SetInitialToggleActive()
    {
        if (IsDestroyed)
            return;
        // Has to fall before the Reconfigure below, which would otherwise put itself off again.
        isBuilding = false;
        noItemsObject.SetActive(InventoryShopManager.selectedToggleItems.Count == 0);
        pickHint.SetActive(!noItemsObject.ActiveSelf);
        OnOpen();
        base.SetInitialToggleActive();
        if (isOutdated)
            Reconfigure();
    }

    /// <summary>
    /// Leaves the scene, asking first if that would lose something: a worn item taken off or replaced, or with nothing worn, any
    /// pick. Picks beside a worn outfit that stays on are let go.
    /// </summary>
    public override void OnClose()
    {
        var tabs = InventoryShopManager.selectedToggleItems;
        var wornItems = InventoryShopManager.wornItems;
        // With a hat and a scarf worn, swapping the hat leaves one worn cell picked, and 1 differs
        // from 2, so the player is asked. Adding glasses to both keeps the count at 2, and the
        // scene is left without asking. Without tabs there is nothing to lose.
        var hasChanges = tabs.Count > 0 && (wornItems.Count == 0
            ? tabs.Values.Any(cell => cell is not null)
            : tabs.Values.Count(cell => cell is not null && wornItems.Contains(cell)) != wornItems.Count);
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
            SceneConductor.UnloadStackedSceneAsync();
            UIManager.Instance?.Modal.OnClose();
            SelectableObjectMethods.ResetAnchor();
        }, "Leave", icon: Sprites.Door))));

    void ConfigureMenu(bool includeAnalytics)
    {
        // Raised first, so that a change of the active Vevod during the steps below is put off
        // instead of starting a second build inside this one.
        isBuilding = true;
        InventoryShopManager.ClearLists();
        Manager.ConfigureSaveBuyButton();
        ResetToggles();
        SetUserItemGroups();
        UpdateUIBackgrounds();
        ConfigureNoItemsText();
        if (GameManager.InventoryShopIdentifier is { } shopIdentifier)
        {
            // Returns with isBuilding still up; the tabs follow in SetShopItemGroups when the
            // reply is in.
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
        var isShop = InventoryShopManager.IsShop;
        AddressablesManager.GetOrLoadAssetAsync<Sprite>(
            isShop ? shopCanvasSpriteRef : inventoryCanvasSpriteRef, sprite => canvasImage.Sprite = sprite);
        AddressablesManager.GetOrLoadAssetAsync<Sprite>(
            isShop ? shopDecorationSpriteRef : inventoryDecorationSpriteRef, sprite => backgroundDecoration.Sprite = sprite);
        previewScenery.Sprite = InventoryShopManager.IsBackyardShop ? ShopArt.GardenNook : ShopArt.FittingBooth;
    }

    void ConfigureNoItemsText()
    {
        noItemsTextTop.Color = noItemsTextBottom.Color = MenuColors.Text;
        // Joined without a separator, so the top text must end in a space to keep the two
        // sentences apart.
        textToSpeechString = noItemsTextTop.Text + noItemsTextBottom.Text;
    }

    void LoadShop(Shop.Identifier shopIdentifier, bool includeAnalytics) => loadShopCoroutine = RoutineConductor.Run(
        ShopNetworkWorker.GetShop(shopIdentifier, shop => SetShopItemGroups(shop, includeAnalytics), error =>
        {
            // Without slots there is nothing to build or lose, so the scene is left without the
            // question.
            NuvaDebug.DisplayLogAction?.Invoke(error);
            Leave();
        }), showLoadingIndicator: true);

    void SetShopItemGroups(Shop shop, bool includeAnalytics)
    {
        if (IsDestroyed)
            return;
        if (includeAnalytics)
        {
            // Slots without a requirement count in neither figure: one free, one met and one unmet
            // slot give 2 and 1.
            AnalyticStore.Track("open_shop",
                ("total_slots_with_requirements", shop.Slots.Count(slot => slot.SlotRequirement is not null)),
                ("num_unlocked_slots", shop.Slots.Count(slot => slot.SlotRequirement is { Completed: true })),
                ("shop_type", shop.ShopIdentifier.ToString().ToSnakeCase()));
        }
        Manager.TryShowResetDisplay(shop);
        CreateShopTabs(shop.Slots);
    }
}
