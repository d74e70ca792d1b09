/*
 * Draws one level star by comparing two numbers, the Vevod's level and the star's own. Equal
 * numbers give the large star with particles, a higher star number gives a small grey one, and a
 * lower one a small white one.
 */
namespace Nuva;

/// <summary>The star of one level: large and sparkling for the Vevod's own, grey for one it has not reached.</summary>
public sealed class VevodLevelStar : Component
{
    public const int AdultLevel = 5;

    public required UiImage starImage;
    public required LayoutItem starLayoutElement;
    public required UiLabel levelNumberText;
    public required SceneObject particles;
    public Sprite babyStar = Sprites.StarBlue, adultStar = Sprites.Star;
    public int levelNumber;

    public void Configure(int vevodLevel, int? starLevel = null)
    {
        // Null keeps the number already held, so a star can be refreshed with the Vevod's level
        // alone.
        levelNumber = starLevel ?? levelNumber;
        var isCurrent = vevodLevel == levelNumber;
        levelNumberText.Text = $"{levelNumber}";
        levelNumberText.Style = Theme.Outlined(isCurrent ? 76 : 40);
        // The star's own number decides: 4 still takes the baby star, 5 the adult one.
        starImage.Sprite = levelNumber < AdultLevel ? babyStar : adultStar;
        var isAhead = vevodLevel < levelNumber;
        (starImage.Color, starImage.Greyed) = (isAhead ? NuvaColors.VevodLabel.gray : Color.White, isAhead);
        starLayoutElement.PreferredWidth = starLayoutElement.PreferredHeight = isCurrent ? 200 : 100;
        particles.CheckSetActive(isCurrent);
    }
}
