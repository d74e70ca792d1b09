namespace Nuva.Game.Tests;

public sealed class WardrobeTests
{
    /// <summary>What was bought is kept, and the child is not left before an empty menu.</summary>
    [Fact]
    public void AShopThatCannotBeReloadedAfterAPurchaseSaysSoAndLeaves() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Coins = 1000 });
        var child = Authentication.PlayingChild;
        player.OpenShop(Shop.Identifier.DovidevuzWeeklyShop);
        var offer = player.Offers().First(cell => !cell.inventoryLockedOverlayArea.ActiveSelf);
        player.Press(offer);
        player.Press("Buy");

        using (player.Backend.Unreachable("api/shops/"))
        {
            player.Press("Purchase");
            player.WaitFor(Backend.NoAnswerText);
        }

        player.WaitUntil(() => InventoryShopManager.Instance is null);
        Assert.False(SceneConductor.IsStackedSceneActive);
        Assert.Equal(
            (1000 - offer.MenuItem.Price, offer.MenuItem.ItemKey),
            (child.Coins, child.ActiveVevod?.HeadItem?.ShopItem.ItemKey ?? child.ActiveVevod?.FaceItem?.ShopItem.ItemKey));
    });

    [Fact]
    public void ACountAboveWhatTheNotchHoldsShowsItsMostWithAPlus() => FreshGame.Run(player =>
    {
        var (label, plusSign) = (new UiLabel(), new SceneObject("Plus"));
        player.Show(new SceneObject("Count").Add(label).With(plusSign));
        List<(int, string, bool)> shown = [];
        foreach (var count in (int[])[150, 100, 99, 0])
        {
            InventoryShopItem.ConfigureCountDisplay(count, label, plusSign);
            shown.Add((count, label.Text, plusSign.ActiveSelf));
        }
        Assert.Equal([(150, "99", true), (100, "99", true), (99, "99", false), (0, "0", false)], shown);
    });
}
