using static Nuva.VevodAdventureNetworkWorker;
using Trigger = Nuva.Configs.VevodAdventure.AdventureVisualNovel.TriggerType;

namespace Nuva;

// A button that was refused, or whose dialog was turned down, is shown and armed again; only success takes it away.
public sealed partial class AdventureCard
{
    public required LoadableActionButton shuffleButton, readyButton, quickReturnButton, rewardButton;

    public List<(string Name, object? Value)> AdventureEventParams(bool canRefresh, bool includeRefreshCost) =>
    [
        ("adventure_id", cardAdventure.Id), ("title", cardAdventure.Title), ("reward_type", cardAdventure.lootBundleType),
        ("difficulty", cardAdventure.difficulty), ("rarity", cardAdventure.rarity), ("cost", cardAdventure.Cost),
        ("can_refresh", canRefresh),
        .. includeRefreshCost ? [("refresh_cost", cardAdventure.RefreshCost ?? 0)] : Array.Empty<(string, object?)>(),
    ];

    /// <summary>Hiding a button stops its routine, but what has been paid for must still be heard of.</summary>
    static IEnumerator<Wait> ToItsEnd(IEnumerator<Wait> request)
    {
        var running = RoutineConductor.Run(request, showLoadingIndicator: true);
        yield return Wait.While(() => running is { IsRunning: true });
    }

    static IEnumerator<Wait> OpenActionWithConfirmation(
        string title, string message, string buttonText, Sprite icon, int? cost, Action cancelAction,
        Func<IEnumerator<Wait>> finalAction)
    {
        if (UIManager.Instance?.Modal is not { } modal)
            yield break;
        bool isClosed = false, perform = false;
        modal.Configure(new(title, message, closeAction: () => isClosed = true, buttons: new(single: new(() =>
        {
            perform = true;
            modal.OnClose();
        }, buttonText, cost, icon: icon))));
        yield return Wait.Until(() => isClosed);
        if (perform)
            yield return Wait.For(ToItsEnd(finalAction()));
        else
            cancelAction();
    }

    void AssignLoadableActionButtons()
    {
        AssignRefresh();
        readyButton.Owner.CheckSetActive(false);
        AssignReward();
        AssignQuickReturn();
    }

    void AssignRefresh()
    {
        shuffleButton.Configure(new(OpenRefreshAdventureMessage, coinAmount: cardAdventure.RefreshCost));
        shuffleButton.Owner.CheckSetActive(CardStatus is null && cardAdventure.RefreshCost is not null);
    }

    void AssignReady()
    {
        if (TeamMembers() is { } team)
            readyButton.Configure(new(() => Start(team), coinAmount: cardAdventure.Cost, disableAfterRoutine: true));
    }

    void AssignQuickReturn()
    {
        // Not hidden by its own end: a refusal or a change of mind keeps it, and the ended run that success brings hides it.
        quickReturnButton.Configure(new(OpenQuickReturnMessage, coinAmount: cardAdventure.QuickReturnCost));
        quickReturnButton.Owner.CheckSetActive(IsInProgress && cardAdventure.QuickReturnCost is not null);
    }

    void AssignReward()
    {
        rewardButton.Configure(new(() => ToItsEnd(RedeemAdventureReward(cardAdventure, HandleRedeemed, Refused(AssignReward)))));
        if (CardStatus is not { } status)
        {
            rewardButton.Owner.CheckSetActive(false);
            return;
        }
        rewardButton.Owner.CheckSetActive(status.State == VevodAdventureStatus.Case.Complete);
        ToggleTeamAreaVisuals(false);
    }

    // Re-armed with a new team list, so the button knows it has new work and stays.
    IEnumerator<Wait> Start(List<(VevodAdventurePartyRequirement requirement, Vevod vevod)> team)
    {
        yield return Wait.For(ToItsEnd(StartAdventure(cardAdventure, team, HandleStarted)));
        if (!IsDestroyed && CardStatus is null)
            AssignReady();
    }

    /// <summary>Tells the child why, then arms the button again.</summary>
    Action<string> Refused(Action rearm) => error =>
    {
        NuvaDebug.DisplayLogAction?.Invoke(error);
        if (!IsDestroyed)
            rearm();
    };

    IEnumerator<Wait> OpenRefreshAdventureMessage() => OpenActionWithConfirmation(
        "Shuffle Adventure", "Do you want to shuffle your Adventure for " + cardAdventure.RefreshCost + " coins?", "Reshuffle!",
        Sprites.Dice, cardAdventure.RefreshCost, AssignRefresh, () => RefreshAdventure(cardAdventure, offer =>
        {
            AnalyticStore.Track("refresh_adventure", AdventureEventParams(offer.RefreshCost is not null, true));
            Swap(offer, unAssignDozazi: true);
        }, Refused(AssignRefresh)));

    IEnumerator<Wait> OpenQuickReturnMessage() => OpenActionWithConfirmation(
        "Early Return?", "Bring your dozazi back sooner for " + cardAdventure.QuickReturnCost + " coins?", "Return", Sprites.Home,
        cardAdventure.QuickReturnCost, AssignQuickReturn, () => QuickReturnAdventure(cardAdventure, run =>
        {
            AnalyticStore.Track("quick_return_adventure", AdventureEventParams(run.QuickReturnCost is not null, true));
            Swap(run, unAssignDozazi: false);
        }, Refused(AssignQuickReturn)));

    void Swap(VevodAdventure adventure, bool unAssignDozazi)
    {
        if (IsDestroyed)
            WorldMapManager.UpdateAdventure(adventure);
        else
            ResetCard(adventure, unAssignDozazi);
    }

    void HandleStarted()
    {
        AnalyticStore.Track("start_adventure", AdventureEventParams(cardAdventure.RefreshCost is not null, false));
        var list = WorldMapManager.Instance?.AdventureCellMenu;
        list?.OnClose();
        if (IsDestroyed || CardStatus is not { } status)
        {
            WorldMapManager.UpdateAdventure(cardAdventure);
            return;
        }
        AssignQuickReturn();
        shuffleButton.Owner.CheckSetActive(false);
        ToggleReadyVisuals(false);
        scrollingAnimation.Owner.CheckSetActive(true);
        scrollingAnimation.Configure(status.VevodParty);
        // The party is fixed from now on. Closing the list freed the portraits, so each place draws its own again.
        foreach (var spot in spots)
        {
            if (spot.AdventureVevod is { } member)
                spot.Configure(this, member);
        }
        FlagManager.AddFlag(AdventureDozazIelectTapOnBoardingGesture.FlagID, true, persistent: true);
        list?.ResetAllDozazItatuses();
        RoutineConductor.Stop(timeRemainingRoutine);
        timeRemainingRoutine = RoutineConductor.Run(CountDown(status));
        MissionsManager.Instance?.CheckCompleteMission(Mission.MissionRequirement.GoOnDda, 1);
        WorldMapManager.UpdateAdventure(cardAdventure);
        PlayAdventureVisualNovelForTrigger(Trigger.Started);
    }

    void HandleRedeemed(List<Item> items)
    {
        if (CardStatus is not { } status)
            return;
        // A run that ended while the card was open has no notification to dismiss.
        if (status.FinishedNotification is { } notification)
            BreadcrumbsConductor.DismissNotification(notification, ReloadBadge);
        else
            ReloadBadge();
        UIManager.Instance?.RewardMenu.Configure(items, status.VevodParty, cardAdventure.ExperienceReward, () =>
        {
            WorldMapManager.Instance?.ClearMap(shouldReset: true);
            PlayAdventureVisualNovelForTrigger(Trigger.Redeemed);
        });
        Owner.Destroy();
        AnalyticStore.Track("redeem_adventure", AdventureEventParams(cardAdventure.RefreshCost is not null, false));

        static void ReloadBadge() => BreadcrumbsConductor.ReloadBreadcrumb(BreadcrumbsConductor.BreadcrumbKey.DdaMenu);
    }
}
