namespace Nuva.Configs;

public sealed class Skill
{
    public enum Key { Knowledge, Strength, Focus, Stamina, Teamwork, Kindness }

    [Wire("key")] public Key SkillKey { get; init; }
    [Wire("name")] public string Name { get; init; } = "";
    [Wire("experience")]
    public double Experience
    {
        get;
        set
        {
            if (field != value)
                field = value;
        }
    }

    public int Level => LevelTable.Skills.LevelAt(Experience);

    /// <summary>What has been gained inside the current level (not what is left of it).</summary>
    public double TotalExperienceToNextLevel => Experience - LevelTable.Skills.Threshold(Level);

    /// <summary>The width of the current level; 0 at the top.</summary>
    public double ExperienceInLevel => LevelTable.Skills.Threshold(Level + 1) - LevelTable.Skills.Threshold(Level);
}
