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
    // Every call begins with this query, so it is compiled once.
    static readonly Func<HouseholdDb, string, ParentRow?> ParentByHash = EF.CompileQuery((HouseholdDb db, string hash) => (
        from login in db.Set<LoginRow>()
        join parent in db.Set<ParentRow>() on login.FamilyId equals parent.FamilyId
        where login.TokenHash == hash
        select parent).FirstOrDefault());

    public static string NewToken(Work work, FamilyRow family)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        work.Add(new LoginRow { FamilyId = family.Id, TokenHash = Hash(token), SignedInAt = work.Now });
        return token;
    }

    public static ParentRow ParentOf(Work work, HttpContext http) =>
        ParentByHash(work.Household.Db, Hash(http.Request.Headers.Authorization.ToString()))
        ?? throw new Refusal("Please log in again.", StatusCodes.Status401Unauthorized);

    static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
