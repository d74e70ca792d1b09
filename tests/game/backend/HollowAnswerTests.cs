namespace Nuva.Game.Tests;

public sealed class HollowAnswerTests
{
    [Theory]
    [InlineData("null")]
    [InlineData("")]
    public void A_success_with_nothing_in_it_is_shown_as_a_muddled_answer_not_as_its_status(string body) => FreshGame.AtHome(player =>
    {
        player.ExpectError("URL: api/purchased-backyard-plots/");
        List<List<PurchasedBackyardPlot>> arrived = [];
        using (player.Backend.Answer("purchased-backyard-plots", body))
            player.Run(BackyardNetworkWorker.GetPurchasedPlots(Authentication.PlayingChild, arrived.Add));

        player.WaitFor(Backend.UnreadableText);
        Assert.False(player.Sees(Target.Containing("200")));
        Assert.Empty(arrived);
    });
}
