/*
 * Translates between wearables, their wire texts and the place on the body where each is worn. An
 * Item.Key case becomes a wearable by way of the text: Item.Key.ToString gives it, FromString
 * looks it up here, and FromCase then finds the slot in the pivots table. Whatever cannot be worn
 * turns into Empty on that path and ends as a null slot. The tables are static, built once and
 * only read afterwards.
 */
using static Nuva.Configs.Clothing.VevodClothingItem.Case;

namespace Nuva.Configs;

public static partial class Clothing
{
    /// <summary>A wearable and its <see cref="Item.Key"/> share a wire text; their names differ here and there.</summary>
    public static partial class VevodClothingItem
    {
        /// <summary>
        /// The order matches the clothing array of VevodData, where Head is index 0 and Back is
        /// index 3.
        /// </summary>
        public enum PivotType { Head, Face, Neck, Back }

        /// <summary>
        /// The catalogue writes "beachtube" as one word, so the derived text is adjusted to match;
        /// otherwise the tubes would not be found. It must stay above All, whose initializer reads
        /// it, as static fields are set from top to bottom.
        /// </summary>
        static readonly CaseTable<Case> table = new(item => CatalogueKey.Of(item).Replace("beach_tube", "beachtube"));

        /// <summary>
        /// Written by slot for easy reading, then turned round into one entry per wearable. A
        /// wearable listed twice, even in two slots, makes ToDictionary throw, and the class then
        /// fails on first use.
        /// </summary>
        static readonly Dictionary<Case, PivotType> pivots = new Dictionary<PivotType, Case[]>
        {
            [PivotType.Head] =
            [
                TwinkleWeedCrown, XmasHat22, StarSpringyHeadband, SolarHeadband, MoonStarsHeadband, ArrowTippedHornHeadband,
                FeatheredHeadband, DozededoreHeadband, ZodovovuHeadband, VeziRovuHeadband, StarSlugHeadband, JeweledTiara,
                SailorCap, ConstructionHat, SkullHat, GhostHat, FoundersHat, BatHeadband, DrillHat, TrainHat, PlaneHat,
                AncientRaptorSkull, AncientSaberToothSkull, AncientWyvernSkull, ClamWitchHat, FaeWitchHat, WhiteMageHat,
                HauntedHerring, FishingBucketHat, FishingBallCapHat, TwinkleTinselTrotAntlers, FestiveEvergreenCap,
                FestiveCrimsonCurrantCap, HeadMirror, NuvaNinjaHeadband, BlackNinjaHeadband, GreenNinjaHeadband,
                RedNinjaHeadband, WhiteNinjaHeadband, YellowNinjaHeadband, HeadHowler, LilySprout, SmallMushroomHat,
                BaristaHat, CookieCheckerboard, StarTopGold, StarTopSilver, TopHatBlack, TopHatGold, BoxOfChocolatesRed,
                BoxOfChocolatesPink, EasterBunnyEarsBlue, EasterBunnyEarsWhite, CaptainCruiseHat,
            ],
            [PivotType.Face] =
            [
                SaltedMoustache, BrineStarfishEyepatch, StarGlasses, FramedGlasses, CircleGlasses, FaeWitchGlasses,
                HollyJollyFestiveBeard, Snorkel, NuvaEyePatch, BlackEyePatch, GreenEyePatch, RedEyePatch, WhiteEyePatch,
                YellowEyePatch, FlightGoggles, JumpkinBucket, BaristaHeadset, WhiteMoustache, Glasses2025Black,
                Glasses2025Gold, ValentinesRoseRed, ValentinesRosePink, EasterBasketBrown, EasterBasketWhite, ShadesBlack,
                ShadesColors,
            ],
            [PivotType.Neck] =
            [
                SaltCrystalNecklace, BronzeNecklace, SailorBow, ConstructionBadge, SkullNecklace, RopetieCollar, FrillyBow,
                FoundersBow, BatBowtie, BandanaCollar, ClamWitchCloak, FaeWitchNecklace, WhiteMageCloak, HookNecklace,
                WarmWreathWrap, Stethoscope, CameraNecklace, BaristaApron, FoamCollar, LEDLightsColor, LEDLightsGold,
                BeadNecklaceBlack, BeadNecklaceGold, HeartNecklaceRed, HeartNecklacePink, EasterBowBlue, EasterBowWhite,
                TieBlack,
            ],
            [PivotType.Back] =
            [
                DrillPack, TrainPack, PlanePack, AncientRaptorBoneSpine, AncientSaberToothBoneWings, AncientWyvernBoneCage,
                ClamWitchStaff, FaeWitchStaff, WhiteMageStaff, FinFloatie, CapeOfTheCarolingCrusader,
                CapeOfTheChimneyClimber, LightDayFestivalPack, ScubaTank, BlackBeachTube, BlueBeachTube, DonutBeachTube,
                FlowerBeachTube, GoldBeachTube, GreenBeachTube, PurpleBeachTube, RedBeachTube, YellowBeachTube,
                HermitHideout, BerryBushNest, WeaverWarblerNest, WhoofeeCushion, PuppyPack, ParachutePack, CinnamonStick,
                CandyCane, PresentBox, Drone, FireworkRocket, CupidWingsRed, CupidWingsPink, CarrotOrange, CarrotGold,
                FishingNetBlue, FishingNetBrown, CaptainCruiseJacket,
            ],
        }.SelectMany(slot => slot.Value.Select(item => (item, slot.Key))).ToDictionary();

        /// <summary>Every wearable, without <see cref="Case.Empty"/>.</summary>
        public static IReadOnlyList<Case> All { get; } = [.. table.Cases.Skip(1)];

        /// <summary>
        /// Null and unknown texts both give Empty, so callers get a defined case and never -1.
        /// </summary>
        public static Case FromString(string? text) => table.Find(text) ?? Empty;

        public static string ToString(Case item) => table[item];

        /// <summary>
        /// Null and -1 are stopped before the text lookup. CookieCheckboard, for example, gives
        /// "cookie_checkerboard" and so CookieCheckerboard here, while Strawberry gives "food",
        /// which no wearable has, and ends as Empty.
        /// </summary>
        public static Case FromItem(Item.Key.Case? key) => key is >= 0 ? FromString(Item.Key.ToString(key)) : Empty;

        /// <summary>Where it is worn; null for <see cref="Case.Empty"/>.</summary>
        public static PivotType? FromCase(Case item)
        {
            // Only logs, if a logger is set; the lookup below still runs and gives null.
            if (item == Empty)
                RecordLog.LogEditor?.Invoke("Case is Empty, meaning there is no item, or an item case needs to be created.");
            // A failed lookup leaves pivot at its default, which is Head, so the result has to be
            // tested and null returned instead.
            return pivots.TryGetValue(item, out var pivot) ? pivot : null;
        }

        /// <summary>
        /// A null key returns at once and logs nothing; a key that is not a wearable passes through
        /// Empty and is logged. PivotsMatch compares these results, so two null slots count as
        /// equal there.
        /// </summary>
        public static PivotType? PivotFromItem(Item.Key.Case? key) => key is null ? null : FromCase(FromItem(key));

        /// <summary>Two keys that cannot be worn at all match as well.</summary>
        public static bool PivotsMatch(Item.Key.Case? first, Item.Key.Case? second) =>
            first is not null && second is not null && PivotFromItem(first) == PivotFromItem(second);
    }
}
