using Nuva.Art;
using static Nuva.Art.Furniture;
using static Nuva.Engine.Modelling.Kit;
using Kind = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

sealed class KitSheet : Sheet
{
    public override int Columns => 1;
    public override float Aspect => 16 / 9f;

    public override IEnumerable<Cell> Cells() => [Cell.Scene("A room made with the model kit", Room, seconds: .45f)];

    static SceneObject Room() => new SceneObject("Room").With(
        Group(
            RoomShell.Wall(12, 4), RoomShell.Floor(12, 7), Rug.Scale(1, 1, .85).At(0, 0, 2.9),
            (RoundWindow + Curtains).At(0, 1.85, 0), NoticeBoard.At(2.05, 1.6, 0), RainbowPicture.At(-3.5, 1.98, 0),
            Bunting(2.7).At(2.6, 2.72, 0).Mirror()).ToObject("Walls", Detail.Near),
        Standing(Bookcase, -2.15, .35, shadow: 1.9f), Standing(PottedPlant, -3.2, .85, shadow: .8f),
        Standing(FloorLamp, 3.4, .45, shadow: .7f), Standing(PetBed, 2.3, 1.3, shadow: 1.9f),
        Standing(FoodBowl, -.9, 3.75, shadow: .7f), Standing(ToyBall, 1.85, 3.4, shadow: .5f),
        Standing(ToyBlocks, -2.15, 2.9, shadow: .8f),
        Pet(Kind.Fox, "idle", 0, 3.6f, 1.12f), Pet(Kind.Dragon, "wave", 1.15f, 2.6f, 1),
        Pet(Kind.Nuvaicorn, "talk", -1.2f, 2.5f, 1),
        new SceneObject("Camera") { LocalPosition = new(0, 2.1f, 8.4f) }.Turned(10.5f, 180).Add(new Camera { FieldOfView = 32 }));

    static SceneObject Standing(Model model, double x, double z, float shadow)
    {
        var thing = model.ToObject("Furniture", Detail.Near).With(SoftShadow.Build(shadow, shadow * .75f));
        thing.LocalPosition = new((float)x, 0, (float)z);
        return thing;
    }

    static SceneObject Pet(Kind species, string state, float x, float z, float size)
    {
        var pet = PetBody.Build(species);
        pet.Animator.Play(state);
        (pet.Owner.LocalPosition, pet.Owner.LocalScale) = (new(x, 0, z), new(size));
        return pet.Owner.Turned(y: -12 * x).With(SoftShadow.Build(PetBody.ShadowWidth));
    }
}
