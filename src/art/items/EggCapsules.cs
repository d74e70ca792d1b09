using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;
using Capsule = Nuva.Configs.Item.Key.Case;
using Kind = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Art;

/// <summary>An egg in its travelling pod, with a little likeness of who is inside.</summary>
public static class EggCapsules
{
    /// <summary>Absent for what is no capsule.</summary>
    public static Model? Of(Capsule key) => key switch
    {
        Capsule.AhootEggCapsule => Holding(Kind.Ahoot),
        Capsule.AmbornEggCapsule => Holding(Kind.Dragon),
        Capsule.BunyunEggCapsule => Holding(Kind.Bunyun),
        Capsule.CrocosaurEggCapsule => Holding(Kind.Crocosaur),
        Capsule.FeroxEggCapsule => Holding(Kind.Fox),
        Capsule.NuvaicornEggCapsule => Holding(Kind.Nuvaicorn),
        Capsule.PolairEggCapsule => Holding(Kind.Bear),
        Capsule.PurrklesEggCapsule => Holding(Kind.Purrkles),
        Capsule.ScorplioMEggCapsule => Holding(Kind.ScorplioM),
        Capsule.ScorplioFEggCapsule => Holding(Kind.ScorplioF),
        Capsule.WhoofeeEggCapsule => Holding(Kind.Whoofee),
        _ => null,
    };

    /// <summary>In the colours of its species; it stands 1 unit tall.</summary>
    public static Model Egg(Kind species) =>
        Kit.Egg(.39, .5).Paint(CoatRoles.Fur).Dye(CoatRoles.Belly, p => MathF.Abs(p.Y - Zigzag(p)) - .075f)
            .Mark(Motifs.Spots(7, Circle(.06), 32, 72, CoatRoles.Tips, CoatRoles.Accent))
            .Coarse(.25).With(Species.Of(species).Colours).Up(.5);

    static float Zigzag(Vector3 p) => .05f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 7);

    static Model Holding(Kind species) => Group(
        Egg(species).Scale(.86).Up(.1),
        Lathe(.06, (.26, 0), (.42, .14), (.44, .3)).Paint(Silver).Band(.13, .2, Purple),
        Ring(.42, .04).Paint(Gold).Up(.3),
        Tube(.028, (.42, .3, 0), (.42, .68, 0), (.26, .98, 0), (0, 1.06, 0)).Mirror().Paint(Silver),
        Ball(.07).Paint(Gold).Up(1.09),
        PetModel.Standing(species, default).Scale(.62).Turn(y: 8).At(-.33, 0, .5));
}
