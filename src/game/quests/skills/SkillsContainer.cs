/*
 * Pairs each skill key with an asset named after it, such as "Skills/Focus", whose sprite is found
 * through IconOf.
 */
namespace Nuva;

/// <summary>The icon of each skill.</summary>
public sealed class SkillsContainer() : EnumReferenceContainer<Skill.Key, Asset<Sprite>>(
    Enum.GetValues<Skill.Key>().Select(key => (key, new Asset<Sprite>($"Skills/{key}", () => IconOf(key)))))
{
    /// <summary>
    /// Kindness has no case of its own, so it and any key not listed get the kindness icon.
    /// </summary>
    static Sprite IconOf(Skill.Key key) => key switch
    {
        Skill.Key.Knowledge => Sprites.SkillKnowledge,
        Skill.Key.Strength => Sprites.SkillStrength,
        Skill.Key.Focus => Sprites.SkillFocus,
        Skill.Key.Stamina => Sprites.SkillStamina,
        Skill.Key.Teamwork => Sprites.SkillTeamwork,
        _ => Sprites.SkillKindness,
    };
}
