/*
 * Puts the quest board on the game's routes and ties quests to commands, new children and badges.
 * A route turns the request into a day, a status or one of the child's quests, leaves the rules to
 * Quests, and wraps the rows in replies. Those that alter a quest share Change.
 */
using System.Globalization;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Server;

// The game sends a date with every completion, but it is the board's day in the device's time. Our own clock is used instead.
sealed class QuestsFeature : Feature
{
    /// <summary>Looking at a day makes its rows, so only so many days can be looked at.</summary>
    const int FarthestDays = 31;

    public override void Map(Routes routes)
    {
        routes.Get("api/quest-instances/assigned/", call => List(call, Quests.On(call, call.Child, DayAskedFor(call))));
        routes.Get("api/quest-instances/", call => List(call, [.. Quests.With(call, call.Child, StatusAskedFor(call))]));
        // The first number covers today alone, while the other two count quests of every day.
        routes.Get("api/quest-instances/stats/", call => new
        {
            NumToComplete = QuestsToDo(call, call.Child).Count(),
            NumApproved = Quests.With(call, call.Child, Status.Verified).Count(),
            NumRejected = Quests.With(call, call.Child, Status.Rejected).Count(),
        });
        routes.Post<Completion>("api/quest-instances/{id}/complete/",
            (call, body) => Change(call, quest => Quests.Complete(call, quest, body.CompletionNotes, call.Body.Upload)))
                .WithUpload();
        routes.Post("api/quest-instances/{id}/redeem/", call => Change(call, quest => Quests.Redeem(call, quest)));
        routes.Post("api/quest-instances/{id}/accept-rejection/",
            call => Change(call, quest => Quests.AcceptRejection(call, quest)));
    }

    public override void AddCommands(ParentCommands parent)
    {
        QuestCommands.AddTo(parent);
        ReviewCommands.AddTo(parent);
    }

    /// <summary>
    /// Starter quests go through Set as a parent's do, so they keep the same rules and start today.
    /// </summary>
    public override void OnChildCreated(Work work, ChildRow child) =>
        StarterQuests.For(child).ForEach(series => Quests.Set(work, series));

    /// <summary>
    /// Lit while something waits for the child: coins to collect or a rejection to acknowledge.
    /// Redeem and AcceptRejection each clear their kind.
    /// </summary>
    public override IEnumerable<Badge> Badges(Call call) =>
        call.Of<QuestRow>(call.Child).Any(quest => quest.Status == Status.Verified || quest.Status == Status.Rejected)
            ? [Badge.QuestBoard]
            : [];

    /// <summary>
    /// Gives one routine for each quest, repeats included, which the stats route relies on when it
    /// counts them.
    /// </summary>
    public override IEnumerable<QuestSeries.Routine> QuestsToDo(Work work, ChildRow child) =>
        Quests.On(work, child, work.Today).Where(quest => quest.IsToDo).Select(quest => quest.Series.Routine);

    static Page<QuestReply> List(Call call, List<QuestRow> quests) =>
        Replies.List(quests.Select(quest => new QuestReply(call, quest)));

    /// <summary>
    /// The reply is made after the change, so the game gets the quest's new status.
    /// </summary>
    static QuestReply Change(Call call, Action<QuestRow> change)
    {
        var quest = call.Owned<QuestRow>();
        change(quest);
        return new(call, quest);
    }

    /// <summary>
    /// A missing date fails to parse and is refused like a malformed one. The distance is counted
    /// in days both ways: 31 days ago or ahead passes, 32 does not.
    /// </summary>
    static DateOnly DayAskedFor(Call call)
    {
        if (!DateOnly.TryParseExact(call.Query("date"), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None,
            out var day))
            throw Refusal.Unreadable();
        return Math.Abs(day.DayNumber - call.Today.DayNumber) <= FarthestDays
            ? day
            : throw new Refusal("That day is too far away.");
    }

    /// <summary>
    /// Matches the query against each status as written on the wire. A missing or unknown word
    /// matches none and is refused.
    /// </summary>
    static Status StatusAskedFor(Call call) =>
        Enum.GetValues<Status>().Where(status => Wire.Text(status) == call.Query("status")).ToList() is [var asked]
            ? asked
            : throw Refusal.Unreadable();

    sealed record Completion(string? CompletionNotes = null);
}
