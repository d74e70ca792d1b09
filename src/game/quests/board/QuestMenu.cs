using static Nuva.BreadcrumbsConductor;
using Section = Nuva.QuestRoutineContainer.Section;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva;

/// <summary>What the quest board and the collect board share: a list of sections of cards, loaded anew at each opening.</summary>
public abstract partial class QuestMenu : Menu
{
    /// <summary>Every enabled quest menu hears the counters, whichever asked for them.</summary>
    public static Action<QuestStats>? questStatsEvent;

    public required UiScrollView scrollRect;
    public required SceneObject scrollRectContent, noQuestsDisplayObject;

    /// <summary>In the list's place when it could not be had: why, until it is asked for again.</summary>
    public required Unanswered unanswered;

    /// <summary>Above the list: for cards and coins in flight.</summary>
    public required SceneObject animationsParent;

    public required UiParticles puffs;
    public ComponentReference<QuestRoutineContainer> questRoutineContainerRef = QuestListTemplate.Section;
    public AudioMix completeQuestAudioMix = new(RewardSounds.QuestComplete);

    protected readonly List<RoutineSectionData> routineSectionsHolder = [];
    protected readonly List<Component> containerComponents = [];
    protected readonly List<QuestContainer> questContainers = [];

    RoutineConductor.Routine? loadQuestsCoroutine, questStatsCoroutine, followCheck;
    int clearings;
    bool followAgain;

    /// <summary>The selected calendar day; none on the collect board.</summary>
    public QuestDateContainerBehaviour? QuestDateActive { get; set; }

    /// <summary>The child's overall level before the last collect.</summary>
    public int QuestPreviousLevel { get; protected set; }

    /// <summary>Where the list is put after a reload; 1 is the top.</summary>
    public float LastScrollRectPos { get; set; } = 1;

    public IReadOnlyList<QuestContainer> Cards => questContainers;

    protected bool IsLoadingQuests => loadQuestsCoroutine is { IsRunning: true };

    /// <param name="quietly">With no loading display, which would take a press meant for the list.</param>
    public virtual void LoadQuests(bool quietly = false)
    {
        ClearList();
        noQuestsDisplayObject.SetActive(false);
        unanswered.Hide();
        loadQuestsCoroutine = GetQuestInstances(showLoadingIndicator: !quietly);
    }

    /// <summary>
    /// The list could not be loaded. The dialog says so, and so does the list's place once it has gone; where the server did
    /// not answer, the list loads again by itself when it does.
    /// </summary>
    protected void CouldNotLoad(string error)
    {
        NuvaDebug.DisplayLogAction?.Invoke(error);
        if (IsDestroyed || !IsOpen)
            return;
        noQuestsDisplayObject.SetActive(false);
        unanswered.Show(error, () => LoadQuests(quietly: true));
    }

    public void TryAddRoutineSection(Section section, List<QuestInstance>? quests, List<VevodWish>? wishes = null)
    {
        if (quests.HasItems() || wishes.HasItems())
            routineSectionsHolder.Add(new(section, quests, wishes));
    }

    public void AddQuestContainer(QuestContainer card)
    {
        if (!questContainers.Contains(card))
            questContainers.Add(card);
    }

    public void RefreshMenu()
    {
        if (IsDestroyed)
            return;
        scrollRectContent.Rect.RebuildLayout();
        scrollRect.StopMovement();
        scrollRect.VerticalPosition = LastScrollRectPos;
        HandleQuestsDisplay();
    }

    public void PostQuestCollectRefresh() => LastScrollRectPos = scrollRect.VerticalPosition;

    public void ResetScrollPosition() => LastScrollRectPos = 1;

    /// <summary>Asks for the counters, which come back through <see cref="questStatsEvent"/>.</summary>
    public void HandleQuestsDisplay() =>
        questStatsCoroutine = RoutineConductor.Run(QuestInstanceNetworkWorker.GetQuestInstanceStats(
            Authentication.LoggedInChild, stats => questStatsEvent?.Invoke(stats), NuvaDebug.DisplayLogAction));

    public override void OnOpen()
    {
        LoadQuests();
        base.OnOpen();
        NavigationCanvas.Instance?.canvasMask.SetMask(true);
    }

    /// <summary>Closes, whatever would otherwise keep it open.</summary>
    protected virtual void Dismiss()
    {
        RoutineConductor.Stop(followCheck);
        base.OnClose();
        ClearList();
        GameManager.DestroyChildObjects(animationsParent);
        NavigationCanvas.Instance?.canvasMask.SetMask(!SceneConductor.CanDisplayNavigation());
    }

    protected abstract RoutineConductor.Routine? GetQuestInstances(bool showLoadingIndicator);

    /// <summary>The same list as <see cref="GetQuestInstances"/> makes the cards of, with no dialog and no loading display.</summary>
    protected abstract IEnumerator<Wait> AskAgain(Action<List<QuestInstance>> answered, Action<string> failed);

    /// <summary>While the child is in the middle of something on the list, it is not loaded anew under their finger.</summary>
    protected virtual bool IsBusy => questContainers.Exists(card => card.Pressed);

    /// <summary>Whether a quest in this state is among those that <see cref="AskAgain"/> answers with.</summary>
    protected virtual bool IsListed(Status status) => true;

    protected virtual void HandleQuestsDisplaySuccess(QuestStats stats)
    {
    }

    /// <summary>Makes the sections that have been added, on a later frame.</summary>
    protected void InstantiateSections()
    {
        var (madeFor, count) = (clearings, routineSectionsHolder.Count);
        AddressablesManager.InstantiateAssetsAsync<QuestRoutineContainer>(count, questRoutineContainerRef, copies =>
        {
            List<QuestRoutineContainer> sections = [.. copies?.OfType<QuestRoutineContainer>() ?? []];
            if (IsDestroyed || madeFor != clearings)
            {
                GameManager.DestroyAndClearList(sections);
                return;
            }
            if (sections.Count != count)
            {
                throw new ArgumentOutOfRangeException(
                    nameof(routineSectionsHolder),
                    $"Section holder references ({sections.Count}) and actual routines ({count}) counts do not match");
            }

            foreach (var (container, data) in sections.Zip(routineSectionsHolder))
                container.Configure(data.Section, data.QuestInstances, this, data.WishInstances);
            containerComponents.AddRange(sections);
            RefreshMenu();
        }, scrollRectContent);
    }

    protected override void OnEnabled()
    {
        questStatsEvent += HandleQuestsDisplaySuccess;
        Scenes.Loaded += LeaveWithScene;
        base.OnEnabled();
        // Only news that comes after: the list that opening loads is already the server's.
        SubscribeToChanges(BreadcrumbKey.QuestBoard, FollowServer, callNow: false);
    }

    protected override void OnDisabled()
    {
        UnsubscribeChanges(BreadcrumbKey.QuestBoard, FollowServer);
        RoutineConductor.Stop(followCheck);
        questStatsEvent -= HandleQuestsDisplaySuccess;
        Scenes.Loaded -= LeaveWithScene;
        base.OnDisabled();
    }

    /// <summary>
    /// The quest badge is reloaded whenever the server says that the child's quests have changed (a parent has approved or
    /// rejected one, or set another). An open list then asks again, and loads anew where what it shows is no longer so: a
    /// card that waits for review once it is answered, a quest approved meanwhile on the collect board. News that comes while
    /// the child is in the middle of something waits for it to end, and news that comes while the list asks is asked after
    /// again. A failure leaves the list as it is, to be told at the next load.
    /// </summary>
    void FollowServer()
    {
        followAgain = true;
        if (IsOpen && followCheck is not { IsRunning: true })
            followCheck = RoutineConductor.Run(Follow());
    }

    IEnumerator<Wait> Follow()
    {
        while (followAgain)
        {
            followAgain = false;
            yield return Wait.While(() => IsOpen && (IsBusy || IsLoadingQuests));
            List<QuestInstance>? now = null;
            yield return Wait.For(AskAgain(quests => now = quests, _ => { }));
            if (IsDestroyed || !IsOpen || now is null)
                yield break;
            if (IsBusy || IsLoadingQuests)
            {
                followAgain = true;
                continue;
            }
            if (!Differs(now))
                continue;
            PostQuestCollectRefresh();
            LoadQuests(quietly: true);
        }
    }

    /// <summary>Whether the server's list and the one shown, as the child's own moves have changed it since, disagree.</summary>
    bool Differs(List<QuestInstance> now)
    {
        Dictionary<int, Status> shown = [];
        foreach (var quest in routineSectionsHolder.SelectMany(section => section.QuestInstances ?? []))
            shown[quest.RemoteId] = quest.QuestStatus;
        var listed = now.Select(quest => quest.RemoteId).ToHashSet();
        return now.Exists(quest => !shown.TryGetValue(quest.RemoteId, out var status) || status != quest.QuestStatus)
            || shown.Any(quest => IsListed(quest.Value) && !listed.Contains(quest.Key));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(loadQuestsCoroutine);
        RoutineConductor.Stop(questStatsCoroutine);
        RoutineConductor.Stop(followCheck);
        RoutineConductor.Stop(questCompleteInstanceCoroutine);
        RoutineConductor.Stop(questRejectionInstanceCoroutine);
        RoutineConductor.Stop(collectQuestInstanceCoroutine);
    }

    // A new main scene takes the cards with it and forgets the open menus, as when the game wakes up on a new day.
    void LeaveWithScene(Scene scene)
    {
        if (!SceneConductor.IsStackedScene(scene.Name))
            Dismiss();
    }

    void ClearList()
    {
        clearings++;
        RoutineConductor.Stop(loadQuestsCoroutine);
        GameManager.DestroyAndClearList(containerComponents);
        routineSectionsHolder.Clear();
        questContainers.Clear();
    }

    protected sealed record RoutineSectionData(Section Section, List<QuestInstance>? QuestInstances,
        List<VevodWish>? WishInstances);
}
