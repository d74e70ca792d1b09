/*
 * Plays through the dressing-up step, two shops and the inventory menu, and checks the count
 * display on its own. Each test launches a fresh game with the coins and items it needs, acts
 * through visible buttons where it can, and then compares the screen with the child's stored
 * state.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

public sealed class WardrobeTests
{
    /// <summary>
    /// The dressing-up step offers three hats, and a hand shows one of them, on neither its name nor its count; once one is
    /// picked, the one hand moves to Save, and it stays clear of that word too.
    /// </summary>
    [Fact]
    public void TheFirstVisitShowsOneHandAtATimeClearOfTheWords() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 2, Items = [FoundersHat, TrainHat, GhostHat] });
        player.FollowHand("Tap Dress Up");
        player.WaitForShelves();
        // The order matters: the first pass expects the hand on a hat and presses it, which is
        // what moves the hand elsewhere for the second.
        foreach (var pick in new[] { true, false })
        {
            player.Wait(1.5f);
            var hands = Target.Named(GuideTemplates.HandName).Matches().FindAll(hand => player.Sees(hand));
            var hand = Assert.Single(hands);
            var pointedAt = hand.GetInParents<PointerGuide>()!;
            Assert.Equal(pick, pointedAt is InventoryShopItem);
            // Collects the text of the labels the hand overlaps, so a failure names the covered
            // words. Inactive and blank labels are left out because they show nothing to cover.
            var covered = pointedAt.Owner.GetAllInChildren<UiLabel>()
                .Where(label => label.Owner.ActiveInTree && !string.IsNullOrWhiteSpace(label.Text))
                .Where(label => GuideTemplates.WordsOnScreen(label).Overlaps(hand.Rect.ScreenBounds)).Select(label => label.Text);
            Assert.Empty(covered);
            if (pick)
                player.Press(pointedAt.Owner);
        }
    });

    /// <summary>What was bought is kept, and the child is not left before an empty menu.</summary>
    [Fact]
    public void AShopThatCannotBeReloadedAfterAPurchaseSaysSoAndLeaves() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Coins = 1000 });
        var child = Authentication.PlayingChild;
        player.OpenShop(Shop.Identifier.DovidevuzWeeklyShop);
        // Skips offers under the locked overlay, since the test has to reach the purchase itself.
        var offer = player.Offers().First(cell => !cell.inventoryLockedOverlayArea.ActiveSelf);
        player.Press(offer);
        player.Press("Buy");

        // Cuts off only the shop addresses, so the purchase goes through and the reload after it
        // fails.
        using (player.Backend.Unreachable("api/shops/"))
        {
            player.Press("Purchase");
            player.WaitFor(Backend.NoAnswerText);
        }

        player.WaitUntil(() => InventoryShopManager.Instance is null);
        Assert.False(SceneConductor.IsStackedSceneActive);
        // The first open offer may be worn on the head or the face, so the head is tried first and
        // then the face.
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
        // The label and plus sign are reused, so going from 100 to 99 also proves that the plus is
        // switched off again. 99 is the limit itself and is shown without one.
        foreach (var count in (int[])[150, 100, 99, 0])
        {
            InventoryShopItem.ConfigureCountDisplay(count, label, plusSign);
            shown.Add((count, label.Text, plusSign.ActiveSelf));
        }
        Assert.Equal([(150, "99", true), (100, "99", true), (99, "99", false), (0, "0", false)], shown);
    });

    /// <summary>The count dialog changes the total; opened again, it still charges one building's price for each.</summary>
    [Fact]
    public void ABuildingCountedUpThenCancelledIsStillPricedEachWhenBoughtAgain() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Coins = 100 });
        var child = Authentication.PlayingChild;
        player.OpenShop(Shop.Identifier.BasicBackyard);
        var bush = player.Offers().First(cell => cell.MenuItem.ItemKey == DenseBush).MenuItem;
        player.Press("Dense Bush");
        player.Press("Buy");
        // Raises the count to two, so the dialog's total becomes twice the price. If that total
        // leaked into the offer, the next dialog would quote it as the price of each.
        player.Press(Target.Icon(Sprites.Plus));
        player.Press("Cancel");

        player.Press("Buy");
        player.WaitFor($"Cost is {bush.Price} for each Item.");
        // The search is confined to the dialog because the shop behind it has a Buy button too.
        player.Press(((Target)"Buy").In(player.Find<UIManager>().Modal));
        player.WaitForShelves();
        Assert.Equal((100 - bush.Price, 1), (child.Coins, child.GetAmountOfInventoryItem(DenseBush)));
    });

    [Fact]
    public void AnInventoryOfOnlyClothesAndColourPotionsShowsNothingOwned() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [SailorCap, StarGlasses, BluePotion] });
        var menu = player.Find<UIManager>().InventoryMenu;
        menu.OnOpen();
        player.Settle();
        // The child owns three items, yet no section is built and the empty notice shows.
        Assert.Equal((true, 0), (menu.noItemsDisplay.ActiveSelf, menu.sectionParent.Children.Count));
    });
}
