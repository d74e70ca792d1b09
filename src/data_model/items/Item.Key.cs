/*
 * Maps catalogue keys to their wire texts and back, and sorts out which keys are buildings or
 * potions. One table serves both directions, so a spelling set there holds for reading and writing
 * alike. Buildings are listed by hand, whereas potions are recognised by the ending of their text.
 * Clothing relies on these texts to pair an item with its wearable.
 */
using System.Diagnostics.CodeAnalysis;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Configs;

public sealed partial class Item
{
    public static partial class Key
    {
        /// <summary>
        /// Most texts follow from the case name; the first three arms are the exceptions.
        /// Strawberry is "food" both ways, so reading "food" gives Strawberry. The surfboard arm is
        /// a range over enum values: it holds only while the colours stay together between
        /// WhiteSurfBoard and YellowSurfBoard, and turns WhiteSurfBoard into "white_surfboard". The
        /// table must stay above potions, whose initializer reads it.
        /// </summary>
        static readonly CaseTable<Case> table = new(key => key switch
        {
            Strawberry => "food",
            CookieCheckboard => "cookie_checkerboard",
            >= WhiteSurfBoard and <= YellowSurfBoard => CatalogueKey.Of(key).Replace("surf_board", "surfboard"),
            _ => CatalogueKey.Of(key),
        });

        /// <summary>
        /// Kept by hand: a new building that is not added here is reported as no building. Order
        /// has no meaning, and a repeated entry is harmless in a set.
        /// </summary>
        static readonly HashSet<Case> buildings =
        [
            WhiteFlower, PinkFlower, BlueFlower, TuftedShrub, SlopeShrub, FloweringBush, DenseBush, MushroomBunch,
            MushroomStump, GoodRock, PillarRock, MossyRock, PurffleElm, PillowOak, TwistedPine, HoneyHickory, SandSlope3,
            SandSlope2, SandSlope1, SaltCrystal, RockWall, MBrineRock, LBrineRock, BrineTree3, BrineTree2, BrineTwinkleWeed,
            BrineCattails, BrineSeashell, BrineRockArch, BrineJellyEggs, BrineGrass3, BrineGrass2, BrineGrass1,
            BrineCoralFlower, BrineCaveSmall, BrineTree1, BrineStarfish, BrineSprout, BlackFloorBed, GrayFloorBed,
            PurpleFloorBed, RedFloorBed, YellowFloorBed, WhiteFloorBed, BlueFloorBed, BlueDonkeyRock, BrownDonkeyRock,
            ChilledBrineBush, SunBleachedBrineBush, SunBleachedConeTree, ChilledConeTree, CampingLantern, CampFire,
            BrownBootRock, GreenBootRock, CoralPretzel, IceCooler, FlamingCoral, SmokeyCoral, BlackFirePit, WhiteFirePit,
            BlackFoldingChair, WhiteFoldingChair, PurpleFoldingChair, RedFoldingChair, YellowFoldingChair, BlueFoldingChair,
            GreyFoldingChair, BlueGlowingSaltCrystal, GreenGlowingSaltCrystal, PurpleGlowingSaltCrystal,
            RedGlowingSaltCrystal, YellowGlowingSaltCrystal, GreyGlowingSaltCrystal, SunnyPalm, StarryPalm, TheCamperRv,
            BlackSleepingBag, GraySleepingBag, PurpleSleepingBag, RedSleepingBag, YellowSleepingBag, WhiteSleepingBag,
            BlueSleepingBag, SmallStarfishArch, HoverTable, RedTent, WhiteTent, BlackTent, PurpleTent, YellowTent, BlueTent,
            GreyTent, HoverGrill, BottledBoat, BubbleWand, RedUnderseaChimes, BlueUnderseaChimes, BioluminescentPost,
            YellowStarfishStand, PinkStarfishStand, WhiteSurfBoard, GreySurfBoard, RedSurfBoard, GreenSurfBoard,
            BlueSurfBoard, PurpleSurfBoard, YellowSurfBoard, VolleyballNet, Volleyball, WatermelonBall, Beachball,
            BeachUmbrellaRainbow, BeachUmbrellaBlue, KiddiePoolRainbow, KiddiePoolBlue, GhostInflatableScares,
            GhostInflatableSleeps, GhostInflatableApproves, JumpkinSmallJoy, JumpkinSmallMad, JumpkinSmallSmug, JumpkinLarge,
            LightsTree, LightsTreeArtificialBlue, LightsTreeArtificialRed, LightsRibbonPost, LightsCandyCaneBlue,
            LightsCandyCaneRed, LightsCandyCaneGreen, LightsOrnamentBlue, LightsOrnamentRed, LightsPresentBlue,
            LightsPresentRed, BalloonsBlack, BalloonsGold, Block2025Black, Block2025Gold, PostClockBlack, PostClockGold,
            BalloonsHeartsRed, BalloonsHeartsPink, PolairPlushBlue, PolairPlushPink, RosePotRed, RosePotPink, BunnyHomeBlue,
            BunnyHomeWhite, EasterEggWheelbarrowBlue, EasterEggWheelbarrowWhite, GiantCarrotOrange, GiantCarrotGold,
            BottledBoatGold, ShipWheel,
        ];

        /// <summary>The colour potions, whose keys all end so.</summary>
        static readonly HashSet<Case> potions = [.. table.Cases.Where(key => table[key].EndsWith("_potion", StringComparison.Ordinal))];

        /// <summary>
        /// This is the table's own list and includes every kind of key, not just buildings and
        /// potions.
        /// </summary>
        public static IReadOnlyList<Case> All => table.Cases;

        /// <summary>The key with this wire text, or -1.</summary>
        public static Case FromString(string? text) => table.FindOrUnknown(text);

        /// <summary>
        /// Null passes through as null, which lets VevodData write an empty slot without a check of
        /// its own. The attribute tells the compiler that a key that is not null gives a text that
        /// is not null. Only null is handled here; Clothing's FromItem keeps -1 out before it
        /// calls.
        /// </summary>
        [return: NotNullIfNotNull(nameof(key))]
        public static string? ToString(Case? key) => key is { } known ? table[known] : null;

        /// <summary>
        /// Null and -1 are both false, so a key fresh from FromString can be passed in unchecked.
        /// </summary>
        public static bool IsBuilding(Case? key) => key is { } known && buildings.Contains(known);

        /// <summary>
        /// Goes by the key's text alone, while Item.IsPotion goes by type and first effect, so the
        /// two are separate tests.
        /// </summary>
        public static bool IsPotion(Case? key) => key is { } known && potions.Contains(known);
    }
}
