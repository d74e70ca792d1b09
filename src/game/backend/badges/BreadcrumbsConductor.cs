namespace Nuva;

/// <summary>Knows which places have something new for the child, and tells the red dots that listen.</summary>
public static class BreadcrumbsConductor
{
    public enum BreadcrumbKey
    {
        DdaMenu, QuestBoard, Mailman, Backyard, DovidevuzShop, AlchemistShop, SmugglerShop, CustomRewards, CommunityEventMenu,
    }

    static readonly Dictionary<BreadcrumbKey, bool> breadcrumbValues = [];
    static readonly Dictionary<BreadcrumbKey, Action?> updateActions = [];

    public static bool BreadcrumbValue(BreadcrumbKey key) => breadcrumbValues.GetValueOrDefault(key);

    /// <summary>Keys that were not asked for keep their values, and so do all when the backend does not answer.</summary>
    public static void ReloadBreadcrumbs(IReadOnlyList<BreadcrumbKey> keys) =>
        RoutineConductor.Run(InGameNotificationNetworkWorker.GetBreadcrumbs(keys, active =>
        {
            foreach (var key in keys)
                TryUpdateValueAndInvokeAction(key, active.Contains(key));
        }));

    /// <summary>Calls the key's subscribers whether or not the value changed.</summary>
    public static void TryUpdateValueAndInvokeAction(BreadcrumbKey key, bool value)
    {
        breadcrumbValues[key] = value;
        Log.GuardEach(updateActions.GetValueOrDefault(key));
    }

    /// <summary>Calls the action at once, too.</summary>
    public static void SubscribeToChanges(BreadcrumbKey key, Action action)
    {
        updateActions[key] = updateActions.GetValueOrDefault(key) + action;
        action();
    }

    public static void UnsubscribeChanges(BreadcrumbKey key, Action action) =>
        updateActions[key] = updateActions.GetValueOrDefault(key) - action;

    /// <summary>Forgets the values. Subscribers stay, and are not called.</summary>
    public static void ClearCache() => breadcrumbValues.Clear();
}
