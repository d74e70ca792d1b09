namespace Nuva.Configs;

/// <summary>The text and the reward class of a real-life task.</summary>
public class QuestTemplate : APIResponse
{
    [Wire("title")] public string Title { get; init; } = "";
    [Wire("description")] public string Description { get; init; } = "";
    [Wire("difficulty")] public QuestSeries.Difficulty.Case QuestDifficulty { get; init; }
    [Wire("skill")] public Skill.Key? AssociatedSkill { get; init; }
}
