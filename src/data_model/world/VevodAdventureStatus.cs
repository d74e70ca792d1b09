/*
 * Tracks one run of an adventure and works out its state from its dates and WallClock. Nothing is
 * stored, so a run passes from InProgress to Complete as time goes by, without a new reply.
 */
namespace Nuva.Configs;

/// <summary>One run of an adventure. Its instants are in UTC.</summary>
public sealed class VevodAdventureStatus : APIResponse
{
    public enum Case { InProgress, Complete, Redeemed }

    [Wire("vevod_party")] public List<Vevod> VevodParty { get; init; } = [];
    [Wire("start_date")] public string? startDateString;
    [Wire("end_date")] public string? endDateString;
    [Wire("redeem_date")] public string? redeemDate;
    [Wire("finished_notification")] public InGameNotification? FinishedNotification { get; init; }

    /// <summary>
    /// Throws when the date is missing or malformed, and so does TimeLeft.
    /// </summary>
    public DateTime EndDate => WireText.Instant(endDateString, "end_date");
    public DateTime? RedeemRewardDate => WireText.OptionalInstant(redeemDate, "redeem_date");
    public TimeSpan TimeLeft => WallClock.Until(EndDate);
    /// <summary>
    /// Redemption is tested first, so it wins whatever the end date says, and the end date is then
    /// not even parsed. With an end of 10:00, a run is InProgress at 09:59:30 and Complete from
    /// 10:00 on.
    /// </summary>
    public Case State =>
        RedeemRewardDate is not null ? Case.Redeemed : TimeLeft == TimeSpan.Zero ? Case.Complete : Case.InProgress;
}
