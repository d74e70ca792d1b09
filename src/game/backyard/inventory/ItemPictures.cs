namespace Nuva;

/// <summary>The icons that come with the game, for when an item's own picture cannot be had.</summary>
public sealed class ShopItemsContainer() : EnumReferenceContainer<Item.Key.Case, Asset<Sprite>>(
    Item.Key.All.Select(key => (key, new Asset<Sprite>(ItemIcons.PathOf(key), () => ItemIcons.Of(key)))));

public static class ItemPictures
{
    static readonly ShopItemsContainer Icons = new();

    /// <summary>
    /// Blanks the image, and shows the item's picture in it as soon as that is here. Stop the routine when the image goes.
    /// </summary>
    public static RoutineConductor.Routine? ShowPicture(this Item item, UiImage image, Action? shown = null)
    {
        image.Sprite = null;
        var packaged = item.IsValid ? Icons.GetAssetReference(item.ItemKey) : null;
        return RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(item.ImageUrl, image, shown, packaged)));
    }
}
