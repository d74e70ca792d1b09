/*
 * Lets the game list a child's standing notices, ask which badges to show, and mark a notice
 * viewed or dismissed. Both reads go through Notifications.Standing, so even a GET can add rows
 * for what has fallen due.
 */
namespace Nuva.Server;

sealed class NotificationsFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("api/in-game-notifications/", List);
        routes.Get("api/in-game-notifications/breadcrumbs/", Breadcrumbs);
        routes.Post("api/in-game-notifications/{id}/view-modal/", View);
        routes.Post("api/in-game-notifications/{id}/dismiss/", Dismiss);
    }

    static object List(Call call)
    {
        // Null lets all standing notices through, true keeps the viewed ones, and false those not
        // yet viewed.
        var viewed = call.QueryFlag("viewed_modal");
        return Replies.List(Notifications.Standing(call, call.Child)
            .Where(notification => viewed is null || viewed == notification.ViewedAt.HasValue)
            .Select(NotificationReply.Of));
    }

    /// <summary>
    /// Union drops repeats, so Backyard from both a notice and a feature appears once. A badge is
    /// returned only if the query sets the flag of its wire name to true.
    /// </summary>
    static object Breadcrumbs(Call call) => new
    {
        ActiveNotifications = Notifications.Standing(call, call.Child).Select(Notifications.BadgeOf)
            .Union(call.Household.Features.SelectMany(feature => feature.Badges(call)))
            .Where(badge => call.QueryFlag(Wire.Text(badge)) == true),
    };

    static NotificationReply View(Call call)
    {
        var notification = call.Owned<NotificationRow>();
        notification.ViewedAt ??= call.Now;
        return NotificationReply.Of(notification);
    }

    static NotificationReply Dismiss(Call call)
    {
        var notification = call.Owned<NotificationRow>();
        Notifications.Dismiss(call, notification);
        return NotificationReply.Of(notification);
    }
}
