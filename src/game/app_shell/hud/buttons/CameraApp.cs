namespace Nuva;

/// <summary>Leads to the Vevod camera, and there takes the photo.</summary>
public sealed class CameraApp : NavApp
{
    public required Sprite cameraAR, cameraFlash;

    RoutineConductor.Routine? arCheckRoutine;

    public CameraApp() => buttonType = ButtonType.Camera;

    public bool CanUseAR { get; private set; } = true;

    public void UpdateSprite(string sceneName) => icon?.Sprite = sceneName == SceneNames.VevodCamera ? cameraFlash : cameraAR;

    protected override void ClickAction() => NavAppMethods.UseCamera();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Device.Ar.State == ArState.None)
            arCheckRoutine = RoutineConductor.Run(Device.Ar.CheckAvailability());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Device.Ar.StateChanged += ApplyState;
        ApplyState(Device.Ar.State);
        // The HUD switches this on while a scene is still arriving, before it counts as the active one.
        RoutineConductor.RunOnConditional(() => true, () => UpdateSprite(SceneConductor.ActiveSceneName));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Device.Ar.StateChanged -= ApplyState;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(arCheckRoutine);
    }

    protected override void OnSceneLoaded(Scene scene) => UpdateSprite(scene.Name);

    protected override void OnSceneUnloaded(Scene scene) => UpdateSprite(SceneConductor.ActiveSceneName);

    void ApplyState(ArState state) => Owner.CheckSetActive(CanUseAR = state > ArState.Unsupported);
}
