using System.Buffers;
using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>A mesh on the device: its own triangles, its outline's, and where it pays its own again, the even ones last.</summary>
sealed class DeviceMesh : DeviceGeometry
{
    DeviceMesh(Mesh mesh)
    {
        // Both buffers are copied out at once, so they are borrowed: a pet's would otherwise be garbage of the costliest kind.
        var vertices = ArrayPool<Packed>.Shared.Rent(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var traits = new Color(vertex.Outline / 4, vertex.Glow, vertex.Part / 255f).Packed();
            vertices[i] = new(vertex.Position, vertex.Normal, vertex.Color.Premultiplied().Packed(), traits, vertex.Uv);
        }
        Describe<Packed>((3, Gl.Float), (3, Gl.Float), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (2, Gl.Float));
        var (own, outline) = (mesh.Indices.Length, mesh.OutlineIndices.Length);
        var indices = ArrayPool<int>.Shared.Rent(2 * own + outline);
        mesh.Indices.CopyTo(indices);
        mesh.OutlineIndices.CopyTo(indices.AsSpan(own));
        var count = own + outline + SortByEvenness(mesh, indices.AsSpan(own + outline, own), out var even);
        EvenIndexCount = even;
        Send<Packed>(vertices.AsSpan(0, mesh.Vertices.Length), indices.AsSpan(0, count), Gl.StaticDraw);
        ArrayPool<int>.Shared.Return(indices);
        ArrayPool<Packed>.Shared.Return(vertices);
    }

    /// <summary>An even triangle is one colour all over in any light, as a wall's are, and is much cheaper to fill.</summary>
    public int EvenIndexCount { get; }

    public static DeviceMesh Of(Mesh mesh) => mesh.OnDevice is { IsValid: true } copy ? copy : mesh.OnDevice = new(mesh);

    /// <summary>
    /// Writes the curved triangles and then the even ones, and gives how many indices that is; none, when too little is even
    /// to be worth a draw call.
    /// </summary>
    static int SortByEvenness(Mesh mesh, Span<int> sorted, out int evenCount)
    {
        var even = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        var (curvedCount, evenSurplus) = (0, 0f);
        evenCount = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var isEven = LookAlike(a, b) && LookAlike(a, c);
            if (isEven)
                corners.CopyTo(even.AsSpan((evenCount += 3) - 3));
            else
                corners.CopyTo(sorted[((curvedCount += 3) - 3)..]);
            evenSurplus += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() * (isEven ? 1 : -1);
        }
        if (evenSurplus > 0)
            even.AsSpan(0, evenCount).CopyTo(sorted[curvedCount..]);
        else
            (curvedCount, evenCount) = (0, 0);
        ArrayPool<int>.Shared.Return(even);
        return curvedCount + evenCount;

        static bool LookAlike(in MeshVertex a, in MeshVertex b) =>
            (a.Color, a.Glow, a.Part) == (b.Color, b.Glow, b.Part) && Vector3.DistanceSquared(a.Normal, b.Normal) < 1e-5f;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Packed(Vector3 Position, Vector3 Normal, uint Color, uint Traits, Vector2 Uv);
}
