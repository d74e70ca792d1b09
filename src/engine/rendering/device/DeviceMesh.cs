using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>A mesh on the device: its own triangles, its outline's, and where it pays its own again, the even ones last.</summary>
sealed class DeviceMesh : DeviceGeometry
{
    DeviceMesh(Mesh mesh)
    {
        var vertices = new Packed[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var traits = new Color(vertex.Outline / 4, vertex.Glow, vertex.Part / 255f).Packed();
            vertices[i] = new(vertex.Position, vertex.Normal, vertex.Color.Premultiplied().Packed(), traits, vertex.Uv);
        }
        Describe<Packed>((3, Gl.Float), (3, Gl.Float), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte), (2, Gl.Float));
        var (curved, even) = SortByEvenness(mesh);
        EvenIndexCount = even.Count;
        int[] indices = [.. mesh.Indices, .. mesh.OutlineIndices, .. curved, .. even];
        Send<Packed>(vertices, indices, Gl.StaticDraw);
    }

    /// <summary>An even triangle is one colour all over in any light, as a wall's are, and is much cheaper to fill.</summary>
    public int EvenIndexCount { get; }

    public static DeviceMesh Of(Mesh mesh) => mesh.OnDevice is { IsValid: true } copy ? copy : mesh.OnDevice = new(mesh);

    /// <summary>Both are empty when too little is even to be worth a draw call.</summary>
    static (List<int> Curved, List<int> Even) SortByEvenness(Mesh mesh)
    {
        List<int> curved = [], even = [];
        var evenSurplus = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var isEven = LookAlike(a, b) && LookAlike(a, c);
            (isEven ? even : curved).AddRange(corners);
            evenSurplus += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() * (isEven ? 1 : -1);
        }
        return evenSurplus > 0 ? (curved, even) : ([], []);

        static bool LookAlike(in MeshVertex a, in MeshVertex b) =>
            (a.Color, a.Glow, a.Part) == (b.Color, b.Glow, b.Part) && Vector3.DistanceSquared(a.Normal, b.Normal) < 1e-5f;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Packed(Vector3 Position, Vector3 Normal, uint Color, uint Traits, Vector2 Uv);
}
