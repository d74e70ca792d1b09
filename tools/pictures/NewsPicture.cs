namespace Nuva.Tools;

/// <summary>The newsletter that greets a child with unread news, closed and opened.</summary>
sealed class NewsPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange();
        player.OnServer(work => work.All<Server.NewsReadRow>().ToList().ForEach(work.Remove));
        player.LaunchSignedIn();
        player.WaitFor("Nuva News");
        player.Shot("picture");
        player.Press("Read More");
        player.WaitFor("Show Less");
        player.Shot("text");
    }
}
