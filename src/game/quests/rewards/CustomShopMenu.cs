/*
 * Fills the child's shop with one ModalShopItem per reward, then opens it. Configure is the way
 * in: it builds the rows, writes the texts and calls OnOpen itself, so a caller need not. OnOpen
 * raises the transition flag and OnClose lowers it. OnClose also destroys the menu's object, so an
 * instance serves for one visit.
 */
namespace Nuva;

/// <summary>The shop of the rewards that a parent has promised.</summary>
public sealed class CustomShopMenu : CanvasAdjustedMenu
{
    public required ComponentReference<ModalShopItem> modalShopItemRef;
    public required SceneObject itemParent;
    public required UiLabel titleText, titleDescriptionText;
    public AssetReferencePlusMinusCounter plusMinusRef = WidgetTemplates.Counter;

    bool hasClosed;

    public AssetReferencePlusMinusCounter PlusMinusRef => plusMinusRef;

    public void Configure(List<CustomReward> rewards)
    {
        NavigationCanvas.Instance?.Mask.SetMask(true);
        foreach (var reward in rewards)
            modalShopItemRef.Instantiate(itemParent).Require<ModalShopItem>().Configure(reward, this);
        titleDescriptionText.Text = $"Ask {Authentication.LoggedInParentNickname} to redeem any rewards you own!";
        // Comes after the description is written, because the spoken text is read back from both
        // labels.
        textToSpeechString = $"{titleText.Text}. {titleDescriptionText.Text}";
        OnOpen();
    }

    public override void OnOpen()
    {
        AnalyticStore.Track("custom_rewards_shop_open_shop");
        FlagManager.AddFlag(SelectableObjectMethods.TransitionFlag, true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        if (hasClosed || IsDestroyed)
            return;

        // Set before the work below, so that a repeated call, such as from several rows reacting
        // to one activation, does not track or destroy twice.
        hasClosed = true;
        AnalyticStore.Track("custom_rewards_shop_close_shop");
        FlagManager.AddFlag(SelectableObjectMethods.TransitionFlag, false);
        FlagManager.AddFlag(SelectableObjectMethods.EntryFlag(isPlaza: false), true);
        NavigationCanvas.Instance?.Mask.SetMask(!SceneConductor.CanDisplayNavigation());
        if (IsOpen && Authentication.LoggedInChild is not null)
            BreadcrumbsConductor.ReloadBreadcrumb(BreadcrumbsConductor.BreadcrumbKey.CustomRewards);
        base.OnClose();
        Owner.Destroy();
    }
}
