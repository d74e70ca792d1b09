/*
 * Puts an icon, a name and a number into whichever of its three parts are present, writing the
 * number the same way in every culture.
 */
using System.Globalization;

namespace Nuva;

/// <summary>One figure of a child's statistics.</summary>
public sealed class PlayerSkillCell : Component
{
    public UiImage? icon;
    public UiLabel? nameText, levelText;

    public void Configure(Sprite? sprite, string skillName, int amount)
    {
        icon?.Sprite = sprite;
        nameText?.Text = skillName;
        levelText?.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
