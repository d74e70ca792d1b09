/*
 * Holds a set of days as bits in one number and turns it into words and back.
 */
namespace Nuva.Server;

[Flags]
enum Weekdays
{
    Once = 0,
    Sun = 1,
    Mon = 2,
    Tue = 4,
    Wed = 8,
    Thu = 16,
    Fri = 32,
    Sat = 64,
    Weekdays = Mon | Tue | Wed | Thu | Fri,
    Weekends = Sat | Sun,
    Daily = Weekdays | Weekends,
}

static class WeekdayWords
{
    /// <summary>
    /// DayOfWeek counts from Sunday as 0, so shifting 1 by it gives the day's bit: Wednesday is 3,
    /// and 1 &lt;&lt; 3 is 8, Wed.
    /// </summary>
    public static bool Has(this Weekdays days, DayOfWeek day) => days.HasFlag((Weekdays)(1 << (int)day));

    public static string InWords(this Weekdays days) => days.ToString().ToLowerInvariant().Replace(" ", "");

    /// <summary>Reads "daily", "weekdays", "weekends", "once" or a list such as "mon,wed".</summary>
    public static Weekdays Parse(string text) => !text.Any(char.IsDigit) && Enum.TryParse<Weekdays>(text, true, out var days)
        ? days
        : throw new Refusal("The days are daily, weekdays, weekends, once, or a list such as mon,wed,fri.");
}
