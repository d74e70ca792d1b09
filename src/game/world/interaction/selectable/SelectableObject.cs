/*
 * Turns presses on a world object into the feature named by its actionCase, and keeps its outline,
 * floating label and mission gesture in step. While enabled it listens to player input, to mission
 * changes and to the shared TryShowCanvasAction. Input goes through HandleOutlineDisplayFromInput,
 * which tracks the press and calls Use on a valid release. SelectableObjectMethods decides when
 * input is blocked and what each case opens.
 */
namespace Nuva;

/// <summary>A thing in the care room or the plaza that opens a feature when a press has begun and ended on it.</summary>
public sealed class SelectableObject : PointerGuide3D
{
    public enum Case
    {
        FamilyTree, QuestBoard, CustomRewards, Mailman, Pilot, Dovidevuz, Rotating, AdventureKiosk, FlyHigh, FruitFall, Asteroid,
        CommunityEvents,
    }

    public required Case actionCase;
    public required UiCanvas selectableCanvas;
    public required OutlineMaterials materials;

    /// <summary>From the object to where the player's Vevod goes in the plaza, on the ground.</summary>
    public Vector2 interactPosition;

    bool outlineActive, initialTapWithinInteractableBounds;

    /// <summary>Has every selectable object decide again whether its floating label shows.</summary>
    public static Action? TryShowCanvasAction { get; set; }

    /// <summary>
    /// An absent UI manager or navigation canvas does not prevent showing, since each test rejects
    /// only a known state.
    /// </summary>
    public static bool CanShowCanvasDefault =>
        UIManager.Instance is not { HasOpenMenu: true } && !UIManager.OpeningMenuRef
            && NavigationCanvas.Instance is not { IsCareView: true };

    public Vector2 InteractPosition => interactPosition;
    public bool ShowOutline { get => outlineActive; set => HandleSetOutline(value); }

    public void TryShowCanvas()
    {
        selectableCanvas.Owner.SetActive(CanShowCanvasDefault);
        if (missionStep != Configs.MissionStep.GuidedTutorialKey.None)
            CheckActivateGesture();
    }

    /// <summary>
    /// While labels may not show, the gesture is left as it stands.
    /// </summary>
    public override void CheckActivateGesture()
    {
        if (CanShowCanvasDefault)
            base.CheckActivateGesture();
    }

    /// <summary>
    /// Ignored in both directions while input is blocked. ResetInteraction goes straight to
    /// SetOutline, so it can still clear the outline then.
    /// </summary>
    public void HandleSetOutline(bool on)
    {
        if (!SelectableObjectMethods.ShouldBlockByDefault())
            SetOutline(on);
    }

    public void ResetInteraction() => SetOutline(false);

    public void TryPreformAction()
    {
        if (IsDestroyed || SelectableObjectMethods.ShouldBlockAction(actionCase))
            return;

        SelectableObjectMethods.ObjectAction(actionCase);
        NuvaDebug.LogEditor($"{Owner.Name}: Action Performed");
        TryCompleteMissionStep();
        // Records the camera's current field of view as the base, after the action has set its
        // camera flags.
        if (GameManager.MainCamera is { } camera)
            DynCamera.FieldOfViewAnchorBase = camera.FieldOfView;
    }

    public void HandleOutlineDisplayFromInput(PlayerInputData inputData)
    {
        if (!SelectableObjectMethods.ShouldBlockByDefault() && GameManager.MainCamera is { } camera)
        {
            // The first frame counts through StartPrimaryPress and later ones through the
            // remembered flag, so a press begun elsewhere and dragged here never counts.
            var isPressed = (inputData.StartPrimaryPress || initialTapWithinInteractableBounds)
                && WorldPointer.Under<SelectableObject>(camera, inputData.PrimaryInputPosition) == this
                && !UIManager.IsPressOnInterface();
            HandleSetOutline(isPressed);
            if (!inputData.ReleasePrimaryPress)
            {
                // Written only as the press starts, so sliding off and back before release still
                // uses the object.
                if (inputData.StartPrimaryPress)
                    initialTapWithinInteractableBounds = isPressed;
                return;
            }

            if (initialTapWithinInteractableBounds && isPressed)
                Use();
        }

        // Reached on release and whenever input is blocked, so a press interrupted by a block is
        // forgotten and its later release does nothing.
        initialTapWithinInteractableBounds = false;
        ResetInteraction();
    }

    protected override void OnEnabled()
    {
        selectableCanvas.Camera = GameManager.MainCamera;
        base.OnEnabled();
        UserInputManager.InputAction += HandleOutlineDisplayFromInput;
        MissionsManager.activeMissionChangedOrUpdated += TryShowCanvas;
        // The delegate is static and outlives the scene's objects, so OnDisabled must remove this
        // handler.
        TryShowCanvasAction += TryShowCanvas;
    }

    protected override void OnDisabled()
    {
        HandleSetOutline(false);
        MissionsManager.activeMissionChangedOrUpdated -= TryShowCanvas;
        TryShowCanvasAction -= TryShowCanvas;
        UserInputManager.InputAction -= HandleOutlineDisplayFromInput;
        base.OnDisabled();
    }

    void Use()
    {
        // The feature opens at once. Only in the plaza is the Vevod also sent over, and nothing
        // waits for it to arrive.
        TryPreformAction();
        if (SceneConductor.IsCurrentScene(SceneNames.Plaza))
            PlayerBehaviour.Instance?.PlayerVevod?.SetSelectable(this);
    }

    void SetOutline(bool on)
    {
        if (!IsDestroyed && NuvaUtils.CheckSetStruct(ref outlineActive, on))
            materials.UpdateMaterials(on);
    }
}
