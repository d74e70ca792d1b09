using static Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva.Art;

/// <summary>Everything a pet can wear.</summary>
public static partial class Wearables
{
    const int FarTriangles = 110;

    static readonly Dictionary<Case, Wearable> designed = [];
    static readonly Dictionary<(Case, Detail), Mesh> meshes = [];

    /// <summary>An inert object to hang on a pet's pivot, with no offset, turn or scale of its own.</summary>
    public static SceneObject Build(Case key, Detail? detail = null)
    {
        var (wearable, mesh) = (Of(key), MeshOf(key, detail ?? PetDetail.Near));
        var size = mesh.Bounds.Size;
        var model = new SceneObject("Model").Add(new MeshRenderer
        {
            Mesh = mesh,
            CoarseMesh = MeshOf(key, PetDetail.Far),
            CoarseBelow = PetDetail.FarBelow * MathF.Max(size.Y, MathF.Max(size.X, size.Z)),
        });
        if (wearable.AtMouth)
            model.Add(new Mouthwear());
        if (wearable.Motion is { } motion)
            model.Add(new Animator { Graph = AnimationGraph.Of(motion) });
        var root = new SceneObject(key.ToString()).With(model);
        return wearable.Covers == HeadCover.Nothing ? root : root.Add(new Headwear { Covers = wearable.Covers });
    }

    /// <summary>A pet in an outfit, only to be looked at.</summary>
    public static SceneObject Dressed(Vevod.Specie.Case species, params IEnumerable<Case> outfit)
    {
        var pet = PetBody.Build(species);
        foreach (var key in outfit)
            pet.Pivot(FromCase(key).GetValueOrDefault()).With(Build(key));
        return pet.Owner;
    }

    public static Model ModelOf(Case key) => Of(key).Model;

    static Wearable Of(Case key) => designed.TryGetValue(key, out var wearable)
        ? wearable
        : designed[key] = ForHead(key) ?? ForFace(key) ?? Flying(key) ?? new(ForNeck(key) ?? ForBack(key)
            ?? throw new ArgumentOutOfRangeException(nameof(key), key, "This is nothing to wear."));

    static Mesh MeshOf(Case key, Detail detail) =>
        meshes.TryGetValue((key, detail), out var mesh) ? mesh : meshes[(key, detail)] = Budgeted(key, detail);

    /// <summary>The four slots share 2,400 triangles close up. Far off, the shape is worth more than its outline.</summary>
    static Mesh Budgeted(Case key, Detail detail) => detail.ShowsFine
        ? ModelOf(key).BuildWithin(detail, FromCase(key) switch { PivotType.Head => 700, PivotType.Back => 640, _ => 530 })
        : ModelOf(key).NoOutline().BuildWithin(detail, FarTriangles);
}
