/*
 * Jumps to scenes, replays hatches and changes coins, stats, experience and items for testing. The
 * scene, hatch and shop choices are stored when used and put back by OnOpen, which also fetches
 * the shop's items if there are none yet. Requests to the server run as routines that are kept in
 * fields, so that OnDestroyed can stop them, and they report success in the shared modal. What
 * works on the active Vevod stops short when there is none.
 */
using System.Globalization;

namespace Nuva;

/// <summary>Shortcuts for trying the game out. The HUD offers it to a family whose parent has developer mode.</summary>
public sealed class DeveloperMenu : Menu
{
    /// <summary>
    /// DebugEggHatch compares these with the chosen text, so the dropdown has to offer them letter
    /// for letter.
    /// </summary>
    public const string FirstEgg = "FirstEgg", EggCoChoice = "EggCoChoice", ShopEgg = "ShopEgg", RandomEgg = "RandomEgg";

    const string SceneKey = "last_dev_scene", HatchKey = "last_dev_hatch", InventoryShopKey = "last_dev_inventory_shop";
    /// <summary>
    /// The message in PurchaseSelectedItem spells out the 10 and has to change with this.
    /// </summary>
    const int MostItemsAtOnce = 10;

    public required UiDropdown sceneDropdown, hatchDropdown, inventoryShopDropdown, itemDropdown;
    public required UiToggle debugModeToggle, debugLoggerToggle;

    /// <summary>
    /// Kept in the same order as the options of itemDropdown, whose index picks from this list.
    /// </summary>
    List<Item> shopItemsForPurchase = [];
    RoutineConductor.Routine? loadItemsRoutine, purchaseItemRoutine, coinRoutine, depleteStatsRoutine, updateExpRoutine;

    static Vevod? ActiveVevod => Authentication.LoggedInChild?.ActiveVevod;

    public static void ToggleDebugMode(bool isOn) => GameManager.Instance?.debugModeActive = isOn;

    public static void ToggleDebugLogger(bool isOn) => VisualLogManager.Instance?.LogDisplay.CheckSetActive(isOn);

    public static void ClearMissionProgress() => MissionsManager.Instance?.ClearAllMissionProgressForChild();

    public override void OnOpen()
    {
        sceneDropdown.Value = Device.Preferences.GetInt(SceneKey);
        hatchDropdown.Value = Device.Preferences.GetInt(HatchKey);
        inventoryShopDropdown.Value = Device.Preferences.GetInt(InventoryShopKey);
        itemDropdown.Value = 0;
        // The toggles show the state in force now, not a stored one.
        debugModeToggle.IsOn = GameManager.Instance is { debugModeActive: true };
        debugLoggerToggle.IsOn = VisualLogManager.Instance is { LogDisplay.ActiveSelf: true };
        LoadPurchasableItems();
        base.OnOpen();
    }

    public void GoToScene(UiDropdown dropdown)
    {
        // The option's text serves as the scene's name. A name that is not valid is still
        // remembered, but the menu stays open and nothing loads.
        var sceneName = dropdown.ChosenText;
        Remember(SceneKey, dropdown);
        if (!SceneConductor.IsValidScene(sceneName))
            return;

        OnClose();
        // Stacked scenes and Plaza have loaders of their own, so they are sorted out before the
        // plain load.
        if (SceneConductor.IsStackedScene(sceneName))
            SceneConductor.LoadStackedSceneAsync(sceneName);
        else if (sceneName == SceneNames.Plaza)
            SceneConductor.LoadPlaza("dev_menu");
        else
            SceneConductor.LoadSceneAsync(sceneName);
    }

    /// <summary>Replays a hatch with the active Vevod in the egg.</summary>
    public void DebugEggHatch(UiDropdown dropdown)
    {
        Remember(HatchKey, dropdown);
        if (ActiveVevod is not { } vevod)
            return;

        // One of these has to run first, because the copy below starts from what VevodHatch holds
        // and replaces only its Vevod. Any other text, RandomEgg included, replays a random egg.
        if (dropdown.ChosenText is FirstEgg or EggCoChoice)
            EggHatchCutsceneManager.InitGameEggCutscene(coChoicePick: dropdown.ChosenText == EggCoChoice);
        else if (dropdown.ChosenText == ShopEgg)
            EggHatchCutsceneManager.InitEggFromShopCutscene();
        else
            EggHatchCutsceneManager.InitRandomEggCutscene(isMagicEgg: false);

        // A copy, because picking a first egg sets the species of what hatches.
        EggHatchCutsceneManager.VevodHatch = EggHatchCutsceneManager.VevodHatch with { Vevod = vevod.ShallowCopy() };
        OnClose();
        // Set before the load, so that it is in place when the cutscene starts.
        FlagManager.AddFlag(EggHatchCutsceneManager.DebugFlag, true);
        SceneConductor.LoadSceneAsync(SceneNames.EggHatchCutscene);
    }

    public void OpenWardrobe(UiDropdown dropdown)
    {
        Remember(InventoryShopKey, dropdown);
        OnClose();
        SceneConductor.LoadInventoryShop();
    }

    public void AddCoins(UiTextField input)
    {
        if (NumberIn(input) is not { } amount)
            return;
        // Made up before the request, so the message names the amount that was sent even if the
        // field is edited meanwhile.
        var added = string.Create(CultureInfo.InvariantCulture, $"{amount} coins added!");
        coinRoutine = RunLoading(
            DeveloperMenuNetworkWorker.AddCoins(amount, () => ShowSuccess(added), NuvaDebug.DisplayLogAction));
    }

    public void DepleteActiveDozazItats()
    {
        if (ActiveVevod is { } vevod)
            depleteStatsRoutine = RunLoading(DeveloperMenuNetworkWorker.DepleteDozazItats(
                vevod, () => ShowSuccess("Depleted Vevod Stats!"), NuvaDebug.DisplayLogAction));
    }

    public void UpdateActiveVevodExpToMaturityCusp()
    {
        if (ActiveVevod is not { } vevod)
            return;
        // Here success also refreshes the Vevod's card, before the message is shown.
        updateExpRoutine = RunLoading(DeveloperMenuNetworkWorker.UpdateMaturityExp(vevod, () =>
        {
            NavigationCanvas.Instance?.UpdateVevodUI(updateCard: true);
            ShowSuccess("Updated Vevod XP!");
        }, NuvaDebug.DisplayLogAction));
    }

    public void PurchaseSelectedItem(UiTextField input)
    {
        // Text that is not a number, 0 and negative amounts are passed over without a message.
        if (NumberIn(input) is not { } amount || amount < 1)
            return;
        // An amount of 10 goes through and 11 brings up the modal. While the items are not loaded,
        // ElementAtOrDefault finds nothing and no purchase is sent.
        if (amount > MostItemsAtOnce)
            UIManager.Instance?.Modal.Configure(new("Too many", "Please only purchase up to 10 items at a time!"));
        else if (shopItemsForPurchase.ElementAtOrDefault(itemDropdown.Value) is { } item)
            purchaseItemRoutine = RoutineConductor.Run(ShopNetworkWorker.PurchaseMultipleShopItems(
                Authentication.PlayingChild, [new(item, amount, ShouldAutoUse: false)],
                () => ShowSuccess("Purchased your items!"), NuvaDebug.DisplayLogAction));
    }

    /// <summary>
    /// Stops requests still under way, whose callbacks would otherwise reach a menu that is gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(loadItemsRoutine);
        RoutineConductor.Stop(purchaseItemRoutine);
        RoutineConductor.Stop(coinRoutine);
        RoutineConductor.Stop(depleteStatsRoutine);
        RoutineConductor.Stop(updateExpRoutine);
    }

    /// <summary>
    /// Stores the option's index, not its text, so reordering a dropdown's options changes which
    /// one is restored.
    /// </summary>
    static void Remember(string key, UiDropdown dropdown)
    {
        Device.Preferences.Set(key, dropdown.Value);
        Device.Preferences.Save();
    }

    /// <summary>
    /// Gives null for empty text, for a fraction such as 3.5 and for a number beyond the range of
    /// int; a leading minus is accepted.
    /// </summary>
    static int? NumberIn(UiTextField input) =>
        int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// The caller has to keep the returned routine, or OnDestroyed cannot stop it.
    /// </summary>
    static RoutineConductor.Routine? RunLoading(IEnumerator<Wait> request) =>
        RoutineConductor.Run(request, showLoadingIndicator: true);

    static void ShowSuccess(string body) => UIManager.Instance?.Modal.Configure(new("Success!", body));

    void LoadPurchasableItems()
    {
        // The items are fetched once and kept while the menu lives. After a failed request the
        // list is still empty, so the next opening tries again.
        if (shopItemsForPurchase.HasItems())
            return;
        loadItemsRoutine = RunLoading(ShopNetworkWorker.GetAllPurchasableItems(items =>
        {
            // Sorted before the names are taken from it, so that list and dropdown share their
            // indices.
            shopItemsForPurchase = [.. items.OrderBy(item => item.ItemKey)];
            itemDropdown.Options = shopItemsForPurchase.ConvertAll(item => item.Name);
        }, NuvaDebug.DisplayLogAction));
    }
}
