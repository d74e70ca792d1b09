/*
 * Holds the record that children, parents and therapists share.
 */
namespace Nuva.Configs;

public class BaseUser : APIResponse
{
    [Wire("id")] public int RemoteId { get; init; }
    [Wire("name")] public string FirstName { get; set; } = "";
    [Wire("last_name")] public string LastName { get; init; } = "";
    [Wire("date_joined")] public string? DateJoinedText { get; init; }

    public DateTime DateJoined => WireText.Instant(DateJoinedText, "date_joined");

    /// <summary>
    /// Matches by RemoteId, not by reference; null without a group, a matching profile or a
    /// nickname.
    /// </summary>
    public string? NicknameInGroup(Group? group) => group?.Profiles.Find(profile => profile.User.RemoteId == RemoteId)?.Nickname;
}
