using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>What one view sees, in the order in which to draw it.</summary>
sealed class DrawQueue
{
    readonly List<Entry> entries = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>The same for as long as the picture would be.</summary>
    public int Fingerprint
    {
        get
        {
            var hash = new HashCode();
            foreach (ref readonly var entry in Entries)
            {
                hash.Add(entry.Renderer.Arrival);
                entry.Renderer.Describe(ref hash);
            }
            return hash.ToHashCode();
        }
    }

    /// <summary>The renderers must have been prepared.</summary>
    public void Gather(IReadOnlyList<Renderer> renderers, in View view)
    {
        entries.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.PreparedBounds is { } bounds && view.Sees(renderer, bounds))
                entries.Add(Entry.Of(renderer, bounds, view));
        }
        CollectionsMarshal.AsSpan(entries).Sort();
    }

    /// <summary>Moves the meshes that have a picture on this filling of the sheet among the see-through things.</summary>
    public void UseCutouts(in View view, int filling)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        foreach (ref var entry in all)
        {
            if (entry.Renderer is MeshRenderer { Cutout: { } cutout, PreparedBounds: { } bounds } && cutout.Picture?.Filling == filling)
                entry = entry with { SeeThrough = true, Depth = -view.DistanceTo(bounds.Centre), Cutout = cutout };
        }
        all.Sort();
    }

    /// <summary>Lets go of the renderers, which may be about to leave with their scene.</summary>
    public void Clear() => entries.Clear();

    public readonly record struct Entry(Renderer Renderer, int Order, bool SeeThrough, int SortOrder, float Depth)
        : IComparable<Entry>
    {
        /// <summary>Drawn in place of the renderer.</summary>
        public Cutout? Cutout { get; init; }

        public static Entry Of(Renderer renderer, Bounds bounds, in View view)
        {
            var (order, seeThrough, writesDepth) = renderer.Placing;
            // Solid things go from near to far, so that what they hide is never shaded; a room comes after what stands in it.
            var depth = seeThrough || !writesDepth
                ? -view.DistanceTo(bounds.Centre)
                : view.DistanceTo(bounds.Centre) + Vector3.Dot(bounds.Size, Vector3.Abs(view.Forward)) / 2;
            return new(renderer, order, seeThrough, renderer.SortOrder, depth);
        }

        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : SeeThrough != other.SeeThrough ? SeeThrough.CompareTo(other.SeeThrough)
            : SortOrder != other.SortOrder ? SortOrder.CompareTo(other.SortOrder)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Renderer.Arrival.CompareTo(other.Renderer.Arrival);
    }
}
