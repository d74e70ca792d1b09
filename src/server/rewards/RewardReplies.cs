/*
 * Shapes rewards and screen-time setups for replies, joined by the assignment between them. Each
 * public method starts from one end, and the withReward flag and the null assignment stop the
 * nesting from going round in a circle.
 */
namespace Nuva.Server;

/// <summary>The three records hold one another, so each is written without the one that it stands in.</summary>
static class RewardReplies
{
    /// <summary>
    /// The reward is shown as this one child has it: Assignments holds the given assignment alone,
    /// not those of brothers and sisters.
    /// </summary>
    public static object Reward(Work work, RewardAssignmentRow assignment) =>
        Reward(assignment.RewardIn(work), Assignment(work, assignment, withReward: false));

    /// <summary>
    /// Here the reward sits inside the assignment and is built with no assignments, so its own
    /// Assignments list is empty.
    /// </summary>
    public static object Setup(Work work, ScreenTimeSetupRow setup) => Setup(
        setup, Assignment(
            work, work.Find<RewardAssignmentRow>(setup.AssignmentId) ?? throw Refusal.NotFound(), withReward: true));

    static object Reward(RewardRow reward, params object[] assignments) => new
    {
        Id = reward.Id.AsText(),
        reward.Title,
        reward.Emoji,
        reward.Cost,
        reward.Currency,
        Assignments = assignments,
        PurchasableFromVizarud = reward.RemovedAt is null,
        DateDeleted = reward.RemovedAt,
    };

    static object Setup(ScreenTimeSetupRow setup, object? assignment) =>
        new { setup.Id, setup.AppData, DeviceIdentifier = setup.Device, Assignment = assignment };

    static object Assignment(Work work, RewardAssignmentRow assignment, bool withReward) => new
    {
        assignment.Id,
        UserId = assignment.ChildId,
        Reward = withReward ? Reward(assignment.RewardIn(work)) : null,
        BypassRedeem = assignment.IsAutoApproved,
        CreatedNotification = Notifications.Find(work, assignment.Owner(work), assignment.NewsSubject) is { } news
            ? NotificationReply.Of(news)
            : null,
        ScreenTimeConfigurations = work.All<ScreenTimeSetupRow>().Where(setup => setup.AssignmentId == assignment.Id).ToList()
            .ConvertAll(setup => Setup(setup, assignment: null)),
    };
}
