using Section = Nuva.QuestRoutineContainer.Section;

namespace Nuva;

/// <summary>What the quest board and the collect board share: a list of sections of cards, loaded anew at each opening.</summary>
public abstract partial class QuestMenu : Menu
{
    /// <summary>Every enabled quest menu hears the counters, whichever asked for them.</summary>
    public static Action<QuestStats>? questStatsEvent;

    public required UiScrollView scrollRect;
    public required SceneObject scrollRectContent, noQuestsDisplayObject;

    /// <summary>Above the list: for cards and coins in flight.</summary>
    public required SceneObject animationsParent;

    public required UiParticles puffs;
    public ComponentReference<QuestRoutineContainer> questRoutineContainerRef = QuestListTemplate.Section;
    public AudioMix completeQuestAudioMix = new(RewardSounds.QuestComplete);

    protected readonly List<RoutineSectionData> routineSectionsHolder = [];
    protected readonly List<Component> containerComponents = [];
    protected readonly List<QuestContainer> questContainers = [];

    RoutineConductor.Routine? loadQuestsCoroutine, questStatsCoroutine;
    int clearings;

    /// <summary>The selected calendar day; none on the collect board.</summary>
    public QuestDateContainerBehaviour? QuestDateActive { get; set; }

    /// <summary>The child's overall level before the last collect.</summary>
    public int QuestPreviousLevel { get; protected set; }

    /// <summary>Where the list is put after a reload; 1 is the top.</summary>
    public float LastScrollRectPos { get; set; } = 1;

    public IReadOnlyList<QuestContainer> Cards => questContainers;

    protected bool IsLoadingQuests => loadQuestsCoroutine is { IsRunning: true };

    public virtual void LoadQuests()
    {
        ClearList();
        noQuestsDisplayObject.SetActive(false);
        loadQuestsCoroutine = GetQuestInstances();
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
        base.OnClose();
        ClearList();
        GameManager.DestroyChildObjects(animationsParent);
        NavigationCanvas.Instance?.canvasMask.SetMask(!SceneConductor.CanDisplayNavigation());
    }

    protected abstract RoutineConductor.Routine? GetQuestInstances();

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
    }

    protected override void OnDisabled()
    {
        questStatsEvent -= HandleQuestsDisplaySuccess;
        Scenes.Loaded -= LeaveWithScene;
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(loadQuestsCoroutine);
        RoutineConductor.Stop(questStatsCoroutine);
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
