namespace Nuva;

/// <summary>Knows which menus are open, and owns the shared dialog and the loading displays.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    const float DELAY_TIMER_DEFAULT = 0.15f;

    public required UiCanvas canvas;
    public required SceneObject menuContentParent;

    RoutineConductor.Routine? loadScreenRoutine, menuDelayRoutine;

    /// <summary>True from the opening of a menu until shortly after the last one closes. The world ignores taps meanwhile.</summary>
    public static bool IsMenuDelayActive { get; set; }

    /// <summary>True while a menu's template is being instantiated.</summary>
    public static bool OpeningMenuRef { get; private set; }

    /// <summary>In the order they opened, the front-most last.</summary>
    public List<Menu> MenusOpen
    {
        get;
        set
        {
            field = value;
            Restack();
        }
    } = [];
    public bool HasOpenMenu => MenusOpen.HasItems();

    /// <summary>A dialog, a cutscene or a stacked scene lies over the world, or a menu is on its way.</summary>
    public bool CoversWorld => OpeningMenuRef || SceneConductor.IsStackedSceneActive || MenusOpen.Exists(menu => menu.CoversWorld);
    public UiCanvas Canvas => canvas;

    protected override bool IsPersistent => true;

    public static bool IsPointerOverUIObject() => UserInputManager.Instance is { } input && UiInput.IsOverUi(input.PointerPosition);

    /// <summary>
    /// Whether the press now heard belongs to the interface, and so is not a tap on the world: it began there, or the pointer
    /// is over it now. A press begun on a button stays the button's when the button goes from under it before the release.
    /// </summary>
    public static bool IsPressOnInterface() => Input.IsPressOnInterface || IsPointerOverUIObject();

    /// <summary>Makes a new instance that fills the screen. The callback configures and opens it; it is skipped if that failed.</summary>
    public void OpenMenu<T>(AssetReferenceMenu<T> menuRef, Action<T> callback, bool showLoadingIndicator = false) where T : CanvasAdjustedMenu
    {
        if (showLoadingIndicator)
            ShowLoadingIndicator(true);
        OpeningMenuRef = true;
        SelectableObject.TryShowCanvasAction?.Invoke();

        menuRef.InstantiateAsync(menuContentParent, menu =>
        {
            if (menu is not null)
            {
                menu.Owner.Stretch();
                Log.Guard(callback, menu);
            }
            OpeningMenuRef = false;
            // If the callback has begun loading, a plain request to hide would be ignored and the indicator would stay.
            if (loadingIndicator.ActiveSelf)
                RoutineConductor.Run(ShowLoadingIndicator());
            if (!HasOpenMenu)
                SelectableObject.TryShowCanvasAction?.Invoke();
        });
    }

    /// <summary>Closes the first open menu of that type.</summary>
    public void CloseMenu<T>() where T : Menu => MenusOpen.OfType<T>().FirstOrDefault()?.OnClose();

    public void CloseAllOpenMenus()
    {
        if (!HasOpenMenu)
            return;
        foreach (var menu in MenusOpen.ToArray())
            menu.OnClose();
        MenusOpen = [];
    }

    public void AddOpenMenu(Menu menu)
    {
        if (!MenusOpen.Contains(menu))
            MenusOpen.Add(menu);
        Restack();
        MaskGestures(true);
    }

    public void RemoveOpenMenu(Menu? menu)
    {
        if (menu is not null)
            MenusOpen.Remove(menu);
        Restack();
        if (HasOpenMenu)
            return;
        RoutineConductor.Stop(menuDelayRoutine);
        menuDelayRoutine = RoutineConductor.Run(RunMenuDelay());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Names and signs in the world would otherwise float over whatever lies on top of it.
        UiCanvas.LabelsCovered = () => CoversWorld;
        NuvaDebug.DisplayLogAction += DisplayErrorModal;
        SceneConductor.LoadSceneActions += ShowLoadingScreen;
        SceneConductor.ReloadSceneActions += ShowLoadingIndicator;
    }

    protected override void OnDisabled()
    {
        SceneConductor.ReloadSceneActions -= ShowLoadingIndicator;
        SceneConductor.LoadSceneActions -= ShowLoadingScreen;
        NuvaDebug.DisplayLogAction -= DisplayErrorModal;
        UiCanvas.LabelsCovered = null;
        base.OnDisabled();
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        loadScreenRoutine = RoutineConductor.Run(ShowLoadingScreen());
        if (SceneConductor.IsNotificationsCapableScene(scene.Name))
            BreadcrumbsConductor.ReloadAllBreadcrumbs();
        else if (scene.Name == SceneNames.Login)
            BreadcrumbsConductor.ClearCache();
        // The menus of the scene that went are gone from the list already. One that lives on, such as a dialog that opened
        // while the scene was loading, is still in front of the world, which must go on leaving it alone until it closes.
        MenusOpen = MenusOpen.FindAll(menu => menu.IsOpen);
        IsMenuDelayActive = HasOpenMenu;
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(loadScreenRoutine);
        RoutineConductor.Stop(loadDialogueRoutine);
        RoutineConductor.Stop(menuDelayRoutine);
    }

    static void MaskGestures(bool isMasked) => NavigationCanvas.Instance?.navGestures.canvasMask.SetMask(isMasked);

    IEnumerator<Wait> RunMenuDelay()
    {
        yield return Wait.Seconds(DELAY_TIMER_DEFAULT);
        if (HasOpenMenu)
            yield break;
        if (SceneConductor.IsNotificationsCapableScene())
            BreadcrumbsConductor.TryDisplayModals();
        MaskGestures(false);
        IsMenuDelayActive = false;
        SelectableObject.TryShowCanvasAction?.Invoke();
    }
}
