/*
 * Runs the minigame network calls against scripted answers and checks both the requests sent and
 * what reaches the caller. Each test boots the game, puts a ScriptedBackend in place, sets an
 * answer with Say, and runs a worker routine or opens the leaderboard. The answer set last keeps
 * being given until another is set, so Say has to come before the call it is meant for. What was
 * fetched is kept in the menu manager and outlives a later failure.
 */
using static Nuva.Configs.Minigame;

namespace Nuva.Game.Tests;

/// <summary>What the minigames ask of the backend, what they keep, and what they hand on after a failure.</summary>
public sealed class MinigameWorkerTests
{
    const string FlyHighPage = """{"next":"","results":[{"id":2,"key":"fly_high","title":"Fly High","coin_cost":3}]}""";

    [Fact]
    public void TheCatalogueIsFetchedOnlyForAKeyItLacks() => FreshGame.Booted(player =>
    {
        player.ExpectAnyFailedRequest();
        using var backend = new ScriptedBackend();
        var menus = player.Find<MinigameMenuManager>();
        List<string> heard = [];
        // Counts the catalogue requests alone, so a call answered from what is already kept leaves
        // the number unchanged.
        int Asked() => backend.Requests.Count(request => request.Line == "GET /api/games/");

        // A failure still calls back, with what is kept: nothing at this point. The same failure
        // after a good answer hands on the earlier list.
        backend.Say("""{"error":"Closed."}""", 500);
        player.Run(MinigameNetworkWorker.GetGames(games => heard.Add($"{games.Count} games")));
        backend.Say(FlyHighPage);
        player.Run(MinigameNetworkWorker.GetGames(games => heard.Add($"{games.Count} games")));
        backend.Say("""{"error":"Closed."}""", 500);
        player.Run(MinigameNetworkWorker.GetGames(games => heard.Add(games[0].Title)));
        Assert.Equal(["0 games", "1 games", "Fly High"], heard);

        // A stale entry still opens at once: the backend has renamed the game, and is not asked.
        backend.Say("""{"results":[{"id":2,"key":"fly_high","title":"Fly Higher"}]}""");
        // The routine is started without waiting for it to finish, so the callback must have come
        // at once. The count stays at 3.
        RoutineConductor.Run(MinigameNetworkWorker.GetGame(MinigameKey.FlyHigh, game => heard.Add(game!.Title)));
        Assert.Equal(("Fly High", 3), (heard[^1], Asked()));

        // This key is not in the list, so a fourth request goes out. The answer lacks it too,
        // hence no game, but its new title does replace the one that was kept.
        player.Run(MinigameNetworkWorker.GetGame(MinigameKey.FruitParty, game => heard.Add(game?.Title ?? "none")));
        Assert.Equal(("none", 4, "Fly Higher"), (heard[^1], Asked(), menus.Minigames[0].Title));
    });

    [Fact]
    public void AFailedHowToPlayFetchHandsOnNoPagesAndShowsWhy() => FreshGame.Booted(player =>
    {
        player.ExpectAnyFailedRequest();
        using var backend = new ScriptedBackend();
        var menus = player.Find<MinigameMenuManager>();
        List<int> heard = [];

        backend.Say("""{"tutorials":[{"description":"Hold to fly."},{"description":"Dodge."}]}""");
        player.Run(MinigameNetworkWorker.GetMinigameTutorial(new() { Id = 2 }, pages => heard.Add(pages.Count)));
        // The caller gets an empty list and not silence, so it can carry on. The pages of the
        // earlier game stay in the menu manager.
        backend.Say("""{"error":"No pages."}""", 404);
        player.Run(MinigameNetworkWorker.GetMinigameTutorial(new() { Id = 3 }, pages => heard.Add(pages.Count)));

        Assert.Equal([2, 0], heard);
        Assert.Equal(["GET /api/games/2/", "GET /api/games/3/"],
            backend.Requests.Select(request => request.Line).Where(line => line.StartsWith("GET /api/games/")));
        player.WaitFor("No pages.");
        Assert.Equal("Hold to fly.", menus.Tutorials[0].Description);
    });

    /// <summary>
    /// Each row gives the answer, what the callback hears, and the coins and hunger expected
    /// afterwards, starting from 9 and 0.8. An answer without a user leaves the coins alone, and a
    /// Vevod without hunger leaves the energy alone. An error changes neither and makes no
    /// callback.
    /// </summary>
    public static TheoryData<string, string, int, double> ScoreAnswers => new()
    {
        { """{"is_high_score":true}""", "high score", 9, 0.8 },
        { """{"user":{"coins":4},"vevod":{"id":9}}""", "no high score", 4, 0.8 },
        { """{"user":{"coins":4},"vevod":{"hunger":{"first_percentage":0.3}}}""", "no high score", 4, 0.3 },
        { """{"error":"Too late."}""", "nothing", 9, 0.8 },
    };

    /// <summary>The balance and the energy after a run come from the answer alone.</summary>
    [Theory]
    [MemberData(nameof(ScoreAnswers))]
    public void AScoreAnswerSetsTheCoinsAndOnlyAHungerItCarries(string answer, string heard, int coins, double hunger) =>
        FreshGame.Booted(player =>
    {
        player.ExpectAnyFailedRequest();
        using var backend = new ScriptedBackend();
        var child = new Child
        {
            RemoteId = 57, Coins = 9, ActiveVevod = new() { Id = 9, Hunger = new() { FirstPercentage = 0.8 } },
        };
        Authentication.SetLoggedInChild(child);
        List<int> raised = [];
        // Listening starts after the child has been logged in, so that just the changes made by
        // the score answer are noted.
        Child.UpdateCoinCount += raised.Add;
        // This word stays if the callback is never made, which tells an error apart from a score
        // that is no record.
        var said = "nothing";

        backend.Say(answer);
        player.Run(MinigameNetworkWorker.PostMinigameScore(new() { Id = 2 }, 40,
            isHighScore => said = isHighScore ? "high score" : "no high score"));

        Assert.Equal((heard, coins, hunger), (said, child.Coins, child.ActiveVevod.Hunger.Percentage));
        // A successful answer announces the balance exactly once, even in the first row, where it
        // is still 9.
        Assert.Equal(heard == "nothing" ? [] : [coins], raised);
        Assert.Contains(backend.Requests, request =>
            request is { Line: "POST /api/scores/", Body: """{"game_id":2,"score":40,"user_id":57}""" });
    });

    [Fact]
    public void ABoardShowsItsFirstFiftyRowsAndEveryTabChoiceLoadsAfresh() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        var board = player.Find<MinigameMenuManager>().LeaderboardMenu;
        // There is one row more than the board shows. The scores fall from 999 at rank 1 to 950 at
        // rank 50, so the last visible row proves where the cut is.
        var rows = Enumerable.Range(1, 51)
            .Select(rank => $$"""{"user":{"username":"P{{rank}}"},"high_score":{{1000 - rank}},"rank":{{rank}}}""");
        // Names the tabs whose selected look is on, then those whose unselected look is off. One
        // properly chosen tab therefore appears twice, as in "Global Global", and any mismatch
        // gives another text.
        string Chosen() => string.Join(' ', board.selectedTabs.Where(tab => tab.tabObject.ActiveSelf).Select(tab => tab.boardType)
            .Concat(board.unselectedTabs.Where(tab => !tab.tabObject.ActiveSelf).Select(tab => tab.boardType)));
        List<string> Shown()
        {
            player.Settle();
            return [.. board.leaderboardContent.Children.Where(row => row.IsAlive).Select(row => row.Require<LeaderboardCell>())
                .Select(cell => $"{cell.rankText.Text} {cell.usernameText.Text} {cell.scoreText.Text}")];
        }

        backend.Say($$"""{"next":"","results":[{{string.Join(',', rows)}}]}""");
        board.Configure(new() { Id = 2, Title = "Fly High" });
        var shown = Shown();
        Assert.Equal((50, "1 P1 999", "50 P50 950"), (shown.Count, shown[0], shown[^1]));
        Assert.Equal(("LEADERBOARD - Fly High", "Global Global"), (board.headerText.Text, Chosen()));

        backend.Say("""{"next":"","results":[]}""");
        board.OnSelectFamilyTab();
        Assert.Empty(Shown());
        backend.Say("""{"results":[{"user":{"username":"Sunny"},"high_score":7,"rank":1}]}""");
        // Choosing the tab that is already open must fetch again, which is how the new row gets
        // onto the empty board.
        board.OnSelectFamilyTab();
        Assert.Equal(["1 Sunny 7"], Shown());
        Assert.Equal("Family Family", Chosen());

        // Opening the board anew goes back to the global tab. No new answer was set, so the same
        // row comes back from a fresh request.
        board.Configure(new() { Id = 2, Title = "Fly High" });
        Assert.Equal(["1 Sunny 7"], Shown());
        Assert.Equal("Global Global", Chosen());
        // The type is the last part of each request, so this is the order of loading: one request
        // for each opening or tab choice.
        Assert.Equal(["global", "family", "family", "global"], backend.Requests.Select(request => request.Line)
            .Where(line => line.StartsWith("GET /api/leaderboards/?game_id=2&type=")).Select(line => line.Split('=')[^1]));
    });
}
