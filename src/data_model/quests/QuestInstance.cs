/*
 * Represents a quest on a given day, joining its status and completion to the QuestSeries that
 * defines it. Sorting goes through CompareTo, which builds a SortKey for both sides from the
 * status rank and the series' order, mandatory flag, reminder and creation time. A missing order
 * or reminder becomes the largest long and so sorts last.
 */
namespace Nuva.Configs;

/// <summary>One day's occurrence of a quest. Instances sort into the order of their cards.</summary>
public sealed class QuestInstance : IComparable<QuestInstance>
{
    [Wire("id")] public int RemoteId { get; init; }
    [Wire("status")] public Status.Case QuestStatus { get; set; }
    [Wire("completion_date")] public string? CompletionDateText { get; set; }

    /// <summary>The Vevod whose wish this quest fulfils, if any.</summary>
    [Wire("vevod_wish_vevod")] public Vevod? VevodWishVevod { get; init; }
    [Wire("redeemable_reward")] public int RedeemableReward { get; init; }
    [Wire("verification_notes")] public string? VerificationNotes { get; init; }
    [Wire("series")] public QuestSeries Series { get; init; } = new();

    /// <summary>
    /// Write-only: the date is stored as a Unix timestamp in text form, and null clears it. A date
    /// of unspecified kind counts as local time.
    /// </summary>
    public DateTime? CompletionDate
    {
        set => CompletionDateText = value is { } date ? WireText.Of(NuvaDateUtils.TimestampFromDateTime(date)) : null;
    }

    (int Rank, long Order, bool Optional, long Reminder, DateTime Created) SortKey => (
        Status.Rank(QuestStatus),
        Series.Order ?? long.MaxValue,
        !Series.Mandatory,
        Series.ComparableReminderTime ?? long.MaxValue,
        Series.DateCreated);

    /// <summary>
    /// Fields are compared from left to right, so a Retry card (rank 1) precedes an Open one (rank
    /// 2) whatever their orders. False sorts before true, which puts mandatory quests ahead of
    /// optional ones.
    /// </summary>
    public int CompareTo(QuestInstance? other) => other is null ? 1 : SortKey.CompareTo(other.SortKey);

    public static class Status
    {
        public enum Case { Open, Retry, Completed, Verified, Redeemed, Rejected, RejectedViewed, Skipped }

        /// <summary>The place of a status in the order of cards.</summary>
        public static int Rank(Case status) => status switch
        {
            Case.Retry => 1,
            Case.Open => 2,
            Case.Completed => 3,
            Case.Rejected or Case.RejectedViewed => 4,
            Case.Verified or Case.Redeemed or Case.Skipped => 5,
            _ => 6,
        };

        public static bool ShowStamp(Case status) => status is Case.Completed or Case.Verified or Case.Redeemed or Case.Skipped;
    }
}
