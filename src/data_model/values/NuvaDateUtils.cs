namespace Nuva.Utils;

/// <summary>Between instants and Unix seconds. Local time is that of the <see cref="WallClock"/>'s zone.</summary>
public static class NuvaDateUtils
{
    static readonly double Earliest = (DateTime.MinValue.AddDays(1) - DateTime.UnixEpoch).TotalSeconds;
    static readonly double Latest = (DateTime.MaxValue.AddDays(-1) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The local time of a timestamp, to the millisecond.</summary>
    public static DateTime DateTimeFromTimeStamp(double timestamp)
    {
        var milliseconds = (long)Math.Round(Math.Clamp(timestamp, Earliest, Latest) * 1000);
        return TimeZoneInfo.ConvertTimeFromUtc(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime, Zone);
    }

    public static double TimestampFromDateTime(DateTime datetime) => (ToUtc(datetime) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>An instant of unspecified kind counts as local.</summary>
    public static DateTime ToUtc(DateTime datetime) => datetime.Kind == DateTimeKind.Unspecified
        ? DateTime.SpecifyKind(datetime - Zone.GetUtcOffset(datetime), DateTimeKind.Utc)
        : datetime.ToUniversalTime();

    static TimeZoneInfo Zone => WallClock.Source.LocalTimeZone;
}
