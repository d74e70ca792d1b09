namespace Nuva;

/// <summary>Something in the care view's tray. It fades while its likeness is being dragged.</summary>
interface ICareViewItem
{
    float DragAlpha { set; }
}

/// <summary>One kind of food in the care view's strip.</summary>
public sealed class CareViewInventoryItem : DraggableInventoryItem, ICareViewItem
{
    public required UiImage itemShadowImg, itemStackImg;
    public float itemShadowAlpha = 0.3f;

    /// <summary>The oldest that is still uneaten: a drag may begin before the last meal has rebuilt the strip.</summary>
    public override InventoryItem? ItemToUse =>
        itemGroup.Find(item => StatusInteractions.CurrentChild?.Inventory.Contains(item) == true);

    public float DragAlpha
    {
        set
        {
            iconImage.Alpha = itemStackImg.Alpha = itemCountText.Alpha = value;
            itemShadowImg.Alpha = value * itemShadowAlpha;
        }
    }

    protected override UiCanvas? Canvas => NavigationCanvas.Instance?.Canvas;
    protected override UiScrollView? ScrollRect => NavigationCanvas.Instance?.StatusInteractions.ScrollRect;

    public override void Configure(List<InventoryItem>? group, string? imageURL)
    {
        base.Configure(group, imageURL);
        itemStackImg.Owner.CheckSetActive(itemCount > 1);
    }

    /// <summary>Takes it out of the child's inventory. True when it was the last, and the cell has gone.</summary>
    public bool ConsumeItem(InventoryItem itemToBeConsumed)
    {
        var child = Authentication.PlayingChild;
        child.RemoveItem(itemToBeConsumed);
        itemCount = child.GetAmountOfInventoryItem(itemToBeConsumed.ShopItem.ItemKey);
        itemCountText.Text = $"{itemCount}";
        itemStackImg.Owner.CheckSetActive(itemCount > 1);
        if (itemCount == 0)
            Owner.IfExists()?.Destroy();
        return itemCount == 0;
    }

    protected override void OnPictureShown() => itemStackImg.Sprite = iconImage.Sprite;

    protected override void AdditionalDragLogic(UiPointer pointer) =>
        NavigationCanvas.Instance?.StatusInteractions.SelectItem(this);
}
