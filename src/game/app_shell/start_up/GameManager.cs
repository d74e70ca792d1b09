namespace Nuva;

/// <summary>Hosts every routine, and holds the few values that the whole game shares.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>How far above the player's Vevod the camera looks when it follows.</summary>
    public const float MainCameraYOffset = 0.9f;

    static readonly List<RoutineConductor.Routine?> routinesToManage = [];
    static Child? backyardOfChild;

    public required GameAddressablesLibrary library;
    public required DisplayCameraSettings displayCameraSettings;
    public bool dynamicLighting = true;

    /// <summary>The developer's switch. While it is on, every Vevod takes the three looks below.</summary>
    public bool debugModeActive;
    public Vevod.Specie.Case defaultDozazIpecie = Vevod.Specie.Case.Fox;
    public Vevod.Color.Case defaultVevodColor = Vevod.Color.All[0];
    public Clothing.VevodClothingItem.Case debugSpawnedVevodClothing = Clothing.VevodClothingItem.All[0];

    /// <summary>The day on which the current child logged in.</summary>
    public static DateTime AppLoadDate { get; set; }

    /// <summary>The plaza's rotating shops as last fetched.</summary>
    public static List<Shop.Identifier> PlazaShops { get; set; } = [];

    /// <summary>The shop that has the plaza's changing stall.</summary>
    public static Shop.Identifier? RotatingShop => PlazaShops.Cast<Shop.Identifier?>()
        .FirstOrDefault(shop => shop is Shop.Identifier.SmugglerShop or Shop.Identifier.AlchemistShop);

    /// <summary>The shop that the stacked shop scene opens; none opens the wardrobe.</summary>
    public static Shop.Identifier? InventoryShopIdentifier { get; set; }

    /// <summary>Whose backyard was last visited; until then, the logged-in child.</summary>
    public static Child? BackyardOfChild
    {
        get => backyardOfChild ?? Authentication.LoggedInChild;
        set => backyardOfChild = value;
    }

    public static bool IsLoggedInChildBackyard => BackyardOfChild?.RemoteId == Authentication.LoggedInChild?.RemoteId;

    /// <summary>The camera tagged "MainCamera" as of the last scene load: a stacked scene's own, while there is one.</summary>
    public static Camera? MainCamera
    {
        get => field is { IsAlive: false } ? field = FindMainCamera() : field;
        private set;
    }

    public static bool IsDebugging => Instance is { debugModeActive: true };

    public GameAddressablesLibrary Library => library;
    public DisplayCameraSettings CameraSettings => displayCameraSettings;
    public Minigame? CurrentMinigame { get; set; }

    protected override bool IsPersistent => true;

    public static bool IsPlayerHere(Region.TravelArea.Case? travelArea) => travelArea switch
    {
        Region.TravelArea.Case.GreenBlush => !SceneConductor.IsCurrentScene(SceneNames.Plaza),
        Region.TravelArea.Case.Plaza => SceneConductor.IsCurrentScene(SceneNames.Plaza),
        _ => false,
    };

    /// <summary>Has the routine stopped when the game manager is disabled. Stopping one that has ended does nothing.</summary>
    public static void ManageAppLifecycleRoutine(RoutineConductor.Routine? routine) => routinesToManage.Add(routine);

    protected override void OnAwake() => NotificationNetworkWorker.InitializeNotifications();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Authentication.StartSessionAction += StartSession;
        Authentication.RemoveChildAction += EndSession;
    }

    protected override void OnStarted() => Stage.Current.TargetFrameRate = 60;

    protected override void OnSceneLoaded(Scene scene)
    {
        DisplayCameraConductor.ClearVevodDisplayCameras(true);
        MainCamera = FindMainCamera();
        // The next family to sign in may have no developer menu to switch it off with.
        if (scene.Name == SceneNames.Login && !Authentication.IsDeveloper)
            debugModeActive = false;
    }

    protected override void OnDisabled()
    {
        Authentication.StartSessionAction -= StartSession;
        Authentication.RemoveChildAction -= EndSession;
        routinesToManage.ForEach(RoutineConductor.Stop);
        base.OnDisabled();
    }

    static Camera? FindMainCamera() => Scenes.FindAll<Camera>().FindLast(static camera => camera.Owner.Tag == "MainCamera");
}
