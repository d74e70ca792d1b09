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

    static void BuyCheapest(Player player)
    {
        player.WaitForShelves();
        var offer = player.Offers().MinBy(cell => cell.MenuItem.Price) ?? throw new PlayException("The shelves are empty.");
        var (item, coins) = (offer.MenuItem, Me.Coins);
        player.Check(item.Price <= coins, $"{coins} coins are enough for {item.Name} at {item.Price}");
        player.Press(offer);
        player.Press("Buy");
        player.Press(Target.Of<LoadableActionButton>().In(player.Find<UIManager>().Modal));
        player.WaitUntil(() => Me.Coins == coins - item.Price);
        player.WaitForShelves();
        player.LeaveShop();
    }
}
