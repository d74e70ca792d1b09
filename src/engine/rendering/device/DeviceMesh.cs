using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>A mesh on the device: its own triangles, then its outline's.</summary>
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
        int[] indices = [.. mesh.Indices, .. mesh.OutlineIndices];
        Send<Packed>(vertices, indices, Gl.StaticDraw);
    }

    public static DeviceMesh Of(Mesh mesh) => mesh.OnDevice is { IsValid: true } copy ? copy : mesh.OnDevice = new(mesh);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Packed(Vector3 Position, Vector3 Normal, uint Color, uint Traits, Vector2 Uv);
}
