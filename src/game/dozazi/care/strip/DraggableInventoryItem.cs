namespace Nuva;

/// <summary>A cell that stands for a stack of one kind of item, which can be pulled out of its list while there is one.</summary>
public abstract class DraggableInventoryItem : DraggableUI
{
    public required UiLabel itemCountText;

    protected List<InventoryItem> itemGroup = [];
    protected int itemCount;

    RoutineConductor.Routine? imageDownloadRoutine;

    public virtual InventoryItem? ItemToUse => itemGroup.FirstOrDefault();

    protected override bool CanBePulledOut => itemCount > 0;

    public virtual void Configure(List<InventoryItem>? group, string? imageURL)
    {
        itemGroup = [.. group?.OrderBy(item => item.Id).ToArray() ?? []];
        itemCount = itemGroup.Count;
        itemCountText.Text = $"{itemCount}";
        RoutineConductor.Stop(imageDownloadRoutine);
        imageDownloadRoutine =
            RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(imageURL, iconImage, OnPictureShown)));
    }

    protected virtual void OnPictureShown() { }

    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadRoutine);
}
