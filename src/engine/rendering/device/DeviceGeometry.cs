/*
 * Keeps a vertex array with its two buffers, and draws ranges of triangles from them. A subclass
 * calls Describe while the constructor's bindings still hold, then Send to fill the buffers, and
 * only then can Draw show anything.
 */
namespace Nuva.Engine.Rendering;

/// <summary>Vertices and indices on the device.</summary>
abstract unsafe class DeviceGeometry : DeviceResource
{
    /// <summary>
    /// The index buffer needs no field, as the vertex array remembers it. It does not remember what
    /// is bound to ArrayBuffer, so Send binds that again.
    /// </summary>
    readonly uint array, vertexBuffer;

    /// <summary>Leaves it bound, for the subclass to describe its vertices.</summary>
    protected DeviceGeometry()
    {
        array = Own(Gl.GenVertexArrays, Gl.DeleteVertexArrays);
        vertexBuffer = Own(Gl.GenBuffers, Gl.DeleteBuffers);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, Own(Gl.GenBuffers, Gl.DeleteBuffers));
    }

    public void Draw(DeviceState state, int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        state.Count(indexCount / 3);
    }

    protected static void Describe<TVertex>(params ReadOnlySpan<(int Count, uint Type)> attributes) where TVertex : unmanaged
    {
        var offset = 0;
        for (var i = 0u; i < attributes.Length; i++)
        {
            var (count, type) = attributes[(int)i];
            Gl.EnableVertexAttribArray(i);
            // Bytes are normalized, so 255 reaches the shader as 1. DeviceDrawList's four
            // attributes start at 0, 12, 20 and 24, which must match the field order of TVertex.
            Gl.VertexAttribPointer(i, count, type, (byte)(type == Gl.Float ? 0 : 1), sizeof(TVertex), offset);
            offset += type == Gl.Float ? count * sizeof(float) : count;
        }
    }

    protected void Send<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, uint usage) where TVertex : unmanaged
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (TVertex* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(TVertex), first, usage);
        fixed (int* first = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), first, usage);
    }
}
