using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Nuva.Configs;

/// <summary>One member of a family.</summary>
public sealed class UserProfile : IJsonOnDeserialized
{
    [Wire("nickname")] public string? Nickname { get; set; }
    [Wire("role")] public string? RoleText { get; init; }
    [Wire("user")] public JsonObject? UserJson { get; init; }

    public ProfileRole.Case Role => ProfileRole.FromString(RoleText);

    /// <summary>The member as the kind of user that the role names; the same record on every read.</summary>
    public BaseUser User => field ??= Role switch
    {
        ProfileRole.Case.Child => Wire.Read<Child>(UserJson),
        ProfileRole.Case.Therapist => Wire.Read<Therapist>(UserJson),
        _ => Wire.Read<Parent>(UserJson),
    };

    // A broken member should fail the reply that brought it, not whichever screen first asks for it.
    void IJsonOnDeserialized.OnDeserialized() => _ = User;

    public static class ProfileRole
    {
        public enum Case { Parent, Child, Therapist }

        static readonly CaseTable<Case> table = new();

        public static Case FromString(string? text) => table.Find(text) ?? Case.Parent;
    }
}
