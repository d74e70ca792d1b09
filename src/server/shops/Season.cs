namespace Nuva.Server;

/// <summary>How long a shop keeps its stock. Seasons are counted from a Monday, and turn at the household's midnight.</summary>
readonly record struct Season(int Days)
{
    public static readonly Season Week = new(7), TwoDays = new(2);

    public int NumberOn(DateOnly day) => day.DayNumber / Days;

    public DateTimeOffset StartOfCurrent(Work work) => StartOf(NumberOn(work.Today), work);

    public DateTimeOffset EndOfCurrent(Work work) => StartOf(NumberOn(work.Today) + 1, work);

    DateTimeOffset StartOf(int number, Work work)
    {
        var midnight = DateOnly.FromDayNumber(number * Days).ToDateTime(TimeOnly.MinValue);
        return new DateTimeOffset(midnight, work.Household.Time.LocalTimeZone.GetUtcOffset(midnight)).ToUniversalTime();
    }
}
