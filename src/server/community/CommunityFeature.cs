/*
 * Shows the current community event to the game, hands out its milestone prizes and keeps the
 * child's notifications and menu badge in step with them. All of it rests on
 * CommunityEvents.StandingOf, which works out the standing afresh from collected quests and stored
 * claims. Waiting narrows that to the prizes that can be taken now, for both the notifications and
 * the badge. Redeeming is left to CommunityEvents, which checks the milestone's state again before
 * it grants anything.
 */
using State = Nuva.Configs.CommunityEventMilestone.MilestoneState;

namespace Nuva.Server;

sealed class CommunityFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("api/community-events/", call => Replies.List([Current(call)]));
        routes.Post("api/community-event-milestones/{id}/redeem/", call => new
        {
            ItemRewards = CommunityEvents.Redeem(call, call.Child, call.Id).ConvertAll(item => InventoryReply.Of(call, item)),
        }).WithContentIds("id");
    }

    /// <summary>Announces the prizes that wait, and withdraws word of those that were taken or whose event is over.</summary>
    public override void RaiseNotifications(Work work, ChildRow child)
    {
        // Subjects carry the milestone's id, which ties a notification to one prize of one event.
        // Event 7 has the ids 70 to 73, so its third prize is "milestone:72".
        var waiting = Waiting(work, child).Select(milestone => milestone.Subject).ToList();
        foreach (var subject in waiting)
        {
            Notifications.Raise(work, child, subject,
                InGameNotification.Type.CommunityEventMilestone, InGameNotification.Destination.CommunityEventMenu);
        }

        // A subject drops out of the waiting list once its prize is claimed or the next event
        // begins: in event 8 the ids run from 80 to 83, so "milestone:72" is dismissed. The prefix
        // keeps notifications of other kinds out of this. The rows are read into a list before any
        // is dismissed.
        work.Of<NotificationRow>(child)
            .Where(row => row.DismissedAt == null && row.Subject.StartsWith(Milestone.SubjectPrefix)).ToList()
            .FindAll(row => !waiting.Contains(row.Subject)).ForEach(row => Notifications.Dismiss(work, row));
    }

    // The game dismisses the notification as it asks for the prize, so the badge must outlast a request that fails.
    public override IEnumerable<Badge> Badges(Call call) => Waiting(call, call.Child).Any() ? [Badge.CommunityEventMenu] : [];

    /// <summary>
    /// The pattern always matches and only names the standing, so that it is worked out once for
    /// all the milestones. With 7 quests together and 1 of the child's own, only the first goal (6,
    /// 1) is met.
    /// </summary>
    static IEnumerable<Milestone> Waiting(Work work, ChildRow child) =>
        CommunityEvents.StandingOf(work, child) is var standing
            ? standing.Milestones.Where(milestone => standing.StateOf(milestone) == State.Redeemable)
            : [];

    /// <summary>
    /// EndDate is the midnight on which the next event starts, 14 days after the first. Rewards
    /// groups equal keys, so three strawberries become one item with the amount 3.
    /// </summary>
    static object Current(Call call)
    {
        var standing = CommunityEvents.StandingOf(call, call.Child);
        var (theme, news) = (standing.Theme, Notifications.Standing(call, call.Child));
        return new
        {
            Id = standing.Number,
            theme.Title,
            Description = $"{theme.Story} Every quest that anyone collects fills the bar and unlocks prizes for all who help.",
            CommunityProgress = standing.Together,
            IndividualProgress = standing.Own,
            StartDate = Midnight(call, standing.FirstDay),
            EndDate = Midnight(call, standing.FirstDay.AddDays(CommunityEvents.Days)),
            BackgroundImageUrl = Pictures.Url(call, $"event-{theme.Key}-background.jpg"),
            TitleImageUrl = Pictures.Url(call, $"event-{theme.Key}-title.png"),
            PreviewImageUrl = Pictures.Url(call, $"event-{theme.Key}-preview.png"),
            PreviewTextHex = theme.InkHex,
            Milestones = standing.Milestones.Select(milestone => new
            {
                milestone.Id,
                milestone.CommunityGoal,
                State = standing.StateOf(milestone),
                Rewards = milestone.Prizes.CountBy(key => key)
                    .Select(prize => new { Item = ItemReply.Of(call, prize.Key), Amount = prize.Value }),
                IndividualRequirements = Requirements(standing, milestone),
                UnlockedNotification =
                    news.Where(row => row.Subject == milestone.Subject).Select(NotificationReply.Of).FirstOrDefault(),
            }),
        };
    }

    /// <summary>While the community falls short that is listed too, or a locked prize could show nothing but ticks.</summary>
    static IEnumerable<RequirementReply> Requirements(EventStanding standing, Milestone milestone)
    {
        var own = milestone.IndividualGoal;
        // The child's own goal is listed even when it has been met.
        yield return new($"Collect {own.AsText()} {(own == 1 ? "quest" : "quests")} yourself.", own);
        if (standing.Together < milestone.CommunityGoal)
            yield return new($"Collect {milestone.CommunityGoal.AsText()} quests all together.", milestone.CommunityGoal);
    }

    /// <summary>
    /// The offset is looked up for the day itself, so when the clocks change during an event its
    /// start and end carry different offsets and both still fall on local midnight.
    /// </summary>
    static DateTimeOffset Midnight(Work work, DateOnly day) =>
        day.ToDateTime(TimeOnly.MinValue) is var local
            ? new(local, work.Household.Time.LocalTimeZone.GetUtcOffset(local)) : default;

    /// <summary>
    /// IndividualGoal holds the number named in the description, which in the second requirement is
    /// the community's goal.
    /// </summary>
    sealed record RequirementReply(string Description, int IndividualGoal);
}
