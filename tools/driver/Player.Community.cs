using Nuva.Server;

namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>
    /// Has a child, the first without a name, collect quests behind the game's back, and has seen the news of any prize that
    /// came to that child.
    /// </summary>
    public void ArrangeCollectedQuests(int count, string? by = null) => OnServer(work =>
    {
        var children = work.All<ChildRow>().OrderBy(row => row.Id).ToList();
        var child = by is null ? children[0] : children.Single(row => row.Name == by);
        for (var left = count; left > 0; left--)
        {
            var series = Quests.Set(work, new() { ChildId = child.Id, Title = "Help out", Coins = 1, Days = Weekdays.Once });
            Quests.Redeem(work, work.Add(new QuestRow
            {
                ChildId = child.Id, Series = series, Day = work.Today, Status = QuestInstance.Status.Case.Verified,
            }));
        }

        Notifications.Standing(work, child).ForEach(news => news.ViewedAt ??= work.Now);
    });

    /// <summary>A sibling joins the first child, and each collects three quests, which reaches the event's first prize.</summary>
    public void ArrangeAPrizeReachedWith(string sibling)
    {
        Parent("child", "add", sibling);
        Arrange();
        ArrangeCollectedQuests(3);
        ArrangeCollectedQuests(3, by: sibling);
    }

    /// <summary>As <see cref="ArrangeAPrizeReachedWith"/>; then the first child comes home to its news.</summary>
    public void ComeHomeToAPrizeReachedWith(string sibling)
    {
        ArrangeAPrizeReachedWith(sibling);
        LaunchSignedIn();
        Press(Target.Of<ChildAccountSelectionCell>().Nth(0));
        WaitForScene(SceneNames.CareRoom);
        WaitFor("Community milestone completed!");
    }
}
