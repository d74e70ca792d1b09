namespace Nuva.Engine.UI;

/// <summary>Turns layers into one draw list, and leaves the list alone for as long as they do not change.</summary>
sealed class LayerPainter(bool isScreen)
{
    readonly DrawList list = new();
    readonly List<(CanvasLayer Layer, int Version)> painted = [];
    int atlasGeneration;

    public DrawList List => list;

    /// <summary>The front-most graphic that hides the whole screen, if there is one.</summary>
    public static (int Layer, int Placement)? FindCover(List<CanvasLayer> layers)
    {
        var screen = new Rect(default, Screen.Size);
        for (var layer = layers.Count - 1; layer >= 0; layer--)
        {
            var placements = layers[layer].Placements;
            for (var i = placements.Length - 1; i >= 0; i--)
            {
                if (placements[i].Covers(screen))
                    return (layer, i);
            }
        }
        return null;
    }

    public DrawList Paint(List<CanvasLayer> layers)
    {
        if (IsCurrent(layers))
            return list;
        list.Clear();
        var (firstLayer, firstPlacement) = (isScreen ? FindCover(layers) : null) ?? default;
        for (var i = firstLayer; i < layers.Count; i++)
        {
            foreach (ref readonly var placement in layers[i].Placements[(i == firstLayer ? firstPlacement : 0)..])
            {
                if (placement.IsVisible)
                    placement.Graphic.Paint(list, placement);
            }
        }

        atlasGeneration = Atlas.Shared.Generation;
        painted.Clear();
        foreach (var layer in layers)
            painted.Add((layer, layer.Version));
        return list;
    }

    bool IsCurrent(List<CanvasLayer> layers)
    {
        var isCurrent = atlasGeneration == Atlas.Shared.Generation && painted.Count == layers.Count;
        for (var i = 0; isCurrent && i < layers.Count; i++)
            isCurrent = painted[i] == (layers[i], layers[i].Version);
        return isCurrent;
    }
}
