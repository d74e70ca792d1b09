/*
 * Follows the active mission card as steps complete, sampling its strike-through and its fading
 * text until the next step's text appears, then checks that the last step hides the text and leads
 * to the reward.
 */
namespace Nuva.Game.Tests;

public sealed class MissionCardTests
{
    [Fact]
    public void A_done_step_is_struck_out_dash_by_dash_before_the_next_shows_and_the_last_goes_at_once() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 1 });
        player.WaitFor("Tap your Vevod");
        var card = player.Find<ActiveMissionCard>();
        var (length, dashes, alpha) = ("Tap your Vevod".Length, 0, 1f);

        MissionsManager.Instance!.CompleteActiveMissionStep();
        // Keeps the extremes seen on each poll, because the card clears the dashes and restores
        // the alpha once the next step shows.
        player.WaitUntil(() =>
        {
            (dashes, alpha) = (Math.Max(dashes, card.strikeThroughText.Text.Length), Math.Min(alpha, card.missionStepText.Color.A));
            return card.missionStepText.Text == "Drag over a snack";
        });

        var last = length + card.strikeThroughTextLengthPadding;
        Assert.Equal(last, dashes);
        // The fade trails the dashes by one: with 14 letters and no padding it would reach 13/14
        // of the full amount.
        Assert.Equal(1 - card.strikeThroughAnimationAlpha * (last - 1) / length, alpha, 3);
        Assert.Equal(("", 1f), (card.strikeThroughText.Text, card.missionStepText.Color.A));

        while (MissionsManager.GetCurrentActiveMissionStep()?.Id is { } step && step != 105)
            MissionsManager.Instance.CompleteActiveMissionStep();
        player.Frames(2);
        MissionsManager.Instance.CompleteActiveMissionStep();
        player.Frames();
        Assert.False(card.missionStepText.Owner.ActiveSelf);
        player.WaitFor("Claim Reward");
    });
}
