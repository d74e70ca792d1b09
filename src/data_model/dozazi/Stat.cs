namespace Nuva.Configs;

/// <summary>A care value from 0 to 1 that decays in real time.</summary>
public sealed class Stat
{
    [Wire("first_percentage")] public double FirstPercentage { get; set; }

    /// <summary>When the value was <see cref="FirstPercentage"/>, in Unix seconds.</summary>
    [Wire("last_updated")] public double LastUpdated { get; set; }

    /// <summary>The seconds it takes to fall by one hundredth.</summary>
    [Wire("rate_of_decay")] public double RateOfDecay { get; init; }

    /// <summary>The value now, rounded down to three decimals.</summary>
    public double Percentage
    {
        get
        {
            var decay = RateOfDecay > 0 ? (WallClock.Timestamp - LastUpdated) / RateOfDecay / 100 : 0;
            return Math.Floor(Math.Max(0, FirstPercentage - decay) * 1000) / 1000;
        }
    }

    public void IncreasePercentageBy(double delta)
    {
        FirstPercentage = Math.Clamp(Percentage + delta, 0, 1);
        LastUpdated = WallClock.Timestamp;
    }

    /// <summary>Increases it, and answers how much there was room for: what to take back to undo this.</summary>
    public double Raise(double amount)
    {
        var added = Math.Min(amount, 1 - Percentage);
        IncreasePercentageBy(amount);
        return added;
    }
}
