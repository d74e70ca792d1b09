/*
 * Keeps each child's notices, one row for each child and subject. Features add theirs through
 * Raise when Standing asks them to, and Standing then reads back what is not dismissed. Dismissing
 * only stamps times on the row: the row itself must stay, because finding it is what stops Raise
 * from adding the same subject again.
 */
using Destination = Nuva.Configs.InGameNotification.Destination;

namespace Nuva.Server;

enum Badge
{
    DdaMenu, QuestBoard, Mailman, Backyard, DovidevuzShop, AlchemistShop, SmugglerShop, CustomRewards, CommunityEventMenu,
}

[Index(nameof(ChildId), nameof(Subject), IsUnique = true)]
sealed class NotificationRow : ChildOwnedRow
{
    /// <summary>What it is about, in its feature's own words: "plot:hades".</summary>
    public required string Subject { get; set; }

    public required InGameNotification.Type Type { get; set; }

    public required Destination Destination { get; set; }

    /// <summary>
    /// Null until the notice is first viewed or dismissed.
    /// </summary>
    public DateTimeOffset? ViewedAt { get; set; }

    public DateTimeOffset? DismissedAt { get; set; }
}

sealed record NotificationReply(
    int Id, InGameNotification.Type Type, Destination Destination, DateTimeOffset? ViewedModalDatetime,
    DateTimeOffset? DismissedDatetime)
{
    public static NotificationReply Of(NotificationRow row) =>
        new(row.Id, row.Type, row.Destination, row.ViewedAt, row.DismissedAt);
}

static class Notifications
{
    /// <summary>Once for each child and subject: raising it again gives back the first, dismissed or not.</summary>
    public static NotificationRow Raise(
        Work work, ChildRow child, string subject, InGameNotification.Type type, Destination at) =>
        Find(work, child, subject)
        ?? work.Add(new NotificationRow { ChildId = child.Id, Subject = subject, Type = type, Destination = at });

    public static NotificationRow? Find(Work work, ChildRow child, string subject) =>
        work.Of<NotificationRow>(child).FirstOrDefault(row => row.Subject == subject);

    public static void Dismiss(Work work, NotificationRow notification)
    {
        // A notice dismissed unseen counts as viewed too. Times already set are kept, so
        // dismissing twice changes nothing.
        notification.ViewedAt ??= work.Now;
        notification.DismissedAt ??= work.Now;
    }

    /// <summary>Those not dismissed, after every feature has raised what is due.</summary>
    public static List<NotificationRow> Standing(Work work, ChildRow child)
    {
        // This comes before the query, so that a notice falling due now can be in the same answer.
        foreach (var feature in work.Household.Features)
            feature.RaiseNotifications(work, child);
        return [.. work.Of<NotificationRow>(child).Where(row => row.DismissedAt == null).OrderBy(row => row.Id)];
    }

    /// <summary>
    /// A destination without an arm here throws, so one that a feature starts to raise needs its
    /// arm first, or the child's breadcrumbs fail while that notice stands. QuestBoard and Mailman
    /// have no arm giving them; those badges can only come from a feature's own Badges.
    /// </summary>
    public static Badge BadgeOf(NotificationRow notification) => notification.Destination switch
    {
        Destination.AlchemistShop => Badge.AlchemistShop,
        Destination.SmugglerShop => Badge.SmugglerShop,
        Destination.DovidevuzShop => Badge.DovidevuzShop,
        Destination.DdaMenu => Badge.DdaMenu,
        Destination.Backyard => Badge.Backyard,
        Destination.CustomRewardShop => Badge.CustomRewards,
        Destination.CommunityEventMenu => Badge.CommunityEventMenu,
        _ => throw new ArgumentOutOfRangeException(nameof(notification)),
    };
}
