namespace Nuva;

public static class ItemPictures
{
    /// <summary>Blanks the image, and shows the item's picture in it as soon as that is here. Stop the routine when the image goes.</summary>
    public static RoutineConductor.Routine? ShowPicture(this Item item, UiImage image, Action? shown = null)
    {
        image.Sprite = null;
        return RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(item.ImageUrl, image, shown)));
    }
}
