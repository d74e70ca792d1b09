namespace Nuva;

// What a card can ask of its menu. A failure shows the shared dialog and leaves the card as it was.
public abstract partial class QuestMenu
{
    RoutineConductor.Routine? questCompleteInstanceCoroutine, questRejectionInstanceCoroutine, collectQuestInstanceCoroutine;
    AudioMixSource? completeQuestAudioMixSource;

    /// <summary>A quest that needs no review is collected at once instead.</summary>
    public void CompleteQuestInstance(
        QuestInstance questInstance, DateTime dateCompleted, string? completionNotes, Texture? completionImage,
        QuestContainer questContainer, Action? succeeded = null)
    {
        AnalyticStore.Track("complete_quest", ("requires_review", questInstance.Series.RequiresReview));
        if (!questInstance.Series.RequiresReview)
        {
            CollectQuestInstanceRewards(questInstance, dateCompleted, questContainer, succeeded);
            return;
        }

        questCompleteInstanceCoroutine = Send(questContainer, QuestInstanceNetworkWorker.CompleteQuestInstance(
            questInstance, dateCompleted, completionNotes, completionImage, () =>
            {
                questInstance.QuestStatus = QuestInstance.Status.Case.Completed;
                questInstance.CompletionDate = dateCompleted;
                succeeded?.Invoke();
                Celebrate(questInstance, questContainer);
            }, NuvaDebug.DisplayLogAction));
    }

    public void CollectQuestInstanceRewards(
        QuestInstance questInstance, DateTime dateCompleted, QuestContainer questContainer, Action? succeeded = null)
    {
        RememberLevel();
        AnalyticStore.Track("redeem_quest");
        collectQuestInstanceCoroutine = Send(questContainer, QuestInstanceNetworkWorker.CollectQuestInstanceRewards(
            questInstance, dateCompleted, () =>
            {
                succeeded?.Invoke();
                Celebrate(questInstance, questContainer);
            }, NuvaDebug.DisplayLogAction));
    }

    public void AcceptQuestInstanceRejection(QuestInstance questInstance, QuestContainer questContainer)
    {
        var request = QuestInstanceNetworkWorker.AcceptQuestInstanceRejection(questInstance, () =>
        {
            if (IsDestroyed || !questContainer.Exists())
                return;
            PostQuestCollectRefresh();
            questContainer.Owner.Destroy();
            HandleQuestsDisplay();
            OnRejectionAccepted(questContainer);
        }, NuvaDebug.DisplayLogAction);
        questRejectionInstanceCoroutine = Send(questContainer, request);
    }

    protected virtual void OnRejectionAccepted(QuestContainer card) => questContainers.Remove(card);

    protected void RememberLevel() => QuestPreviousLevel = Authentication.PlayingChild.PlayerStats?.TotalLevel.Level ?? 0;

    static RoutineConductor.Routine? Send(QuestContainer card, IEnumerator<Wait> request)
    {
        return RoutineConductor.Run(HoldingCard(), showLoadingIndicator: true);

        IEnumerator<Wait> HoldingCard()
        {
            card.Pressed = true;
            try
            {
                yield return Wait.For(request);
            }
            finally
            {
                card.Pressed = false;
            }
        }
    }

    void Celebrate(QuestInstance quest, QuestContainer card)
    {
        if (IsDestroyed)
            return;
        Device.Haptics.Play(Haptic.Success);
        completeQuestAudioMixSource?.StopMix();
        completeQuestAudioMixSource = completeQuestAudioMix.InitAudioMix(1);
        completeQuestAudioMixSource.PlayMix();
        MissionsManager.Instance?.CheckCompleteMission(Mission.MissionRequirement.CompleteQuest, 1);
        if (card.Exists())
        {
            card.ConfigureContainerWithInstance(quest, this);
            card.PerformCompleteQuestAnimation();
        }
        else if (IsOpen)
        {
            // The board was reloaded behind the timer or the completion menu, and its new card knows nothing of this.
            LoadQuests();
        }
    }
}
