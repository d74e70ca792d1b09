/*
 * Counts the quests that still keep a child from exploring, by matching the open quests of all
 * features against the limited routines that have already begun.
 */
using Routine = Nuva.Configs.QuestSeries.Routine;

namespace Nuva.Server;

/// <summary>A limited routine keeps the child from exploring, from the hour it begins until its quests are done.</summary>
sealed class RoutineLimitsFeature : Feature
{
    public static IEnumerable<Routine> LimitsOf(ChildRow child)
    {
        if (child.MorningLimit)
            yield return Routine.Morning;
        if (child.AfternoonLimit)
            yield return Routine.Afternoon;
        if (child.NightLimit)
            yield return Routine.Night;
    }

    public override void Map(Routes routes) => routes.Get("api/users/{id}/game-limits/", call =>
    {
        var child = call.Owned<ChildRow>();
        // A routine stays in force from its first hour to the end of the day: at 13:00 Morning and
        // Afternoon count, Night not yet.
        var inForce = LimitsOf(child).Where(routine => call.LocalNow.Hour >= FirstHour(routine)).ToList();
        // QuestsToDo yields one Routine per open quest, so two Morning quests count twice; with no
        // routine in force the count is 0.
        var remaining = call.Household.Features.SelectMany(feature => feature.QuestsToDo(call, child)).Count(inForce.Contains);
        return new
        {
            NumQuestsRemaining = remaining,
            DisplayText = remaining switch
            {
                0 => "Your quests are done. Off you go!",
                1 => "Just 1 more quest to finish, and then you can go exploring!",
                _ => $"Finish {remaining} more quests, and then you can go exploring!",
            },
        };
    });

    static int FirstHour(Routine routine) => routine switch
    {
        Routine.Afternoon => 12,
        Routine.Night => 18,
        _ => 0,
    };
}
