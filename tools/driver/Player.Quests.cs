using Nuva.Server;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Tools;

public sealed partial class Player
{
    public int CoinsOnServer => OnServer(work => work.All<ChildRow>().OrderBy(row => row.Id).First().Coins);

    /// <summary>Takes away the quests that a new child starts with.</summary>
    public void ClearQuests() =>
        OnServer(work => work.All<QuestSeriesRow>().ToList().ForEach(series => Quests.Remove(work, series)));

    /// <summary>Gives the first child a quest for today that has come as far as <paramref name="status"/>.</summary>
    public void ArrangeQuest(string title, int coins, Status status = Status.Verified, string? reviewNote = null) =>
        OnServer(work =>
        {
            var child = work.All<ChildRow>().OrderBy(row => row.Id).First();
            var series = Quests.Set(work, new() { ChildId = child.Id, Title = title, Coins = coins, Skill = Skill.Key.Kindness });
            var quest = work.Add(new QuestRow { ChildId = child.Id, Series = series, Day = work.Today });
            (quest.Status, quest.ReviewNote) = (status, reviewNote);
        });

    /// <summary>From the care room.</summary>
    public void OpenQuestBoard()
    {
        Find<UIManager>().QuestBoardMenu.OnOpen();
        Settle();
    }

    /// <summary>Presses something on the card of the quest with this title.</summary>
    public void PressOnQuest(string title, Target button)
    {
        Press(button.In(Target.Of<QuestContainer>(card => card.ContainerInstance.Series.Title == title)));
        Settle();
    }
}
