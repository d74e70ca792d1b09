namespace Nuva;

/// <summary>Hosts every routine, and holds the few values that the whole game shares.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>How far above the player's Vevod the camera looks when it follows.</summary>
    public const float MainCameraYOffset = 0.9f;

    static readonly List<RoutineConductor.Routine?> routinesToManage = [];

    public required GameAddressablesLibrary library;
    public bool debugModeActive;
    public bool dynamicLighting = true;

    /// <summary>The day on which the current child logged in.</summary>
    public static DateTime AppLoadDate { get; set; }

    public static bool IsLoggedInChildBackyard => true;

    /// <summary>The camera tagged "MainCamera" as of the last scene load: a stacked scene's own, while there is one.</summary>
    public static Camera? MainCamera
    {
        get => field.Exists() ? field : field = FindMainCamera();
        private set;
    }

    public GameAddressablesLibrary Library => library;

    protected override bool IsPersistent => true;

    /// <summary>Has the routine stopped when the game manager is disabled.</summary>
    public static void ManageAppLifecycleRoutine(RoutineConductor.Routine? routine)
    {
        routinesToManage.RemoveAll(static managed => managed is not { IsRunning: true });
        routinesToManage.Add(routine);
    }

    protected override void OnStarted() => Stage.Current.TargetFrameRate = 60;

    protected override void OnSceneLoaded(Scene scene) => MainCamera = FindMainCamera();

    protected override void OnDisabled()
    {
        routinesToManage.ForEach(RoutineConductor.Stop);
        base.OnDisabled();
    }

    static Camera? FindMainCamera() => Scenes.FindAll<Camera>().FindLast(static camera => camera.Owner.Tag == "MainCamera");
}
