/*
 * Gives each loot bundle a sprite asset, keyed by the enum value and drawn through IconOf.
 */
using Bundle = Nuva.Configs.VevodAdventure.LootBundleGroup.Case;

namespace Nuva;

/// <summary>The icon of each kind of treasure.</summary>
public sealed class AdventureRewardsContainer() : EnumReferenceContainer<Bundle, Asset<Sprite>>(
    Enum.GetValues<Bundle>().Select(bundle => (bundle, new Asset<Sprite>($"Loot/{bundle}", () => IconOf(bundle)))))
{
    /// <summary>
    /// A bundle without an arm here gets the egg, so a newly added kind shows that until it has its
    /// own.
    /// </summary>
    static Sprite IconOf(Bundle bundle) => bundle switch
    {
        Bundle.HeadAccessory => Sprites.Hat,
        Bundle.FaceAccessory => Sprites.Glasses,
        Bundle.NeckAccessory => Sprites.BowTie,
        Bundle.BackAccessory => Sprites.Wings,
        Bundle.CampDecoration => Sprites.Flower,
        Bundle.ColorPotion => Sprites.Potion,
        _ => Sprites.Egg,
    };
}
