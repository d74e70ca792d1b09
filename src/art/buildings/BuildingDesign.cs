namespace Nuva.Art;

/// <summary>
/// Something to stand in the backyard. One unit is one cell, the origin is the middle of the footprint, and the front is +z.
/// </summary>
public sealed class BuildingDesign
{
    /// <summary>The animator's boolean: on while the building stands on a plot.</summary>
    public const string Toggle = nameof(Toggle);

    /// <summary>The share of a view's height that a cell must fill for the finer mesh to be drawn.</summary>
    const float CloseUpAbove = .2f;

    /// <summary>The share below which the coarsest is drawn, as it is when several plots are in view.</summary>
    const float DistantBelow = .095f;

    static readonly Detail Distant = Detail.ForPixels(30), InYard = Detail.ForPixels(100), CloseUp = Detail.ForPixels(240);

    // Any thread may ask for a mesh, as the backyard is modelled ahead on another; two that ask at once keep the first one made.
    Mesh DistantMesh =>
        LazyInitializer.EnsureInitialized(ref field, () => Model.BuildWithin(Distant, YardMesh.TriangleCount * 3 / 5));

    Mesh CloseUpMesh => LazyInitializer.EnsureInitialized(ref field, () => Model.Build(CloseUp));

    AnimationGraph? graph;

    /// <param name="plan">
    /// The footprint as seen from the front, back row first, with "/" between rows: "#" is solid and "." can be walked over.
    /// </param>
    internal BuildingDesign(BuildingWeight weight, string plan, Model model)
    {
        var rows = plan.Split('/');
        (Weight, Model) = (weight, model);
        (Shape, Collisions) = (new bool[rows[0].Length, rows.Length], new bool[rows[0].Length, rows.Length]);
        foreach (var (h, row) in rows.Index())
            foreach (var (w, cell) in row.Index())
                (Shape[w, h], Collisions[w, h]) = (true, cell == '#');
    }

    /// <summary>The cells it covers. The first index runs towards -x and the second towards +z.</summary>
    public bool[,] Shape { get; }

    /// <summary>The cells that nobody can walk through.</summary>
    public bool[,] Collisions { get; }

    public BuildingWeight Weight { get; }
    public Model Model { get; }

    /// <summary>The colour it sheds at night, if it shines.</summary>
    public Color? Light { get; private set; }

    /// <summary>Coarse enough for a hundred to be drawn at once.</summary>
    public Mesh YardMesh => LazyInitializer.EnsureInitialized(ref field, () => Model.BuildWithin(InYard, Weight switch
    {
        BuildingWeight.Light => 560,
        BuildingWeight.Medium => 820,
        _ => 1200,
    }));

    /// <summary>Models many at once, on every core, so that building them afterwards is quick.</summary>
    public static void Prepare(IEnumerable<BuildingDesign> designs) =>
        Parallel.ForEach(designs.Distinct().ToList(), static design => _ = (design.CloseUpMesh, design.DistantMesh));

    /// <summary>An inert, upright object with its shadow. It has an animator if any of it moves.</summary>
    public SceneObject Build()
    {
        var size = YardMesh.Bounds.Size;
        var renderer = new MeshRenderer
        {
            Mesh = CloseUpMesh,
            CoarseMesh = YardMesh,
            CoarseBelow = MathF.Max(size.Y, MathF.Max(size.X, size.Z)) * CloseUpAbove,
            DistantMesh = DistantMesh,
            DistantBelow = MathF.Max(size.Y, MathF.Max(size.X, size.Z)) * DistantBelow,
            MayBeCutOut = true,
        };
        var shadow = SoftShadow.Build(MathF.Min(size.X, Shape.GetLength(0)) + .2f, MathF.Min(size.Z, Shape.GetLength(1)) + .2f);
        var root = new SceneObject("Model").With(shadow).Add(renderer);
        if (graph is null)
            return root;

        var lively = new SceneObject(BuildingMotions.Joint);
        renderer.Joints = [root, lively];
        return root.With(lively).Add(new Animator { Graph = graph });
    }

    internal BuildingDesign Shining(Paint light)
    {
        Light = light.In(Palette.Usual);
        return this;
    }

    internal BuildingDesign Moving(Motion motion)
    {
        graph = AnimationGraph.While(Toggle, motion);
        return this;
    }
}
