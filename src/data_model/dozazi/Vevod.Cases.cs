/*
 * Translates between the texts that a pet's record stores and the enumerations that the code works
 * with, one nested class for each field. Species, colour and egg source each keep a CaseTable that
 * maps both ways, and Vevod's properties call their FromString and ToString. They treat unknown
 * text differently: a species becomes -1, while a colour or an egg source falls back to Original.
 * Status has no stored text and only words the reason that Vevod works out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nuva.Configs;

public sealed partial class Vevod
{
    public static class Specie
    {
        public enum Case { Ahoot, Dragon, Bunyun, Crocosaur, Fox, Nuvaicorn, Bear, Purrkles, ScorplioM, ScorplioF, Whoofee }

        /// <summary>
        /// These two are spelled out because their stored text ends in a capital letter; the rest
        /// take theirs from Wire.Text.
        /// </summary>
        static readonly CaseTable<Case> table = new(specie => specie switch
        {
            Case.ScorplioM => "scorplioM",
            Case.ScorplioF => "scorplioF",
            _ => Wire.Text(specie),
        });

        public static IReadOnlyList<Case> All => table.Cases;

        /// <summary>Null for an empty text, -1 for a species that this build does not know.</summary>
        public static Case? FromString(string? text) => string.IsNullOrEmpty(text) ? null : table.FindOrUnknown(text);

        [return: NotNullIfNotNull(nameof(specie))]
        public static string? ToString(Case? specie) => specie is { } known ? table[known] : null;

        /// <summary>
        /// For display, not for storing: Dragon shows as "Amborn", and both Scorplio cases share
        /// one name. The -1 of an unknown species gives null.
        /// </summary>
        public static string? GetName(Case? specie) => specie switch
        {
            Case.Ahoot => "Ahoot",
            Case.Dragon => "Amborn",
            Case.Bunyun => "Bunyun",
            Case.Crocosaur => "Crocosaur",
            Case.Fox => "Ferox",
            Case.Nuvaicorn => "Nuvaicorn",
            Case.Bear => "Polair",
            Case.Purrkles => "Purrkles",
            Case.ScorplioM or Case.ScorplioF => "Scorplio",
            Case.Whoofee => "Whoofee",
            _ => null,
        };

        /// <summary>The stem of the species' asset names.</summary>
        public static string? GetFileName(Case specie) => specie == Case.ScorplioM ? "Scorpleo" : GetName(specie);

        public static bool CanFly(Case specie) => specie is Case.Ahoot or Case.Dragon;
    }

    public static class Color
    {
        public enum Case
        {
            Original, Red, Blue, Green, Yellow, BeachBall, BlueSeas, Malachite, PinkSands, Sailor, FlowerBloom, ClearPuddle,
            Kelp, Shark, WhiteSeaTurtle, JumpkinSpice, LightsTree, NewYears2025, Valentines,
        }

        static readonly CaseTable<Case> table = new(CatalogueKey.Of);

        public static IReadOnlyList<Case> All => table.Cases;

        /// <summary>
        /// Missing and unknown texts both give Original, so the result alone cannot tell them from
        /// a stored Original.
        /// </summary>
        public static Case FromString(string? text) => table.Find(text) ?? Case.Original;

        /// <summary>
        /// A negative value is written as Original rather than looked up in the table.
        /// </summary>
        public static string ToString(Case color) => table[color < 0 ? Case.Original : color];
    }

    public static class EggSource
    {
        public enum Case { Original, LevelUp, Capsule }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.Find(text) ?? Case.Original;

        /// <summary>
        /// Treats negative values as Color.ToString does.
        /// </summary>
        public static string ToString(Case source) => table[source < 0 ? Case.Original : source];
    }

    public static class Status
    {
        /// <summary>
        /// Vevod.CurrentStatus gives TooYoung priority over the care reasons.
        /// </summary>
        public enum Case { TooHungry, TooSad, TooDirty, TooYoung, Ready }

        /// <summary>Why a Vevod is not ready; null when it is.</summary>
        public static string? FromCase(Case status) => status switch
        {
            Case.TooHungry => "Too hungry!",
            Case.TooSad => "Too sad!",
            Case.TooDirty => "Too dirty!",
            Case.TooYoung => "Too young!",
            _ => null,
        };
    }
}
