namespace Nuva;

/// <summary>The button of one shop.</summary>
public sealed class ShopApp : NavApp
{
    public required Shop.Identifier identifier;

    /// <summary>The group that holds this button, if any.</summary>
    public ExpandableNavApp? parentButton;

    public ShopApp() => buttonType = ButtonType.Shop;

    protected override void ClickAction()
    {
        if (!Enum.IsDefined(identifier))
            throw new ArgumentOutOfRangeException(nameof(identifier));

        if (identifier is Shop.Identifier.Fruits or Shop.Identifier.ParentShop)
            NavAppMethods.OpenShopMenu(identifier);
        else
            NavAppMethods.InventoryShop(identifier);
    }

    protected override void ActivateGesture()
    {
        base.ActivateGesture();
        parentButton?.CheckActivateGesture();
    }
}
