/*
 * Names the wearables as enum cases, from which the rest of the class derives its lookups. The
 * case name is data too: the table in the other half of the class makes the wire text from it, so
 * renaming a case changes the text it is found by. A new wearable also needs a place in the pivots
 * table, or it has no slot, and an Item.Key case with the same wire text, or FromItem cannot reach
 * it.
 */
namespace Nuva.Configs;

public static partial class Clothing
{
    public static partial class VevodClothingItem
    {
        /// <summary>Everything a Vevod can wear. A case's value is its position, so new ones go at the end.</summary>
        public enum Case
        {
            /// <summary>
            /// Empty has to stay first: All leaves it out by skipping one entry, not by testing for
            /// it. It stands for "nothing worn" and has no slot.
            /// </summary>
            Empty, SaltCrystalNecklace, TwinkleWeedCrown, SaltedMoustache, BrineStarfishEyepatch, XmasHat22,
            StarSpringyHeadband, SolarHeadband, MoonStarsHeadband, ArrowTippedHornHeadband, FeatheredHeadband,
            DozededoreHeadband, ZodovovuHeadband, VeziRovuHeadband, StarSlugHeadband, BronzeNecklace, JeweledTiara,
            SailorBow, SailorCap, ConstructionBadge, ConstructionHat, StarGlasses, FramedGlasses, CircleGlasses, SkullHat,
            GhostHat, FoundersHat, BatHeadband, SkullNecklace, RopetieCollar, FrillyBow, FoundersBow, BatBowtie,
            BandanaCollar, DrillPack, DrillHat, TrainPack, TrainHat, PlanePack, PlaneHat, AncientRaptorBoneSpine,
            AncientSaberToothBoneWings, AncientWyvernBoneCage, ClamWitchStaff, FaeWitchStaff, WhiteMageStaff,
            FaeWitchGlasses, AncientRaptorSkull, AncientSaberToothSkull, AncientWyvernSkull, ClamWitchHat, FaeWitchHat,
            WhiteMageHat, ClamWitchCloak, FaeWitchNecklace, WhiteMageCloak, HauntedHerring, FishingBucketHat,
            FishingBallCapHat, HookNecklace, FinFloatie, WarmWreathWrap, TwinkleTinselTrotAntlers, FestiveEvergreenCap,
            FestiveCrimsonCurrantCap, HollyJollyFestiveBeard, CapeOfTheCarolingCrusader, CapeOfTheChimneyClimber,
            LightDayFestivalPack, Snorkel, ScubaTank, HeadMirror, Stethoscope, CameraNecklace, NuvaEyePatch, BlackEyePatch,
            GreenEyePatch, RedEyePatch, WhiteEyePatch, YellowEyePatch, NuvaNinjaHeadband, BlackNinjaHeadband,
            GreenNinjaHeadband, RedNinjaHeadband, WhiteNinjaHeadband, YellowNinjaHeadband, BlackBeachTube, BlueBeachTube,
            DonutBeachTube, FlowerBeachTube, GoldBeachTube, GreenBeachTube, PurpleBeachTube, RedBeachTube, YellowBeachTube,
            HermitHideout, BerryBushNest, WeaverWarblerNest, WhoofeeCushion, PuppyPack, FlightGoggles, ParachutePack,
            /// <summary>
            /// A name does not settle the slot, only the pivots table does: JumpkinBucket and
            /// BaristaHeadset are worn on the face, while BaristaHat goes on the head and
            /// CinnamonStick on the back.
            /// </summary>
            HeadHowler, LilySprout, SmallMushroomHat, JumpkinBucket, BaristaHat, BaristaHeadset, BaristaApron, CinnamonStick,
            FoamCollar, WhiteMoustache, CookieCheckerboard, StarTopGold, StarTopSilver, LEDLightsColor, LEDLightsGold,
            CandyCane, PresentBox, Drone, FireworkRocket, Glasses2025Black, Glasses2025Gold, TopHatBlack, TopHatGold,
            BeadNecklaceBlack, BeadNecklaceGold, CupidWingsRed, CupidWingsPink, ValentinesRoseRed, ValentinesRosePink,
            BoxOfChocolatesRed, BoxOfChocolatesPink, HeartNecklaceRed, HeartNecklacePink, CarrotOrange, CarrotGold,
            FishingNetBlue, FishingNetBrown, EasterBasketBrown, EasterBasketWhite, ShadesBlack, ShadesColors,
            EasterBunnyEarsBlue, EasterBunnyEarsWhite, EasterBowBlue, EasterBowWhite, TieBlack, CaptainCruiseJacket,
            CaptainCruiseHat,
        }
    }
}
