using Nuva.Engine.Rendering;

namespace Nuva.Engine.Modelling;

public sealed partial class Model
{
    const float CoarseTolerance = 4, UsualViewHeight = 1080, Coarsest = 8;

    readonly Lock meshing = new();
    Dictionary<Detail, Mesh>? meshes;

    /// <summary>
    /// Like <see cref="Build"/>, but built once for each detail and shared: keep the model in a static to share it widely.
    /// Any thread may ask; one that asks while another builds the same model waits for its mesh.
    /// </summary>
    public Mesh MeshAt(Detail detail)
    {
        lock (meshing)
        {
            meshes ??= [];
            return meshes.TryGetValue(detail, out var mesh) ? mesh : meshes[detail] = Build(detail);
        }
    }

    /// <summary>
    /// Builds this ever more coarsely until it has no more than <paramref name="triangles"/>, or would lose its shape.
    /// </summary>
    public Mesh BuildWithin(Detail detail, int triangles)
    {
        var mesh = Build(detail);
        for (var coarseness = 1f; mesh.TriangleCount > triangles && coarseness < Coarsest;)
        {
            coarseness = MathF.Min(Coarsest, coarseness * MathF.Max(1.2f, (float)mesh.TriangleCount / triangles));
            mesh = Coarse(coarseness).Build(detail);
        }
        return mesh;
    }

    /// <summary>
    /// Shows this in the detail given, and more coarsely whenever it is drawn several times smaller than that is meant for.
    /// </summary>
    public MeshRenderer ToRenderer(Detail detail)
    {
        var coarse = new Detail(detail.Tolerance * CoarseTolerance);
        var (mesh, size) = (MeshAt(detail), MeshAt(detail).Bounds.Size);
        return new()
        {
            Mesh = mesh,
            CoarseMesh = MeshAt(coarse),
            CoarseBelow = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * coarse.PixelsPerUnit / UsualViewHeight,
        };
    }

    public SceneObject ToObject(string name, Detail detail) => new SceneObject(name).Add(ToRenderer(detail));
}
