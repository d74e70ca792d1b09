namespace Nuva;

static class SkillsTabTemplate
{
    public static SceneObject Build(out SceneObject profileButton)
    {
        Dictionary<Skill.Key, QuestBoardChildSkillsSliderBehaviour> sliders = [];
        return Ui.Well().Named("Skills Page").Stretch(24, 24, 24, 36).Column(20)
            .With(
                Ui.Card(Theme.Butter).Row(Theme.Gap).With(
                    Ui.Icon(Sprites.Star, 150).With(Ui.Label(Theme.Banner).Stretch(30, 14, 30, 0).As(out UiLabel level)),
                    Ui.Box("Child").Column().Flexible().With(
                        Ui.Label(Theme.Title, Anchor.Left).As(out UiLabel name),
                        Ui.Label(Theme.Body, Anchor.Left).As(out UiLabel levelInWords)),
                    Ui.Amount(Sprites.Coin, "", out var coins),
                    Ui.Button("Profile", Theme.Blue, Sprites.Child).As(out profileButton)),
                Pair(Bar(Skill.Key.Focus, Sprites.SkillFocus, Theme.Red),
                    Bar(Skill.Key.Knowledge, Sprites.SkillKnowledge, Theme.Blue)),
                Pair(Bar(Skill.Key.Strength, Sprites.SkillStrength, Theme.Orange),
                    Bar(Skill.Key.Kindness, Sprites.SkillKindness, Theme.Pink)),
                Pair(Bar(Skill.Key.Stamina, Sprites.SkillStamina, Theme.Green),
                    Bar(Skill.Key.Teamwork, Sprites.SkillTeamwork, Theme.Purple)))
            .Add(new QuestBoardChildSkillsTabBehaviour
            {
                playerLevelTxt = level, playerLevelDescTxt = levelInWords, playerNameTxt = name, coinsText = coins,
                childSkillSliders = sliders,
            });

        SceneObject Bar(Skill.Key skill, Sprite icon, Color color) =>
            Ui.Card().Named($"{skill}").Row(18).Flexible()
                .With(
                    Ui.Icon(icon, 112),
                    Ui.Box().Column(8).Flexible()
                        .With(Ui.Label($"{skill}", Theme.Heading, Anchor.Left), Ui.Meter(color).As(out UiSlider bar)),
                    Ui.Medallion(color, 92).With(Ui.Label(Theme.ButtonText).Stretch(8).As(out UiLabel number)))
                .Add(sliders[skill] = new() { bar = bar, sliderLevelTxt = number });
    }

    static SceneObject Pair(SceneObject left, SceneObject right) =>
        Ui.Box("Pair").Row(20, even: true).Flexible().With(left, right);
}
