/*
 * Exercises collecting the coins of finished quests, with Collect All and card by card, while the
 * redeem requests are answered, held back, refused or unreachable. The tests start from a fresh
 * game at home, clear its quests and arrange their own with known coin amounts, so the totals in
 * the celebration text can be worked out. They then drive the board by presses or direct calls and
 * compare what the screen, the playing child and the server say. A using block on the backend
 * limits how long a disturbance lasts, so what stands inside or after it matters.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class CollectBoardTests
{
    /// <summary>
    /// Opens the board by calling OnOpen directly and lets the game settle, so the cards are in
    /// place before a test reads or presses them.
    /// </summary>
    static QuestCollectMenu OpenCollectBoard(Player player)
    {
        var board = player.Find<UIManager>().QuestCollectMenu;
        board.OnOpen();
        player.Settle();
        return board;
    }

    /// <summary>
    /// The search covers the whole scene, so cards that do not sit under a QuestCollectMenu are
    /// filtered out.
    /// </summary>
    static QuestContainer[] CardsOn(Player player) =>
        [.. Scenes.FindAll<QuestContainer>().Where(card => card.Owner.GetInParents<QuestCollectMenu>() is not null)];

    [Fact]
    public void CollectingAllWithNoAnswerCelebratesNothingAndTheBoardStillCloses() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.ArrangeQuest("Walk the dog", 6);
        player.ArrangeQuest("Water the plants", 4);
        // Taken before the failed attempt, to show afterwards that neither the game nor the server
        // changed the balance.
        var coins = Authentication.PlayingChild.Coins;
        var board = OpenCollectBoard(player);

        using (player.Backend.Unreachable("/redeem/"))
        {
            player.Press("Collect All");
            player.WaitFor(Backend.NoAnswerText);
            player.Settle();
        }
        Assert.False(player.Sees("YOU COLLECTED 10 COINS!"));
        Assert.False(board.CollectAllAnimationPlaying);
        Assert.Equal((coins, coins), (Authentication.PlayingChild.Coins, player.CoinsOnServer));
        // This press leaves the board up: its two cards must offer Collect again, and only OnClose
        // below puts it away.
        player.Press("Close");
        Assert.Equal(2, CardsOn(player).Count(card => card.buttonText.Text == "Collect"));

        board.OnClose();
        player.WaitUntilGone("Collect Your Coins");
    });

    [Fact]
    public void TheCoinBankCelebratesNothingWhenNoRedeemIsAnswered() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.ArrangeQuest("Walk the dog", 6);
        // The handler is built from its template without a board around it, so its completion
        // callback can be watched directly.
        var handler = BankTemplates.CollectAll().Require<CoinCollectAnimationHandler>();
        handler.Owner.SetParent(player.Find<UIManager>().menuContentParent);
        var completed = false;

        using (player.Backend.Unreachable("/redeem/"))
        {
            player.Run(handler.CollectAll(() => completed = true));
            player.WaitFor(Backend.NoAnswerText);
        }
        Assert.False(completed);
        Assert.Empty(Scenes.FindAll<QuestBankCoinParticleBehaviour>());
    });

    [Fact]
    public void ReloadingCountsEachCardOnceAndCollectingAllDropsEachCoinOnce() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        foreach (var title in new[] { "One", "Two", "Three" })
            player.ArrangeQuest(title, 1);
        var board = OpenCollectBoard(player);
        // Loads the cards a second time. A count of 3 and not 6 shows that reloading does not add
        // to the earlier count.
        board.LoadQuests();
        player.Settle();
        Assert.Equal(3, board.QuestCollectContainerCount);

        player.Press("Collect All");
        player.WaitFor("YOU COLLECTED 3 COINS!");
        // The wait gives surplus coins time to appear. Three quests of 1 coin must leave exactly
        // three children under the spawn point.
        player.Wait(2);
        Assert.Equal(3, player.Find<QuestBankRendererBehaviour>().CoinPhysics.spawnPoint.Children.Count());
        Assert.Equal(0, board.QuestCollectContainerCount);
    });

    [Fact]
    public void ACardPressedDuringCollectAllStaysFreeAndOneUnderWayIsHeldWhateverTheOutcome() => FreshGame.AtHome(player =>
    {
        player.ExpectError("api/");
        player.ClearQuests();
        player.ArrangeQuest("Walk the dog", 6);
        player.ArrangeQuest("Water the plants", 4);
        var board = OpenCollectBoard(player);
        var (dog, plants) = (CardsOn(player).Single(card => card.ContainerInstance.Series.Title == "Walk the dog"),
            CardsOn(player).Single(card => card.ContainerInstance.Series.Title == "Water the plants"));

        var sent = player.Backend.Count("/redeem/");
        // The answer is held until the block ends, so the first press is still under way when the
        // second comes. The count may rise by one only.
        using (player.Backend.Hold("/redeem/"))
        {
            dog.OnCompleteButton();
            player.Frames(2);
            Assert.True(dog.Pressed);
            dog.OnCompleteButton();
            player.Frames(2);
        }
        Assert.Equal(sent + 1, player.Backend.Count("/redeem/"));
        player.Settle();

        // Only the redeem path with the plants' own id is refused. The card must be free again
        // afterwards, or the child could not retry.
        using (player.Backend.Refuse($"/{plants.ContainerInstance.RemoteId}/redeem/", "Not now."))
        {
            plants.OnCompleteButton();
            player.WaitFor("Not now.");
            player.Settle();
        }
        Assert.False(plants.Pressed);
        player.Press("Close");

        using (player.Backend.Hold("/redeem/"))
        {
            // The dog's 6 coins were collected above, so only the plants' 4 are left for Collect
            // All.
            player.Press("Collect All");
            player.Frames(2);
            Assert.True(board.CollectAllAnimationPlaying);
            // A press during Collect All leaves the card unpressed, although the board reports a
            // single collection as playing.
            plants.OnCompleteButton();
            Assert.False(plants.Pressed);
            Assert.True(board.CollectSingleAnimationPlaying);
        }
        player.WaitFor("YOU COLLECTED 4 COINS!");
    });

    [Fact]
    public void CollectingAllWhileTheCardsAreReloadingLeavesABoardThatCloses() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.ArrangeQuest("Walk the dog", 6);
        var board = OpenCollectBoard(player);

        // Holding these requests keeps the reload waiting while Collect All runs. The wait is
        // inside the block, so collecting must end without the reload's answer.
        using (player.Backend.Hold("status="))
        {
            board.LoadQuests();
            board.OnCollectAllButton();
            player.WaitUntil(() => player.CoinsOnServer == Authentication.PlayingChild.Coins && !board.CollectAllAnimationPlaying);
        }
        player.Settle();
        board.OnClose();
        player.WaitUntilGone("Collect Your Coins");
    });
}
