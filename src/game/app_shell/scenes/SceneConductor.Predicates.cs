using static Nuva.SceneNames;

namespace Nuva;

// Where a name is optional, none means the current main scene.
public static partial class SceneConductor
{
    /// <summary>The main scene's name, from the completion of its load: its own created and enabled hooks still see the old one.</summary>
    public static string ActiveSceneName => previouslyLoadedScene?.Name ?? "";

    public static bool IsCurrentScene(string sceneName) => ActiveSceneName == sceneName;

    /// <summary>Whether the main scene's load has completed.</summary>
    public static bool IsActiveSceneLoaded => previouslyLoadedScene is { IsLoaded: true };

    public static bool IsStackedScene(string? sceneName = null) =>
        OrActive(sceneName) is InventoryShop or VezUzadMinigame or FruitFallMinigame or FlyHighMinigame;

    public static bool IsNotificationsCapableScene(string? sceneName = null) => OrActive(sceneName) is CareRoom or SceneNames.Backyard or Plaza;

    /// <summary>
    /// The child is in a hub scene itself, with no minigame, shop or scene on its way over it: where a dialog that the child did
    /// not ask for may open.
    /// </summary>
    public static bool IsFreeForNotices =>
        IsNotificationsCapableScene() && !IsStackedSceneActive && !IsLoading && GameManager.Instance is { CurrentMinigame: null };

    public static bool IsCareCapableScene(string? sceneName = null) => OrActive(sceneName) is CareRoom or VevodCamera;

    public static bool IsBuildCapableScene(string? sceneName = null) =>
        OrActive(sceneName) is SceneNames.Backyard && GameManager.IsLoggedInChildBackyard;

    public static bool IsIsometricScene(string? sceneName = null) => OrActive(sceneName) is SceneNames.Backyard or Plaza;

    public static bool CanDisplayNavigation(string? sceneName = null) =>
        OrActive(sceneName) is CareRoom or VevodCamera or SceneNames.Backyard or Plaza or SceneNames.DebugScene;

    /// <summary>Whether the developer menu may open it.</summary>
    public static bool IsValidScene(string sceneName) =>
        sceneName is VevodCamera or SceneNames.Backyard or Plaza or EggHatchCutscene or SceneNames.DebugScene or DebugAccessories
        || (sceneName is { Length: > 0 } && IsStackedScene(sceneName));

    public static bool IsAuthenticationScene(string sceneName) => sceneName is BootUp or PersistentManagers or Login;

    public static bool IsBackyardOfOtherUser() => IsCurrentScene(SceneNames.Backyard) && !GameManager.IsLoggedInChildBackyard;

    static string OrActive(string? sceneName) => string.IsNullOrEmpty(sceneName) ? ActiveSceneName : sceneName;
}
