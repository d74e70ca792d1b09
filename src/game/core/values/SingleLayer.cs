namespace Nuva.Utils;

/// <summary>One of the layers 1 to 31; any other number gives layer 1.</summary>
public readonly struct SingleLayer(int newLayerIndex)
{
    readonly int layerIndex = newLayerIndex is >= 1 and <= 31 ? newLayerIndex : 1;

    public int LayerIndex => layerIndex;

    /// <summary>Selects exactly this layer.</summary>
    public int Mask => 1 << layerIndex;
}
