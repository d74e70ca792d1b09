/*
 * Adds to a quest's template its schedule, its review rules and its timer. Several values arrive
 * as texts and are converted on each reading, so a malformed reminder raises its exception when
 * ComparableReminderTime is read, which includes the sorting of QuestInstance cards.
 */
namespace Nuva.Configs;

/// <summary>A task that a parent has set up to recur.</summary>
public sealed class QuestSeries : QuestTemplate
{
    public enum Routine { Morning, Afternoon, Night, Anytime }

    [Wire("id")] public int Id { get; init; }
    [Wire("photo_url")] public string? PhotoUrl { get; init; }
    [Wire("order")] public string? OrderText { get; init; }
    [Wire("routine")] public Routine QuestRoutine { get; init; }

    /// <summary>On the 12-hour clock: "7:30 PM".</summary>
    [Wire("reminder_time")] public string? ReminderTime { get; init; }
    [Wire("mandatory")] public bool Mandatory { get; init; }
    [Wire("requires_review")] public bool RequiresReview { get; init; }
    [Wire("requires_completion_notes")] public bool RequiresCompletionNotes { get; init; }
    [Wire("requires_completion_photo")] public bool RequiresCompletionPhoto { get; init; }
    [Wire("timer_length")] public string? TimerLengthText { get; init; }
    [Wire("assigner")] public string? AssignerText { get; init; }
    [Wire("date_created")] public double CreatedTimestamp { get; init; }

    /// <summary>
    /// Null when there is no usable number; QuestInstance then places the card after those that
    /// have one.
    /// </summary>
    public int? Order => WireText.LenientWhole(OrderText);
    public int? AssignerId => WireText.LenientWhole(AssignerText);
    public TimeSpan? TimerLength =>
        string.IsNullOrEmpty(TimerLengthText) ? null : WireText.Duration(TimerLengthText, "timer_length");
    /// <summary>
    /// The timestamp is in Unix seconds and comes out as local time, rounded to the millisecond.
    /// </summary>
    public DateTime DateCreated => NuvaDateUtils.DateTimeFromTimeStamp(CreatedTimestamp);

    /// <summary>The minute of the day at which the reminder falls.</summary>
    public int? ComparableReminderTime
    {
        get
        {
            const string Member = "reminder_time";
            if (string.IsNullOrEmpty(ReminderTime))
                return null;
            // Looks only at what precedes the first space and needs an hour and minutes there.
            // "7:30:00 PM" passes with its seconds ignored, while "7 PM" throws.
            if (ReminderTime.Split(' ')[0].Split(':') is not [{ Length: > 0 } hour, { Length: > 0 } minutes, ..])
                throw new WireException(Member, "is not a time of day.");
            var afternoon = ReminderTime.Contains("AM") ? 0 : 12;
            // The remainder turns hour 12 into 0 before the half-day is added: "12:05 AM" gives 5,
            // "12:00 PM" gives 720 and "7:30 PM" gives (7 + 12) * 60 + 30 = 1170.
            return (WireText.StrictWhole(hour, Member) % 12 + afternoon) * 60 + WireText.StrictWhole(minutes, Member);
        }
    }

    /// <summary>The reward class of a quest: what it is worth and how it looks.</summary>
    public readonly struct Difficulty
    {
        public enum Case { Easy, Medium, Hard }

        /// <summary>
        /// A value outside the three cases earns 0 rather than throwing.
        /// </summary>
        public static double AssociatedSkillXpReward(Case difficulty) => difficulty switch
        {
            Case.Easy => 40,
            Case.Medium => 100,
            Case.Hard => 300,
            _ => 0,
        };
    }
}
