namespace Nuva.Tools;

/// <summary>The day's gifts on arrival, and the unread news that waits behind them, closed and opened.</summary>
sealed class NewsPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange(new() { GetsDailyGifts = true });
        player.OnServer(work => work.All<Server.NewsReadRow>().ToList().ForEach(work.Remove));
        player.LaunchSignedIn();
        player.WaitFor("Daily Gifts");
        player.Shot("first arrival", after: 1.5f);
        player.Press("Close");
        player.WaitFor("Nuva News");
        player.Shot("picture", after: 1);
        player.Press("Read More");
        player.WaitFor("Show Less");
        player.Shot("text");
    }
}
