/*
 * Holds a child's counters and six skills, which can be read by property, by key or summed up in
 * TotalLevel.
 */
namespace Nuva.Configs;

public sealed class PlayerStats : APIResponse
{
    [Wire("num_dozazi_hatched")] public int NumDozaziHatched { get; set; }
    [Wire("quests_completed")] public int NumQuestsCompleted { get; set; }
    /// <summary>
    /// The defaults carry their key, so a skill that the reply leaves out still knows which one it
    /// is.
    /// </summary>
    [Wire("knowledge")] public Skill Knowledge { get; init; } = new() { SkillKey = Skill.Key.Knowledge };
    [Wire("strength")] public Skill Strength { get; init; } = new() { SkillKey = Skill.Key.Strength };
    [Wire("focus")] public Skill Focus { get; init; } = new() { SkillKey = Skill.Key.Focus };
    [Wire("stamina")] public Skill Stamina { get; init; } = new() { SkillKey = Skill.Key.Stamina };
    [Wire("teamwork")] public Skill Teamwork { get; init; } = new() { SkillKey = Skill.Key.Teamwork };
    [Wire("kindness")] public Skill Kindness { get; init; } = new() { SkillKey = Skill.Key.Kindness };

    /// <summary>
    /// Built once, on first read. It keeps the same Skill objects, so later experience still
    /// counts.
    /// </summary>
    public TotalLevel TotalLevel => field ??= new(Knowledge, Strength, Focus, Stamina, Teamwork, Kindness);

    public Skill this[Skill.Key key] => key switch
    {
        Skill.Key.Knowledge => Knowledge,
        Skill.Key.Strength => Strength,
        Skill.Key.Focus => Focus,
        Skill.Key.Stamina => Stamina,
        Skill.Key.Teamwork => Teamwork,
        Skill.Key.Kindness => Kindness,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// An undefined key, such as -1, gives 0 here, where the indexer would throw.
    /// </summary>
    public int GetSkillLevel(Skill.Key key) => Enum.IsDefined(key) ? this[key].Level : 0;
}
