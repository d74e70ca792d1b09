/*
 * Shapes parents, children and whole families for the game. FamilyReply holds one profile for the
 * parent, followed by one for each child in order of id. Each ChildReply embeds the active Vevod,
 * so it can only be built for a child who has exactly one.
 */
namespace Nuva.Server;

record ParentReply(int Id, string Name, DateTimeOffset DateJoined, ParentAvatar.Case Avatar)
{
    public static ParentReply Of(ParentRow parent) => new(parent.Id, parent.Name, parent.JoinedAt, parent.Avatar);
}

sealed record SignedInParentReply : ParentReply
{
    /// <summary>
    /// The base call copies the fields of a plain ParentReply through the record's copy
    /// constructor. The passcode and developer flag are added only here, so family profiles and
    /// message senders, which use ParentReply, leave them out.
    /// </summary>
    public SignedInParentReply(ParentRow parent) : base(Of(parent)) =>
        (ParentPanelPasscode, EnableDeveloperMode) = (parent.Passcode, parent.DeveloperMode);

    public string? ParentPanelPasscode { get; }

    public bool EnableDeveloperMode { get; }
}

/// <summary>Holds the passcode, so it is for the child's own family only.</summary>
sealed record ChildReply(
    int Id, string Name, DateTimeOffset DateJoined, string? Username, string? AccountPasscode, int Coins,
    ChildReply.Limits Preferences, VevodReply ActiveVevod)
{
    public static ChildReply Of(Call call, ChildRow child) => new(
        child.Id, child.Name, child.JoinedAt, child.Username, child.Passcode, child.Coins,
        new Limits(child.MorningLimit, child.AfternoonLimit, child.NightLimit),
        VevodReply.Of(call, Dozazi.ActiveOf(call, child)));

    public sealed record Limits(bool MorningLimit, bool AfternoonLimit, bool NightLimit);
}

sealed record FamilyReply(int Id, IEnumerable<FamilyReply.Profile> Profiles)
{
    public static FamilyReply Of(Call call) => new(call.Family.Id,
    [
        new(call.Parent.Name, "parent", ParentReply.Of(call.Parent)),
        .. Families.ChildrenOf(call, call.Family).Select(child => new Profile(child.Name, "child", ChildReply.Of(call, child))),
    ]);

    /// <summary>
    /// User is an object because it holds either a ParentReply or a ChildReply; Role says which.
    /// </summary>
    public sealed record Profile(string Nickname, string Role, object User);
}
