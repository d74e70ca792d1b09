namespace Nuva;

/// <summary>The stars on the way to adulthood, which can give way to an egg.</summary>
public sealed class LevelUpProgressDisplay : Component
{
    public required IReadOnlyList<VevodLevelStar> levelStars;
    public required SceneObject starHolder, eggHolder;

    public void Configure(int vevodLevel)
    {
        foreach (var star in levelStars)
            star.Configure(vevodLevel);
        eggHolder.CheckSetActive(false);
        starHolder.CheckSetActive(true);
    }

    public void ShowEgg()
    {
        eggHolder.CheckSetActive(true);
        starHolder.CheckSetActive(false);
    }
}
