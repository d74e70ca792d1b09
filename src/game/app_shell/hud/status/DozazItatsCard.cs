namespace Nuva;

/// <summary>The card of a Vevod with a level star and a bar of experience.</summary>
public sealed class DozazItatsCard : VevodProfileUI
{
    public required ExperienceMeter expMeter;
    public Color babyVevodColor = NuvaColors.VevodLabel.baby, adultVevodColor = Theme.Gold;
    public Sprite babyStar = Sprites.StarBlue, adultStar = Sprites.Star;

    public override void UpdateExperienceDisplay(Vevod vevod)
    {
        CalculateExperience(vevod);
        // At the top level there is nothing left to earn, and the bar is full.
        (expMeter.Meter.Max, expMeter.Meter.Value) = expRequiredToEarn < 1
            ? (1, 1)
            : ((int)expRequiredToEarn, (int)(vevod.Experience - expRequiredInCurrentLevel));
    }

    public override void RefreshOnLevelUp(Vevod vevod)
    {
        levelText?.Text = $"{vevod.Level}";
        levelFrame?.Sprite = vevod.IsAdult ? adultStar : babyStar;
        expMeter.Fill.Color = vevod.IsAdult ? adultVevodColor : babyVevodColor;
    }
}

public sealed class ExperienceMeter : Component
{
    public required UiSlider Meter { get; init; }
    public required UiImage Fill { get; init; }
}
