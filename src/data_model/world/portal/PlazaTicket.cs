using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Nuva.Configs;

/// <summary>The household server's signed word to a plaza server that the bearer is a certain child.</summary>
public static class PlazaTicket
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    public static string Sign(int childId, DateTimeOffset now, string secret)
    {
        var claim = FormattableString.Invariant($"{childId}.{(now + Lifetime).ToUnixTimeSeconds()}");
        return $"{claim}.{Signature(claim, secret)}";
    }

    /// <summary>The child's id; null for a ticket that is forged or has run out.</summary>
    public static int? ChildOf(string ticket, DateTimeOffset now, string secret) =>
        ticket.Split('.') is [var child, var end, var signature]
        && CryptographicOperations.FixedTimeEquals(Bytes(signature), Bytes(Signature($"{child}.{end}", secret)))
        && now.ToUnixTimeSeconds() < long.Parse(end, CultureInfo.InvariantCulture)
            ? int.Parse(child, CultureInfo.InvariantCulture)
            : null;

    static string Signature(string claim, string secret) => Convert.ToHexString(HMACSHA256.HashData(Bytes(secret), Bytes(claim)));

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
