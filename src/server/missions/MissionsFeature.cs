namespace Nuva.Server;

sealed class MissionsFeature : Feature
{
    // The game holds its notification dialogs back until it has a group, so there is always one, with missions or without.
    public override void Map(Routes routes) => routes.Get("api/missions/", _ => Replies.List(
    [
        new { Id = 1, Name = "Getting Started", Type = MissionGroup.GroupType.Onboarding, Priority = 1, Missions = Array.Empty<object>() },
    ]));
}
