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
    static RoutineConductor.Routine? modalRoutine;

    /// <summary>The destinations whose notification dialog is on its way or on screen.</summary>
    internal static readonly List<InGameNotification.Destination> activeModals = [];

    public static bool BreadcrumbValue(BreadcrumbKey key) => breadcrumbValues.GetValueOrDefault(key);

    /// <summary>Keys that were not asked for keep their values, and so do all when the backend does not answer.</summary>
    public static void ReloadBreadcrumbs(IReadOnlyList<BreadcrumbKey> keys, bool includeModals = false) =>
        RoutineConductor.Run(InGameNotificationNetworkWorker.GetBreadcrumbs(keys, includeModals, active =>
        {
            foreach (var key in keys)
                TryUpdateValueAndInvokeAction(key, active.Contains(key));
            SelectableObject.TryShowCanvasAction?.Invoke();
        }));

    public static void ReloadBreadcrumb(BreadcrumbKey key, bool includeModals = false) => ReloadBreadcrumbs([key], includeModals);

    public static void ReloadAllBreadcrumbs() => ReloadBreadcrumbs(Enum.GetValues<BreadcrumbKey>(), includeModals: true);

    /// <summary>Fetches and shows the notifications that still need a dialog, unless such a fetch is under way.</summary>
    public static void TryDisplayModals()
    {
        if (modalRoutine is not { IsRunning: true })
            modalRoutine = RoutineConductor.Run(InGameNotificationNetworkWorker.GetNotificationsNeedingModals());
    }

    /// <summary>Calls back however the request ends, and at once when there is nothing to dismiss.</summary>
    public static void DismissNotification(InGameNotification? notification, Action? callback = null)
    {
        if (notification is { HasDismissed: false })
            RoutineConductor.Run(InGameNotificationNetworkWorker.DismissNotification(notification, callback));
        else
            callback?.Invoke();
    }

    /// <summary>Calls the key's subscribers whether or not the value changed.</summary>
    public static void TryUpdateValueAndInvokeAction(BreadcrumbKey key, bool value)
    {
        breadcrumbValues[key] = value;
        Log.GuardEach(updateActions.GetValueOrDefault(key));
    }

    /// <summary>Calls the action at once too, unless <paramref name="callNow"/> is false.</summary>
    public static void SubscribeToChanges(BreadcrumbKey key, Action action, bool callNow = true)
    {
        updateActions[key] = updateActions.GetValueOrDefault(key) + action;
        if (callNow)
            action();
    }

    public static void UnsubscribeChanges(BreadcrumbKey key, Action action) =>
        updateActions[key] = updateActions.GetValueOrDefault(key) - action;

    /// <summary>Forgets the values. Subscribers stay, and are not called.</summary>
    public static void ClearCache() => breadcrumbValues.Clear();
}
