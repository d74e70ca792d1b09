/*
 * Chooses the model for a clothing item, with one lookup for each place it can be worn. ForHead,
 * ForFace and Flying return a complete Wearable, since those items differ in what they cover,
 * where they are anchored or how they move; ForNeck and ForBack return a bare Model, which still
 * has to be wrapped. Null means only that the method does not handle that key. The cases are
 * written without their type name thanks to the static using, so a member of this class named like
 * a case would hide it.
 */
using static Nuva.Art.Paints;
using static Nuva.Configs.Clothing.VevodClothingItem.Case;
using Case = Nuva.Configs.Clothing.VevodClothingItem.Case;

namespace Nuva.Art;

public static partial class Wearables
{
    /// <summary>
    /// The wrapper matters as much as the model: Hat covers the crown, Disguise covers the ears,
    /// and the ninja headbands use the plain constructor and cover nothing. The range arm relies on
    /// the numeric order of the enum: each value from NuvaNinjaHeadband to YellowNinjaHeadband is
    /// taken for a ninja headband, and its own name is passed to Named to find the cloth's paint. A
    /// case added between those two is caught as well, so it needs a name that Named can read, or
    /// an arm of its own above the range.
    /// </summary>
    static Wearable? ForHead(Case key) => key switch
    {
        SailorCap => Hat(Hats.Sailor),
        CaptainCruiseHat => Hat(Hats.Captain),
        ConstructionHat => Hat(Hats.HardHat),
        FoundersHat => Hat(Hats.Founders),
        XmasHat22 => Hat(Hats.Holiday),
        FestiveEvergreenCap => Hat(Hats.Bobble(Pine, Red)),
        FestiveCrimsonCurrantCap => Hat(Hats.Bobble(Red, Cream)),
        FishingBucketHat => Hat(Hats.Bucket),
        FishingBallCapHat => Hat(Hats.FishingCap),
        BaristaHat => Hat(Hats.Barista),
        TopHatBlack => Hat(Hats.TopHat(Black, Red)),
        TopHatGold => Hat(Hats.TopHat(Gold, Black)),
        ClamWitchHat => Hat(Hats.ClamWitch),
        FaeWitchHat => Hat(Hats.FaeWitch),
        WhiteMageHat => Hat(Hats.WhiteMage),
        SmallMushroomHat => Hat(Hats.Toadstool),
        JeweledTiara => Hat(Headbands.Tiara),
        TwinkleWeedCrown => Hat(Headbands.WeedCrown),
        SkullHat => Hat(NoveltyHats.SkullCap),
        GhostHat => Hat(NoveltyHats.LittleGhost),
        DrillHat => Hat(NoveltyHats.Drill),
        TrainHat => Hat(NoveltyHats.Train),
        PlaneHat => Hat(NoveltyHats.Plane),
        AncientRaptorSkull => Hat(NoveltyHats.RaptorSkull),
        AncientSaberToothSkull => Hat(NoveltyHats.SaberToothSkull),
        AncientWyvernSkull => Hat(NoveltyHats.WyvernSkull),
        HauntedHerring => Hat(NoveltyHats.Herring),
        HeadHowler => Hat(NoveltyHats.Howler),
        LilySprout => Hat(NoveltyHats.Lily),
        CookieCheckerboard => Hat(NoveltyHats.Cookie),
        StarTopGold => Hat(NoveltyHats.StarTopper(Gold)),
        StarTopSilver => Hat(NoveltyHats.StarTopper(Silver)),
        BoxOfChocolatesRed => Hat(NoveltyHats.Chocolates(Red)),
        BoxOfChocolatesPink => Hat(NoveltyHats.Chocolates(Pink)),
        BatHeadband => Hat(Headbands.Bat),
        StarSlugHeadband => Hat(Headbands.Slug),
        FeatheredHeadband => Hat(Headbands.Feathered),
        ArrowTippedHornHeadband => Hat(Headbands.ArrowHorns),
        MoonStarsHeadband => Hat(Headbands.MoonAndStars),
        SolarHeadband => Hat(Headbands.Sun),
        StarSpringyHeadband => Hat(Headbands.SpringyStars),
        TwinkleTinselTrotAntlers => Hat(Headbands.Antlers),
        DozededoreHeadband => Disguise(Headbands.Elder(ParentLook.Dozededore)),
        VeziRovuHeadband => Disguise(Headbands.Elder(ParentLook.VeziRovu)),
        ZodovovuHeadband => Disguise(Headbands.Elder(ParentLook.Zodovovu)),
        EasterBunnyEarsBlue => Disguise(Headbands.BunnyEars(Azure)),
        EasterBunnyEarsWhite => Disguise(Headbands.BunnyEars(White)),
        HeadMirror => Hat(Headbands.DoctorsMirror),
        >= NuvaNinjaHeadband and <= YellowNinjaHeadband => new(Headbands.Ninja(Named(key.ToString()))),
        _ => null,
    };

    /// <summary>
    /// Eyewear is modelled about the usual pivot and wrapped plainly, while things for the mouth go
    /// through AtMouth; without that they would be placed about the wrong point. The eye patches
    /// are a range, with the same reliance on enum order and names as the ninja headbands in
    /// ForHead.
    /// </summary>
    static Wearable? ForFace(Case key) => key switch
    {
        StarGlasses => new(Eyewear.Stars),
        FramedGlasses => new(Eyewear.Framed),
        CircleGlasses => new(Eyewear.Round),
        FaeWitchGlasses => new(Eyewear.Fae),
        Glasses2025Black => new(Eyewear.NewYear(Black)),
        Glasses2025Gold => new(Eyewear.NewYear(Gold)),
        ShadesBlack => new(Eyewear.Shades(Black, Ink)),
        ShadesColors => new(Eyewear.Shades(White, Red, Orange, Yellow, Green, Blue)),
        FlightGoggles => new(Eyewear.Goggles),
        Snorkel => new(Eyewear.DivingMask),
        BrineStarfishEyepatch => new(Eyewear.StarfishPatch),
        >= NuvaEyePatch and <= YellowEyePatch => new(Eyewear.Patch(Named(key.ToString()))),
        BaristaHeadset => new(Eyewear.Headset),
        SaltedMoustache => AtMouth(Mouthpieces.SaltedMoustache),
        WhiteMoustache => AtMouth(Mouthpieces.WhiteMoustache),
        HollyJollyFestiveBeard => AtMouth(Mouthpieces.Beard),
        JumpkinBucket => AtMouth(Mouthpieces.Bucket),
        ValentinesRoseRed => AtMouth(Mouthpieces.LongRose(Red)),
        ValentinesRosePink => AtMouth(Mouthpieces.LongRose(Pink)),
        EasterBasketBrown => AtMouth(Mouthpieces.Basket(Wood)),
        EasterBasketWhite => AtMouth(Mouthpieces.Basket(White)),
        _ => null,
    };

    /// <summary>
    /// Takes in collars and some garments as well as necklaces. Only the arm that matches is
    /// evaluated, so a lookup builds one model and not the whole list. Paints given here are what
    /// tell apart items that share a shape, such as the two lockets.
    /// </summary>
    static Model? ForNeck(Case key) => key switch
    {
        SaltCrystalNecklace => Necklaces.SaltCrystal,
        BronzeNecklace => Necklaces.Medal,
        SkullNecklace => Necklaces.Skulls,
        FaeWitchNecklace => Necklaces.Fae,
        HookNecklace => Necklaces.Hook,
        ConstructionBadge => Necklaces.Badge,
        CameraNecklace => Necklaces.PocketCamera,
        Stethoscope => Necklaces.Stethoscope,
        HeartNecklaceRed => Necklaces.Locket(Red),
        HeartNecklacePink => Necklaces.Locket(Pink),
        BeadNecklaceBlack => Necklaces.Beads(Black),
        BeadNecklaceGold => Necklaces.Beads(Gold),
        LEDLightsColor => Necklaces.Lights(Rainbow),
        LEDLightsGold => Necklaces.Lights(Yellow),
        SailorBow => Collars.Sailor,
        FrillyBow => Collars.Frilly,
        FoundersBow => Collars.Founders,
        BatBowtie => Collars.Bat,
        EasterBowBlue => Collars.SpringBow(Azure, White),
        EasterBowWhite => Collars.SpringBow(White, Pink),
        TieBlack => Collars.Tie,
        RopetieCollar => Collars.Rope,
        BandanaCollar => Collars.Bandana,
        WarmWreathWrap => Collars.Wreath,
        FoamCollar => Collars.Foam,
        BaristaApron => Garments.Apron,
        ClamWitchCloak => Garments.ClamCloak,
        WhiteMageCloak => Garments.MageCloak,
        _ => null,
    };

    /// <summary>
    /// Covers garments, beach tubes, packs, wings and staffs. Arms are tried from the top, so the
    /// donut, flower and gold tubes get their own models before the range of plain tubes is tested;
    /// an arm for a special tube whose value lies inside that range has to stand above it. The
    /// plain ones take their paint from the enum name.
    /// </summary>
    static Model? ForBack(Case key) => key switch
    {
        CapeOfTheCarolingCrusader => Garments.CarolingCape,
        CapeOfTheChimneyClimber => Garments.ChimneyCape,
        CaptainCruiseJacket => Garments.CaptainsJacket,
        DonutBeachTube => Garments.DonutTube,
        FlowerBeachTube => Garments.FlowerTube,
        GoldBeachTube => Garments.GoldTube,
        >= BlackBeachTube and <= YellowBeachTube => Garments.BeachTube(Named(key.ToString())),
        DrillPack => Packs.Drills,
        TrainPack => Packs.Train,
        PlanePack => Packs.Plane,
        LightDayFestivalPack => Packs.Festival,
        ScubaTank => Packs.Scuba,
        PuppyPack => Packs.Puppy,
        ParachutePack => Packs.Parachute,
        PresentBox => Packs.Gift,
        FinFloatie => Packs.Fin,
        HermitHideout => Packs.HermitShell,
        BerryBushNest => Packs.BerryBush,
        WeaverWarblerNest => Packs.WarblerNest,
        WhoofeeCushion => Packs.Cushion,
        AncientRaptorBoneSpine => Wings.BoneSpine,
        AncientSaberToothBoneWings => Wings.BoneWings,
        AncientWyvernBoneCage => Wings.BoneCage,
        CupidWingsRed => Wings.Cupid(Red),
        CupidWingsPink => Wings.Cupid(Pink),
        ClamWitchStaff => Staffs.Clam,
        FaeWitchStaff => Staffs.Fae,
        WhiteMageStaff => Staffs.Mage,
        CinnamonStick => Staffs.Cinnamon,
        CandyCane => Staffs.Candy,
        FireworkRocket => Staffs.Rocket,
        CarrotOrange => Staffs.BigCarrot(Orange, Green),
        CarrotGold => Staffs.BigCarrot(Gold, Lime),
        FishingNetBlue => Staffs.Net(Blue),
        FishingNetBrown => Staffs.Net(Brown),
        _ => null,
    };

    /// <summary>
    /// The drone is kept out of ForBack because it needs a Motion, and a bare Model has no place
    /// for one. Every other key gives null.
    /// </summary>
    static Wearable? Flying(Case key) => key == Drone ? new(Packs.Drone) { Motion = Motion.Loop(3, Hover) } : null;

    /// <summary>
    /// Moves the whole pose by small amounts around its place. The upward factor is twice the
    /// sideways one, so the bobbing is stronger than the drift.
    /// </summary>
    static void Hover(Pose pose, float t) => pose.Self.Move(x: .02f * Rhythm.Sway(t), y: .04f * Rhythm.Sway(t, 2));

    /// <summary>
    /// For things that sit on top of the head. It is also used for headbands without ears, so they
    /// count as covering the crown too.
    /// </summary>
    static Wearable Hat(Model model) => new(model, HeadCover.Crown);

    /// <summary>It brings ears of its own.</summary>
    static Wearable Disguise(Model model) => new(model, HeadCover.Ears);

    /// <summary>
    /// Inside the braces the name means the property of Wearable, not this method. The head cover
    /// keeps its default of Nothing.
    /// </summary>
    static Wearable AtMouth(Model model) => new(model) { AtMouth = true };
}
