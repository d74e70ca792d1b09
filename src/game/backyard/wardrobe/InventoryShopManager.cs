/*
 * Sets up one scene that serves as the wardrobe and as every kind of shop. Type works out which
 * from GameManager.InventoryShopIdentifier, and the rest of the class branches on IsShop and
 * IsBackyardShop. Outside the backyard shops the scene opens with the Vevod on show, and OnEnabled
 * has it redrawn whenever the active Vevod is updated.
 */
namespace Nuva;

/// <summary>Runs the stacked scene that is the wardrobe, the clothing and potion shops, and the backyard shops.</summary>
public sealed partial class InventoryShopManager : Singleton<InventoryShopManager>
{
    public required UiRect canvasRect;
    public required InventoryShopMenu inventoryShopMenu;
    public required SceneObject swapButton, coinDisplay, resetTimeDisplay;
    public required UiLabel resetTimeText;

    /// <summary>
    /// Worked out anew on each read, so changing the identifier while the scene is open switches
    /// every branch at once. No identifier means the wardrobe.
    /// </summary>
    public static PreviewType Type => GameManager.InventoryShopIdentifier switch
    {
        null => PreviewType.AccessoryInventory,
        var shop when Shop.HasBackyardItems(shop) => PreviewType.BackyardShop,
        _ => PreviewType.AccessoryShop,
    };

    public static bool IsShop => Type != PreviewType.AccessoryInventory;
    public static bool IsBackyardShop => Type == PreviewType.BackyardShop;

    /// <summary>The badge of the open shop, if it has one.</summary>
    public static BreadcrumbsConductor.BreadcrumbKey? BreadcrumbKey => GameManager.InventoryShopIdentifier switch
    {
        Shop.Identifier.DovidevuzWeeklyShop => BreadcrumbsConductor.BreadcrumbKey.DovidevuzShop,
        Shop.Identifier.SmugglerShop => BreadcrumbsConductor.BreadcrumbKey.SmugglerShop,
        Shop.Identifier.AlchemistShop => BreadcrumbsConductor.BreadcrumbKey.AlchemistShop,
        _ => null,
    };

    static Modal? SharedModal => UIManager.Instance?.Modal;

    /// <summary>
    /// Without an end date the display stays as it is. The date must not be of the local kind,
    /// which ConvertTimeFromUtc rejects.
    /// </summary>
    public void TryShowResetDisplay(Shop shop)
    {
        if (shop.EndDate is not { } endDate)
            return;
        var end = TimeZoneInfo.ConvertTimeFromUtc(endDate, Clock.Wall.LocalTimeZone);
        resetTimeText.Text = $"Shop Resets On: {end.DayOfWeekShort()}, {end.MonthShort()} {end.Day} at {end:t}";
        resetTimeDisplay.SetActive(true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!IsBackyardShop)
            VevodLoader.UpdateActiveVevodAction += SetVevodDisplay;
        swapButton.SetActive(!IsBackyardShop);
        gridDisplay.Owner.SetActive(IsBackyardShop);
    }

    protected override void OnStarted()
    {
        itemSelectPrompt.SetActive(IsBackyardShop);
        if (!IsBackyardShop)
            SetVevodDisplay();
        // ConfigureSaveBuyButton turns the button on once there is something to save or buy.
        ToggleSaveBuyButton(false);
        CanvasManager.AddCanvas(canvasRect);
        coinDisplay.SetActive(IsShop);
        // Wherever it was opened from: the care room, the photo studio.
        if (!IsShop)
            MissionsManager.TryCompleteGuidedStep(MissionStep.GuidedTutorialKey.OpenInventory);
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so this needs no check for a
        // backyard shop.
        VevodLoader.UpdateActiveVevodAction -= SetVevodDisplay;
        base.OnDisabled();
    }
}
