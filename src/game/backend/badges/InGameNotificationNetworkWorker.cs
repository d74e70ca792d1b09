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

    /// <summary>
    /// Notices that come where they do not belong, over a minigame for one, wait until the child is back, and are then asked
    /// for again: meanwhile they may have been seen on another device, or have lapsed.
    /// </summary>
    public static IEnumerator<Wait> GetNotificationsNeedingModals(Action<string>? errorCallback = null)
    {
        var childId = Authentication.LoggedInChildId;
        var waited = false;
        return APIClient.GetAsync<PaginationAPIResponse<InGameNotification>>(Endpoint, [("user_id", childId), ("viewed_modal", false)],
            page => UIManager.WhenSettled(() => childId != Authentication.LoggedInChildId, () => CanTell(ref waited), () =>
            {
                if (childId != Authentication.LoggedInChildId)
                    return;
                if (waited)
                    TryDisplayModals();
                else
                    CreateNotificationModals(page.Results);
            }),
            errorCallback ?? NuvaDebug.DisplayLogAction);
    }

    /// <summary>
    /// In a hub, with the missions known, and nothing else open but the notices' own dialog: one that finds the child in another
    /// menu, a calendar, a cutscene or a minigame's menu, waits for it to close.
    /// </summary>
    static bool CanTell(ref bool waited)
    {
        if (MissionsManager.Instance is not { HasLoadedMissions: true })
            return false;
        waited |= !SceneConductor.IsFreeForNotices;
        return SceneConductor.IsFreeForNotices && (inLine.Count > 0 || UIManager.IsNothingOpen);
    }

    /// <summary>
    /// One dialog for each destination, however many of its unlocks came together, and each notice told once. An answer that
    /// set out before the child said "Okay" still lists what the dialog told, and unlocks that come while a dialog for their
    /// destination is up, or waits its turn, join it rather than follow it with the same words. Dialogs for different
    /// destinations take turns: the next opens once the one before has gone. Shows nothing while a mission is leading the child
    /// by the hand.
    /// </summary>
    public static void CreateNotificationModals(List<InGameNotification> notifications)
    {
        if (MissionsManager.ActiveMission is { Requirement: not Mission.MissionRequirement.RaiseAdultVevod })
            return;
        var told = ToldTo(Authentication.LoggedInChildId);
        foreach (var together in notifications.Where(notification => !notification.HasViewedModal)
            .DistinctBy(notification => notification.RemoteId)
            .Where(notification => !told.Contains(notification.RemoteId))
            .GroupBy(notification => notification.NotificationDestination))
        {
            var telling = tellings.GetValueOrDefault(together.Key);
            // Those that come while a dialog's "Okay" is being reported are told by the next, once it has gone.
            if (telling is { IsReporting: true })
                continue;
            told.UnionWith(together.Select(notification => notification.RemoteId));
            if (telling is not null)
            {
                telling.TakeIn(together);
                continue;
            }
            var next = new Telling(together.Key, [.. together]);
            if (inLine[0] == next)
                OpenModal(next);
        }
    }

    /// <summary>Closes the dialog once the backend has heard of all it told; until then its destination stays taken.</summary>
    static IEnumerator<Wait> MarkModalAsViewed(Telling telling, Modal modal)
    {
        telling.IsReporting = true;
        List<string> errors = [];
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines([.. telling.Notices.Where(notice => !notice.HasViewedModal)
            .Select(notification => Backend.Post<BasicAPIResponse>($"{Endpoint}{notification.RemoteId}/view-modal/", ForChild,
                _ => notification.HasViewedModal = true, errors.Add))]));
        telling.IsReporting = false;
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

    static void OpenModal(Telling telling)
    {
        if (UIManager.Instance is not { } ui)
        {
            telling.Release();
            return;
        }
        var destination = telling.Destination;
        telling.IsOpening = true;
        TryUpdateValueAndInvokeAction(BadgeOf(destination), true);
        AnalyticStore.Track("toast_modal", ("alert_type", destination.ToString().ToSnakeCase()));
        ui.OpenMenu(ui.ModalReference, modal =>
        {
            var guide = GameManager.Instance?.Library.travelGuideReference.Instantiate(modal.DetailsContentParent).Require<TravelGuide>();
            modal.Owner.Add(new ActiveModal(telling));
            guide?.Configure(destination);
            var (title, body, footer) = telling.Texts;
            modal.Configure(new(
                title, body, showClose: false, closeAction: modal.Owner.Destroy,
                details: new(footer, shouldInstantiate: false),
                buttons: new(single: new(() => MarkModalAsViewed(telling, modal), "Okay", icon: Sprites.ThumbsUp))));
            telling.Dialog = modal;
            telling.IsOpening = false;
        });
    }

    /// <summary>For each child, the notices whose dialog is on its way, on screen, or has been answered in this run.</summary>
    static readonly Dictionary<int, HashSet<int>> toldByChild = [];

    /// <summary>The dialog of each destination, from the moment it is asked for.</summary>
    static readonly Dictionary<Destination, Telling> tellings = [];

    /// <summary>The dialogs in their turn: the first is on screen or on its way, the others wait for it to go.</summary>
    static readonly List<Telling> inLine = [];

    /// <summary>
    /// Opens the next dialog in line where the child can read it. Should the child meanwhile have gone where notices do not
    /// belong, those in line are asked for again once back, as the backend may have heard of them elsewhere since; those of a
    /// child who has gone are let go.
    /// </summary>
    static void ShowNext()
    {
        if (inLine is not [{ ChildId: var childId }, ..])
            return;
        var waited = false;
        UIManager.WhenSettled(() => childId != Authentication.LoggedInChildId, () => CanShowNext(ref waited), () =>
        {
            if (inLine is not [{ Dialog: null, IsOpening: false } next, ..] || next.ChildId != childId)
                return;
            if (childId == Authentication.LoggedInChildId && !waited)
            {
                OpenModal(next);
                return;
            }
            foreach (var waiting in inLine.Where(telling => telling.ChildId == childId).ToList())
                waiting.Release(showNext: false);
            if (childId == Authentication.LoggedInChildId)
                TryDisplayModals();
            else
                ShowNext();
        });

        static bool CanShowNext(ref bool waited)
        {
            waited |= !SceneConductor.IsFreeForNotices;
            return SceneConductor.IsFreeForNotices && UIManager.IsNothingOpen;
        }
    }

    static HashSet<int> ToldTo(int childId) =>
        toldByChild.TryGetValue(childId, out var told) ? told : toldByChild[childId] = [];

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

    /// <summary>What one dialog tells, for one child and one destination.</summary>
    sealed class Telling
    {
        bool released;

        public Telling(Destination destination, List<InGameNotification> notices)
        {
            (Destination, Notices) = (destination, notices);
            tellings[destination] = this;
            activeModals.Add(destination);
            inLine.Add(this);
        }

        public int ChildId { get; } = Authentication.LoggedInChildId;

        public Destination Destination { get; }

        /// <summary>From the request for its dialog until it is there, or has failed to come.</summary>
        public bool IsOpening { get; set; }

        public List<InGameNotification> Notices { get; }

        public Modal? Dialog { get; set; }

        public bool IsReporting { get; set; }

        public (string? Title, string? Body, string? Footer) Texts =>
            InGameNotification.ModalStringsOf(Notices) is var (title, body, footer) ? (title, body, footer?.TrimEnd()) : default;

        public void TakeIn(IEnumerable<InGameNotification> more)
        {
            Notices.AddRange(more);
            if (Dialog.Exists())
            {
                var (title, body, footer) = Texts;
                Dialog.UpdateTexts(new(title, body, details: new(footer, shouldInstantiate: false)));
            }
        }

        /// <summary>
        /// Frees the destination, lets what the backend has not heard of be told again by a later answer, and gives the next
        /// dialog in line its turn.
        /// </summary>
        public void Release(bool showNext = true)
        {
            if (released)
                return;
            released = true;
            if (tellings.GetValueOrDefault(Destination) == this)
                tellings.Remove(Destination);
            activeModals.Remove(Destination);
            ToldTo(ChildId).ExceptWith(Notices.Where(notice => !notice.HasViewedModal).Select(notice => notice.RemoteId));
            var wasFirst = inLine.IndexOf(this) == 0;
            inLine.Remove(this);
            if (wasFirst && showNext)
                ShowNext();
        }
    }

    /// <summary>Frees the destination for its next dialog however this one goes, a scene switch included.</summary>
    sealed class ActiveModal(Telling telling) : Component
    {
        protected override void OnDestroyed() => telling.Release();
    }

    sealed record NotificationActionParams([property: Wire("user_id")] int UserId) : APIRequestParams;

    sealed class BreadcrumbsResponse : APIResponse
    {
        [Wire("active_notifications")] public List<BreadcrumbKey>? ActiveNotifications { get; init; }
    }
}
