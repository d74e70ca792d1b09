namespace Nuva.Engine.Rendering;

/// <summary>Draws a mesh in one call, and its outline in another, however many of its parts move.</summary>
public sealed class MeshRenderer : Renderer
{
    Matrix4x4[] placements = new Matrix4x4[1];

    public Mesh? Mesh { get; set; }

    /// <summary>Drawn in place of the mesh while the whole takes up little of the view. It has the same parts.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>The share of the view's height under which the coarse mesh is drawn.</summary>
    public float CoarseBelow { get; set; } = 0.25f;

    /// <summary>Coarser still, for when it takes up less of the view's height than <see cref="DistantBelow"/>.</summary>
    public Mesh? DistantMesh { get; set; }

    public float DistantBelow { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>For each part, the move from where it lies in the mesh to where it is now, in the object's own space.</summary>
    public Matrix4x4[]? Pose { get; set; }

    /// <summary>
    /// In place of a pose: for each part, the object that carries it. The part is modelled in that object's space.
    /// </summary>
    public SceneObject[]? Joints { get; set; }

    /// <summary>
    /// Lets an orthographic view show a flat picture of it while it holds still or only sways. For things that nothing
    /// passes through: a picture is wholly in front of its neighbours or wholly behind.
    /// </summary>
    public bool MayBeCutOut { get; init; }

    internal Cutout? Cutout { get; set; }

    /// <summary>From the mesh to the world: one for each part, or one for all.</summary>
    internal ReadOnlySpan<Matrix4x4> Placements => placements;

    internal override (int Order, bool SeeThrough, bool WritesDepth) Placing =>
        (Material.Order, Material.IsSeeThrough, Material.WritesDepth && Material.TestsDepth);

    internal override void Describe(ref HashCode hash)
    {
        hash.Add(HashCode.Combine(Mesh, CoarseMesh, Material, Material.Texture?.Version));
        hash.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(Placements));
    }

    internal override void Draw(ViewPainter painter)
    {
        if (MeshFor(painter.View) is { } mesh)
            painter.Draw(this, mesh);
    }

    internal Mesh? MeshFor(in View view)
    {
        if (CoarseMesh is null || PreparedBounds is not { Size: var size } bounds)
            return Mesh;
        var pixels = MathF.Max(size.Y, MathF.Max(size.X, size.Z)) * view.PixelsPerUnitAt(bounds.Centre);
        if (DistantMesh is not null && pixels < DistantBelow * view.Area.Height)
            return DistantMesh;
        return pixels < CoarseBelow * view.Area.Height ? CoarseMesh : Mesh;
    }

    private protected override Bounds? Measure()
    {
        if (Mesh is not { } mesh || Material.Tint.A <= 0)
            return null;
        var count = Pose is null && Joints is null ? 1 : Math.Max(mesh.PartCount, CoarseMesh?.PartCount ?? 0);
        if (placements.Length != count)
            placements = new Matrix4x4[count];

        var world = Owner.WorldMatrix;
        if (Pose is null && Joints is null)
            return mesh.Bounds.Transformed(placements[0] = world);

        Bounds? whole = null;
        for (var part = 0; part < count; part++)
        {
            placements[part] = part < Joints?.Length ? Joints[part].WorldMatrix
                : part < Pose?.Length ? Pose[part] * world
                : world;
            if (part < mesh.PartCount && mesh.PartBounds[part]?.Transformed(placements[part]) is { } placed)
                whole = whole?.Including(placed) ?? placed;
        }
        return whole;
    }
}
