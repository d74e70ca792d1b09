/*
 * Builds the rewards shop in code and hands its parts to the components that run it. Build makes
 * the frame and gives CustomShopMenu a reference whose factory calls Cell; the menu instantiates
 * that reference once per reward. Cell lays out a card and attaches a ModalShopItem, which later
 * fills the labels and shows or hides the groups. Parts travel through the out variables, so one
 * that is added here must also be assigned in the matching initialiser before a component can
 * reach it.
 */
namespace Nuva;

static class CustomShopTemplate
{
    public static SceneObject Build()
    {
        var stall = Ui.Panel().Named("Stall").Size(1680, 920).Padding(44, 148, 44, 40).At(Anchor.Centre, y: -30).PoppingIn().With(
            Ui.List(out var shelf),
            Ui.Row(
                CoinDisplay.Build(),
                Ui.Paragraph(style: Theme.Strong, align: Anchor.Right).Flexible().As(out UiLabel description),
                Ui.SpeakButton().As(out UiButton speak)).Height(Theme.ButtonHeight),
            Ui.Icon(ShopArt.Awning).Size(ShopArt.Awning.Size).Floating().At(Anchor.Top, y: 44),
            Ui.Ribbon("Rewards Shop", out var title, Sprites.Gift).Floating().CentredOn(Anchor.Top, y: -10));
        // The indicator is made here and not in Cell, so that the rows share one and a purchase
        // from whichever row is announced in the same place.
        var frame = MenuFrame.Build("Rewards Shop", Ui.Dim(),
            stall.Closable(out var close), PurchaseIndicatorTemplate.Build().As(out PurchaseIndicator indicator));
        return frame.Root.Add(new CustomShopMenu
        {
            menuContent = frame.Content,
            adjustableContent = frame.SafeArea,
            closeButton = close,
            textToSpeech = speak,
            modalShopItemRef = new("Reward", () => Cell(indicator)),
            itemParent = shelf,
            titleText = title,
            titleDescriptionText = description,
        });
    }

    /// <summary>
    /// The labels have no text yet, since ModalShopItem.Configure writes it. The Use Now box holds
    /// both the button and the set-up text, and the item shows one of the two, depending on whether
    /// this device is set up.
    /// </summary>
    static SceneObject Cell(PurchaseIndicator indicator) => Ui.Card().Row(Theme.Gap, fill: false).Padding(20, 14, 24, 20)
        .With(
            Ui.Medallion(Theme.Butter, 140).With(Ui.Label(Theme.Title with { Size = 84 }).Stretch().As(out UiLabel emoji)),
            Ui.Box("Words").Column(4).Flexible().With(
                Ui.Paragraph(style: Theme.Heading with { Size = 42 }, align: Anchor.Left).As(out UiLabel name),
                Ui.Label(Theme.Caption with { Size = 34 }, Anchor.Left).As(out UiLabel owned)),
            Ui.Box("Use Now").Column(4).As(out var useNow).With(
                ActionButtonTemplate.Build("Use", Theme.Teal, Sprites.Timer).As(out LoadableActionButton use),
                Ui.Label(Theme.Strong with { Size = 30 }).As(out UiLabel ready),
                Ui.Paragraph(style: Theme.Caption).Width(340).As(out UiLabel setUp)),
            Ui.Box("Cost").Column().Width(180).As(out var cost).With(
                Ui.Amount(Sprites.Coin, "", out var price),
                Ui.Label(Theme.Caption).As(out UiLabel unit)),
            ActionButtonTemplate.Build(color: Theme.Green, icon: Sprites.ShoppingBag).Width(300).As(out LoadableActionButton buy),
            Ui.SpeakButton().As(out UiButton speak))
        .Add(new ModalShopItem
        {
            rewardEmoji = emoji,
            itemNameText = name,
            primaryOwnedText = owned,
            screenTimeBalanceText = ready,
            screenTimeSetUpText = setUp,
            costAmountText = price,
            costTypeText = unit,
            costGroup = cost,
            useNowGroup = useNow,
            textToSpeechButton = speak,
            purchaseButton = buy,
            buyMoreGroup = buy.Owner,
            useScreenTimeButton = use,
            indicator = indicator,
        });
}
