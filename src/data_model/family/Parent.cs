/*
 * Describes a parent's account, and the signed-in parent with the extra panel settings. The legacy
 * id and the avatar arrive as text and are parsed on each read, so a new AvatarText shows in
 * AvatarCase at once.
 */
namespace Nuva.Configs;

public class Parent : BaseUser
{
    [Wire("legacy_parent_id")] public string? LegacyAnalyticIdText { get; init; }
    [Wire("email")] public string? Email { get; init; }
    [Wire("avatar")] public string? AvatarText { get; set; }

    public int? LegacyAnalyticId => WireText.StrictWhole(LegacyAnalyticIdText, "legacy_parent_id");
    public ParentAvatar.Case AvatarCase => ParentAvatar.FromString(AvatarText);
}

/// <summary>The parent whose code signed the game in.</summary>
public sealed class LoggedInParent : Parent
{
    [Wire("parent_panel_passcode")] public string? ParentPanelPasscode { get; init; }
    [Wire("enable_developer_mode")] public bool EnableDeveloperMode { get; init; }
}
