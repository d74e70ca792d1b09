/*
 * Holds a family's member profiles. Children are picked by the type of each profile's user, which
 * its role decides, and put into a new list on every read.
 */
namespace Nuva.Configs;

/// <summary>A family.</summary>
public sealed class Group
{
    [Wire("id")] public int RemoteId { get; init; }
    [Wire("profiles")] public List<UserProfile> Profiles { get; init; } = [];
    [Wire("legacy_family_id")] public string? LegacyFamilyIdText { get; init; }

    public int? LegacyFamilyId => WireText.StrictWhole(LegacyFamilyIdText, "legacy_family_id");

    /// <summary>Oldest first.</summary>
    public List<Child> Children => [.. Profiles.Select(profile => profile.User).OfType<Child>().OrderBy(child => child.RemoteId)];
}
