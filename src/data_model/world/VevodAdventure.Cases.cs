/*
 * Holds the enumerations of an adventure and the map positions of its pins. Four of the groups
 * share a pattern: a CaseTable built from snake-case names reads text into a case and answers -1
 * for text it does not know. Marker instead pairs a region with a spot number to find a position.
 */
using System.Numerics;

namespace Nuva.Configs;

public sealed partial class VevodAdventure
{
    public static class AdventureType
    {
        public enum Case { Loot, Story }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.FindOrUnknown(text);
    }

    public static class AdventureDifficulty
    {
        public enum Case { Easy, Medium, Hard }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.FindOrUnknown(text);

        /// <summary>
        /// Throws for the -1 that FromString gives for unknown text, so check a parsed value before
        /// writing it back. The same holds for the rarity and bundle groups.
        /// </summary>
        public static string ToString(Case difficulty) => table[difficulty];
    }

    public static class AdventureRarity
    {
        public enum Case { Common, Rare, Epic, Legendary }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.FindOrUnknown(text);

        public static string ToString(Case rarity) => table[rarity];
    }

    public static class LootBundleGroup
    {
        /// <summary>
        /// Names become texts by snake case, so HeadAccessory is "head_accessory". Renaming a case
        /// changes what is read and written.
        /// </summary>
        public enum Case { HeadAccessory, FaceAccessory, NeckAccessory, BackAccessory, CampDecoration, ColorPotion, VevodEgg }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.FindOrUnknown(text);

        public static string ToString(Case bundle) => table[bundle];
    }

    /// <summary>The five places on each region's map where an adventure's pin can stand.</summary>
    public readonly struct Marker
    {
        /// <summary>
        /// The order matters, because the number of a location is its index into the arrays below.
        /// </summary>
        public enum Location { FirstSpot, SecondSpot, ThirdSpot, FourthSpot, FifthSpot }

        /// <summary>
        /// A region added to RegionKey needs an entry here, or GetSpawnLocation throws for it.
        /// BrineBeach with ThirdSpot, index 2, gives (-50, 134). An unknown region or an index past
        /// the array gives (0, 0).
        /// </summary>
        static readonly Dictionary<Region.RegionKey.Case, Vector2[]> spots = new()
        {
            [Region.RegionKey.Case.GreenBlush] = [new(22, 81), new(-178, -52), new(142, -25), new(-10, -16), new(-87, -108)],
            [Region.RegionKey.Case.BrineBeach] = [new(217, 223), new(150, -91), new(-50, 134), new(-633, -248), new(-272, -2)],
            [Region.RegionKey.Case.DewpointWetlands] = [new(-16, 215), new(134, 70), new(-152, -7), new(41, -111), new(278, -45)],
        };

        /// <summary>Where the adventure's pin stands on the world map.</summary>
        public static Vector2 GetSpawnLocation(VevodAdventure adventure) => adventure.AssociatedRegionName is { } region
            ? spots[region].ElementAtOrDefault((int)adventure.MarkerLocation)
            : default;
    }
}
