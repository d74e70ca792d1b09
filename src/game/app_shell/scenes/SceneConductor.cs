namespace Nuva;

/// <summary>
/// Keeps one main scene loaded, with at most one stacked scene on top. Changes run one at a time, in the order asked, so
/// that none (a logout, say) is lost behind another.
/// </summary>
public static partial class SceneConductor
{
    const string LOAD_FAILED = "We couldn't get there just now. Please try again.";

    static readonly Queue<Action> waitingChanges = new();
    static bool unloadPreviousScene;
    static Scene? previouslyLoadedScene;
    static Scene? previouslyStackedScene;

    /// <summary>Raised with true as each main-scene switch begins.</summary>
    public static event Action<bool>? LoadSceneActions;

    /// <summary>Raised with true as a reload begins, and with false once all that it set loading has loaded.</summary>
    public static event Action<bool>? ReloadSceneActions;

    /// <summary>Whether a change of scenes is under way. It is so from launch until the first main scene stands.</summary>
    public static bool IsLoading { get; private set; } = true;

    public static bool IsStackedSceneActive { get; private set; }
    public static bool IsStackedSceneReloading { get; private set; }

    /// <summary>Switches the main scene. <paramref name="sceneInstance"/> is given at launch alone: the persistent scene.</summary>
    public static void LoadSceneAsync(string sceneName, Scene? sceneInstance = null, Action? sceneLoadAction = null)
    {
        var hold = RoutineConductor.HoldLoading();
        if (sceneInstance is null)
            Enqueue(Switch);
        else
            Switch();

        void Switch()
        {
            Log.GuardEach(LoadSceneActions, true);
            if (sceneInstance is not null)
                Scenes.Unload(Scenes.All.FirstOrDefault(scene => scene.Name == SceneNames.BootUp), Load);
            else if (unloadPreviousScene)
                UnloadMainScene(Load);
            else
                Load();
        }

        void Load() => LoadNextScene(sceneName, sceneLoadAction, hold.Dispose);
    }

    /// <summary>Loads a scene on top of the main one, unless one lies there already.</summary>
    public static void LoadStackedSceneAsync(string sceneName, Action? loadAction = null)
    {
        var hold = RoutineConductor.HoldLoading();
        Enqueue(() =>
        {
            if (IsStackedSceneActive)
                Finish(hold.Dispose);
            else
                LoadStackedScene(sceneName, loadAction, hold.Dispose);
        });
    }

    public static void UnloadStackedSceneAsync()
    {
        IsStackedSceneActive = false;
        Enqueue(() =>
        {
            // A load that was ahead in the queue has raised it again.
            IsStackedSceneActive = false;
            Scenes.Unload(previouslyStackedScene, () => Finish(null));
        });
    }

    public static void ReloadScene() => Enqueue(() =>
    {
        Log.GuardEach(ReloadSceneActions, true);
        var sceneName = ActiveSceneName;
        Scenes.Unload(previouslyLoadedScene, () => LoadNextScene(sceneName, null, EndReload));
    });

    public static void ReloadStackedScene()
    {
        IsStackedSceneReloading = true;
        Enqueue(() =>
        {
            Log.GuardEach(ReloadSceneActions, true);
            if (previouslyStackedScene is { IsLoaded: true } scene)
                Scenes.Unload(scene, () => LoadStackedScene(scene.Name, null, EndStackedReload));
            else
                Finish(EndStackedReload);
        });
    }

    static void UnloadMainScene(Action unloaded)
    {
        AddressablesLibrary.Instance?.UnloadAddressables(null);
        Scenes.Unload(previouslyLoadedScene, () =>
        {
            unloadPreviousScene = false;
            // The old scene is collected while the next one loads: waiting a frame for it would only add to the switch.
            Assets.Sweep();
            unloaded();
        });
    }

    static void LoadNextScene(string sceneName, Action? sceneLoadAction, Action ended) => Load(sceneName, scene =>
    {
        unloadPreviousScene = scene is not null;
        if (scene is not null)
        {
            previouslyLoadedScene = scene;
            // The art of the places a child goes next is modelled meanwhile on spare cores, so that a first visit is quick.
            if (sceneName != SceneNames.Login)
                AddressablesLibrary.Instance?.PrepareScenesAhead();
            Log.Guard(sceneLoadAction);
        }
        else if (sceneName == SceneNames.Login)
        {
            RoutineConductor.RunAfterWait(() => UIManager.Instance?.ShowLoadingScreen(false));
            ReportFailure();
        }
        else
        {
            LoadSceneAsync(SceneNames.Login, sceneLoadAction: ReportFailure);
        }
        Finish(ended);
    });

    static void LoadStackedScene(string sceneName, Action? loadAction, Action ended) => Load(sceneName, scene =>
    {
        (previouslyStackedScene, IsStackedSceneActive) = (scene, scene is not null);
        Log.Guard(scene is null ? ReportFailure : loadAction);
        Finish(ended);
    });

    static void Load(string sceneName, Action<Scene?> completed) =>
        Scenes.Load(AddressablesLibrary.Instance?.GetSceneReference(sceneName), completed);

    static void ReportFailure() => NuvaDebug.DisplayLogAction?.Invoke(LOAD_FAILED);

    static void EndReload() => RoutineConductor.RunAfterWait(() =>
    {
        // The scene's started hooks may have begun more loading, during which the indicator cannot be hidden.
        if (RoutineConductor.IsBusyLoading)
            EndReload();
        else
            Log.GuardEach(ReloadSceneActions, false);
    });

    static void EndStackedReload()
    {
        IsStackedSceneReloading = false;
        EndReload();
    }

    static void Enqueue(Action change)
    {
        waitingChanges.Enqueue(change);
        if (!IsLoading)
            Finish(null);
    }

    static void Finish(Action? ended)
    {
        ended?.Invoke();
        IsLoading = waitingChanges.TryDequeue(out var next);
        next?.Invoke();
    }
}
