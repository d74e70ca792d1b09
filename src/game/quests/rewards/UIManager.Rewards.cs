/*
 * Gives UIManager its reference to the rewards shop, built by CustomShopTemplate.Build.
 */
namespace Nuva;

public sealed partial class UIManager
{
    public readonly AssetReferenceMenu<CustomShopMenu> customShopRef = new("Rewards Shop", CustomShopTemplate.Build);

    public AssetReferenceMenu<CustomShopMenu> CustomShopReference => customShopRef;
}
