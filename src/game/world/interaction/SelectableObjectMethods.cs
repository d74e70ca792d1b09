namespace Nuva;

/// <summary>What tapping a selectable object does, and the camera shot that goes with it.</summary>
public static partial class SelectableObjectMethods
{
    /// <summary>Gives the HUD and the camera back when the feature that an object opened has closed.</summary>
    public static void ResetAnchor() => NavigationCanvas.Instance?.canvasMask.SetMask(false);
}
