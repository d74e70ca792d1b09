/*
 * Fills a shelf cell from an Item and sends its click back to the menu that made it. ShopMenu
 * instantiates the cell and calls Configure; a click then runs OnPurchase, which only opens the
 * confirmation, so nothing is bought here.
 */
namespace Nuva;

/// <summary>One offer on the shelf of a <see cref="ShopMenu"/>.</summary>
public sealed class ShopItem : PointerGuide
{
    public required UiImage itemImage, currencyImage;
    public required UiLabel nameText, descriptionText, priceText;

    Item? shopItem;
    ShopMenu? shopMenu;
    RoutineConductor.Routine? imageDownloadRoutine;

    public void Configure(Item item, ShopMenu menu)
    {
        (shopItem, shopMenu) = (item, menu);
        imageDownloadRoutine = item.ShowPicture(itemImage);
        (nameText.Text, descriptionText.Text, priceText.Text) = (item.Name, item.ItemDescription, $"{item.Price}");
        if (item.ItemCurrency == Item.Currency.Case.Coins)
            currencyImage.Sprite = Sprites.Coin;
        CheckActivateGesture();
    }

    public void OnPurchase()
    {
        // Before Configure there is no item, and a click does nothing.
        if (shopItem is not null)
            shopMenu?.OpenPurchaseConfirmation(shopItem);
    }

    protected override void OnCreated() => Owner.OnClick(OnPurchase);

    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadRoutine);
}
