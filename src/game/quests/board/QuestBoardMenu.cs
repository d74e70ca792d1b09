/*
 * Runs the child's quest board from opening to closing. OnOpen prepares the names, parent and
 * calendar before the base menu opens; the day's quests then arrive in CreateRoutineContainers,
 * which sorts them into sections. Closing takes two stages: OnClose asks whether the child may
 * leave, and Dismiss does the actual tidying once QuestBoardClose has no reason to stay. While the
 * board is enabled, it also follows changes of names and of the collect badge.
 */
using static Nuva.BreadcrumbsConductor;
using Section = Nuva.QuestRoutineContainer.Section;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva;

/// <summary>One day's quests, by routine, with a parent who cheers the child on.</summary>
public sealed partial class QuestBoardMenu : QuestMenu
{
    public required QuestCompleteMenu questCompleteMenu;
    public required TakePictureModal takePictureModal;
    public required UiLabel playerIdentifierQuestsText;
    public required SceneObject collectButtonObj;
    public required QuestBoardPages pages;
    public ComponentReference<QuestTimer> questTimerRef = QuestTimerTemplate.Reference;

    /// <summary>
    /// Set from the press until the timer has loaded, so that a second press cannot open another.
    /// It also counts as busy in IsBusy.
    /// </summary>
    bool questTimerIsOpening;

    public QuestCompleteMenu QuestCompleteMenu => questCompleteMenu;
    public TakePictureModal TakePictureModal => takePictureModal;

    /// <summary>
    /// However it is reached (the board in the room, the HUD, a shop that sends the child to earn coins, a link), it is the
    /// board.
    /// </summary>
    public override void OnOpen()
    {
        MissionsManager.TryCompleteGuidedStep(MissionStep.GuidedTutorialKey.OpenQuestBoard);
        ShowNames();
        dialogueBehaviour.Owner.SetActive(false);
        ConfigureParent(isInitialConfiguration: true);
        ResetScrollPosition();
        CreateCalendar();
        pages.ShowQuests();
        base.OnOpen();
        // The calendar stays out of sight while the parent speaks; putting the dialogue box away
        // brings it back.
        ShowCalendarWidget(false);
    }

    public override void OnClose() => CloseMenuWithLimitCheck();

    /// <summary>Whose quests these are, and who speaks: again whenever a parent renames either.</summary>
    void ShowNames()
    {
        if (Authentication.LoggedInChild is not { } child)
            return;
        playerIdentifierQuestsText.Text = $"{child.FirstName}'s Quests";
        dialogueBehaviour.ShowSpeakerName();
    }

    public void OnCollectButton()
    {
        AnalyticStore.Track("open_collect_board", ("source", "quest_board"));
        UIManager.Instance?.QuestCollectMenu.OnOpen();
    }

    public void OpenPlayerStats()
    {
        if (UIManager.Instance is { } ui)
            ui.OpenMenu(ui.vevodProfileRef, profile => profile.Configure(true));
    }

    public void OpenQuestTimer(string questTitle, TimeSpan timeSpan, QuestContainer container)
    {
        // A press that opens nothing must still let go of its card, or the card would stay
        // pressed.
        if (UIManager.Instance is not { Modal: var modal } || questTimerIsOpening)
        {
            container.Pressed = false;
            return;
        }
        questTimerIsOpening = true;
        // Loading takes time, and the board may be closed or destroyed by the end of it. The card
        // is released either way, but the timer is set up only on an open board; otherwise the
        // modal is closed.
        questTimerRef.InstantiateAsync(modal.DetailsContentParent, timer =>
        {
            questTimerIsOpening = container.Pressed = false;
            if (!IsDestroyed && IsOpen)
                timer?.Configure(questTitle, timeSpan, container);
            else
                modal.OnClose();
        });
    }

    public void CreateRoutineContainers((List<QuestInstance> Quests, List<VevodWish> Wishes) day)
    {
        // The answer can come after the board is gone.
        if (IsDestroyed)
            return;
        // Sorted before grouping, as a lookup keeps the order within each group. A section without
        // quests gives an empty sequence, not an error.
        var sections = day.Quests.Order().ToLookup(SectionOf);
        var wishes = day.Wishes.FindAll(wish => !wish.IsAccepted);
        // Walks the enum by value, so the order of its members is the order in which sections are
        // added, and a new one must lie between Morning and Completed to be included. Wishes go to
        // their own section and are null for the rest.
        for (var section = Section.Morning; section <= Section.Completed; section++)
            TryAddRoutineSection(section, [.. sections[section]], section == Section.Wish ? wishes : null);

        // An empty day asks for no counters, so the collect button keeps what it showed.
        if (routineSectionsHolder.HasItems())
            InstantiateSections();
        else
            noQuestsDisplayObject.SetActive(true);
    }

    /// <summary>
    /// Without an active day, it asks for today. Quests and wishes come back together in
    /// CreateRoutineContainers.
    /// </summary>
    protected override RoutineConductor.Routine? GetQuestInstances(bool showLoadingIndicator) => RoutineConductor.Run(
        QuestInstanceNetworkWorker.GetAssignedQuestInstances(
            Authentication.PlayingChild.RemoteId, QuestDateActive?.Date ?? Clock.LocalNow, CreateRoutineContainers,
            CouldNotLoad),
        showLoadingIndicator);

    protected override void HandleQuestsDisplaySuccess(QuestStats stats)
    {
        if (IsDestroyed)
            return;
        // No cards can also mean that they are still loading or that the request failed, so the
        // empty-day display waits until neither is so.
        noQuestsDisplayObject.SetActive(!IsLoadingQuests && !unanswered.IsShowing && !containerComponents.HasItems());
        collectButtonObj.SetActive(stats.NumApproved > 0 || stats.NumRejected > 0);
    }

    /// <summary>
    /// Closes what was opened on top of the board before the board itself, and gives up the
    /// portrait's camera and the day buttons, which the next OnOpen makes anew. The badges are
    /// reloaded only while a child is logged in.
    /// </summary>
    protected override void Dismiss()
    {
        takePictureModal.OnClose();
        questCompleteMenu.OnClose();
        dialogueBehaviour.Owner.SetActive(false);
        parentAvatarUIBehaviour.DisplayUI.ClearCamera();
        base.Dismiss();
        GameManager.DestroyAndClearList(questDateContainers);
        SelectableObjectMethods.ResetAnchor();
        if (Authentication.LoggedInChild is not null)
            ReloadBreadcrumbs([BreadcrumbKey.QuestBoard, BreadcrumbKey.DovidevuzShop, BreadcrumbKey.CommunityEventMenu], false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SubscribeToChanges(BreadcrumbKey.QuestBoard, OfferCollecting);
        Authentication.NamesChangedAction += ShowNames;
    }

    /// <summary>
    /// Undoes both subscriptions of OnEnabled; otherwise each new showing would add another call.
    /// </summary>
    protected override void OnDisabled()
    {
        Authentication.NamesChangedAction -= ShowNames;
        UnsubscribeChanges(BreadcrumbKey.QuestBoard, OfferCollecting);
        base.OnDisabled();
    }

    /// <summary>
    /// Quests may have changed while the game was in the background.
    /// </summary>
    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            LoadQuests();
    }

    /// <summary>
    /// The first match wins, so status outranks the rest: an approved morning quest goes to
    /// Completed, but one whose status is merely Completed stays in its routine. A wish comes
    /// before its routine, and a quest without a series falls through to Anytime.
    /// </summary>
    static Section SectionOf(QuestInstance quest) => quest switch
    {
        { QuestStatus: not (Status.Open or Status.Retry or Status.Completed) } => Section.Completed,
        { VevodWishVevod: not null } => Section.Wish,
        { Series.QuestRoutine: QuestSeries.Routine.Morning } => Section.Morning,
        { Series.QuestRoutine: QuestSeries.Routine.Afternoon } => Section.Afternoon,
        { Series.QuestRoutine: QuestSeries.Routine.Night } => Section.Night,
        _ => Section.Anytime,
    };

    // A parent often approves while the child is still looking at the board, where the HUD's badge is hidden.
    void OfferCollecting() => collectButtonObj.SetActive(BreadcrumbValue(BreadcrumbKey.QuestBoard));

    // A timer, a completion or a photo on its way holds on to its card.
    protected override bool IsBusy => base.IsBusy || questTimerIsOpening || questCompleteMenu.IsOpen || takePictureModal.IsOpen
        || UIManager.Instance?.Modal.IsOpen == true;

    /// <summary>
    /// Asks for the same child and day as GetQuestInstances, but its answer carries quests without
    /// wishes.
    /// </summary>
    protected override IEnumerator<Wait> AskAgain(Action<List<QuestInstance>> answered, Action<string> failed) =>
        QuestInstanceNetworkWorker.GetAssignedQuests(
            Authentication.PlayingChild.RemoteId, QuestDateActive?.Date ?? Clock.LocalNow, answered, failed);

    void CloseMenuWithLimitCheck()
    {
        if (!IsOpen)
            return;
        // Debug mode skips the limit check. Otherwise the answer arrives in QuestBoardClose, and a
        // check that gets none passes the unanswered text as the reason, so the board stays open.
        if (GameManager.Instance is { debugModeActive: true })
            QuestBoardClose(null);
        else
            GameManager.TryGetExplorationLimits(Authentication.LoggedInChild, QuestBoardClose, true,
                () => QuestBoardClose(Backend.UnansweredText));
    }

    /// <summary>
    /// Null or empty means free to go; any other text is shown to the child and the board stays.
    /// </summary>
    void QuestBoardClose(string? reasonToStay)
    {
        if (IsDestroyed)
            return;
        if (string.IsNullOrEmpty(reasonToStay))
            Dismiss();
        else
            UIManager.Instance?.Modal.Configure(new("Wait", reasonToStay));
    }
}
