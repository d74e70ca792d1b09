/*
 * Removes the record of read news so that the newsletter opens by itself, then opens it again on
 * two items without pictures. The restart at the end checks that news once seen doesn't open
 * again.
 */
namespace Nuva.Tools;

/// <summary>Unread news greets the child once. A picture may be missing, and paging always closes the text.</summary>
sealed class NewsPlaythrough : Playthrough
{
    /// <summary>
    /// Covers both ways of having no picture: an empty images list, and no images at all. The tags
    /// in the description must be shown as typed.
    /// </summary>
    const string TwoItems = """
        {"results": [
          {"id": 1, "title": "First", "description": "No <b>picture</b> here", "has_read": true, "images": []},
          {"id": 1, "title": "Second", "description": "Nor here", "has_read": true}]}
        """;

    public override void Play(Player player)
    {
        player.Arrange();
        player.OnServer(work => work.All<Server.NewsReadRow>().ToList().ForEach(work.Remove));
        player.LaunchSignedIn();
        player.WaitFor("Nuva News");
        player.Shot("picture");
        player.Press("Read More");
        player.WaitFor("Show Less");
        player.Shot("text");
        player.Press("Close");

        using (player.Backend.Answer("GET /api/news-items/", TwoItems))
        {
            player.Find<UIManager>().DisplayNewsletter(onlyShowIfHaveUnread: false);
            player.Press("Read More");
            player.WaitFor("No <b>picture</b> here");
        }
        player.Press("Next");
        player.Press("Read More");
        player.WaitFor("Nor here");
        // Paging must replace the first item, not just add the second.
        player.Check(!player.Sees("First"));

        player.Restart(player =>
        {
            player.ComeHome();
            player.Check(!player.Sees("Nuva News"));
        });
    }
}
