using System.Security.Cryptography;
using System.Text;

namespace Nuva.Server;

[Index(nameof(TokenHash), IsUnique = true)]
sealed class LoginRow : FamilyOwnedRow
{
    public required string TokenHash { get; set; }

    public required DateTimeOffset SignedInAt { get; set; }
}

/// <summary>A token names a family's parent and never expires. Only its hash is kept.</summary>
static class Logins
{
    public static string NewToken(Work work, FamilyRow family)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        work.Add(new LoginRow { FamilyId = family.Id, TokenHash = Hash(token), SignedInAt = work.Now });
        return token;
    }

    // Every call begins with this query. It stays an ordinary one, which the database layer caches once translated: one
    // compiled ahead with EF.CompileQuery was seen never to come back from its first run in the Windows build, and every
    // request after it waited behind it for good.
    public static ParentRow ParentOf(Work work, HttpContext http)
    {
        var hash = Hash(http.Request.Headers.Authorization.ToString());
        return (from login in work.All<LoginRow>()
                join parent in work.All<ParentRow>() on login.FamilyId equals parent.FamilyId
                where login.TokenHash == hash
                select parent).FirstOrDefault()
            ?? throw new Refusal("Please log in again.", StatusCodes.Status401Unauthorized);
    }

    static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
