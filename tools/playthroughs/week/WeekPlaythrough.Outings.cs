/*
 * Sends the week's child shopping and through the plaza's missions and minigames, within the coins
 * held at that moment. Each shopping trip reaches a shop and hands over to BuyCheapest, which buys
 * one item, waits for the balance to show it and leaves the shop, so that the trip can end by
 * going home.
 */
namespace Nuva.Tools;

sealed partial class WeekPlaythrough
{
    static void ShopForTheBackyard(Player player)
    {
        player.SailTo();
        player.Press("Shop");
        BuyCheapest(player);
        GoHome(player);
    }

    static void LearnInThePlaza(Player player)
    {
        player.Press("Go");
        player.Press("Plaza");
        player.Fill(Target.Of<UiTextField>(), "StarHopper");
        player.Press("Confirm");
        player.WaitForScene(SceneNames.Plaza);
        player.HearMissionStory();
        player.FollowHand();
        player.ClaimMissionReward();
        player.Press("Close");
        Dismiss(player);
        foreach (var game in Server.Arcade.Games)
        {
            // Counted afresh for each game, as the count runs on: from 2 it must reach exactly 3,
            // so a go scored twice fails too.
            var scored = player.Backend.Count("POST /api/scores/");
            player.PlayMinigame(game.Title, seconds: 3);
            player.Check(player.Backend.Count("POST /api/scores/") == scored + 1, $"a go at {game.Title} was scored");
        }
        GoHome(player);
    }

    /// <summary>The rotating stall changes hands daily, so two days running meet both of its keepers.</summary>
    static void ShopInThePlaza(Player player, SelectableObject.Case keeper)
    {
        player.GoToPlaza();
        Dismiss(player);
        player.EnterShop(keeper);
        BuyCheapest(player);
        GoHome(player);
    }

    static void BuyCheapest(Player player)
    {
        player.WaitForShelves();
        var offer = player.Offers().MinBy(cell => cell.MenuItem.Price)
            ?? throw new PlayException("The shelves are empty.");
        // Read before buying, because Me.Coins changes with the purchase: 100 coins and a price of
        // 30 must end at 70.
        var (item, coins) = (offer.MenuItem, Me.Coins);
        player.Check(item.Price <= coins, $"{coins} coins are enough for {item.Name} at {item.Price}");
        player.Press(offer);
        player.Press("Buy");
        player.Wait(1);
        // The confirming button reads either Purchase or the bare price. Searching only the modal
        // keeps the same text elsewhere from being pressed.
        player.Press(((Target)(player.Sees("Purchase") ? "Purchase" : $"{item.Price}")).In(player.Find<UIManager>().Modal));
        player.WaitUntil(() => Me.Coins == coins - item.Price);
        player.WaitForShelves();
        player.LeaveShop();
    }
}
