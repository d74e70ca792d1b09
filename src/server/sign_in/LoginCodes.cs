using System.Security.Cryptography;

namespace Nuva.Server;

static class LoginCodes
{
    // No vowels, so that no code spells a word, and nothing that looks like something else (0, 1, L, 2, Z, 5, S, 8, B).
    const string Alphabet = "CDFGHJKMNPQRTVWX34679";
    const int Length = 9;

    public static string Draw() => RandomNumberGenerator.GetString(Alphabet, Length);

    /// <summary>Forgives lower case, blanks and dashes.</summary>
    public static string Tidy(string typed) => string.Concat(typed.Where(char.IsLetterOrDigit)).ToUpperInvariant();
}
