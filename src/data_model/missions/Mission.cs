/*
 * Describes a mission: what must be done, how often, in which scene and through which steps. The
 * definition is fixed once built, while CompletionStatus can be replaced as the child advances.
 */
namespace Nuva.Configs;

public sealed class Mission : APIResponse
{
    public enum MissionRequirement
    {
        Empty, CompleteQuest, PlayMinigame, TravelToPlaza, PlaceBackyardItem, VisitOtherPlayer, DressVevod, GoOnDda,
        GoOnExpedition, RaiseAdultVevod,
    }

    [Wire("id")] public int Id { get; init; }
    [Wire("title")] public string Title { get; init; } = "";
    [Wire("description")] public string Description { get; init; } = "";
    /// <summary>
    /// May be null as well as Empty, so a check for one does not cover the other.
    /// </summary>
    [Wire("requirement")] public MissionRequirement? Requirement { get; init; }

    /// <summary>How many times the requirement must be met.</summary>
    [Wire("value")] public int Value { get; init; }
    [Wire("scene_name")] public string? SceneName { get; init; }
    [Wire("is_scene_owner")] public bool IsSceneOwner { get; init; }
    [Wire("status")] public MissionCompletionStatus CompletionStatus { get; set; } = new();
    [Wire("steps")] public List<MissionStep> Steps { get; init; } = [];
}
