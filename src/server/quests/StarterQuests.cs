using static Nuva.Configs.QuestSeries.Routine;
using static Nuva.Configs.Skill.Key;

namespace Nuva.Server;

/// <summary>A new child's day, worth 40 coins. Half need no review, so there are coins to earn before a parent has done anything.</summary>
static class StarterQuests
{
    public static List<QuestSeriesRow> For(ChildRow child) =>
    [
        new() { ChildId = child.Id, Title = "Brush your teeth", Coins = 5, Routine = Morning, Skill = Focus, NeedsReview = false },
        new() { ChildId = child.Id, Title = "Make your bed", Coins = 5, Routine = Morning, Skill = Strength, NeedsReview = false },
        new() { ChildId = child.Id, Title = "Tidy up your toys", Coins = 10, Routine = Afternoon, Skill = Stamina },
        new() { ChildId = child.Id, Title = "Help set the table", Coins = 5, Routine = Afternoon, Skill = Teamwork },
        new() { ChildId = child.Id, Title = "Put on your pyjamas", Coins = 5, Routine = Night, Skill = Focus, NeedsReview = false },
        new()
        {
            ChildId = child.Id, Title = "Read a book", Description = "Pick any book you like. Looking at the pictures counts too!",
            Coins = 10, Skill = Knowledge, Difficulty = QuestSeries.Difficulty.Case.Medium, TimerSeconds = 600,
        },
    ];
}
