/*
 * Presents quest and series rows in the form that the game reads. The replies copy nothing when
 * they are made: each property is worked out from its row when it is read, so a reply shows the
 * row's state at that moment. A QuestReply carries its series along as a nested QuestSeriesReply.
 */
using System.Globalization;

namespace Nuva.Server;

sealed class QuestReply(Call call, QuestRow quest)
{
    public int Id => quest.Id;
    public QuestInstance.Status.Case Status => quest.Status;
    public string? CompletionDate => quest.CompletedAt?.UnixSeconds().AsText();
    public int RedeemableReward => quest.Series.Coins;
    public string? VerificationNotes => quest.ReviewNote;
    public QuestSeriesReply Series => new(call, quest.Series);

    /// <summary>
    /// Null both when the quest grants no wish and when the wisher's row is not found.
    /// </summary>
    public VevodReply? VevodWishVevod =>
        quest.Series.WisherId is { } id && call.Find<VevodRow>(id) is { } wisher ? VevodReply.Of(call, wisher) : null;
}

sealed class QuestSeriesReply(Call call, QuestSeriesRow series)
{
    public int Id => series.Id;
    public string Title => series.Title;
    public string Description => series.Description;
    public QuestSeries.Difficulty.Case Difficulty => series.Difficulty;
    public Skill.Key? Skill => series.Skill;
    public QuestSeries.Routine Routine => series.Routine;
    /// <summary>
    /// 19:30 becomes "7:30 PM", in that form whatever the server's language.
    /// </summary>
    public string? ReminderTime => series.Reminder?.ToString("h:mm tt", CultureInfo.InvariantCulture);
    public bool RequiresReview => series.NeedsReview;
    public bool RequiresCompletionNotes => series.NeedsNote;
    public bool RequiresCompletionPhoto => series.NeedsPhoto;
    public string Assigner => call.Parent.Id.AsText();
    public double DateCreated => series.CreatedAt.UnixSeconds();

    /// <summary>It stands between the child and exploring.</summary>
    public bool Mandatory => RoutineLimitsFeature.LimitsOf(series.Owner(call)).Contains(series.Routine);

    /// <summary>
    /// 90 seconds become "00:01:30". The hours part leaves out whole days, so this suits timers
    /// shorter than 24 hours.
    /// </summary>
    public string? TimerLength => series.TimerSeconds is { } seconds
        ? TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
        : null;
}
