/*
 * Calls the quest network worker directly, with no menu open, while the backend refuses chosen
 * requests. The tests check which requests are sent, which callbacks run and that a failure leaves
 * the quests and coins as they were.
 */
using Nuva.Tools;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Game.Tests;

public sealed class QuestWorkerTests
{
    /// <summary>
    /// The list is filled by the callback while Run works through the request, and stays empty if
    /// the callback is not called.
    /// </summary>
    static List<QuestInstance> Today(Player player)
    {
        List<QuestInstance> quests = [];
        player.Run(QuestInstanceNetworkWorker.GetAssignedQuestInstances(
            Authentication.PlayingChild.RemoteId, Clock.LocalNow, found => quests = found.Quests));
        return quests;
    }

    [Fact]
    public void CollectingAListGoesInOrderPastEveryFailureAndReportsOnlyTheLast() => FreshGame.AtHome(player =>
    {
        player.ExpectError("api/");
        player.ClearQuests();
        player.ArrangeQuest("Approved", 6);
        player.ArrangeQuest("Still open", 4, Status.Open);
        player.ArrangeQuest("Turned down", 3, Status.Rejected);
        var quests = Today(player);
        var coins = Authentication.PlayingChild.Coins;
        var (calledBack, error) = (false, "");

        // Taken after the list was fetched, so that Skip leaves only what the collecting itself
        // sent.
        var sent = player.Backend.Requests.Count;
        using (player.Backend.Refuse("/redeem/", "No coins today."))
        using (player.Backend.Refuse("/accept-rejection/", "Not heard."))
        {
            player.Run(QuestInstanceNetworkWorker.CollectAllQuestInstances(
                quests, () => calledBack = true, text => error = text));
        }

        // Both requests fail, and the later message has replaced "No coins today.". The success
        // callback must not run.
        Assert.Equal(("Not heard.", false), (error, calledBack));
        var approved = quests.Single(quest => quest.Series.Title == "Approved").RemoteId;
        var rejected = quests.Single(quest => quest.Series.Title == "Turned down").RemoteId;
        // Each line is cut from the first slash after "quest-instances", so one ending in
        // "quest-instances/7/redeem/" becomes "/7/redeem/". The open quest sends nothing.
        Assert.Equal([$"/{approved}/redeem/", $"/{rejected}/accept-rejection/"],
            player.Backend.Requests.Skip(sent).Where(line => line.StartsWith("POST"))
                .Select(line => line[line.IndexOf('/', line.IndexOf("quest-instances", StringComparison.Ordinal))..]));
        Assert.Equal([Status.Verified, Status.Open, Status.Rejected], quests.Select(quest => quest.QuestStatus));
        Assert.Equal(coins, Authentication.PlayingChild.Coins);
    });

    [Fact]
    public void CoinsWaitingAddUpAndTheRedeemableListsDeliverNothingWhenEitherFails() => FreshGame.AtHome(player =>
    {
        player.ExpectError("api/");
        List<int> waiting = [];
        player.Run(QuestInstanceNetworkWorker.GetVerifiedQuestCoins(waiting.Add, null));
        player.ArrangeQuest("Approved", 6);
        player.ArrangeQuest("Also approved", 5);
        player.Run(QuestInstanceNetworkWorker.GetVerifiedQuestCoins(waiting.Add, null));
        // With nothing to collect the callback still runs, with 0; afterwards it gets 6 + 5 = 11.
        Assert.Equal([0, 11], waiting);
        var delivered = false;

        // Only the rejected list is refused, so delivering the approved quests alone would set the
        // flag and fail the test.
        using (player.Backend.Refuse("status=rejected", "The list is lost."))
        {
            player.Run(QuestInstanceNetworkWorker.GetRedeemableQuestInstances(
                Authentication.PlayingChild.RemoteId, _ => delivered = true));
            player.WaitFor("The list is lost.");
        }
        Assert.False(delivered);
    });
}
