namespace Nuva.Server;

sealed class MissionsFeature : Feature
{
    // The game holds its notification dialogs back until it has a group, so there is always one, with missions or without.
    public override void Map(Routes routes) => routes.Get("api/missions/", _ => Replies.List(
        [new GroupReply(1, "Getting Started", MissionGroup.GroupType.Onboarding, Priority: 1, Missions: [])]));

    sealed record GroupReply(int Id, string Name, MissionGroup.GroupType Type, int Priority, object[] Missions);
}
