/*
 * Checks what a minigame run costs and how its score reaches the leaderboards. Both tests post
 * scores through the shared Post helper against a server of their own; the first counts coins and
 * hunger, the second reads the boards back.
 */
namespace Nuva.Server.Tests;

public sealed class MinigameTests
{
    [Fact]
    public async Task EveryRunIsChargedAndNoneOverdraws()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        var hunger = await server.SeedAsync(game, (work, child) =>
        {
            // Leaves exactly 7 coins. A run costs 2, so the single run takes them to 5, two of the
            // five in the rush take them to 1, and the other three cannot pay.
            Coins.Spend(work, child, child.Coins - 7, "Test");
            return Dozazi.ActiveOf(work, child).Hunger.At(work.Now);
        });

        (await Post(game, -1)).Refused("score");
        // A missing hunger value becomes -1, which fails the comparison instead of passing
        // unnoticed.
        Assert.Equal(hunger - 0.05, (double?)(await Post(game, 10)).Json["vevod"]?["hunger"]?["first_percentage"]
            ?? -1, precision: 3);
        var rush = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Post(game, 10)));
        Assert.Equal(2, rush.Count(answer => answer.Status == 200));
        Assert.Equal(1, (await game.ChildAsync()).Coins);
    }

    [Fact]
    public async Task BoardsHoldEachChildsBest()
    {
        await using var server = await TestServer.StartAsync();
        var (game, neighbour) = (await server.HatchedAsync(), await server.NewFamilyAsync());
        Assert.Empty(await Board("global"));

        // A high score must beat the best so far: a first 0 does not count, nor does a second 30,
        // nor 50 after 80.
        foreach (var (score, isHighScore) in new[] { (0, false), (30, true), (30, false), (80, true), (50, false) })
            Assert.Equal(isHighScore, (await Post(game, score)).As<bool>("is_high_score"));
        (await Post(neighbour, 90)).Success();
        (await game.PostAsync("api/scores/", new { game_id = 1, score = 500, user_id = neighbour.ChildId })).Refused(status: 404);

        // This server's household is every family on it, so the friends' board is everyone's.
        Assert.Equal([(1, 90), (2, 80)], await Board("global"));
        Assert.Equal([(1, 90), (2, 80)], await Board("friends"));
        // The neighbour's 90 is left out here, and ranks count from 1 within the family.
        Assert.Equal([(1, 80)], await Board("family"));

        async Task<IEnumerable<(int, int)>> Board(string type) =>
            (await game.ListAsync<MinigameHighscore>($"api/leaderboards/?game_id=1&type={type}"))
                .Select(row => (row.Rank, row.HighScore));
    }

    static Task<Answer> Post(Caller game, int score) =>
        game.PostAsync("api/scores/", new { game_id = 1, score, user_id = game.ChildId });
}
