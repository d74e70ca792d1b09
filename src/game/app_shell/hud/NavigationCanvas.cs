namespace Nuva;

/// <summary>The HUD.</summary>
public sealed partial class NavigationCanvas : Singleton<NavigationCanvas>
{
    public required CanvasMask canvasMask;
    public required NavGestures navGestures;
    public required SceneObject leftSideRefObject;

    protected override bool IsPersistent => true;
}
