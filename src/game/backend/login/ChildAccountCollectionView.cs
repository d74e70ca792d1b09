namespace Nuva;

/// <summary>The picker: a cell for each child of the family.</summary>
public sealed class ChildAccountCollectionView : AsyncBehaviour
{
    public required AssetReferenceChildAccountSelectionCell accountCellRef;

    public void PopulateWithChildren(List<Child> children, LoginManager.ChildAccountSelected callback)
    {
        GameManager.DestroyChildObjects(Owner);
        AddressablesManager.InstantiateAssetsAsync<ChildAccountSelectionCell>(children.Count, accountCellRef, cells =>
        {
            if (IsDestroyed || cells is null)
                return;
            foreach (var (cell, child) in cells.Zip(children))
            {
                DisplayCameraConductor.PlaceCamera(
                    new VevodCameraParams(cell?.VevodDisplay, child.ActiveVevod, VevodAnimatorTemplate.AnimationKey.Empty));
                cell?.ConfigureWithChild(child, callback);
            }
            Owner.CheckSetActive(true);
        }, Owner);
    }
}
