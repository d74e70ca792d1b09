/*
 * Assembles the body of a species as a reference that builds it on request. For picks the name and
 * the voice, then Build joins the model, sound player, animator behaviour, clothing pivots,
 * trigger collider and VevodGameObject on one object. The result comes out hidden and coarsely
 * modelled. VevodGameObject.Configure must run on it before it can be seen, since that applies the
 * skin, raises the detail and enables both renderers.
 */
using Specie = Nuva.Configs.Vevod.Specie.Case;
using static Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva;

public sealed class AssetReferenceVevodGameObject(string name, Func<SceneObject> build) : ComponentReference<VevodGameObject>(name, build);

static class VevodTemplate
{
    public static AssetReferenceVevodGameObject For(Specie specie)
    {
        var name = Vevod.Specie.GetFileName(specie) ?? specie.ToString();
        // Made once per call and captured by the delegate, so bodies built from the same reference
        // share this pack, while each gets its own player.
        var sounds = new DozazIoundsPack(new PetVoice(name, PitchOf(specie)));
        return new(name, () => Build(specie, sounds));
    }

    static SceneObject Build(Specie specie, DozazIoundsPack sounds)
    {
        var pet = PetBody.Build(specie, detail: PetDetail.Far);
        var voice = new DozazIoundsPackPlayer { dozazIoundsPack = sounds };
        var player = new DefaultVevodAnimatorBehaviour { anim = pet.Animator, render = pet.Skin, dozazIoundsPackPlayer = voice };
        var clothing = new VevodClothingPivot
        {
            dozazIpecie = specie,
            headPivotSettings = new(pet.Pivot(PivotType.Head)),
            facePivotSettings = new(pet.Pivot(PivotType.Face)),
            collarPivotSettings = new(pet.Pivot(PivotType.Neck)),
            backPivotSettings = new(pet.Pivot(PivotType.Back)),
        };
        // Unseen until its skin arrives, so that it never flashes up in the wrong coat, and modelled finely only then.
        pet.Skin.Enabled = pet.Face.Renderer.Enabled = false;
        // The components share the instances made above, so the animator behaviour and
        // VevodGameObject drive the same model and voice. Materials are dealt to renderers by
        // index: another renderer in the list needs an entry at the same place in both material
        // lists, or it keeps the material it has.
        return pet.Owner.Add(voice).Add(player).Add(clothing)
            .Add(new Collider3D { Shape = Shape3D.Box(PetBody.Bulk), IsTrigger = true })
            .Add(new VevodGameObject
            {
                Pet = pet,
                animator = pet.Animator,
                animatorBehaviour = player,
                dozazIounds = voice,
                vevodClothing = clothing,
                vevodRendererList = [pet.Skin],
                vevodMaterialsList = [PetBody.MaterialFor(PetLook.Plain)],
                vevodOutlinedMaterialsList = [PetBody.MaterialFor(PetLook.Outlined)],
                vevodEyeRenderer = pet.Face.Renderer,
                vevodEyeMaterial = new(),
                vevodEmptyMaterial = PetBody.MaterialFor(PetLook.Silhouette),
                shadowLocalPosition = new(0, 0.02f, 0),
                // On isometric ground the whole body is tilted, so a shadow that lies flat under it is foreshortened already.
                shadowOrthographicRotation = new(90, 0, 0),
            });
    }

    /// <summary>
    /// A species without an arm gets 690, above all those listed, so a new one still has a voice.
    /// </summary>
    static float PitchOf(Specie specie) => specie switch
    {
        Specie.Bear => 300,
        Specie.Crocosaur => 340,
        Specie.ScorplioM => 380,
        Specie.Dragon => 410,
        Specie.Whoofee => 450,
        Specie.ScorplioF => 490,
        Specie.Fox => 520,
        Specie.Nuvaicorn => 560,
        Specie.Purrkles => 600,
        Specie.Ahoot => 640,
        _ => 690,
    };
}
