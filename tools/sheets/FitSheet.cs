using static Nuva.Configs.Clothing.VevodClothingItem.Case;
using Worn = Nuva.Configs.Clothing.VevodClothingItem.Case;

namespace Nuva.Tools;

/// <summary>A few whole outfits on every species.</summary>
sealed class FitSheet : Sheet
{
    static readonly (float Yaw, Worn[] Outfit)[] Fittings =
    [
        (-15, [TopHatBlack, CircleGlasses, TieBlack, CupidWingsRed]),
        (-25, [CaptainCruiseHat, SaltedMoustache, HeartNecklaceRed, CaptainCruiseJacket]),
        (15, [RedNinjaHeadband, BlackEyePatch, BandanaCollar, BlueBeachTube]),
        (-15, [EasterBunnyEarsBlue, EasterBasketBrown, WhiteMageCloak, FaeWitchStaff]),
        (-20, [SolarHeadband, Snorkel, BaristaApron, PlanePack]),
        (-110, [FishingBallCapHat, HollyJollyFestiveBeard, CameraNecklace, PuppyPack]),
    ];

    public override int Columns => Vevod.Specie.All.Count;
    public override float Aspect => .82f;

    public override IEnumerable<Cell> Cells() =>
        from fitting in Fittings
        from species in Vevod.Specie.All
        select Cell.Model(species.ToString(), () => Wearables.Dressed(species, fitting.Outfit), fitting.Yaw, pitch: 8);
}
