namespace Nuva.Engine.Rendering;

/// <summary>
/// Triangles that never change, of any number. Seen from outside each runs clockwise, so that
/// <c>Cross(b - a, c - a)</c> points out. It reaches the device when first drawn, and leaves it when disposed or collected.
/// </summary>
public sealed class Mesh : IDisposable
{
    public const int MaxParts = 32;

    readonly MeshVertex[] vertices;
    readonly int[] indices;
    readonly int[] outlineIndices;

    /// <summary>The mesh takes the arrays over.</summary>
    /// <param name="outlineIndices">
    /// The triangles of the outline's hull, wound like the others; they may be coarser or have smoother normals. Left out,
    /// they are the triangles with any outline at their corners.
    /// </param>
    public Mesh(MeshVertex[] vertices, int[] indices, int[]? outlineIndices = null)
    {
        this.vertices = vertices;
        this.indices = Checked(indices);
        this.outlineIndices = outlineIndices is null ? OutlinedTriangles() : Checked(outlineIndices);
        PartBounds = MeasureParts();
        Bounds = PartBounds.OfType<Bounds>().DefaultIfEmpty().Aggregate((all, part) => all.Including(part));
    }

    /// <summary>A white unit square in the x-y plane, facing -z, that shows a whole texture.</summary>
    public static Mesh Quad { get; } = new(
        [.. new Vector2[] { new(0, 1), new(0, 0), new(1, 0), new(1, 1) }.Select(
            uv => new MeshVertex(new(uv.X - 0.5f, 0.5f - uv.Y, 0), -Vector3.UnitZ, Color.White) { Uv = uv })],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public ReadOnlySpan<int> OutlineIndices => outlineIndices;
    public Bounds Bounds { get; }
    public int PartCount => PartBounds.Length;

    /// <summary>What drawing it costs: the outline's triangles count too.</summary>
    public int TriangleCount => (indices.Length + outlineIndices.Length) / 3;

    /// <summary>Absent for a part without vertices.</summary>
    internal Bounds?[] PartBounds { get; }

    internal DeviceMesh? OnDevice { get; set; }

    public void Dispose()
    {
        OnDevice?.Dispose();
        OnDevice = null;
    }

    // The device would read outside its buffer, and might take the process with it.
    int[] Checked(int[] triangles) =>
        triangles.Length % 3 == 0 && !triangles.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, vertices.Length - 1))
        && (vertices.Length > 0 || triangles.Length == 0)
            ? triangles
            : throw new ArgumentException("Indices come in threes, and each names a vertex.");

    int[] OutlinedTriangles()
    {
        var outlined = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (vertices[indices[i]].Outline + vertices[indices[i + 1]].Outline + vertices[indices[i + 2]].Outline > 0)
                outlined.AddRange(indices.AsSpan(i, 3));
        }
        return [.. outlined];
    }

    Bounds?[] MeasureParts()
    {
        var parts = new Bounds?[MaxParts];
        var count = 1;
        foreach (ref readonly var vertex in Vertices)
        {
            if (vertex.Part is < 0 or >= MaxParts)
                throw new ArgumentException($"A mesh has at most {MaxParts} parts.");
            parts[vertex.Part] = parts[vertex.Part]?.Including(vertex.Position) ?? new(vertex.Position, vertex.Position);
            count = Math.Max(count, vertex.Part + 1);
        }
        return parts[..count];
    }
}
