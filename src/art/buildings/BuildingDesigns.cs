/*
 * Turns an item key into a building design, made when first asked for and then kept, so that all
 * who ask for a key share one instance and the meshes it caches. Of tries five themed switches in
 * turn; each answers null for a key it does not know, and Of throws if none knows it. Their arms
 * pair a model with a weight and a footprint through Light, Medium or Heavy, then chain Moving and
 * Shining, which change the new design and return it. Moving acts on the part that the model marks
 * with Lively, so the two must go together.
 */
using static Nuva.Art.BuildingMotions;
using static Nuva.Art.Paints;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Art;

/// <summary>
/// Everything that can be built. A footprint must never grow: a saved building that no longer fits is deleted when it is loaded.
/// </summary>
public static class BuildingDesigns
{
    /// <summary>
    /// Plans for the BuildingDesign constructor, which splits them at "/" into rows from back to
    /// front. "#/#" gives a Shape of one by two cells, "##" one of two by one. Open is the one plan
    /// here that can be walked over.
    /// </summary>
    const string Open = ".", Wide = "##", Deep = "#/#", Square = "##/##";

    /// <summary>
    /// Colours for Shining, which sets what a design sheds at night. They do not paint the model,
    /// whose own glowing parts are coloured where it is built.
    /// </summary>
    static readonly Paint Firelight = 0xFFB054, Lamplight = 0xFFE9A0;

    /// <summary>
    /// Doubles as the lock that guards it, so it must be touched only while that lock is held.
    /// Nothing removes an entry: a design, with any meshes it has made, lives as long as the
    /// program.
    /// </summary>
    static readonly Dictionary<Item.Key.Case, BuildingDesign> designed = [];

    /// <summary>The key must be a building's. Any thread may ask, as the plaza is modelled ahead on another.</summary>
    public static BuildingDesign Of(Item.Key.Case key)
    {
        // Held while the design is made as well as looked up, so two threads that ask for a new
        // key get the same instance, and neither sees one before Moving and Shining have finished
        // with it. Meshes are not built here but later, on demand, so they do not prolong the
        // wait.
        lock (designed)
        {
            // The chain stops at the first switch that answers. The throw comes before the
            // assignment, so an unknown key stores nothing and will throw again next time.
            return designed.TryGetValue(key, out var design)
                ? design
                : designed[key] = Woods(key) ?? Shore(key) ?? Seaside(key) ?? Camp(key) ?? Holidays(key)
                    ?? throw new ArgumentOutOfRangeException(nameof(key), key, "This item is no building.");
        }
    }

    /// <summary>
    /// Nothing in this group moves or shines. A model without a plan stands on one solid cell; the
    /// flowers are given Open so that they can be walked over.
    /// </summary>
    static BuildingDesign? Woods(Item.Key.Case key) => key switch
    {
        WhiteFlower => Light(Plants.Flowers(White), Open),
        PinkFlower => Light(Plants.Flowers(Pink), Open),
        BlueFlower => Light(Plants.Flowers(Blue.Lighter(.2)), Open),
        TuftedShrub => Light(Plants.TuftedShrub),
        SlopeShrub => Light(Plants.SlopeShrub),
        FloweringBush => Light(Plants.FloweringBush),
        DenseBush => Medium(Plants.DenseBush, Wide),
        MushroomBunch => Light(Plants.Mushrooms),
        MushroomStump => Light(Plants.MushroomStump),
        GoodRock => Light(Rocks.Good),
        PillarRock => Medium(Rocks.Pillar),
        MossyRock => Light(Rocks.Mossy),
        PurffleElm => Heavy(Trees.Elm),
        PillowOak => Heavy(Trees.PillowOak),
        TwistedPine => Heavy(Trees.TwistedPine),
        HoneyHickory => Heavy(Trees.Hickory),
        _ => null,
    };

    /// <summary>
    /// The cattails and jelly eggs are marked Lively here, around the whole model, so all of it
    /// moves rather than a part. The arch's "#.#" is three cells wide with a middle that can be
    /// walked through.
    /// </summary>
    static BuildingDesign? Shore(Item.Key.Case key) => key switch
    {
        SandSlope1 => Light(Rocks.LittleDune),
        SandSlope2 => Medium(Rocks.RollingDune, Wide),
        SandSlope3 => Medium(Rocks.WindsweptDune, Square),
        SaltCrystal => Light(Rocks.Crystals(0xF6A3C6) + Rocks.SaltGrains),
        RockWall => Medium(Rocks.Wall, Wide),
        MBrineRock => Light(Rocks.Brine),
        LBrineRock => Heavy(Rocks.BigBrine, Square),
        BrineRockArch => Heavy(Rocks.Arch, "#.#"),
        BrineCaveSmall => Heavy(Rocks.Cave, Square),
        BlueDonkeyRock => Medium(Rocks.Donkey(0x8FAEE0), Deep),
        BrownDonkeyRock => Medium(Rocks.Donkey(0xBF9270), Deep),
        BrownBootRock => Medium(Rocks.Boot(0xBF9270), Deep),
        GreenBootRock => Medium(Rocks.Boot(0x86BD94), Deep),
        BlueGlowingSaltCrystal => GlowingCrystals(0x6CC4FF),
        GreenGlowingSaltCrystal => GlowingCrystals(0x6FE89A),
        PurpleGlowingSaltCrystal => GlowingCrystals(0xBA8AFF),
        RedGlowingSaltCrystal => GlowingCrystals(0xFF7078),
        YellowGlowingSaltCrystal => GlowingCrystals(0xFFDE59),
        GreyGlowingSaltCrystal => GlowingCrystals(0xC3C8DB),
        BrineTree1 => Heavy(Trees.Brine),
        BrineTree2 => Heavy(Trees.BreezyBrine),
        BrineTree3 => Heavy(Trees.OldBrine, Square),
        SunBleachedConeTree => Heavy(Trees.ConeTree(0xF7DC9A, Cream)),
        ChilledConeTree => Heavy(Trees.ConeTree(0x7CCBEB, White)),
        SunnyPalm => Heavy(Trees.SunnyPalm),
        StarryPalm => Heavy(Trees.StarryPalm).Shining(Lamplight),
        ChilledBrineBush => Light(SeaLife.Bush(0x62C9DB, White)),
        SunBleachedBrineBush => Light(SeaLife.Bush(0xDCD66E, Cream)),
        BrineTwinkleWeed => Light(SeaLife.TwinkleWeed, Open).Shining(Lamplight),
        BrineCattails => Light(SeaLife.Cattails.Lively()).Moving(Breeze),
        BrineSeashell => Light(SeaLife.Seashell),
        BrineJellyEggs => Light(SeaLife.JellyEggs.Lively()).Moving(Wobble).Shining(Lilac),
        BrineGrass1 => Light(SeaLife.Grass, Open),
        BrineGrass2 => Light(SeaLife.WavyGrass, Open),
        BrineGrass3 => Light(SeaLife.WildGrass, Open),
        BrineCoralFlower => Light(SeaLife.CoralFlower),
        BrineStarfish => Light(SeaLife.WavingStarfish, Open),
        BrineSprout => Light(SeaLife.Sprout, Open),
        CoralPretzel => Light(SeaLife.Pretzel),
        FlamingCoral => Medium(SeaLife.FlamingCoral),
        SmokeyCoral => Medium(SeaLife.SmokeyCoral),
        _ => null,
    };

    /// <summary>
    /// Several keys share one model method and differ in paint alone, so a change to the method's
    /// shape reaches all its colours. The net is as wide as the starfish arch, but "###" blocks the
    /// whole width where "#.#" leaves the arch's middle open. The blue pool passes a single upper
    /// paint, which makes Pool cut that ring into 2 wedges instead of 12.
    /// </summary>
    static BuildingDesign? Seaside(Item.Key.Case key) => key switch
    {
        SmallStarfishArch => Heavy(SeasideOrnaments.StarfishArch, "#.#"),
        BottledBoat => Medium(SeasideOrnaments.BottledBoat(Brown, White, Wood), Wide),
        BottledBoatGold => Medium(SeasideOrnaments.BottledBoat(Gold, Yellow, Gold), Wide),
        ShipWheel => Medium(SeasideOrnaments.ShipWheel),
        BubbleWand => Medium(SeasideOrnaments.BubbleWand).Moving(Hover),
        RedUnderseaChimes => Medium(SeasideOrnaments.Chimes(Red)),
        BlueUnderseaChimes => Medium(SeasideOrnaments.Chimes(Blue)),
        BioluminescentPost => Medium(SeasideOrnaments.JellyPost).Shining(0x7DF5E6),
        YellowStarfishStand => Light(SeasideOrnaments.StarfishStand(Yellow)),
        PinkStarfishStand => Light(SeasideOrnaments.StarfishStand(Pink)),
        WhiteSurfBoard => Medium(BeachToys.Surfboard(White, Coral)),
        GreySurfBoard => Medium(BeachToys.Surfboard(Grey, White)),
        RedSurfBoard => Medium(BeachToys.Surfboard(Red, Cream)),
        GreenSurfBoard => Medium(BeachToys.Surfboard(Green, Cream)),
        BlueSurfBoard => Medium(BeachToys.Surfboard(Blue, White)),
        PurpleSurfBoard => Medium(BeachToys.Surfboard(Purple, Yellow)),
        YellowSurfBoard => Medium(BeachToys.Surfboard(Yellow, Coral)),
        VolleyballNet => Heavy(BeachToys.Net, "###"),
        Volleyball => Light(BeachToys.Volleyball),
        WatermelonBall => Light(BeachToys.WatermelonBall),
        Beachball => Light(BeachToys.BeachBall),
        BeachUmbrellaRainbow => Medium(BeachToys.Umbrella(Rainbow)),
        BeachUmbrellaBlue => Medium(BeachToys.Umbrella(Blue, White)),
        KiddiePoolRainbow => Medium(BeachToys.Pool(Purple, Yellow, Rainbow), Square),
        KiddiePoolBlue => Medium(BeachToys.Pool(Blue, White, Blue), Square),
        _ => null,
    };

    /// <summary>
    /// The ranges compare the keys' numeric values, so they rest on the order in which the keys are
    /// declared: a key added between BlackFloorBed and BlueFloorBed becomes a floor bed too. Keys
    /// in a range, and the two fire pits, get their colour from their names through ColourOf.
    /// </summary>
    static BuildingDesign? Camp(Item.Key.Case key) => key switch
    {
        >= BlackFloorBed and <= BlueFloorBed => Light(Camping.FloorBed(ColourOf(key))),
        >= BlackFoldingChair and <= GreyFoldingChair => Light(Camping.Chair(ColourOf(key))),
        >= BlackSleepingBag and <= BlueSleepingBag => Medium(Camping.SleepingBag(ColourOf(key)), Deep),
        >= RedTent and <= GreyTent => Heavy(Camping.Tent(ColourOf(key)), Square),
        BlackFirePit or WhiteFirePit => Medium(Camping.FirePit(ColourOf(key))).Moving(Flicker).Shining(Firelight),
        CampFire => Medium(Camping.Fire).Moving(Flicker).Shining(Firelight),
        CampingLantern => Light(Camping.Lantern).Shining(Lamplight),
        IceCooler => Light(Camping.Cooler),
        TheCamperRv => Heavy(Camping.Camper, "###/###").Shining(Lamplight),
        HoverTable => Medium(Camping.HoverTable, Square).Moving(Hover).Shining(Teal),
        HoverGrill => Medium(Camping.HoverGrill).Moving(Hover).Shining(Teal),
        _ => null,
    };

    /// <summary>
    /// A glow on the model and the light of the design are set apart from each other: the pumpkins'
    /// cuts glow through Autumn, while Firelight is what their designs shed. An arm without
    /// Shining, such as an ornament's or a present's, leaves Light null.
    /// </summary>
    static BuildingDesign? Holidays(Item.Key.Case key) => key switch
    {
        GhostInflatableScares => Ghost(Autumn.SpookyGhost),
        GhostInflatableSleeps => Ghost(Autumn.SleepyGhost),
        GhostInflatableApproves => Ghost(Autumn.CheerfulGhost),
        JumpkinSmallJoy => Light(Autumn.JoyfulJumpkin).Shining(Firelight),
        JumpkinSmallMad => Light(Autumn.GrumpyJumpkin).Shining(Firelight),
        JumpkinSmallSmug => Light(Autumn.SmugJumpkin).Shining(Firelight),
        JumpkinLarge => Heavy(Autumn.GiantJumpkin, Square).Shining(Firelight),
        LightsTree => Heavy(Winter.Tree(Pine, Rainbow), Square).Shining(Lamplight),
        LightsTreeArtificialBlue => Heavy(Winter.Tree(Blue, White, Yellow), Square).Shining(Azure),
        LightsTreeArtificialRed => Heavy(Winter.Tree(Red, White, Yellow), Square).Shining(Pink),
        LightsRibbonPost => Medium(Winter.RibbonPost).Shining(Lamplight),
        LightsCandyCaneBlue => Medium(Winter.CaneLight(Blue)).Shining(Azure),
        LightsCandyCaneRed => Medium(Winter.CaneLight(Red)).Shining(Pink),
        LightsCandyCaneGreen => Medium(Winter.CaneLight(Green)).Shining(Lime),
        LightsOrnamentBlue => Light(Winter.Ornament(Blue)),
        LightsOrnamentRed => Light(Winter.Ornament(Red)),
        LightsPresentBlue => Light(Motifs.Present(Blue, White).Scale(.8)),
        LightsPresentRed => Light(Motifs.Present(Red, Yellow).Scale(.8)),
        BalloonsBlack => Medium(Winter.Balloons(Black, Silver)).Moving(Breeze),
        BalloonsGold => Medium(Winter.Balloons(Gold, Cream)).Moving(Breeze),
        Block2025Black => Medium(Winter.YearBlocks(Black, Gold), Wide),
        Block2025Gold => Medium(Winter.YearBlocks(Gold, Black), Wide),
        PostClockBlack => Medium(Winter.PostClock(Black, Gold)).Shining(Lamplight),
        PostClockGold => Medium(Winter.PostClock(Gold, Cream)).Shining(Lamplight),
        BalloonsHeartsRed => Medium(Springtime.HeartBalloons(Red)).Moving(Breeze),
        BalloonsHeartsPink => Medium(Springtime.HeartBalloons(Pink)).Moving(Breeze),
        PolairPlushBlue => Medium(Springtime.Plush(Azure)),
        PolairPlushPink => Medium(Springtime.Plush(Pink.Lighter(.25))),
        RosePotRed => Light(Springtime.RosePot(Red)),
        RosePotPink => Light(Springtime.RosePot(Pink)),
        BunnyHomeBlue => Heavy(Springtime.BunnyHome(Azure, Blue), Square).Shining(Lamplight),
        BunnyHomeWhite => Heavy(Springtime.BunnyHome(White, Pink), Square).Shining(Lamplight),
        EasterEggWheelbarrowBlue => Medium(Springtime.Wheelbarrow(Blue), Wide),
        EasterEggWheelbarrowWhite => Medium(Springtime.Wheelbarrow(White), Wide),
        GiantCarrotOrange => Medium(Springtime.GiantCarrot(Orange, Green)),
        GiantCarrotGold => Medium(Springtime.GiantCarrot(Gold, Lime)),
        _ => null,
    };

    /// <summary>
    /// The weight also sets the triangles allowed to the yard mesh, here 560. The distant mesh is
    /// allowed three fifths of what the yard mesh really used, so at most 560 * 3 / 5 = 336.
    /// </summary>
    static BuildingDesign Light(Model model, string plan = "#") => new(BuildingWeight.Light, plan, model);

    /// <summary>
    /// Allows the yard mesh 820 triangles. Weight and footprint are chosen separately: the pillar
    /// rock is medium on one cell, the pools are medium on four.
    /// </summary>
    static BuildingDesign Medium(Model model, string plan = "#") => new(BuildingWeight.Medium, plan, model);

    /// <summary>
    /// Allows the yard mesh 1200 triangles, the largest budget, which suits trees and the models
    /// that cover four or more cells.
    /// </summary>
    static BuildingDesign Heavy(Model model, string plan = "#") => new(BuildingWeight.Heavy, plan, model);

    /// <summary>
    /// One paint colours both the crystals and the light they shed, so the two cannot drift apart.
    /// Without the glow argument Crystals uses 0, as the plain salt crystal does.
    /// </summary>
    static BuildingDesign GlowingCrystals(Paint paint) => Light(Rocks.Crystals(paint, glow: .85)).Shining(paint);

    /// <summary>
    /// Needs a model with a lively part for Wobble to squash; Autumn's ghosts have one in their
    /// bodies, and their drums stay still.
    /// </summary>
    static BuildingDesign Ghost(Model model) => Medium(model).Moving(Wobble).Shining(Lilac);

    /// <summary>
    /// Hands the key's whole name, such as "RedTent", to Named. The colour therefore depends on the
    /// spelling of the key, and renaming one can change how its building looks.
    /// </summary>
    static Paint ColourOf(Item.Key.Case key) => Named(key.ToString());
}
