/*
 * Lists the quests to be redeemed in a paying and a rejected section, and plays the coin bursts
 * that end in the pile. Collecting all runs from OnCollectAllButton through the server request to
 * PlayDelayedCollectAnimation, which bursts the cards in turn; CollectQuestAnimation handles a
 * single card and leads to the pile when the count of cards reaches zero.
 * CollectAllAnimationPlaying is the shared gate: while it is raised OnClose does nothing and a
 * second collect is refused. OnOpen sets up the coin stage, and Dismiss stops the routines before
 * putting it away.
 */
using Section = Nuva.QuestRoutineContainer.Section;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva;

/// <summary>Where approved quests are turned into coins, and rejected ones are acknowledged.</summary>
public sealed partial class QuestCollectMenu : QuestMenu
{
    public required SceneObject questCollectScreen, questCollectAllButtonArea;
    public required LoadableActionButton questCollectAllButton;
    public float questCollectAllAnimationDelay = 0.3f, questCollectAllEndingAnimationDelay = 1.3f;

    List<QuestInstance> questInstancesToCollect = [];
    RoutineConductor.Routine? collectAllCoroutine, questCollectAnimationCoroutine;

    /// <summary>The cards of the last load that have not burst into coins.</summary>
    public int QuestCollectContainerCount { get; set; }

    /// <summary>Keeps the board from closing, and from collecting anything else.</summary>
    public bool CollectAllAnimationPlaying { get; private set; }

    public bool CollectSingleAnimationPlaying { get; set; }
    public bool NoMoreQuests => QuestCollectContainerCount == 0;

    bool IsDestroyedOrClosed => IsDestroyed || !IsOpen;

    public override void OnOpen()
    {
        SetUpBank();
        questCollectAllButton.Configure(new(OnCollectAllButton));
        base.OnOpen();
        ResetScrollPosition();
    }

    public override void OnClose()
    {
        // Refused while coins are being collected. Dismiss itself has no such check, and stops
        // whatever is running.
        if (IsOpen && !CollectAllAnimationPlaying)
            Dismiss();
    }

    public override void LoadQuests(bool quietly = false)
    {
        // Zeroed before the base class loads, so that cards of an earlier load are not counted
        // with the new ones. The button area stays hidden until CreateRoutineContainers knows
        // whether there is anything to show.
        QuestCollectContainerCount = 0;
        questCollectAllButtonArea.SetActive(false);
        base.LoadQuests(quietly);
    }

    public void OnQuestsButton()
    {
        // Opened before this menu closes, because Dismiss only brings the quest board up to date
        // if it finds it open.
        UIManager.Instance?.QuestBoardMenu.OnOpen();
        OnClose();
    }

    public void CreateRoutineContainers(List<QuestInstance> quests)
    {
        if (IsDestroyed)
            return;
        // An empty list still shows the screen while leftover coins are out, instead of the
        // message that there is nothing to collect.
        var show = quests.HasItems() || IsAnimating();
        questCollectAllButtonArea.SetActive(show);
        questCollectScreen.SetActive(show);
        noQuestsDisplayObject.SetActive(!show);
        if (!quests.HasItems())
            return;
        // The old list is emptied in place, so the list passed in must not be the one already
        // held, or its quests would be lost here.
        questInstancesToCollect.Clear();
        questInstancesToCollect = quests;
        // Everything that is not rejected goes under Completed. A quest with status RejectedViewed
        // fails both filters and gets no card.
        TryAddRoutineSection(Section.Completed, quests.FindAll(Pays));
        TryAddRoutineSection(Section.Rejected, quests.FindAll(quest => quest.QuestStatus == Status.Rejected));
        InstantiateSections();
    }

    public void OnCollectAllButton()
    {
        if (CollectAllAnimationPlaying)
            return;
        // Runs while the flag is still down. From the next line on IsBusy is true.
        RefreshMenu();
        CollectAllAnimationPlaying = true;
        CollectAllQuestInstanceRewards(questInstancesToCollect);
    }

    public void CollectAllQuestInstanceRewards(List<QuestInstance> quests)
    {
        AnalyticStore.Track("redeem_all");
        RememberLevel();
        collectAllCoroutine = RoutineConductor.Run(QuestInstanceNetworkWorker.CollectAllQuestInstances(quests, () =>
        {
            // The answer can come after the board has gone. There is nothing left to animate then,
            // but the flag must still drop, since no animation will run to lower it.
            if (IsDestroyedOrClosed)
            {
                CollectAllAnimationPlaying = false;
                return;
            }
            Device.Haptics.Play(Haptic.Success);
            questCollectAllButtonArea.SetActive(false);
            noQuestsDisplayObject.SetActive(false);
            questCollectAnimationCoroutine = RoutineConductor.Run(PlayDelayedCollectAnimation());
        }, error =>
        {
            NuvaDebug.DisplayLogAction?.Invoke(error);
            CollectAllAnimationPlaying = false;

            // Those that did go through must no longer be offered.
            if (!IsDestroyedOrClosed)
                LoadQuests();
        }), showLoadingIndicator: true);
    }

    /// <summary>Bursts the paying cards one after another, then shows the pile. The board may close again however it ends.</summary>
    public IEnumerator<Wait> PlayDelayedCollectAnimation()
    {
        try
        {
            if (questContainers.Count == 0)
                yield break;
            // Walks a copy, because cards can be removed from questContainers during the waits,
            // and changing a list while it is enumerated throws.
            foreach (var card in questContainers.ToArray())
            {
                if (IsDestroyedOrClosed)
                    yield break;
                // Cards already destroyed and rejected ones are passed over without a pause, so
                // they leave no gap between bursts.
                if (!card.Exists() || !Pays(card.ContainerInstance))
                    continue;
                card.PerformCompleteQuestAnimation();
                // The pause also follows the last card. With the field defaults of 0.3 and 1.3,
                // three paying cards burst at 0, 0.3 and 0.6 seconds, and the pile comes at about
                // 2.2.
                yield return Wait.Seconds(questCollectAllAnimationDelay);
            }
            yield return Wait.Seconds(questCollectAllEndingAnimationDelay);
            if (IsDestroyedOrClosed)
                yield break;

            // Set outright rather than trusted to the countdown, so that NoMoreQuests holds even
            // if some card never burst.
            QuestCollectContainerCount = 0;
            PostQuestCollectRefresh();
            questCollectScreen.SetActive(false);
            noQuestsDisplayObject.SetActive(false);
            // Lowered before the pile appears, since OnClose is refused while it is raised. The
            // finally block covers the early exits.
            CollectAllAnimationPlaying = false;
            ShowPile();
            questContainers.Clear();
        }
        finally
        {
            CollectAllAnimationPlaying = false;
        }
    }

    /// <summary>Bursts a card into its coins. The last card leads to the pile, unless collecting all will.</summary>
    public IEnumerator<Wait> CollectQuestAnimation(QuestContainer card)
    {
        // With two cards left, the first brings this to 1 and ends after its coins; the second
        // brings it to 0 and goes on to the pile.
        QuestCollectContainerCount = Math.Max(0, QuestCollectContainerCount - 1);
        SpawnCoins(card.Owner.Position.XY, card.ContainerInstance.RedeemableReward);
        // While all are being collected the flag is already up, so the routine stops here and the
        // pile is left to PlayDelayedCollectAnimation, which would otherwise show it a second
        // time.
        if (!NoMoreQuests || CollectAllAnimationPlaying)
            yield break;

        // Raised for the last card as well, to keep the board open until its coins have had time
        // to land.
        CollectAllAnimationPlaying = true;
        try
        {
            yield return Wait.Seconds(questCollectAllEndingAnimationDelay);
        }
        finally
        {
            CollectAllAnimationPlaying = false;
        }
        if (IsDestroyedOrClosed)
            yield break;
        questCollectScreen.SetActive(false);
        noQuestsDisplayObject.SetActive(false);
        ShowPile();
    }

    public void RemoveQuestInstanceCollectContainer(QuestInstance quest)
    {
        // Matched by RemoteId, not by reference, so a quest read anew from the server still finds
        // its card. Without a match the index is -1 and the list stays as it is.
        if (questContainers.FindIndex(card => card.ContainerInstance.RemoteId == quest.RemoteId) is >= 0 and var index)
            questContainers.RemoveAt(index);
        if (questContainers.HasItems())
            return;
        questCollectAllButtonArea.SetActive(false);
        RefreshMenu();
    }

    /// <summary>
    /// Any one of these is enough, unlike IsAnimating, which wants coins out and both animations
    /// over.
    /// </summary>
    protected override bool IsBusy =>
        base.IsBusy || CollectAllAnimationPlaying || CollectSingleAnimationPlaying || coinParticleNum != 0;

    protected override IEnumerator<Wait> AskAgain(Action<List<QuestInstance>> answered, Action<string> failed) =>
        QuestInstanceNetworkWorker.GetRedeemableQuests(Authentication.LoggedInChildId, answered, failed);

    // Collected and acknowledged quests leave the server's lists, while their cards go as they burst or are put away.
    protected override bool IsListed(Status status) => status is Status.Verified or Status.Rejected;

    protected override RoutineConductor.Routine? GetQuestInstances(bool showLoadingIndicator) => RoutineConductor.Run(
        QuestInstanceNetworkWorker.GetRedeemableQuests(Authentication.LoggedInChildId, CreateRoutineContainers, CouldNotLoad),
        showLoadingIndicator);

    protected override void OnRejectionAccepted(QuestContainer card)
    {
        base.OnRejectionAccepted(card);
        if (questContainers.HasItems())
            return;
        questCollectAllButtonArea.SetActive(false);
        questCollectScreen.SetActive(false);
        noQuestsDisplayObject.SetActive(true);
    }

    protected override void Dismiss()
    {
        // A quest redeemed or acknowledged here makes the quest board's list out of date, so the
        // board loads again; otherwise a refresh will do. This relies on the statuses being
        // updated on the very instances held in the list.
        var hasChangedQuests =
            questInstancesToCollect.Exists(quest => quest.QuestStatus is Status.Redeemed or Status.RejectedViewed);
        StopCollecting();
        PutAwayBank();
        base.Dismiss();
        questCollectScreen.SetActive(false);
        noQuestsDisplayObject.SetActive(true);
        // With the quest board closed, or no child logged in, there is nothing behind this menu to
        // bring up to date.
        if (UIManager.Instance?.QuestBoardMenu is not { IsOpen: true } board || Authentication.LoggedInChild is null)
            return;
        NavigationCanvas.Instance?.canvasMask.SetMask(true);
        if (hasChangedQuests)
            board.LoadQuests();
        else
            board.RefreshMenu();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopCollecting();
    }

    /// <summary>
    /// Redeemed counts as paying, so a card still bursts if its quest was marked as collected
    /// before the animation reaches it.
    /// </summary>
    static bool Pays(QuestInstance quest) => quest.QuestStatus is not (Status.Rejected or Status.RejectedViewed);

    void StopCollecting()
    {
        // Both flags are lowered here directly, so that closing does not depend on a stopped
        // routine reaching its finally block.
        RoutineConductor.Stop(collectAllCoroutine);
        RoutineConductor.Stop(questCollectAnimationCoroutine);
        CollectAllAnimationPlaying = CollectSingleAnimationPlaying = false;
    }
}
