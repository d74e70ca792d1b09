using static Nuva.StatusInteractions;

namespace Nuva;

/// <summary>The meters and cards that show how a Vevod is doing.</summary>
public static class StatusTemplates
{
    const float CardWidth = 650, NeedsHeight = 56, NeedsBottom = 24;

    /// <summary>
    /// A <see cref="DozazItatusMeter"/> in its need's own colour, as wide as its column or the rest of its row.
    /// </summary>
    public static SceneObject NeedMeter(UserAction need, float height = 48)
    {
        var color = need switch { UserAction.Feed => Theme.Red, UserAction.Clean => Theme.Blue, _ => Theme.Pink };
        return Meter(need, height, iconSize: height * 1.7f, color, color, color).Named($"{need} Meter");
    }

    /// <summary>A <see cref="DozazItatusButton"/> that looks like a <see cref="NeedMeter"/>.</summary>
    public static SceneObject NeedButton(UserAction need, float height = 48) =>
        NeedMeter(need, height).As(out DozazItatusMeter meter).Add(new UiHitArea())
            .Add(new DozazItatusButton { userAction = need, collapsedStatusMeter = meter });

    internal static SceneObject StatusBar(Animator shopForMoreAnimator) =>
        Ui.Pill().Named("Status Bar").As(out UiImage plate).Size(520, 112).Inactive().PoppingIn()
            .With(Meter(UserAction.Feed, 62, iconSize: 156, Theme.Red, Theme.Gold, Theme.Green)
                .Stretch(-44, 0, 26, 8).As(out DozazItatusMeter meter))
            .With(Ui.Icon(Sprites.Alert, 64).CentredOn(Anchor.TopRight, -18, -14).Pulsing().Inactive().As(out meter.alertObject))
            .Add(new NavigationDozazItatusBar
            {
                images = [plate, meter.icon], dozazItatusMeter = meter, shopForMoreAnimator = shopForMoreAnimator,
            });

    internal static SceneObject StatsCard(out SceneObject careNotification)
    {
        // The whose and the age share the top line, and a child's long name takes a second line there, the card growing
        // down to hold it, rather than being cut.
        var card = Ui.Plate(Theme.Cream, PlateStyle.Panel).Named("Vevod Card").Width(CardWidth).Pressable()
            .Column(0, Anchor.TopLeft).Padding(170, 16, 32, NeedsBottom + NeedsHeight).FitHeight().With(
            Ui.Icon(Sprites.StarBlue, 128).Floating().At(Anchor.TopLeft, 22, -12).As(out UiImage star)
                .With(Ui.Label(Theme.Outlined(50)).Size(84, 64).At(Anchor.Centre, y: -6).As(out UiLabel level)),
            Bar(30, out var experience, out var fill).Named("Experience").Floating().Size(124, 30).At(Anchor.BottomLeft, 26, 30),
            Ui.Box("Top Line").Row(Theme.SmallGap).MinSize(height: 38).With(
                Ui.Paragraph(style: Theme.Caption, align: Anchor.Left).MinSize(width: 0).PreferredSize(width: 0).Flexible()
                    .As(out UiLabel owner),
                Ui.Label(Theme.Caption, Anchor.Right).As(out UiLabel age)),
            Ui.Label(Theme.Heading with { Size = 52 }, Anchor.Left).Height(62).As(out UiLabel name),
            Ui.Box("Needs").Floating().Row(10, even: true).Size(462, NeedsHeight).At(Anchor.BottomLeft, 162, NeedsBottom)
                .With(Live(UserAction.Feed), Live(UserAction.Clean), Live(UserAction.Care)),
            Ui.Icon(Sprites.Alert, 64).Named("Needs Care").Floating().CentredOn(Anchor.TopRight, -6, -8).Inactive()
                .Add(new Sway { Degrees = 10, Swell = new(0.06f), Seconds = 1.2f }).As(out careNotification));

        return card.Add(new ExperienceMeter { Meter = experience, Fill = fill }, out var meter)
            .Add(new DozazItatsCard
            {
                expMeter = meter,
                levelFrame = star,
                levelText = level,
                playerNameText = owner,
                vevodNameText = name,
                vevodAgeText = age,
                configureOnStart = false,
            }, out var stats)
            .OnClick(stats.OpenDozazItatsMenu);

        static SceneObject Live(UserAction need) =>
            NeedMeter(need, 32).Flexible().As(out DozazItatusMeter meter).Add(new LiveNeed { meter = meter });
    }

    internal static SceneObject BackyardCard() =>
        Ui.Plate(Theme.Cream, PlateStyle.Panel).Named("Backyard Card").Height(156).FitWidth(max: CardWidth).Inactive()
            .Row(18).Padding(26, 8, 40, 20)
            .With(Ui.Icon(Sprites.Backyard, 108), Ui.Box("Words").Column().With(
                Ui.Label(Theme.Heading, Anchor.Left).As(out UiLabel owner),
                Ui.Label("Backyard", Theme.Caption with { Size = 34 }, Anchor.Left)))
            .Add(new NavigationBackyardChildProfileUI { playerNameText = owner });

    static SceneObject Meter(UserAction need, float height, float iconSize, Color low, Color mid, Color full) =>
        Ui.Box("Need").PreferredSize(iconSize + height * 2, iconSize).Flexible()
            .With(
                Bar(height, out var slider, out var fill)
                    .Between(Anchor.Left, Anchor.Right, new(iconSize * 0.7f, -height / 2, 0, -height / 2)),
                Ui.Icon(size: iconSize).At(Anchor.Left).As(out UiImage icon))
            .Add(new DozazItatusMeter
            {
                userAction = need, icon = icon, fill = fill, meter = slider, lowColor = low, midColor = mid, fullColor = full,
            });

    static SceneObject Bar(float height, out UiSlider slider, out UiImage fill) =>
        Ui.Box("Bar").Unhittable().With(Ui.Meter(Theme.Blue, out fill, height: height).Stretch().As(out UiSlider shown))
            .Add(new UiSlider { Interactable = false }, out slider).Add(new MeterGlide { source = slider, shown = shown });
}
