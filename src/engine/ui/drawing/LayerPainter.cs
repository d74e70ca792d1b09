namespace Nuva.Engine.UI;

/// <summary>
/// Turns layers into one draw list, and leaves the list alone for as long as they do not change. Without a graphics card the
/// pixels are what costs, so on the screen it leaves out whatever lies behind a large solid area.
/// </summary>
sealed class LayerPainter(bool isScreen)
{
    /// <summary>Which of the layers' graphics a list is made of, about the front-most veil.</summary>
    public enum Part { All, BehindVeil, FromVeil }

    /// <summary>In pixels: leaving out less than this saves less than the extra triangles cost.</summary>
    const float SmallestSaving = 16_000;

    readonly List<(CanvasLayer Layer, int Version)> painted = [];
    readonly List<Placement> shown = [];
    readonly List<(int Index, Rect Area)> solids = [];
    int atlasGeneration;
    Part paintedPart;

    public DrawList List { get; } = new();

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

    /// <summary>The front-most veil (<see cref="UiGraphic.HoldsWorldBehind"/>) shown over the whole screen, if there is one.</summary>
    public static (int Layer, int Placement)? FindVeil(List<CanvasLayer> layers)
    {
        var screen = new Rect(default, Screen.Size);
        for (var layer = layers.Count - 1; layer >= 0; layer--)
        {
            var placements = layers[layer].Placements;
            for (var i = placements.Length - 1; i >= 0; i--)
            {
                if (placements[i].Graphic.HoldsWorldBehind && placements[i].Spans(screen))
                    return (layer, i);
            }
        }
        return null;
    }

    /// <param name="part">Other than all of them, only while a veil spans the screen.</param>
    public DrawList Paint(List<CanvasLayer> layers, Part part = Part.All)
    {
        if (paintedPart == part && IsCurrent(layers))
            return List;
        Gather(layers, part);
        paintedPart = part;
        List.Clear();
        var firstInFront = 0;
        for (var i = 0; i < shown.Count; i++)
        {
            while (firstInFront < solids.Count && solids[firstInFront].Index <= i)
                firstInFront++;
            var placement = shown[i];
            var reach = CanvasWalker.Bounds(placement.Graphic.Mesh.Bounds, placement.Matrix).Inflate(1);
            PaintAround(placement, reach.Intersect(placement.Around.Clip), firstInFront);
        }
        shown.Clear();
        solids.Clear();

        atlasGeneration = Atlas.Shared.Generation;
        painted.Clear();
        foreach (var layer in layers)
            painted.Add((layer, layer.Version));
        return List;
    }

    bool IsCurrent(List<CanvasLayer> layers)
    {
        var isCurrent = atlasGeneration == Atlas.Shared.Generation && painted.Count == layers.Count;
        for (var i = 0; isCurrent && i < layers.Count; i++)
            isCurrent = painted[i] == (layers[i], layers[i].Version);
        return isCurrent;
    }

    void Gather(List<CanvasLayer> layers, Part part)
    {
        var veil = part is Part.All ? default
            : FindVeil(layers) ?? throw new InvalidOperationException("No veil spans the screen.");
        var (firstLayer, firstPlacement) = part is Part.FromVeil ? veil : (isScreen ? FindCover(layers) : null) ?? default;
        var (lastLayer, end) = part is Part.BehindVeil ? veil : (layers.Count - 1, int.MaxValue);
        for (var i = firstLayer; i <= lastLayer; i++)
        {
            var placements = layers[i].Placements;
            var (from, to) = (i == firstLayer ? firstPlacement : 0, i == lastLayer ? Math.Min(end, placements.Length) : placements.Length);
            foreach (ref readonly var placement in placements[from..Math.Max(from, to)])
            {
                if (!placement.IsVisible)
                    continue;
                placement.Graphic.RefreshMesh(placement.Area);
                if (isScreen && placement.Hidden(placement.Graphic.Mesh.Solid) is var solid && IsWorthSaving(solid))
                    solids.Add((shown.Count, solid));
                shown.Add(placement);
            }
        }
    }

    static bool IsWorthSaving(Rect area) => !area.IsEmpty && area.Width * area.Height >= SmallestSaving;

    /// <summary>Paints the part of a graphic within <paramref name="part"/> that none of the remaining solids hides.</summary>
    void PaintAround(in Placement placement, Rect part, int nextSolid)
    {
        if (part.IsEmpty)
            return;
        for (var i = nextSolid; i < solids.Count; i++)
        {
            var solid = solids[i].Area;
            if (solid.Contains(part.Min) && solid.Contains(part.Max))
                return;
            var hole = part.Intersect(solid);
            if (!IsWorthSaving(hole))
                continue;
            PaintAround(placement, Rect.Between(part.Min, new(part.Max.X, hole.Y)), i + 1);
            PaintAround(placement, Rect.Between(new(part.X, hole.Y), new(hole.X, hole.Max.Y)), i + 1);
            PaintAround(placement, Rect.Between(new(hole.Max.X, hole.Y), new(part.Max.X, hole.Max.Y)), i + 1);
            PaintAround(placement, Rect.Between(new(part.X, hole.Max.Y), part.Max), i + 1);
            return;
        }
        (List.Clip, List.Greyed, List.Blend) = (part, placement.Graphic.Greyed, placement.Graphic.Blend);
        List.Mask = placement.Graphic.OwnMask(CanvasWalker.Bounds(placement.Area, placement.Matrix))
            ?? placement.Around.ShapedMask?.Stencil();
        placement.Graphic.Mesh.Paint(List, placement);
    }
}
