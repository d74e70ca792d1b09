/*
 * Builds the fruit shop's object tree in code: the stall, its frame and two dialogs that start
 * hidden. Elements are caught with As(out ...) while the tree is put together and then given to
 * the component that uses them. Click handlers of the menus are attached last, because they are
 * methods of components that exist only after Add. No shop data enters here: the components fill
 * the empty labels and pictures later.
 */
namespace Nuva;

static class ShopMenuTemplate
{
    public static SceneObject Build()
    {
        // The "All sold out!" notice sits within the scroll view and is caught as soldOut;
        // ShopMenu switches it on for an empty stock and off while loading.
        var stall = Ui.Panel().Named("Stall").Size(1680, 920).Padding(44, 148, 44, 40).At(Anchor.Centre, y: -30).PoppingIn().With(
            Ui.Shelf(out var shelf).As(out UiScrollView scroll)
                .With(Ui.Empty(Sprites.Basket, "All sold out!", "Come back soon for more.").Stretch().As(out var soldOut)),
            Ui.Row(
                CoinDisplay.Build(),
                Ui.Spacer(),
                Ui.Button("My Things", Theme.Purple, Sprites.Bag).As(out UiButton inventory)).Height(Theme.ButtonHeight),
            Ui.Icon(ShopArt.Awning).Size(ShopArt.Awning.Size).Floating().At(Anchor.Top, y: 44),
            Ui.Ribbon("Fruit Shop", Sprites.Food, Theme.Green).Floating().CentredOn(Anchor.Top, y: -10));
        var frame = MenuFrame.Build(
            "Shop", Ui.Dim(), stall.Closable(out var close), PurchaseIndicatorTemplate.Build().As(out PurchaseIndicator indicator));
        // The With call must come before Add: it assigns the two dialogs that ShopMenu's
        // initializer takes.
        frame.Root.With(Confirmation().As(out PurchaseConfirmMenu confirmation), Shortfall().As(out PurchaseFailMenu shortfall))
            .Add(new ShopMenu
            {
                menuContent = frame.Content,
                adjustableContent = frame.SafeArea,
                closeButton = close,
                shopItemPrefab = new("Shop Item", Cell),
                shopContent = shelf,
                scrollRect = scroll,
                noItemsText = soldOut,
                purchaseIndicator = indicator,
                purchaseConfirmMenu = confirmation,
                purchaseFailMenu = shortfall,
            }, out var menu);
        inventory.Clicked += menu.OpenInventory;
        return frame.Root;
    }

    /// <summary>
    /// Makes one offer's cell, by way of shopItemPrefab. No click handler is attached here, since
    /// ShopItem does that itself in OnCreated.
    /// </summary>
    static SceneObject Cell() => Ui.Card().Width(320).Column(4).Padding(18, 18, 18, 26).Pressable()
        .With(
            Ui.Plate(Theme.Mint, PlateStyle.Flat).Height(206).With(Ui.Icon(size: 192).At(Anchor.Centre).As(out UiImage picture)),
            Ui.Label(Theme.Heading with { Size = 40 }).Height(54).As(out UiLabel name),
            Ui.Paragraph(style: Theme.Caption).Flexible().As(out UiLabel description),
            Ui.Plate(Theme.Green, PlateStyle.Button with { Radius = 32, Lip = 9 }).Height(84).Row(8).Padding(bottom: 8).With(
                Ui.Icon(Sprites.Coin, 58).As(out UiImage currency),
                Ui.Label(Theme.ButtonText).As(out UiLabel price)))
        .Add(new ShopItem
        {
            itemImage = picture, nameText = name, descriptionText = description, priceText = price, currencyImage = currency,
        });

    /// <summary>
    /// Builds the dialog in which an amount is chosen and confirmed.
    /// ShopMenu.OpenPurchaseConfirmation configures it before opening it.
    /// </summary>
    static SceneObject Confirmation()
    {
        // The title is empty here because its label goes to the menu as itemNameText.
        var window = Ui.Window("", out var name, color: Theme.Green).Width(820).Closable(out var close).With(
            Ui.Well(Theme.Mint).With(Ui.Icon(size: 280).As(out UiImage picture)),
            Ui.Row(
                Ui.RoundButton(Sprites.Minus, Theme.Red, 120).As(out UiButton fewer),
                Ui.Label(Theme.Title with { Size = 88 }).Width(200).As(out UiLabel amount),
                Ui.RoundButton(Sprites.Plus, Theme.Blue, 120).As(out UiButton more)).As(out var amountSelection),
            Ui.Button("Confirm", Theme.Green, Sprites.Tick).As(out UiButton confirm).With(
                Ui.Box("Gap").Width(16),
                Ui.Icon(Sprites.Coin, 58).As(out UiImage currency),
                Ui.Label(Theme.ButtonText).As(out UiLabel price)));
        var panel = Ui.Dim().Named("Purchase").Inactive().With(window).Add(new PurchaseConfirmMenu
        {
            closeButton = close,
            itemNameText = name,
            itemImage = picture,
            amountSelection = amountSelection,
            amountText = amount,
            currencyImage = currency,
            priceText = price,
        }, out var menu);
        fewer.Clicked += menu.OnDecreaseAmount;
        more.Clicked += menu.OnIncreaseAmount;
        confirm.Clicked += menu.OnConfirmPurchase;
        return panel;
    }

    /// <summary>
    /// Builds the dialog for a child with too few coins. Its paragraph has no text until
    /// PurchaseFailMenu.Configure writes it, and the speak button is handed over as textToSpeech
    /// for the same message.
    /// </summary>
    static SceneObject Shortfall()
    {
        var window = Ui.Window("Almost!", Sprites.PiggyBank, Theme.Orange).Width(1000).Closable(out var close).With(
            Ui.Icon(Mascots.FoxSad, 320),
            Ui.Paragraph(style: Theme.Heading).As(out UiLabel text),
            Ui.Buttons(Ui.Button("Quest Board", Theme.Blue, Sprites.Quest).As(out UiButton quests)),
            Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak));
        var panel = Ui.Dim().Named("Not Enough Coins").Inactive().With(window)
            .Add(new PurchaseFailMenu { closeButton = close, textToSpeech = speak, text = text }, out var menu);
        // This handler also closes the shop, so the quest board does not open on top of it.
        quests.Clicked += menu.OnQuestboardButton;
        return panel;
    }
}
