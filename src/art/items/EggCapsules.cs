using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;
using Capsule = Nuva.Configs.Item.Key.Case;
using Kind = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Art;

/// <summary>
/// An egg in its travelling pod, with a little likeness of who is inside. The egg is the one that a bought egg hatches from,
/// so that the pod and the hatching show the same egg.
/// </summary>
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

    static Model Holding(Kind species) => Group(
        Eggs.Natural.Scale(.86 / (2 * Eggs.HalfHeight)).Up(.1),
        Lathe(.06, (.26, 0), (.42, .14), (.44, .3)).Paint(Silver).Band(.13, .2, Purple),
        Ring(.42, .04).Paint(Gold).Up(.3),
        Tube(.028, (.42, .3, 0), (.42, .68, 0), (.26, .98, 0), (0, 1.06, 0)).Mirror().Paint(Silver),
        Ball(.07).Paint(Gold).Up(1.09),
        PetModel.Standing(species, default).Scale(.62).Turn(y: 8).At(-.33, 0, .5));
}
