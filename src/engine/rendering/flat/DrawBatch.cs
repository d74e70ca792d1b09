/*
 * Gathers convex shapes that share a texture, blend and mask into one indexed triangle list, which
 * DrawList fills after checking Takes or calling Restart.
 */
namespace Nuva.Engine.Rendering;

/// <summary>Flat shapes that one call draws.</summary>
sealed class DrawBatch
{
    public Texture Texture { get; private set; } = Texture.White;
    public Blend Blend { get; private set; }
    public DrawMask? Mask { get; private set; }
    public List<FlatVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public bool Takes(Texture texture, Blend blend, in DrawMask? mask = null) =>
        Texture == texture && Blend == blend && Mask == mask;

    public void Restart(Texture texture, Blend blend, in DrawMask? mask = null)
    {
        (Texture, Blend, Mask) = (texture, blend, mask);
        // Clearing keeps the lists' capacity, so a refilled batch need not allocate.
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>
    /// Fans out from the first corner: four corners starting at 8 give 8, 9, 10 and 8, 10, 11.
    /// </summary>
    public void AddConvex(ReadOnlySpan<FlatVertex> corners)
    {
        var first = Vertices.Count;
        Vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
            Indices.AddRange(first, first + i - 1, first + i);
    }
}
