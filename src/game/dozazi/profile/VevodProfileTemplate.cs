/*
 * Builds the widget tree of the profile menu and attaches a VevodProfile that holds the parts it
 * will change. Build puts the portrait stage beside a column with the card, the needs, the
 * statistics and the buttons, and catches each part in an out variable. Card and Need make pieces
 * of that column at once, while SkillCell is handed over as a builder for cells that are made
 * later, when the statistics are shown.
 */
using static Nuva.StatusInteractions;

namespace Nuva;

static class VevodProfileTemplate
{
    public static readonly AssetReferenceMenu<VevodProfile> Reference = new("Vevod Profile", Build);

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters. The dark oval spans 14 to 150 in
    /// height and the light one 0 to 132, which leaves a dark rim 18 deep along one edge. The
    /// shadow runs from 120 to 380, centred on the width of 500 beneath the portrait.
    /// </summary>
    static readonly VectorSprite Lawn = new(new Vector2(500, 150), sketch =>
    {
        sketch.Oval(new(0, 14, 500, 136), Color.Hex(0x5DB655));
        sketch.Oval(new(0, 0, 500, 132), Color.Hex(0xA6E272));
        sketch.Oval(new(120, 38, 260, 58), SoftShadow.Tint);
        sketch.Place(Sprites.Flower, new(62, 48), 60);
        sketch.Place(Sprites.Flower, new(438, 58), 48);
    });

    static SceneObject Build()
    {
        // Needs and statistics both stand in the column because VevodProfile shows one and hides
        // the other. The level chip is caught twice, its label for the text and its box for hiding
        // the whole chip.
        var panel = Ui.Panel().Named("Profile").Size(1660, 840).At(Anchor.Centre).Row(44).PoppingIn().With(
            Ui.Plate(Theme.Sky, PlateStyle.Well).Named("Stage").Size(600, 740).With(
                Ui.Rays(600, Theme.White).At(Anchor.Centre, y: 30),
                Ui.Icon(Lawn).Size(Lawn.Size).At(Anchor.Bottom, y: 52),
                DisplayCameraTemplate.Portrait().Size(620).At(Anchor.Centre, y: 40).As(out DisplayUI portrait),
                Ui.Chip("", out var playerLevel, Theme.Purple, Sprites.Crown).At(Anchor.Bottom, y: 12)
                    .As(out var playerLevelArea)),
            Ui.Column(
                Card().As(out VevodProfileUI card),
                Ui.Well().Named("Needs").Column(6).Padding(32, 18).As(out var needs)
                    .With(Need(UserAction.Feed, "Food"), Need(UserAction.Clean, "Bath"), Need(UserAction.Care, "Love")),
                Ui.Box("Statistics").Grid(218, 150, 14, columns: 4).As(out var skills),
                Ui.Row(
                    ActionButtonTemplate.Build("Swap", Theme.Green, Sprites.Swap).As(out LoadableActionButton swap),
                    ActionButtonTemplate.Build("Care Room", Theme.Pink, Sprites.Home).As(out LoadableActionButton care),
                    ActionButtonTemplate.Build("Visit Backyard", Theme.Green, Sprites.Backyard)
                        .As(out LoadableActionButton backyard)))
                .Flexible());

        var frame = MenuFrame.Build("Vevod Profile", Ui.Dim(), panel.Closable(out var close));
        // Added last, when each widget it requires exists. The status buttons are gathered from
        // the needs area, so another Need placed there is picked up without a second list to
        // maintain.
        return frame.Root.Add(new VevodProfile
        {
            menuContent = frame.Content,
            adjustableContent = frame.SafeArea,
            closeButton = close,
            statsCard = card,
            vevodDisplayUI = portrait,
            skillCellReference = new("Skill Cell", SkillCell),
            dozazItatusArea = needs,
            playerSkillsArea = skills,
            playerLevelArea = playerLevelArea,
            playerLevelText = playerLevel,
            questSprite = Sprites.Quest,
            eggSprite = Sprites.EggHatched,
            statusButtons = [.. needs.GetAllInChildren<DozazItatusButton>()],
            swapVevodButton = swap,
            careRoomButton = care,
            backyardButton = backyard,
        });
    }

    /// <summary>
    /// The groove is 10 wider than the longest bar: 5 on the left, 318 of bar and 5 on the right,
    /// with the same 5 above and below, since 58 less 48 is 10. The bar starts at width 0 until
    /// experience is known. configureOnStart is off because VevodProfile configures the card
    /// itself, and the active Vevod could otherwise replace the one asked for. No vevodAgeNumber is
    /// given, so the age label carries both number and words.
    /// </summary>
    static SceneObject Card() => Ui.Box("Card").Column().With(
            Ui.Label(Theme.Heading with { Color = Theme.SoftInk }, Anchor.Left).As(out UiLabel owner),
            Ui.Label(Theme.Title with { Size = 84 }, Anchor.Left).Height(96).As(out UiLabel name),
            Ui.Box("Growth").Row(16, Anchor.Left).With(
                Ui.Icon(Sprites.Star, 124).As(out UiImage levelFrame)
                    .With(Ui.Label(Theme.ButtonText).Stretch(top: 10).As(out UiLabel level)),
                Ui.Plate(Theme.Lilac, PlateStyle.Groove).Size(VevodProfileUI.EXP_BAR_MAX_WIDTH + 10, 58).With(
                    Ui.Box("Experience").Size(0, 48).At(Anchor.Left, 5).Add(new UiImage { Mode = ImageMode.Sliced }, out var bar),
                    Ui.Label(Theme.Tag).Stretch().As(out UiLabel experience)),
                Ui.Spacer(),
                Ui.Amount(Sprites.Party, "", out var age, Theme.Strong with { Size = 42 })))
        .Add(new VevodProfileExpandedUI
        {
            configureOnStart = false,
            playerNameText = owner,
            vevodNameText = name,
            vevodAgeText = age,
            levelFrame = levelFrame,
            levelText = level,
            experienceBar = bar,
            experienceText = experience,
        });

    /// <summary>
    /// The fixed width of the word makes the buttons of all the needs start at the same place.
    /// </summary>
    static SceneObject Need(UserAction need, string word) => Ui.Row(
        Ui.Label(word, Theme.Strong, Anchor.Left).Width(100), StatusTemplates.NeedButton(need, height: 56).Height(Theme.Target));

    /// <summary>
    /// Comes out without icon or text; VevodProfile configures each cell once it has been made.
    /// </summary>
    static SceneObject SkillCell() => Ui.Card().Column().Padding(10, 10, 10, 14)
        .With(
            Ui.Box().Row(6).With(Ui.Icon(size: 76).As(out UiImage icon), Ui.Label(Theme.Number).As(out UiLabel amount)),
            Ui.Label(Theme.Caption with { Color = Theme.Ink }).As(out UiLabel name))
        .Add(new PlayerSkillCell { icon = icon, nameText = name, levelText = amount });
}
