using System.Runtime.InteropServices;

namespace Nuva.Engine.UI;

/// <summary>
/// A canvas's graphics, back to front, as they stood at the end of the last frame: what is drawn and what is hit.
/// </summary>
sealed class CanvasLayer
{
    readonly List<Placement> placements = [];
    int count;

    public int Order { get; private set; }

    /// <summary>Goes up whenever the layer would look different.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(placements);

    public void Begin(int order) => (Order, count) = (order, 0);

    public void Add(in Placement placement)
    {
        if (count == placements.Count)
            placements.Add(default);
        ref var slot = ref CollectionsMarshal.AsSpan(placements)[count++];
        if (slot == placement)
            return;
        slot = placement;
        Version++;
    }

    public void End()
    {
        if (count == placements.Count)
            return;
        placements.RemoveRange(count, placements.Count - count);
        Version++;
    }

    public UiGraphic? HitTest(Vector2 point, List<UiGraphic>? all)
    {
        UiGraphic? first = null;
        var placed = Placements;
        for (var i = placed.Length - 1; i >= 0 && (first is null || all is not null); i--)
        {
            if (!placed[i].IsHitBy(point))
                continue;
            first ??= placed[i].Graphic;
            all?.Add(placed[i].Graphic);
        }
        return first;
    }
}
