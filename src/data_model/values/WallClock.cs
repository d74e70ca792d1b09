namespace Nuva.Configs;

/// <summary>The time by which records decay, age and count down. The game hands over its own clock when it boots.</summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>Now, in Unix seconds.</summary>
    public static double Timestamp => NuvaDateUtils.TimestampFromDateTime(UtcNow);

    /// <summary>Zero once the instant has passed.</summary>
    public static TimeSpan Until(DateTime utc) => TimeSpan.FromTicks(Math.Max(0, (utc - UtcNow).Ticks));
}
