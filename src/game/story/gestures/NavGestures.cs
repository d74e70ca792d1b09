namespace Nuva;

/// <summary>The HUD's onboarding hands.</summary>
public sealed partial class NavGestures : Component
{
    public required CanvasMask canvasMask;
}
