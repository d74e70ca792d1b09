using static Nuva.BreadcrumbsConductor;
using static Nuva.Configs.InGameNotification;

namespace Nuva;

/// <summary>Badges and their dialogs are fetched in the background, so a lost connection passes in silence.</summary>
public static class InGameNotificationNetworkWorker
{
    const string Endpoint = "api/in-game-notifications/";

    static NotificationActionParams ForChild => new(Authentication.LoggedInChildId);

    /// <summary>Calls back with those of the keys that have something new.</summary>
    public static IEnumerator<Wait> GetBreadcrumbs(IEnumerable<BreadcrumbKey> keys, bool includeModals, Action<List<BreadcrumbKey>> callback)
    {
        List<BreadcrumbKey>? active = null;
        List<string> errors = [];
        var childId = Authentication.LoggedInChildId;
        yield return Wait.For(APIClient.GetAsync<BreadcrumbsResponse>($"{Endpoint}breadcrumbs/",
        [
            ("user_id", childId),
            ("device_identifier", Device.Identifier),
            .. keys.Distinct().Select(key => (key.ToString().ToSnakeCase(), true)),
        ], reply => active = reply.ActiveNotifications, errors.Add));

        // The answer is of no use to a child who has left, or to the one who came next.
        if (childId != Authentication.LoggedInChildId)
            yield break;
        if (includeModals)
            yield return Wait.For(GetNotificationsNeedingModals(errors.Add));
        if (errors.HasItems())
            NuvaDebug.DisplayLogAction?.Invoke(string.Join('\n', errors));
        else if (active is not null)
            callback(active);
    }

    public static IEnumerator<Wait> GetNotificationsNeedingModals(Action<string>? errorCallback = null)
    {
        var childId = Authentication.LoggedInChildId;
        return APIClient.GetAsync<PaginationAPIResponse<InGameNotification>>(Endpoint, [("user_id", childId), ("viewed_modal", false)],
            page => RoutineConductor.RunOnConditional(() => MissionsManager.Instance is { HasLoadedMissions: true }, () =>
            {
                if (childId == Authentication.LoggedInChildId)
                    CreateNotificationModals(page.Results);
            }),
            errorCallback ?? NuvaDebug.DisplayLogAction);
    }

    /// <summary>
    /// One dialog for each destination, however many of its unlocks came together, and none for a destination whose dialog
    /// is on its way or on screen. Shows nothing while a mission is leading the child by the hand.
    /// </summary>
    public static void CreateNotificationModals(List<InGameNotification> notifications)
    {
        if (MissionsManager.ActiveMission is { Requirement: not Mission.MissionRequirement.RaiseAdultVevod })
            return;
        foreach (var together in notifications.Where(notification => !notification.HasViewedModal)
            .GroupBy(notification => notification.NotificationDestination))
        {
            // Held from now, not from when the dialog arrives, so that a second answer meanwhile cannot open it again.
            if (!activeModals.Contains(together.Key))
                OpenModal([.. together]);
        }
    }

    /// <summary>Frees the destination for another dialog at once, and closes this one once the backend has heard.</summary>
    public static IEnumerator<Wait> MarkModalAsViewed(IReadOnlyList<InGameNotification> shown, Modal modal)
    {
        if (modal.Owner.Get<ActiveModal>() is { } held)
            held.Release();
        else
            activeModals.Remove(shown[0].NotificationDestination);
        List<string> errors = [];
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines([.. shown.Select(notification =>
            Backend.Post<BasicAPIResponse>($"{Endpoint}{notification.RemoteId}/view-modal/", ForChild,
                _ => notification.HasViewedModal = true, errors.Add))]));
        if (errors.Count == 0)
        {
            modal.CloseAndDestroy();
            yield break;
        }
        // Without a way out, a backend that stays away would keep the child in this dialog.
        modal.CloseButtonObject.CheckSetActive(true);
        NuvaDebug.DisplayLogAction?.Invoke(string.Join('\n', errors.Distinct()));
    }

    public static IEnumerator<Wait> DismissNotification(InGameNotification notification, Action? callback) =>
        Backend.Post<BasicAPIResponse>($"{Endpoint}{notification.RemoteId}/dismiss/", ForChild, _ =>
        {
            notification.HasViewedModal = notification.HasDismissed = true;
            callback?.Invoke();
        }, _ => callback?.Invoke());

    static void OpenModal(IReadOnlyList<InGameNotification> together)
    {
        if (UIManager.Instance is not { } ui)
            return;
        var destination = together[0].NotificationDestination;
        TryUpdateValueAndInvokeAction(BadgeOf(destination), true);
        AnalyticStore.Track("toast_modal", ("alert_type", destination.ToString().ToSnakeCase()));
        activeModals.Add(destination);
        ui.OpenMenu(ui.ModalReference, modal =>
        {
            var (title, body, footer) = InGameNotification.ModalStringsOf(together);
            var guide = GameManager.Instance?.Library.travelGuideReference.Instantiate(modal.DetailsContentParent).Require<TravelGuide>();
            modal.Owner.Add(new ActiveModal(destination));
            guide?.Configure(destination);
            modal.Configure(new(
                title, body, showClose: false, closeAction: modal.Owner.Destroy,
                details: new(footer?.TrimEnd(), shouldInstantiate: false),
                buttons: new(single: new(() => MarkModalAsViewed(together, modal), "Okay", icon: Sprites.ThumbsUp))));
        });
    }

    static BreadcrumbKey BadgeOf(Destination destination) => destination switch
    {
        Destination.AlchemistShop => BreadcrumbKey.AlchemistShop,
        Destination.SmugglerShop => BreadcrumbKey.SmugglerShop,
        Destination.DovidevuzShop => BreadcrumbKey.DovidevuzShop,
        Destination.DdaMenu => BreadcrumbKey.DdaMenu,
        Destination.Backyard => BreadcrumbKey.Backyard,
        Destination.CustomRewardShop => BreadcrumbKey.CustomRewards,
        Destination.CommunityEventMenu => BreadcrumbKey.CommunityEventMenu,
        _ => throw new ArgumentOutOfRangeException(nameof(destination)),
    };

    /// <summary>Frees the destination for its next dialog however this one goes, a scene switch included.</summary>
    sealed class ActiveModal(Destination destination) : Component
    {
        bool released;

        public void Release()
        {
            if (!released)
                activeModals.Remove(destination);
            released = true;
        }

        protected override void OnDestroyed() => Release();
    }

    sealed record NotificationActionParams([property: Wire("user_id")] int UserId) : APIRequestParams;

    sealed class BreadcrumbsResponse : APIResponse
    {
        [Wire("active_notifications")] public List<BreadcrumbKey>? ActiveNotifications { get; init; }
    }
}
