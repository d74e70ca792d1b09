/*
 * Shows one of two stall groups, after a wait from the start, by comparing the rotating shop with
 * each group's own.
 */
namespace Nuva;

/// <summary>Dresses the rotating stall for whichever shop is in town.</summary>
public sealed class ToggleShopType : Component
{
    public required SceneObject alchemistGroup, smugglerGroup;

    protected override void OnStarted() => RoutineConductor.RunAfterWait(UpdateShopDisplay);

    void UpdateShopDisplay()
    {
        // With no rotating shop, both groups stay as they were.
        if (!IsAlive || GameManager.RotatingShop is not { } shop)
            return;
        smugglerGroup.SetActive(shop == Shop.Identifier.SmugglerShop);
        alchemistGroup.SetActive(shop == Shop.Identifier.AlchemistShop);
    }
}
