namespace Nuva;

/// <summary>A thing in the care room or the plaza that opens a feature when tapped.</summary>
public partial class SelectableObject : PointerGuide3D
{
    /// <summary>Has every selectable object decide again whether its floating label shows.</summary>
    public static Action? TryShowCanvasAction;
}
