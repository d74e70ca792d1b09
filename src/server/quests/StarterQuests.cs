using static Nuva.Configs.QuestSeries.Routine;
using static Nuva.Configs.Skill.Key;

namespace Nuva.Server;

/// <summary>
/// A new child's day, worth 40 coins. Half need no review, so there are coins to earn before a parent has done anything.
/// </summary>
static class StarterQuests
{
    public static List<QuestSeriesRow> For(ChildRow child) =>
    [
        Unreviewed(child, "Brush your teeth", Morning, Focus),
        Unreviewed(child, "Make your bed", Morning, Strength),
        new() { ChildId = child.Id, Title = "Tidy up your toys", Coins = 10, Routine = Afternoon, Skill = Stamina },
        new() { ChildId = child.Id, Title = "Help set the table", Coins = 5, Routine = Afternoon, Skill = Teamwork },
        Unreviewed(child, "Put on your pyjamas", Night, Focus),
        new()
        {
            ChildId = child.Id, Title = "Read a book", Coins = 10, Skill = Knowledge, TimerSeconds = 600,
            Description = "Pick any book you like. Looking at the pictures counts too!",
            Difficulty = QuestSeries.Difficulty.Case.Medium,
        },
    ];

    static QuestSeriesRow Unreviewed(ChildRow child, string title, QuestSeries.Routine routine, Skill.Key skill) =>
        new() { ChildId = child.Id, Title = title, Coins = 5, Routine = routine, Skill = skill, NeedsReview = false };
}
