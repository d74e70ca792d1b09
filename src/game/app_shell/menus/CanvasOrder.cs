namespace Nuva;

/// <summary>The screen canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int BehindHud = 0;

    /// <summary>Behind every control, so that it can never cover the way to switch it off.</summary>
    public const int DeveloperLog = 5;

    public const int Hud = 10;

    /// <summary>A main scene's own menus.</summary>
    public const int Scene = 20;

    public const int StackedScene = 30;

    /// <summary>The persistent menus, those made on demand, the shared dialog and the loading displays.</summary>
    public const int Menus = 40;

    public const int Overlay = 50;
}
