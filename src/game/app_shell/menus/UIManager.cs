namespace Nuva;

/// <summary>Knows which menus are open, and owns the shared dialog and the loading displays.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    protected override bool IsPersistent => true;

    protected override void OnSceneLoaded(Scene scene) => RoutineConductor.Run(ShowLoadingScreen());
}
