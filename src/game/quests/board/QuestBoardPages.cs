namespace Nuva;

/// <summary>The quest board's two pages, and the buttons that turn to them.</summary>
public sealed record QuestBoardPages(
    SceneObject Quests, QuestBoardButtonSwitchBehaviour QuestsButton,
    QuestBoardChildSkillsTabBehaviour Skills, QuestBoardButtonSwitchBehaviour SkillsButton)
{
    public void ShowQuests() => Show(skills: false);

    public void ShowSkills()
    {
        Show(skills: true);
        Skills.RefreshMenu();
    }

    void Show(bool skills)
    {
        Quests.SetActive(!skills);
        QuestsButton.SwitchButtonState(!skills);
        Skills.Owner.SetActive(skills);
        SkillsButton.SwitchButtonState(skills);
    }
}
