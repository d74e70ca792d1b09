using System.Globalization;

namespace Nuva.Utils.Extensions;

/// <summary>Always in English, like the rest of the game's words.</summary>
public static class DateTimeExtensions
{
    public static string MonthShort(this DateTime instant) => instant.ToString("MMM", CultureInfo.InvariantCulture);

    public static string DayOfWeekShort(this DateTime instant) => instant.ToString("ddd", CultureInfo.InvariantCulture);
}
