/*
 * Gathers missions under a name, a type and a priority. Type may be null as well as Empty;
 * Missions starts as an empty list.
 */
namespace Nuva.Configs;

public sealed class MissionGroup : APIResponse
{
    public enum GroupType { Empty, Daily, Onboarding }

    [Wire("id")] public int Id { get; init; }
    [Wire("name")] public string Name { get; init; } = "";
    [Wire("type")] public GroupType? Type { get; init; }
    [Wire("priority")] public int Priority { get; init; }
    [Wire("missions")] public List<Mission> Missions { get; init; } = [];
}
