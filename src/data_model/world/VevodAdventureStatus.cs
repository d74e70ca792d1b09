namespace Nuva.Configs;

/// <summary>One run of an adventure. Its instants are in UTC.</summary>
public sealed class VevodAdventureStatus : APIResponse
{
    public enum Case { InProgress, Complete, Redeemed }

    [Wire("vevod_party")] public List<Vevod> VevodParty { get; init; } = [];
    [Wire("start_date")] public string? StartDateText { get; init; }
    [Wire("end_date")] public string? EndDateText { get; init; }
    [Wire("redeem_date")] public string? RedeemDateText { get; init; }
    [Wire("finished_notification")] public InGameNotification? FinishedNotification { get; init; }

    public DateTime EndDate => WireText.Instant(EndDateText, "end_date");
    public DateTime? RedeemRewardDate => WireText.OptionalInstant(RedeemDateText, "redeem_date");
    public TimeSpan TimeLeft => WallClock.Until(EndDate);
    public Case State =>
        RedeemRewardDate is not null ? Case.Redeemed : TimeLeft == TimeSpan.Zero ? Case.Complete : Case.InProgress;
}
