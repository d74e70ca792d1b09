/*
 * Serves the minigame list, records finished runs and ranks the best scores. The games come from
 * the fixed Arcade table, and only each child's best score per game is stored. Record charges for
 * a run and may raise that best, which Leaderboard then reads to work out ranks afresh on each
 * request.
 */
namespace Nuva.Server;

/// <summary>
/// Holds one row per child and game, which is why Record changes an existing best in place instead
/// of adding another.
/// </summary>
[Index(nameof(ChildId), nameof(GameId), IsUnique = true)]
sealed class BestScoreRow : ChildOwnedRow
{
    public required int GameId { get; set; }
    public required int Score { get; set; }
    public required DateTimeOffset At { get; set; }
}

sealed class MinigamesFeature : Feature
{
    const int HighestScore = 9_999_999;

    public override void Map(Routes routes)
    {
        routes.Get("api/games/", call => Replies.List(Arcade.Games.Select(game => Reply(call, game))));
        // The id names a game, which no family owns, so it is declared as a content id.
        routes.Get("api/games/{id}/", call => Reply(call, Arcade.WithId(call.Id))).WithContentIds("id");
        routes.Get("api/leaderboards/", Leaderboard);
        routes.Post<Run>("api/scores/", Record).WithContentIds("game_id");
    }

    static object Reply(Call call, ArcadeGame game) => new
    {
        game.Id,
        Key = Wire.Text(game.Key),
        game.Title,
        ImageUrl = Pictures.Url(call, $"{Wire.Text(game.Key)}-cover.png"),
        game.CoinCost,
        game.EnergyCost,
        ComingSoon = false,
        Tutorials = game.Pages.Select((text, index) => new
        {
            Description = text,
            ImageUrl = Pictures.Url(call, $"{Wire.Text(game.Key)}-{(index + 1).AsText()}.png"),
        }),
    };

    /// <summary>Equal scores share a rank, and whoever got there first stands above.</summary>
    static object Leaderboard(Call call)
    {
        var game = Arcade.WithId(call.QueryNumber("game_id"));
        // Picks the children in scope first; the dictionary then both filters the scores and
        // supplies the names. An unknown type is refused.
        var children = call.All<ChildRow>().ToList().Where<ChildRow>(call.Query("type") switch
        {
            // This server's whole world is one household, whose children are all friends.
            "global" or "friends" or null => _ => true,
            "family" => child => child.FamilyId == call.Family.Id,
            "self" => child => child.Id == call.Child.Id,
            _ => throw Refusal.Unreadable(),
        }).ToDictionary(child => child.Id);
        // The order matters below: a rank is the position of the first row with the same score.
        // Scores 90, 90 and 70 get ranks 1, 1 and 3.
        var bests = call.All<BestScoreRow>().Where(row => row.GameId == game.Id).ToList()
            .Where(row => children.ContainsKey(row.ChildId))
            .OrderByDescending(row => row.Score).ThenBy(row => row.At).ThenBy(row => row.Id).ToList();
        return Replies.List(bests.Select(row => new
        {
            User = new { Username = children[row.ChildId].Username ?? "Mystery Player" },
            HighScore = row.Score,
            Rank = bests.FindIndex(other => other.Score == row.Score) + 1,
        }));
    }

    /// <summary>
    /// A run is paid for here, when its score arrives, in both coins and hunger.
    /// </summary>
    static object Record(Call call, Run run)
    {
        var (child, game) = (call.Child, Arcade.WithId(run.GameId));
        var score = (int)Check.Between(run.Score, "score", 0, HighestScore);
        Coins.Spend(call, child, game.CoinCost, game.Title);

        // Hunger ran down during the run, so a Vevod that had just enough at the start gives what it has left.
        var vevod = Dozazi.ActiveOf(call, child);
        // Costs are in hundredths, so an EnergyCost of 5 lowers hunger by 0.05.
        vevod.Hunger = vevod.Hunger.ChangedBy(-game.EnergyCost / 100.0, call.Now);

        var best = call.Of<BestScoreRow>(child).FirstOrDefault(row => row.GameId == game.Id);
        // Only a strictly higher score counts. An equal one keeps the earlier time, which decides
        // ties on the leaderboard, and a first run of 0 stores no row.
        var isHighScore = score > (best?.Score ?? 0);
        if (isHighScore && best is null)
            call.Add(new BestScoreRow { ChildId = child.Id, GameId = game.Id, Score = score, At = call.Now });
        else if (isHighScore && best is not null)
            (best.Score, best.At) = (score, call.Now);
        // Built last, so the reply shows the coins and hunger left after the run.
        return new { User = ChildReply.Of(call, child), Vevod = VevodReply.Of(call, vevod), IsHighScore = isHighScore };
    }

    sealed record Run(int GameId, int Score, int UserId);
}
