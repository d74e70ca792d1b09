namespace Nuva;

/// <summary>What the quest board and the collect board are both made of.</summary>
static class QuestListTemplate
{
    static readonly Color Wood = Color.Hex(0xE9A45F);

    static readonly ParticleStyle Puff = new()
    {
        Sprites = [Sprites.Cloud, Sprites.Cloud, Sprites.Star, Sprites.Sparkle],
        Flat = true,
        Seconds = (0.45f, 0.9f),
        Width = (44, 100),
        Speed = (120, 620),
        Spin = (-160, 160),
        Drag = 3,
        Growth = 0.5f,
    };

    public static readonly ComponentReference<QuestRoutineContainer> Section = new("Section", () =>
        Ui.Box().Column(8)
            .With(
                Ui.Box("Heading").Row(14, Anchor.Left).Padding(left: 10).With(
                    Ui.Icon(size: 76).As(out UiImage icon),
                    Ui.Label(Theme.Heading, Anchor.Left).As(out UiLabel heading)),
                Ui.Box("Cards").Column(14).As(out var cards))
            .Add(new QuestRoutineContainer { routineImage = icon, routineText = heading, questsParent = cards }));

    /// <summary>The wooden edge of a notice board.</summary>
    public static SceneObject Frame() => Ui.Plate(Wood, PlateStyle.Panel).Named("Frame");

    /// <summary>Fills a <see cref="Frame"/>.</summary>
    public static SceneObject List(
        out UiScrollView list, out SceneObject content, SceneObject whenEmpty, out Unanswered whenUnanswered) =>
        Ui.Box("Quests Page").Stretch(24, 24, 24, 36).With(
            Ui.List(out content, gap: 20).Stretch().As(out list),
            whenEmpty.Stretch().Inactive(),
            Unanswered.Build(Mascots.FoxSad).Stretch().As(out whenUnanswered));

    public static SceneObject Puffs(out UiParticles puffs) => Ui.Box("Puffs").Stretch().Add(new UiParticles(Puff), out puffs);
}
