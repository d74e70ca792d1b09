namespace Nuva;

/// <summary>Holds the flyer's pictures and materials for a test scene. No scene has one.</summary>
public sealed class DebugFlyHighAssets : Component
{
    public Sprite[] backgroundsA = [], backgroundsB = [], backgroundsC = [];
    public Material[] materials = [];
}
