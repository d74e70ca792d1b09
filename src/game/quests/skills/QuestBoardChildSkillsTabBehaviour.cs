/*
 * Shows the logged-in child's name, level, coins and six skill bars. OnEnabled writes only the
 * name and level, while RefreshMenu also writes the coins and starts the bars. Both do nothing
 * unless a child with statistics is logged in, so the page then keeps what it last showed. The
 * bars move by themselves: this code hands each slider a target, and the slider glides there over
 * the following frames.
 */
using System.Globalization;

namespace Nuva;

/// <summary>The quest board's page of the child's six skills.</summary>
public sealed class QuestBoardChildSkillsTabBehaviour : Component
{
    public required UiLabel playerLevelTxt, playerLevelDescTxt, playerNameTxt;
    public required UiImage playerLevelImg, playerNameImg, coinsBackgroundImage, coinsIconImage;
    public required UiLabel coinsText;

    public required QuestBoardChildSkillsSliderBehaviour childSkillSliderFocus, childSkillSliderKnowledge,
        childSkillSliderStrength, childSkillSliderKindness, childSkillSliderStamina, childSkillSliderTeamwork;

    /// <summary>In the order they are filled.</summary>
    IEnumerable<(QuestBoardChildSkillsSliderBehaviour Slider, Skill.Key Skill)> Sliders =>
    [
        (childSkillSliderFocus, Skill.Key.Focus), (childSkillSliderKnowledge, Skill.Key.Knowledge),
        (childSkillSliderStrength, Skill.Key.Strength), (childSkillSliderKindness, Skill.Key.Kindness),
        (childSkillSliderStamina, Skill.Key.Stamina), (childSkillSliderTeamwork, Skill.Key.Teamwork),
    ];

    /// <summary>
    /// Fades the coins, the bars and the player's details together, from 0 for invisible to 1 for
    /// solid.
    /// </summary>
    public float Alpha
    {
        set
        {
            foreach (var graphic in (UiGraphic[])[coinsBackgroundImage, coinsIconImage, coinsText])
                graphic.Color = ColorSetAlpha(graphic.Color, value);
            // A slider passes the value on to its own track and fill.
            foreach (var (slider, _) in Sliders)
                slider.Alpha = value;
            foreach (var graphic in (UiGraphic[])[playerLevelTxt, playerLevelDescTxt, playerNameTxt, playerLevelImg,
                         playerNameImg])
                graphic.Color = ColorSetAlpha(graphic.Color, value);
        }
    }

    /// <summary>
    /// Red, green and blue stay as they are.
    /// </summary>
    public static Color ColorSetAlpha(Color color, float alpha) => color with { A = alpha };

    /// <summary>
    /// How much of the skill's present level has been gained: what is gained in it over its width, and all of it at the top
    /// level, where the level has no width.
    /// </summary>
    public static float GetSliderValueFromSkill(Skill skill) =>
        skill.ExperienceInLevel > 0 ? (float)(skill.TotalExperienceToNextLevel / skill.ExperienceInLevel) : 1;

    /// <summary>Fills every bar again from empty.</summary>
    public void RefreshMenu()
    {
        if (Authentication.LoggedInChild is not { PlayerStats: { } stats } child)
            return;
        ShowChild(child, stats);
        coinsText.Text = child.Coins.ToString(CultureInfo.InvariantCulture);
        foreach (var (slider, skill) in Sliders)
            slider.SliderLevelNum = stats[skill].Level;
        // Empties the fills before the targets are given, so that each bar glides up from zero and
        // not from its last place.
        foreach (var (slider, _) in Sliders)
            slider.RefreshSlider();
        // Setting the value only stores a target. A skill whose share is 0.6 starts at 0 and
        // reaches 0.6 over several frames.
        foreach (var (slider, skill) in Sliders)
            slider.SliderValue = Maths.Clamp01(GetSliderValueFromSkill(stats[skill]));
    }

    protected override void OnEnabled()
    {
        if (Authentication.LoggedInChild is { PlayerStats: { } stats } child)
            ShowChild(child, stats);
    }

    /// <summary>
    /// Writes the level twice: for level 7 the badge reads "7" and the line under the name "Level
    /// 7".
    /// </summary>
    void ShowChild(Child child, PlayerStats stats)
    {
        var level = stats.TotalLevel.Level;
        playerNameTxt.Text = child.FirstName;
        playerLevelTxt.Text = level.ToString(CultureInfo.InvariantCulture);
        playerLevelDescTxt.Text = string.Format(CultureInfo.InvariantCulture, "Level {0}", level);
    }
}
