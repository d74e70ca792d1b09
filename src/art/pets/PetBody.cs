using Colour = Nuva.Configs.Vevod.Color.Case;
using Kind = Nuva.Configs.Vevod.Specie.Case;
using PivotType = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Art;

/// <summary>A living pet: 1 unit from sole to crown, with its origin between its feet, facing +z.</summary>
public sealed class PetBody : Component
{
    /// <summary>Holds the head and trunk of every species: the size for a collider.</summary>
    public static readonly Bounds Bulk = new(new(-.36f, 0, -.3f), new(.36f, 1.05f, .34f));

    public const float ShadowWidth = .8f;

    /// <summary>Stands off a chosen pet's outline from any coat.</summary>
    static readonly Color Chosen = Color.White;

    static readonly Color Unrevealed = Color.Hex(0x3D2A63);

    readonly PetRig rig;
    readonly List<Headwear> headwear = [];

    PetBody(Kind species, Colour colour, Detail detail)
    {
        Species = species;
        rig = new(Art.Species.Of(species));
        Skin = new() { Joints = rig.Parts, CoarseBelow = PetDetail.FarBelow * 1.2f };
        Face = new() { Species = species, Detail = detail };
        Emotes = new();
        Animator = new() { Graph = PetAnimations.GraphFor(this) };
        Colour = colour;
    }

    public Kind Species { get; }
    public MeshRenderer Skin { get; }
    public PetFace Face { get; }

    /// <summary>Has the states and parameters of <see cref="PetAnimations"/>.</summary>
    public Animator Animator { get; }

    public Colour Colour
    {
        get;
        set
        {
            var model = PetModel.Jointed(Species, field = value);
            (Skin.Mesh, Skin.CoarseMesh) = (model.MeshAt(Detail), model.MeshAt(PetDetail.Far));
        }
    }

    public Detail Detail
    {
        get => Face.Detail;
        set => (Face.Detail, Colour) = (value, Colour);
    }

    internal PetEmotes Emotes { get; }

    /// <summary>An inert tree with the body on its root. Pets of one species, colour and detail share their meshes.</summary>
    public static PetBody Build(Kind species, Colour colour = Colour.Original, Detail? detail = null)
    {
        var body = new PetBody(species, colour, detail ?? PetDetail.Near);
        body.rig[PetPart.Head].Add(body.Face.Renderer).Add(body.Face);
        new SceneObject(species.ToString()).With(body.rig.Root, body.Emotes.Root).Add(body.Skin).Add(body.Animator).Add(body);
        return body;
    }

    public static Material MaterialFor(PetLook look) => look switch
    {
        PetLook.Outlined => new() { Highlight = Chosen },
        PetLook.Silhouette => new() { Shading = Shading.Silhouette, Tint = Unrevealed },
        _ => new(),
    };

    /// <summary>Where a wearable made for the <see cref="Mannequin"/> hangs, with no offset, turn or scale of its own.</summary>
    public SceneObject Pivot(PivotType pivot) => rig[pivot];

    internal void PutOn(Headwear hat)
    {
        headwear.Add(hat);
        MakeRoom();
    }

    internal void TakeOff(Headwear hat)
    {
        headwear.Remove(hat);
        MakeRoom();
    }

    void MakeRoom()
    {
        const float Tucked = .3f, Splay = 22;
        var covers = headwear.Select(hat => hat.Covers).DefaultIfEmpty().Max();
        rig[PetPart.Crest].LocalScale = new(covers >= HeadCover.Crown ? Tucked : 1);
        var splay = covers == HeadCover.Crown && !rig.EarsHang ? Splay : 0;
        for (var side = 0; side < 2; side++)
        {
            rig.EarRoots[side].LocalEulerAngles = new(0, 0, side == 0 ? splay : -splay);
            rig.EarRoots[side].LocalScale = new(covers == HeadCover.Ears ? .01f : 1);
        }
    }
}
