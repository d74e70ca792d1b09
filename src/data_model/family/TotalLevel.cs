namespace Nuva.Configs;

/// <summary>The child's overall level, which follows the six skills as they grow.</summary>
public sealed class TotalLevel(Skill knowledge, Skill strength, Skill focus, Skill stamina, Skill teamwork, Skill kindness)
{
    readonly Skill[] skills = [knowledge, strength, focus, stamina, teamwork, kindness];

    public int Level => (int)(skills.Sum(skill => skill.Level) / (skills.Length + 0.5));
}
