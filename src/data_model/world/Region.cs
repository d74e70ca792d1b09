/*
 * Describes a region of the world as the backend sends it and gives its names and places on the
 * map. The raw Type text is turned into a case by RegionKey, whose table works in both directions.
 * TravelArea adds the plaza to the regions and converts to and from them, with a null region
 * standing for the plaza.
 */
using System.Numerics;

namespace Nuva.Configs;

public sealed class Region : APIResponse
{
    [Wire("id")] public int Id { get; init; }
    [Wire("type")] public string? Type { get; init; }
    [Wire("name")] public string Name { get; init; } = "";
    [Wire("description")] public string Description { get; init; } = "";
    [Wire("image_url")] public string? ImageUrl { get; init; }
    [Wire("requirements")] public List<RegionRequirement> Requirements { get; init; } = [];
    [Wire("native_species")] public List<RegionSpecie> NativeSpecies { get; init; } = [];
    [Wire("has_unlocked_borderland")] public bool HasUnlockedBorderland { get; init; }
    [Wire("rewards")] public List<RegionReward> PotentialRewards { get; init; } = [];

    /// <summary>
    /// A missing or unknown type falls back to GreenBlush, so callers always get a real case. Use
    /// RegionKey.FromString to tell an unknown region apart.
    /// </summary>
    public RegionKey.Case RegionKeyCase => RegionKey.FromString(Type) ?? RegionKey.Case.GreenBlush;
    /// <summary>A species that this build does not know stays in the list, as -1.</summary>
    public List<RegionSpecie> DozazIpecies => NativeSpecies.FindAll(specie => !string.IsNullOrEmpty(specie.SpecieText));
    /// <summary>
    /// True for a region with no requirements, which is also what a missing list gives.
    /// </summary>
    public bool HasCompletedRequirements => Requirements.TrueForAll(requirement => requirement.IsSatisfied);

    public static class RegionKey
    {
        public enum Case { GreenBlush, BrineBeach, DewpointWetlands }

        /// <summary>
        /// The texts differ from the case names, so they are spelled out here. The last arm takes
        /// whatever is left: a fourth case without its own arm would also become "wetland", and the
        /// table would throw on the repeated text when first used.
        /// </summary>
        static readonly CaseTable<Case> table = new(region => region switch
        {
            Case.GreenBlush => "woods",
            Case.BrineBeach => "beach",
            _ => "wetland",
        });

        public static Case? FromString(string? text) => table.Find(text);

        /// <summary>
        /// Null is written as "woods". That differs from TravelArea, where null is the plaza, so
        /// handle the plaza before passing a ToRegion result here.
        /// </summary>
        public static string ToString(Case? region) => table[region ?? Case.GreenBlush];
    }

    /// <summary>Where one can travel: the regions and the plaza.</summary>
    public readonly struct TravelArea
    {
        public enum Case { GreenBlush, BrineBeach, DewpointWetlands, Plaza }

        /// <summary>Its place on the world map.</summary>
        public static Vector2 GetPosition(Case area) => area switch
        {
            Case.GreenBlush => new(-50, 40),
            Case.BrineBeach => new(-150, -150),
            Case.DewpointWetlands => new(-7, 0),
            Case.Plaza => new(-11, -65),
            _ => Vector2.Zero,
        };

        /// <summary>
        /// Matches by name instead of casting, so the two enumerations may be reordered
        /// independently. A new region needs an arm here and in ToRegion, or it throws.
        /// </summary>
        public static Case FromRegion(RegionKey.Case? region) => region switch
        {
            null => Case.Plaza,
            RegionKey.Case.GreenBlush => Case.GreenBlush,
            RegionKey.Case.BrineBeach => Case.BrineBeach,
            RegionKey.Case.DewpointWetlands => Case.DewpointWetlands,
            _ => throw new ArgumentOutOfRangeException(nameof(region)),
        };

        /// <summary>
        /// The inverse of FromRegion: Plaza gives null and BrineBeach gives BrineBeach.
        /// </summary>
        public static RegionKey.Case? ToRegion(Case travelArea) => travelArea switch
        {
            Case.Plaza => null,
            Case.GreenBlush => RegionKey.Case.GreenBlush,
            Case.BrineBeach => RegionKey.Case.BrineBeach,
            Case.DewpointWetlands => RegionKey.Case.DewpointWetlands,
            _ => throw new ArgumentOutOfRangeException(nameof(travelArea)),
        };
    }
}
