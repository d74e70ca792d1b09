namespace Nuva.Engine;

/// <summary>The layers that the engine names, of 32. A mask has one bit a layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Walkable = 6;
    public const int Solid = 7;

    public const int Everything = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
