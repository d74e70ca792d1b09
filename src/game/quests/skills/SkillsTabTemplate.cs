/*
 * Builds the skills page in code: a header card with star, name, coins and profile button, then
 * three rows of two skill bars. Bar and Track make the pieces and hand back the parts that change
 * at run time. Build then gives those parts to a QuestBoardChildSkillsTabBehaviour, which fills
 * them in. The profile button is handed out for the caller to wire up.
 */
namespace Nuva;

static class SkillsTabTemplate
{
    /// <summary>
    /// Only the height is fixed; the width is left to the row.
    /// </summary>
    const float TrackHeight = 48;

    public static SceneObject Build(out SceneObject profileButton)
    {
        var page = Ui.Well().Named("Skills Page").Stretch(24, 24, 24, 36).Column(20)
            .With(
                Ui.Card(Theme.Butter).Row(Theme.Gap).As(out UiImage nameCard).With(
                    Ui.Icon(Sprites.Star, 150).As(out UiImage star)
                        .With(Ui.Label(Theme.Banner).Stretch(30, 14, 30, 0).As(out UiLabel level)),
                    Ui.Box("Child").Column().Flexible().With(
                        Ui.Label(Theme.Title, Anchor.Left).As(out UiLabel name),
                        Ui.Label(Theme.Body, Anchor.Left).As(out UiLabel levelInWords)),
                    Ui.Pill(Theme.Cream).Named("Coins").Height(84).Row(8).Padding(12, 0, 28, 6).As(out UiImage coinsPill).With(
                        Ui.Icon(Sprites.Coin, Theme.Number.Size * 1.25f).As(out UiImage coin),
                        Ui.Label(Theme.Number).As(out UiLabel coins)),
                    Ui.Button("Profile", Theme.Blue, Sprites.Child).As(out profileButton)),
                Pair(Bar(Skill.Key.Focus, Sprites.SkillFocus, Theme.Red, out var focus),
                    Bar(Skill.Key.Knowledge, Sprites.SkillKnowledge, Theme.Blue, out var knowledge)),
                Pair(Bar(Skill.Key.Strength, Sprites.SkillStrength, Theme.Orange, out var strength),
                    Bar(Skill.Key.Kindness, Sprites.SkillKindness, Theme.Pink, out var kindness)),
                Pair(Bar(Skill.Key.Stamina, Sprites.SkillStamina, Theme.Green, out var stamina),
                    Bar(Skill.Key.Teamwork, Sprites.SkillTeamwork, Theme.Purple, out var teamwork)));
        // Added after the whole tree is built, since its fields need the parts collected on the
        // way.
        return page.Add(new QuestBoardChildSkillsTabBehaviour
        {
            playerLevelTxt = level, playerLevelDescTxt = levelInWords, playerNameTxt = name,
            playerLevelImg = star, playerNameImg = nameCard, coinsBackgroundImage = coinsPill, coinsIconImage = coin,
            coinsText = coins,
            childSkillSliderFocus = focus, childSkillSliderKnowledge = knowledge, childSkillSliderStrength = strength,
            childSkillSliderKindness = kindness, childSkillSliderStamina = stamina, childSkillSliderTeamwork = teamwork,
        });
    }

    /// <summary>
    /// Lays out icon, name over track, and a medallion for the level number. The slider behaviour
    /// goes on the card itself and is handed out for the page.
    /// </summary>
    static SceneObject Bar(Skill.Key skill, Sprite icon, Color color, out QuestBoardChildSkillsSliderBehaviour slider) =>
        Ui.Card().Named($"{skill}").Row(18).Flexible()
            .With(
                Ui.Icon(icon, 112),
                Ui.Box().Column(8).Flexible()
                    .With(Ui.Label($"{skill}", Theme.Heading, Anchor.Left), Track(color, out var track, out var fill)),
                Ui.Medallion(color, 92).With(Ui.Label(Theme.ButtonText).Stretch(8).As(out UiLabel number)))
            .Add(new QuestBoardChildSkillsSliderBehaviour
            {
                sliderBackgroundImg = track, sliderForegroundImg = fill, sliderForegroundImageRectTransform = fill.Rect,
                sliderLevelTxt = number,
            }, out slider);

    // The fill hangs from the left inside the rim and starts empty.
    static SceneObject Track(Color color, out UiImage track, out UiImage fill)
    {
        // One unit less than the groove's outline, so the fill overlaps the outline's inner edge
        // by that unit.
        var rim = PlateStyle.Groove.Outline - 1;
        var groove = Ui.Plate(Theme.Lilac, PlateStyle.Groove).Named("Track").Height(TrackHeight).Flexible().As(out track)
            .With(Ui.Plate(color, PlateStyle.Fill).Named("Fill").As(out fill));
        // Both anchors lie on the track's left edge, from bottom to top. The height therefore
        // follows the track, while the width is exactly SizeDelta.X, which the slider sets.
        fill.Rect.SetAnchors(Anchor.BottomLeft.Point, Anchor.TopLeft.Point);
        // With the pivot at the left, a wider fill grows to the right only.
        fill.Rect.Pivot = Anchor.Left.Point;
        // Zero width is the empty bar. The negative height takes one rim off the top and one off
        // the bottom: a rim of 5 would leave 38 of the 48.
        fill.Rect.SizeDelta = new(0, -2 * rim);
        // The slider reads this X back and takes it off twice to find its greatest width, so a
        // track of 400 with a rim of 5 would give 390. Changing the inset changes the full bar
        // too.
        fill.Rect.AnchoredPosition = new(rim, 0);
        return groove;
    }

    /// <summary>
    /// Shares the row evenly between the two bars.
    /// </summary>
    static SceneObject Pair(SceneObject left, SceneObject right) =>
        Ui.Box("Pair").Row(20, even: true).Flexible().With(left, right);
}
