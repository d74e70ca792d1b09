/*
 * Input and frames drive this part separately. HandleInput arrives through UserInputManager while
 * the component is enabled, stores the pointer and press state, and either opens the care view or
 * passes the press to the behaviour for SelectedAction. SelectItem, called when something leaves
 * the tray, sets that action and the dragged item, and the reset methods clear both. OnFrame runs
 * the timers and the cursor's motion, and records the pointer position that the next movement is
 * measured from.
 */
using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>
/// Turns touches into care for the active Vevod. A tap on it opens the care view; there a tap pets it, the sponge washes it and
/// food feeds it. Each need rises at once, and falls back if the backend does not agree.
/// </summary>
public sealed partial class StatusInteractions : AsyncBehaviour
{
    public enum UserAction { None, Feed, Care, Clean }

    public enum InputState { None, Start, Moved, Ended }

    const int SPAWN_NUM = 12;
    const string VEVOD_TAG = "Vevod";
    const float FullFrom = 0.995f, DraggedAlpha = 0.3f;

    public required UiImage cursorImage;

    InputState inputState;
    Vector2 inputPosition, lastFrameInputPosition, stripOffsetAtPress;
    UserAction selectedAction;

    /// <summary>Whether something has been pulled out of the tray and is following the pointer.</summary>
    bool careViewObjectDrag;

    DraggableUI? draggableUI;
    RoutineConductor.Routine? imageDownloadRoutine;

    public static Child? CurrentChild => Authentication.LoggedInChild;
    public static Vevod? ActiveVevod => CurrentChild?.ActiveVevod;

    /// <summary>The body in the care room or, once it has been placed, the one before the photo camera.</summary>
    public static VevodGameObject? ActiveVevodGameObject => CareRoomManager.Instance is { } room
        ? room.ActiveVevodGameObject.IfExists()
        : PlaceVevodBehaviour.ARVevod is { Owner.ActiveSelf: true } placed ? placed : null;

    public SceneObject CursorObject => cursorImage.Owner;

    public UiRect CursorTransform => cursorImage.Rect;

    public UserAction SelectedAction
    {
        get => selectedAction;
        // Choosing Clean also zeroes the progress towards the next scrub, so points left from an
        // earlier stroke do not carry over. Feed sets no sprite here, because SelectItem draws the
        // food itself.
        set
        {
            selectedAction = value;
            CursorObject.Tilt(0).Scaled(1);
            if (value == UserAction.Clean)
                (vevodCleanTimerCountdown, cursorImage.Sprite) = (0, cleanSpongeSprite);
            else if (value == UserAction.Care)
                cursorImage.Sprite = loveHeartSprite;
        }
    }

    /// <summary>
    /// Gates both input and the timers in OnFrame, so moods and analytics pause whenever touches
    /// would be ignored.
    /// </summary>
    static bool CanCareForVevod =>
        CurrentChild is not null && !SceneConductor.IsStackedSceneActive && SceneConductor.IsCareCapableScene()
        && !UIManager.IsMenuDelayActive && GameManager.MainCamera is not null;

    static VevodAnimatorTemplate? Animations => ActiveVevodGameObject?.AnimatorBehaviour;

    /// <summary>
    /// Looked up on first use and kept, as it is read on every input.
    /// </summary>
    NavigationCanvas Hud => field ??= Owner.Require<NavigationCanvas>();

    bool IsPointingAtVevod =>
        GameManager.MainCamera is { } camera
            && World3D.CastRay(camera.ScreenToRay(inputPosition))?.Collider.Owner.Tag == VEVOD_TAG;

    public void HandleInput(PlayerInputData input)
    {
        if (!CanCareForVevod)
        {
            // A release must still be handled here, or an item picked up before care became
            // impossible would stay in the hand.
            if (input.ReleasePrimaryPress)
                AbandonDrag();
            return;
        }

        inputPosition = input.PrimaryInputPosition;
        // While the heart shakes the cursor image does not follow the pointer, which leaves its
        // place to the shake.
        if (!showLoveShake)
            CursorObject.Position = inputPosition.WithZ();
        ReadInputState(input);

        if (Hud.IsCareView)
            PerformCare();
        else if (inputState == InputState.Start && !Hud.Mask.IsOn && IsPointingAtVevod && !UIManager.IsPressOnInterface())
            EnterCareView();
    }

    /// <summary>Takes up what has been pulled out of the tray.</summary>
    public void SelectItem(DraggableUI item)
    {
        (draggableUI, careViewObjectDrag, showLoveShake) = (item, true, false);
        // Works through draggableUI, so the new item has to be stored first. It is dimmed to 0.3
        // until ResetDrag restores it.
        SetDragAlpha(DraggedAlpha);
        SelectedAction = item switch
        {
            CareViewSponge => UserAction.Clean,
            CareViewInventoryItem => UserAction.Feed,
            _ => UserAction.None,
        };
        // The pull has scrolled the strip on its way out, which nobody meant.
        inventoryScrollRect.Offset = stripOffsetAtPress;
        if (item is CareViewInventoryItem cell)
            ShowFood(cell, cursorImage);
        CursorObject.Position = inputPosition.WithZ();
        CursorObject.SetActive(true);
        AudioManager.PlayEffect(CareSounds.PickUp);
    }

    /// <summary>
    /// Without a first delay the timer would start at 0 and a mood would show on the first frame
    /// that allows care.
    /// </summary>
    protected override void OnCreated() => RestartMoodTimer();

    protected override void OnEnabled()
    {
        SelectedAction = UserAction.None;
        UserInputManager.InputAction += HandleInput;
    }

    protected override void OnFrame()
    {
        if (CanCareForVevod)
        {
            CountDownAnalytics();
            UpdateVevodCareStatusAnimations();
        }

        if (showLoveShake)
            WobbleHeart();
        if (SelectedAction == UserAction.Clean)
            LeanSponge();
        // Has to come last: LeanSponge needs the old position to find how far the pointer moved.
        lastFrameInputPosition = inputPosition;
    }

    protected override void OnDisabled()
    {
        UserInputManager.InputAction -= HandleInput;
        // Input is unhooked first, so no new drag can begin while the current one is put back and
        // its scrubbing sent.
        AbandonDrag();
        FinishMealAtOnce();
        showLoveShake = false;
        CursorObject.CheckSetActive(false);
    }

    /// <summary>
    /// Runs on both losing and regaining focus. The counts are zeroed as they are sent, so the
    /// second call reports only what was added since.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => FireAllDelayedAnalyticEvents();

    protected override void OnDestroyed()
    {
        FireAllDelayedAnalyticEvents();
        foreach (var routine in new[] { petVevodRoutine, cleanVevodRoutine, tryFeedRoutine, feedVevodRoutine, imageDownloadRoutine,
            rectRefreshRoutine, vevodDialogueRoutine, vevodLevelUpRoutine })
            RoutineConductor.Stop(routine);
    }

    static void SpawnBurst(Template? effect)
    {
        // Needs a body with at least one renderer, and centres the burst on the first. Otherwise
        // nothing is spawned.
        if (ActiveVevodGameObject is { VevodRendererList: [var skin, ..] })
            AddressablesManager.InstantiateAssetsAsync<SceneObject>(effect, SPAWN_NUM, null, skin.Bounds.Centre);
    }

    void ReadInputState(PlayerInputData input)
    {
        // A held press reads as Moved even if the pointer is still. With no flag set the last
        // state stays, so Ended lasts until a reset or a new press replaces it.
        inputState = input.StartPrimaryPress ? InputState.Start
            : input.PrimaryPressHeld ? InputState.Moved
            : input.ReleasePrimaryPress ? InputState.Ended
            : inputState;
        if (!Hud.IsCareView)
            return;

        if (input.StartPrimaryPress)
        {
            // Noted at the press because the strip may scroll before SelectItem is called, which
            // puts this offset back.
            stripOffsetAtPress = inventoryScrollRect.Offset;
            Hud.NavGestures.DisableInteraction();
        }
        else if (input.ReleasePrimaryPress && Hud.CareStatus.GestureLocked)
        {
            Hud.CareStatus.CheckRotateStatuses(unlock: true);
        }
    }

    void EnterCareView()
    {
        FlagManager.AddFlag("MENU_CAMERA_TRANSITION_ACTIVE", true);
        FlagManager.AddFlag("family_tree_care_view", true);
        AudioManager.PlayEffect(InterfaceSounds.Open);
        Hud.ToggleCareView(true);
        CreateFoodInventoryMenu();
    }

    void PerformCare()
    {
        // A dragged item whose action is None reaches no branch, since petting needs an empty
        // hand.
        if (SelectedAction == UserAction.Clean)
            PerformCleanBehaviour();
        else if (SelectedAction == UserAction.Feed)
            PerformFeedBehaviour();
        else if (draggableUI is null)
            PerformLoveBehaviour();
    }

    /// <summary>Puts back what is being dragged. Scrubbing done so far still counts.</summary>
    void AbandonDrag()
    {
        // The reset leaves vevodCleanPercentCache alone, so the next call can still send it. After
        // a food drag with nothing earned, that call does nothing.
        ResetDraggableInputValues();
        HandleCleaningMovementEnded();
    }

    void ResetDraggableInputValues()
    {
        (SelectedAction, inputState) = (UserAction.None, InputState.None);
        ResetDrag();
    }

    void ResetDrag()
    {
        if (draggableUI is not null)
        {
            // The alpha must be restored before draggableUI is cleared below, or the item could no
            // longer be reached and would stay dimmed.
            SetDragAlpha(1);
            CursorObject.CheckSetActive(false);
        }

        (inputPosition, careViewObjectDrag, draggableUI) = (Vector2.Zero, false, null);
    }

    /// <summary>
    /// Does nothing when there is no item, when it has been destroyed, or when it is not an
    /// ICareViewItem.
    /// </summary>
    void SetDragAlpha(float alpha) => (draggableUI.IfExists() as ICareViewItem)?.DragAlpha = alpha;
}
