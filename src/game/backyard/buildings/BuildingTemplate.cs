using static Nuva.BuildingSoundsPack;

namespace Nuva;

static class BuildingTemplate
{
    /// <summary>The layer "Building", which a press in build mode is cast against.</summary>
    public const int Layer = 8;

    /// <summary>From the middle of a cube to its faces, edges and corners.</summary>
    static readonly Vector3[] Compass =
    [
        .. from x in Enumerable.Range(-1, 3)
           from y in Enumerable.Range(-1, 3)
           from z in Enumerable.Range(-1, 3)
           where (x, y, z) != (0, 0, 0)
           select new Vector3(x, y, z),
    ];

    /// <summary>Upright until it is given a rotation.</summary>
    public static SceneObject Build(Item.Key.Case key)
    {
        var design = BuildingDesigns.Of(key);
        var root = new SceneObject().With(
                design.Build().As(out var model),
                new SceneObject("Bulk") { Layer = Layer }.Add(new Collider3D { Shape = HullOf(design.YardMesh) }))
            .Add(new BuildingBehaviour
            {
                buildingShapeArray = design.Shape,
                buildingCollisionArray = design.Collisions,
                animator = model.Get<Animator>(),
                placementAudio = design.Weight switch
                {
                    BuildingWeight.Light => AudioKey.PlaceLight,
                    BuildingWeight.Medium => AudioKey.PlaceMedium,
                    _ => AudioKey.PlaceHeavy,
                },
            });
        return design.Light is not null ? root.Add(OverworldLightBehaviour.Around(design.YardMesh.Bounds)) : root;
    }

    /// <summary>Close enough to the outline that a press beside a tree reaches what stands behind it.</summary>
    static Shape3D HullOf(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        return Shape3D.Hull(Compass.Select(way => vertices.MaxBy(vertex => Vector3.Dot(vertex.Position, way)).Position));
    }
}
