/*
 * Builds the level star and the progress row that holds one star for each level up to adulthood,
 * beside an egg. Both get their stars from BuildStar, which hands its parts to a VevodLevelStar.
 * LevelUpProgressDisplay then switches between the stars and the egg.
 */
namespace Nuva;

static class LevelUpTemplates
{
    public static readonly ComponentReference<VevodLevelStar> Star = new("Level Star", () => BuildStar(1));

    /// <summary>
    /// Each star pops in 0.09 after the one before, so the third has 0.27. The display collects
    /// inactive stars too, so none is missed when levels are set.
    /// </summary>
    public static readonly ComponentReference<LevelUpProgressDisplay> Progress = new("Level Progress", () =>
        Ui.Box().Row().With(
            Ui.Box("Stars").Row(Theme.Gap, fill: false).As(out var stars)
                .With(Enumerable.Range(1, VevodLevelStar.AdultLevel).Select(level => BuildStar(level).PoppingIn(level * 0.09f))),
            Ui.Box("Egg").Size(200).PoppingIn().As(out var egg)
                .With(Celebration(), Ui.Icon(Sprites.Egg).Stretch().Add(new Sway { Degrees = 9, Seconds = 0.9f })))
            .Add(new LevelUpProgressDisplay
            {
                levelStars = stars.GetAllInChildren<VevodLevelStar>(includeInactive: true), starHolder = stars, eggHolder = egg,
            }));

    static SceneObject BuildStar(int level) =>
        Ui.Box($"Star {level}").PreferredSize(100, 100).As(out LayoutItem size)
            .With(
                Celebration().As(out var particles),
                Ui.Icon().Stretch().As(out UiImage image),
                Ui.Label(Theme.Tag).Between(new(0, 0), new(1, 0.9f)).As(out UiLabel number))
            .Add(new VevodLevelStar
            {
                levelNumber = level, starImage = image, starLayoutElement = size, levelNumberText = number, particles = particles,
            });

    /// <summary>
    /// Builds a new set on each call, so each star and the egg own their rays and confetti.
    /// </summary>
    static SceneObject Celebration() => Ui.Box("Celebration").Stretch().With(
        Ui.Rays(300),
        Ui.Box("Confetti").Stretch().Add(new UiParticles(CareArt.Confetti) { OpeningBurst = 24, PerSecond = 7 }));
}
