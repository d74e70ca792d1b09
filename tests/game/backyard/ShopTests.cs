/*
 * Checks buying and what surrounds it: how a footprint is drawn, how unlocks are announced, what
 * happens when a request fails or is still out, and how the inventory and the counter behave.
 * Apart from the footprint, the tests run the real menus and network code against the test server.
 * Timing matters in several of them, so answers are held back, cut off or deliberately not waited
 * for.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The squares form three rows of three, numbered from 0, with 4 in the centre. A footprint of
    /// 2 by 3 fills the first two columns of each row: 0, 1, 3, 4, 6 and 7. One that is four wide
    /// does not fit and fills none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 4 })]
    [InlineData(2, 1, new[] { 3, 4 })]
    [InlineData(2, 3, new[] { 0, 1, 3, 4, 6, 7 })]
    [InlineData(4, 1, new int[0])]
    public void AFootprintFillsItsSquares(int width, int depth, int[] squares) =>
        Assert.Equal(squares, GridShopDisplay.CellsOf(new(width, depth)));

    /// <summary>One collection that meets both of the boutique's weekly goals unlocks two items: one dialog says so.</summary>
    [Fact]
    public void TwoUnlocksThatComeTogetherAreAnnouncedInOneDialog() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        // The week begins anew: what was earned and announced before it counts no more.
        player.OnServer(work =>
        {
            // Eight days back puts earlier coins outside the current week, so just the 250 from
            // the quest count towards the goals.
            foreach (var coins in work.All<Nuva.Server.CoinRow>())
                coins.At = coins.At.AddDays(-8);
            // The changed subject keeps earlier notices from standing for this week's, and lets
            // the last check leave them out.
            foreach (var news in work.All<Nuva.Server.NotificationRow>().Where(row => row.Subject.Contains("-week:")))
                news.Subject += ":last";
        });
        player.ArrangeQuest("Tidy up the garden", 250);
        player.Find<UIManager>().QuestCollectMenu.OnOpen();
        player.Settle();
        player.Press("Collect All");
        player.Press("Hooray!");

        player.WaitFor("New Items Available for Purchase!");
        Assert.True(player.Sees("You can now purchase 2 new items in Dovidevuz's Boutique!"));
        player.Press("Okay");
        player.WaitUntilGone("Okay");
        // Gives a second dialog time to appear after the first has gone, so that its absence means
        // something.
        player.Wait(3);
        player.Settle();
        Assert.False(player.Sees(Target.Containing("Available for Purchase!")));
        // Both notices must be marked as viewed although one dialog was shown. An unviewed one
        // could be announced again.
        Assert.Equal([true, true], player.OnServer(work => work.All<Nuva.Server.NotificationRow>()
            .Where(row => row.Subject.Contains("-week:") && !row.Subject.EndsWith(":last")).Select(row => row.ViewedAt != null)
            .ToList()));
    });

    /// <summary>
    /// The purchase takes three steps here: buying two potions, using one, and taking off the cap.
    /// Only the last fails, and the other two must keep their effect.
    /// </summary>
    [Fact]
    public void AnUnansweredTakingOffFailsThePurchaseButWhatWasBoughtIsStillUsed() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap] } });
        var (child, items, outcomes) = (Authentication.PlayingChild, new List<Item>(), new List<string>());
        var cap = Assert.IsType<InventoryItem>(child.ActiveVevod?.HeadItem);
        player.Run(ShopNetworkWorker.GetAllPurchasableItems(items.AddRange, null));
        var potion = items.First(item => item.IsPotion);

        // The fault matches the cap's own id, so requests for the purchase and the potion still
        // get through.
        using var fault = player.Backend.Unreachable($"/{cap.Id}/use/");
        player.Run(ShopNetworkWorker.PurchaseMultipleShopItems(
            child, [new(potion, 2, true)], () => outcomes.Add("done"), outcomes.Add, [cap]));

        Assert.Equal([Backend.NoAnswerText], outcomes);
        // Two potions were bought and one was used, which leaves one and gives the pet the
        // potion's first colour.
        Assert.Equal(
            (potion.Effects[0].Color, 1), (child.ActiveVevod?.VevodColor, child.GetAmountOfInventoryItem(potion.ItemKey)));
    });

    /// <summary>
    /// Confirms twice while the first answer is held back, and expects one request, one apple and
    /// one payment.
    /// </summary>
    [Fact]
    public void AConfirmPressedAgainWhileItsPurchaseIsOutPaysOnce() => FreshGame.AtHome(player =>
    {
        var child = Authentication.PlayingChild;
        player.OpenCareView();
        player.Press("Get Food");
        player.Press("Apple");
        var menu = player.Find<PurchaseConfirmMenu>();
        var price = int.Parse(menu.priceText.Text);
        // The loading cover stops a second click of the pointer; a press that comes another way must be stopped too.
        using (player.Backend.Hold("/purchase/"))
        {
            // Calls the menu directly, because a pointer press would be stopped by the cover
            // before it reached the menu.
            menu.OnConfirmPurchase();
            player.Wait(0.2f);
            menu.OnConfirmPurchase();
            player.Wait(0.2f);
        }

        player.WaitUntil(() => child.Inventory.Count > 0);
        player.Wait(1);
        // The child starts with 250 coins. A second payment would show as a lower sum, a second
        // apple or another request.
        Assert.Equal(
            (1, 1, 250 - price),
            (player.Backend.Count("/purchase/"), child.GetAmountOfInventoryItem(Apple), child.Coins));
    });

    /// <summary>
    /// Opens, closes and reopens the menu without a pause, so the first opening's sections may
    /// still be on their way when the second asks for its own. If both were added, each name would
    /// appear twice.
    /// </summary>
    [Fact]
    public void AnInventoryClosedBeforeItsSectionsArriveListsEachOnceWhenReopened() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [RedTent, BluePotion, SailorCap, Apple] });
        var menu = player.Find<UIManager>().InventoryMenu;

        menu.OnOpen();
        menu.OnClose();
        menu.OnOpen();
        player.WaitFor("FOOD");

        // The potion and the cap the child also owns get no section here.
        Assert.Equal(
            ["Food_SectionGroup", "Decoration_SectionGroup"], menu.sectionParent.Children.Select(section => section.Name));
    });

    /// <summary>
    /// A price of zero puts no limit on the amount through the child's coins, so the counter needs
    /// a bound of its own: 5000 typed in becomes 999.
    /// </summary>
    [Fact]
    public void AFreeBuildingCanBeCountedUpTo999() => FreshGame.AtHome(player =>
    {
        using var shop = player.Backend.Answer("api/shops/", """
            {"results": [{"identifier": "basic_backyard", "slots": [
                {"shop_item": {"id": "1", "key": "moon_rock", "name": "Unknown"}},
                {"shop_item": {"id": "2", "key": "good_rock", "name": "Free Rock", "price": 0}}]}]}
            """);
        player.OpenShop(Shop.Identifier.BasicBackyard);
        // The shop lists two items, but the one with the unknown key is not offered, so exactly
        // one can be pressed.
        player.Press(Assert.Single(player.Offers()));
        player.Press("Buy");

        var counter = player.Find<PlusMinusCounter>();
        counter.TryUpdateCountFromInput("5000");
        Assert.Equal(999, counter.Count);
    });
}
