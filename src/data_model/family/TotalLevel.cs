namespace Nuva.Configs;

/// <summary>The child's overall level, which follows the six skills as they grow.</summary>
public sealed class TotalLevel(Skill knowledge, Skill strength, Skill focus, Skill stamina, Skill teamwork, Skill kindness)
{
    const double SkillsAndAHalf = 6.5;

    public int Level =>
        (int)((knowledge.Level + strength.Level + focus.Level + stamina.Level + teamwork.Level + kindness.Level) / SkillsAndAHalf);
}
