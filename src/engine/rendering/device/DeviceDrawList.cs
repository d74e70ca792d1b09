/*
 * Joins a DrawList's batches into one vertex and one index buffer, by way of two static lists that
 * all instances refill in turn. Of sends them again only when the list's version has changed.
 */
using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>Batches of flat shapes on the device, one after another.</summary>
sealed class DeviceDrawList : DeviceGeometry
{
    static readonly List<FlatVertex> vertices = [];
    static readonly List<int> indices = [];

    int version = -1;

    public DeviceDrawList() => Describe<FlatVertex>((3, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte), (1, Gl.Float));

    public static DeviceDrawList Of(DrawList list)
    {
        var copy = list.OnDevice is { IsValid: true } known ? known : list.OnDevice = new();
        if (copy.version != list.Version)
            copy.Send(list.Batches);
        copy.version = list.Version;
        return copy;
    }

    public void Send(params ReadOnlySpan<DrawBatch> batches)
    {
        vertices.Clear();
        indices.Clear();
        foreach (var batch in batches)
        {
            // Indices count from their own batch's first vertex. After a batch of 4 vertices, the
            // next one's index 2 becomes 6, so its vertices may only be added afterwards.
            foreach (var index in batch.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(CollectionsMarshal.AsSpan(batch.Vertices));
        }
        Send<FlatVertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), Gl.StreamDraw);
    }
}
