/*
 * Keeps the date and time patterns shared by code that reads or writes wire texts, and the titles
 * and bodies of the world map's messages. The patterns are for exact parsing and formatting, so a
 * changed character changes which texts are accepted.
 */
namespace Nuva.Utils;

public static class NuvaConsts
{
    public const string DATE_FORMAT = "yyyy-MM-dd";
    /// <summary>
    /// The quoted Z is a plain letter: formatting does not convert to UTC and parsing does not
    /// infer it, so the caller must see to both.
    /// </summary>
    public const string FULL_DATETIME_FORMAT = "yyyy-MM-dd'T'HH:mm:ss.ffffff'Z'";

    /// <summary>
    /// Each f demands exactly one digit, hence an entry for every length from six decimals down to
    /// none.
    /// </summary>
    public static readonly string[] DATETIME_FORMATS =
    [
        FULL_DATETIME_FORMAT,
        "yyyy-MM-dd'T'HH:mm:ss.fffff'Z'",
        "yyyy-MM-dd'T'HH:mm:ss.ffff'Z'",
        "yyyy-MM-dd'T'HH:mm:ss.fff'Z'",
        "yyyy-MM-dd'T'HH:mm:ss.ff'Z'",
        "yyyy-MM-dd'T'HH:mm:ss.f'Z'",
        "yyyy-MM-dd'T'HH:mm:ss'Z'",
    ];

    /// <summary>
    /// A custom TimeSpan pattern takes no bare separators, so colons and the point are escaped. F
    /// accepts missing digits, unlike f. None of the patterns has a place for days.
    /// </summary>
    public static readonly string[] TIME_SPAN_FORMATS = [@"hh\:mm\:ss\.FFFFFF", @"hh\:mm\:ss", @"h\:mm\:ss"];

    public static class WorldMap
    {
        public static readonly (string Title, string Body) adventureTexts =
            ("Adventure Map", "Select a pin to view an adventure!");
        public static readonly (string Title, string Body) travelTexts = ("Travel Map", "Select a map marker to travel there!");

        public static readonly (string Title, string Body) completedAll = (
            "Great Job!",
            "You've completed all Adventures for today. Come back tomorrow for some more fun!");

        /// <summary>
        /// The 2 and the level 5 are plain words here, so they must be edited by hand if the rule
        /// for adventures changes.
        /// </summary>
        public static readonly (string Title, string Body) notEnoughDozazi = (
            "You Need At Least 2 Adult Dozazi To Go On Adventures!",
            "Rescue more dozazi, care for them to level 5, and come back when you're ready!");

        public static readonly (string Title, string Body) plazaMessage = (
            "Join Dozazi from across Nuva in the Plaza!",
            "Play minigames, go on adventures, and check out other Vevod's outfits and backyards to get inspired on what you'd like to collect next!");

        /// <summary>For a region with no place of its own to land in; {0} is its name.</summary>
        public static readonly (string Title, string Body) onlyByAdventure = (
            "Not Just Yet!",
            "There's nowhere to land in {0} yet, but your Dozazi can still explore it on an adventure!");
    }
}
