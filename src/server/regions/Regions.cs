/*
 * Describes the regions as fixed data and decides which of them a child may enter. A region opens
 * by one measure, the number of adults the child has raised, compared with the entry's
 * AdultsNeeded.
 */
using static Nuva.Configs.Item.Key.Case;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Server;

sealed record RegionEntry(
    Region.RegionKey.Case Key, string Name, string Description, int AdultsNeeded, Species[] Natives, Item.Key.Case[] Rewards);

static class Regions
{
    /// <summary>
    /// The regions reply lists the entries in the order they have here.
    /// </summary>
    public static readonly RegionEntry[] All =
    [
        new(Region.RegionKey.Case.GreenBlush, "Green Blush",
            "Sunny woods where the trees are soft as pillows and something is always rustling in the berry bushes.",
            AdultsNeeded: 0,
            [Species.Whoofee, Species.Bunyun, Species.Fox, Species.Ahoot],
            [BerryBushNest, SmallMushroomHat, PillowOak, MushroomStump, GreenPotion, BunyunEggCapsule]),
        new(Region.RegionKey.Case.BrineBeach, "Brine Beach",
            "Warm sand, glittering salt crystals, and a new treasure washed up by every tide.",
            AdultsNeeded: 2,
            [Species.ScorplioM, Species.ScorplioF, Species.Bear, Species.Purrkles],
            [HermitHideout, SaltCrystalNecklace, BrineSeashell, SunnyPalm, PinkSandsPotion, ScorplioFEggCapsule]),
        new(Region.RegionKey.Case.DewpointWetlands, "Dewpoint Wetlands",
            "Misty pools and glowing reeds. Step softly: some of the logs are only sleeping.",
            AdultsNeeded: 4,
            [Species.Crocosaur, Species.Dragon, Species.Nuvaicorn],
            [LilySprout, FishingBucketHat, BioluminescentPost, BubbleWand, ClearPuddlePotion, CrocosaurEggCapsule]),
    ];

    /// <summary>
    /// Single throws for a key with no entry or with two, so a key that is asked for must stand
    /// exactly once in All.
    /// </summary>
    public static RegionEntry Of(Region.RegionKey.Case key) => All.Single(region => region.Key == key);

    /// <summary>
    /// The adults are counted anew on each call. Needing 0, Green Blush is open from the start,
    /// while Brine Beach opens with the second adult.
    /// </summary>
    public static bool IsUnlocked(Work work, ChildRow child, Region.RegionKey.Case key) =>
        Dozazi.AdultsOf(work, child) >= Of(key).AdultsNeeded;
}
