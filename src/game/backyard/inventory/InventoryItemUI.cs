/*
 * Shows one group of equal items as a cell: Configure sets the count and starts loading the
 * picture, and a tap opens a modal about the group's first item.
 */
namespace Nuva;

/// <summary>One stack of owned items. A tap tells what it is.</summary>
public sealed class InventoryItemUI : PointerGuide
{
    public required SceneObject stackDisplay;
    public required UiLabel stackCounter;
    public required UiImage itemImage;

    List<InventoryItem> itemGroup = [];
    Item? itemToUse;
    RoutineConductor.Routine? imageDownloadRoutine;

    public void Configure(List<InventoryItem> group)
    {
        itemGroup = group;
        stackCounter.Text = $"{group.Count}";
        // A single item shows no count; the badge appears from two up.
        stackDisplay.SetActive(group.Count > 1);
        if (CanUpdateItemToUse())
            imageDownloadRoutine = itemToUse?.ShowPicture(itemImage, () => itemImage.Owner.SetActive(true));
    }

    /// <summary>
    /// Besides testing for an item, this stores it in itemToUse, so it has to run before that field
    /// is read. An empty group gives false.
    /// </summary>
    public bool CanUpdateItemToUse() => (itemToUse = itemGroup.FirstOrDefault()?.ShopItem) is not null;

    public void OnClick()
    {
        if (CanUpdateItemToUse())
            DisplayItemDescriptionModal();
    }

    public void DisplayItemDescriptionModal() => UIManager.Instance?.Modal.Configure(
        new(itemToUse?.Name, itemToUse?.ItemDescription, details: new(objects: [Ui.Icon(itemImage.Sprite, 280)])));

    protected override void OnCreated() => Owner.OnClick(OnClick);

    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadRoutine);
}
