namespace Nuva;

/// <summary>Owns build mode, and what the backyard's menus share. Its state lasts as long as the scene.</summary>
public sealed partial class BackyardManager : Singleton<BackyardManager>
{
    public const string OpenDescription = nameof(OpenDescription), OpenItemSelect = nameof(OpenItemSelect),
        CloseAll = nameof(CloseAll);

    /// <summary>The menus' animator triggers, by number.</summary>
    public static readonly int openDescription = Animator.Hash(OpenDescription), openItemSelect = Animator.Hash(OpenItemSelect),
        closeAll = Animator.Hash(CloseAll);

    public required BackyardAddressablesLibrary library;
    public required BackyardItemSelectMenu itemSelectMenu;
    public required BackyardDescriptionMenu descriptionMenu;
    public required UiCanvas canvas;
    public required CanvasMask canvasMask;
    public required UiRect contentRect;
    public required Animator animator;
    public required TrellCameraBehaviour backyardCamera;

    bool isBuildMode;

    public static IsometricBuildablePathGrid? Grid => PathGridManager.Grid as IsometricBuildablePathGrid;

    /// <summary>It can be switched on only in the child's own backyard.</summary>
    public static bool IsBuildMode
    {
        get => Instance is { isBuildMode: true };
        set => Instance?.SetBuildMode(value && SceneConductor.IsBuildCapableScene());
    }

    public BackyardAddressablesLibrary Library => library;
    public BackyardItemSelectMenu ItemSelectMenu => itemSelectMenu;
    public BackyardDescriptionMenu DescriptionMenu => descriptionMenu;
    public TrellCameraBehaviour BackyardCamera => backyardCamera;
    public Animator Animator => animator;
    public UiCanvas Canvas => canvas;

    public void ResetAnimationTriggers() => animator.ClearTriggers();

    public void OnCloseCompleteItemSelect() => itemSelectMenu.OnCloseComplete();

    public void OnCloseCompleteDescription() => descriptionMenu.OnCloseComplete();

    internal static void Play(BuildingSoundsPack.AudioKey sound) =>
        AudioManager.Instance?.AudioLibrary.PlayBuildingSoundEffect(sound);

    protected override void OnSceneLoaded(Scene scene)
    {
        if (SceneConductor.IsBuildCapableScene(scene.Name))
            CanvasManager.AddCanvas(contentRect);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UserInputManager.PrimaryPressAction += ClickAction;
        UserInputManager.PrimaryPressPosition += PointAction;
    }

    protected override void OnDisabled()
    {
        UserInputManager.PrimaryPressAction -= ClickAction;
        UserInputManager.PrimaryPressPosition -= PointAction;
        base.OnDisabled();
    }

    void SetBuildMode(bool isOn)
    {
        // Menus that close switch it off whether it was on or not, and the HUD's mask may then be another menu's.
        if (isOn == isBuildMode)
            return;
        isBuildMode = isOn;
        if (isOn)
        {
            FlagManager.AddFlag(BackyardDragToPlaceGesture.FlagID, true, persistent: true);
            NavigationCanvas.Instance?.canvasMask.SetMask(true);
            Grid?.ResetHighlights();
            itemSelectMenu.OnOpen();
            return;
        }
        // A building still in hand goes back where the backend has it, or into the drawer.
        EndDrag();
        Grid?.ResetOrRemoveUnplacedBuilding();
        Grid?.FlushCachedHighlights();
        Grid?.RemoveHighlights();
        NavigationCanvas.Instance?.canvasMask.SetMask(false);
        ResetAnimationTriggers();
    }
}
