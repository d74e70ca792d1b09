using static Nuva.BreadcrumbsConductor;

namespace Nuva;

public static class InGameNotificationNetworkWorker
{
    /// <summary>Calls back with those of the keys that have something new.</summary>
    public static IEnumerator<Wait> GetBreadcrumbs(IEnumerable<BreadcrumbKey> keys, Action<List<BreadcrumbKey>> callback) =>
        APIClient.GetAsync<BreadcrumbsResponse>("api/in-game-notifications/breadcrumbs/",
        [
            ("user_id", Authentication.LoggedInChildId),
            ("device_identifier", Device.Identifier),
            .. keys.Distinct().Select(key => (key.ToString().ToSnakeCase(), true)),
        ], reply =>
        {
            if (reply.ActiveNotifications is { } active)
                callback(active);
        }, NuvaDebug.DisplayLogAction);

    sealed class BreadcrumbsResponse : APIResponse
    {
        [Wire("active_notifications")] public List<BreadcrumbKey>? ActiveNotifications { get; init; }
    }
}
