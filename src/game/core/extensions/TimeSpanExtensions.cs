namespace Nuva.Utils.Extensions;

public static class TimeSpanExtensions
{
    /// <summary>For speech: "2 hours and 5 minutes". Days and seconds are left out.</summary>
    public static string ReadableText(this TimeSpan duration) => (duration.Hours, duration.Minutes) switch
    {
        (> 0, > 0) => $"{duration.Hours} hours and {duration.Minutes} minutes",
        (> 0, _) => $"{duration.Hours} hours",
        (_, > 0) => $"{duration.Minutes} minutes",
        _ => "",
    };
}
