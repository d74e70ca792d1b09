using Nuva.Server;

namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>Has the first child collect quests behind the game's back, and has seen the news of any prize.</summary>
    public void ArrangeCollectedQuests(int count) => OnServer(work =>
    {
        var child = work.All<ChildRow>().OrderBy(row => row.Id).First();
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
}
