namespace Nuva;

/// <summary>The quest board's page of the child's six skills.</summary>
public sealed class QuestBoardChildSkillsTabBehaviour : Component
{
    public required UiLabel playerLevelTxt, playerLevelDescTxt, playerNameTxt, coinsText;
    public required IReadOnlyDictionary<Skill.Key, QuestBoardChildSkillsSliderBehaviour> childSkillSliders;

    public float Alpha { set => Owner.Faded(value); }

    /// <summary>How much of the skill's present level has been gained; all of it at the top level.</summary>
    public static float GetSliderValueFromSkill(Skill skill) =>
        skill.ExperienceInLevel > 0 ? (float)(skill.TotalExperienceToNextLevel / skill.ExperienceInLevel) : 1;

    /// <summary>Fills every bar from empty.</summary>
    public void RefreshMenu()
    {
        if (Authentication.LoggedInChild is not { PlayerStats: { } stats } child)
            return;
        var level = stats.TotalLevel.Level;
        (playerNameTxt.Text, playerLevelTxt.Text, playerLevelDescTxt.Text) = (child.FirstName, $"{level}", $"Level {level}");
        coinsText.Text = $"{child.Coins}";
        foreach (var (key, slider) in childSkillSliders)
        {
            slider.SliderLevelNum = stats[key].Level;
            slider.RefreshSlider();
            slider.SliderValue = GetSliderValueFromSkill(stats[key]);
        }
    }

    protected override void OnEnabled() => RefreshMenu();
}
