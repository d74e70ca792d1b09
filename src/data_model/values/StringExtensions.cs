using System.Text.RegularExpressions;

namespace Nuva.Utils.Extensions;

public static partial class StringExtensions
{
    public static bool StartsWithVowel(this string text) => text is [var first, ..] && "AEIOUaeiou".Contains(first);

    public static bool EndsWithPunctuation(this string text) => text is [.., '!' or '.' or '?'];

    /// <summary>MagicEgg becomes Magic Egg.</summary>
    public static string AddSpacing(this string text) => LowerThenUpper().Replace(text, " ");

    /// <summary>
    /// How names travel in queries and analytics: InReview becomes in_review. Digits and runs of capitals stay joined.
    /// </summary>
    public static string ToSnakeCase(this string text) => LowerThenUpper().Replace(text, "_").ToLowerInvariant();

    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})")]
    private static partial Regex LowerThenUpper();
}
