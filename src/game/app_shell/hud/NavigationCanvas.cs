namespace Nuva;

/// <summary>The HUD.</summary>
public sealed partial class NavigationCanvas : Singleton<NavigationCanvas>
{
    public required CanvasMask canvasMask;
    public required NavGestures navGestures;
    public required SceneObject leftSideRefObject;

    public bool IsCareView { get; set; }
    public StatusInteractions? StatusInteractions { get; init; }

    protected override bool IsPersistent => true;

    /// <summary>Raised when the active Vevod's needs or experience may have changed.</summary>
    public event Action? VevodChanged;

    public void UpdateVevodUI(bool updateCard = false, string? sceneName = null) => VevodChanged?.Invoke();
}
