namespace Nuva.Game.Tests;

public sealed class BackendSearchTests
{
    [Fact]
    public void RequestsThatFailTogetherLookOnceAndTheNextGoesWhereTheBackendNowIs() => FreshGame.Booted(player =>
    {
        using var moved = new ScriptedBackend();
        var finder = new Finder(GameSettings.For(new Uri(moved.Address)));
        Elsewhere(finder);
        List<string> errors = [];

        player.Run(RoutineConductor.ParallelizeMultipleRoutines(
            Backend.Get<APIResponse>("api/a/", null, null, errors.Add),
            Backend.Post<APIResponse>("api/b/", null, null, errors.Add)));

        Assert.Equal([true], finder.Looks);
        Assert.Equal([Backend.NoAnswerText, Backend.NoAnswerText], errors);
        Assert.Empty(moved.Requests);
        player.Run(Backend.Get<APIResponse>("api/c/", null, null, errors.Add));
        Assert.Equal(["GET /api/c/"], moved.Requests.Select(request => request.Line));
        Assert.Equal(2, errors.Count);
    });

    [Fact]
    public void WithNoServerToReachTheWordsSayWhatToDoAndTheNextRequestLooksBeforeItIsSent() => FreshGame.Booted(player =>
    {
        var finder = new Finder(null);
        Elsewhere(finder);
        List<string> errors = [];

        player.Run(Backend.Get<APIResponse>("api/a/", null, null, errors.Add));
        Assert.Equal([Backend.NoServerText], errors);

        using var started = new ScriptedBackend();
        finder.Found = GameSettings.For(new Uri(started.Address));
        player.Run(Backend.Get<APIResponse>("api/b/", null, null, errors.Add));
        Assert.Equal(["GET /api/b/"], started.Requests.Select(request => request.Line));
        Assert.Equal([true, true], finder.Looks);
        Assert.Single(errors);
    });

    [Fact]
    public void AnAnsweredRefusalLooksForNothing() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        backend.Say("""{"error":"No."}""", status: 400);
        var finder = new Finder(null);
        BackendSearch.Use(finder);
        player.ExpectError("No.");
        List<string> errors = [];

        player.Run(Backend.Get<APIResponse>("api/a/", null, null, errors.Add));

        Assert.Equal(["No."], errors);
        Assert.Empty(finder.Looks);
    });

    // Points the game at a port where nothing listens, as a server that has gone leaves it.
    static void Elsewhere(Finder finder)
    {
        GameSettings.Current = GameSettings.For(new Uri("http://127.0.0.1:1/"));
        BackendSearch.Use(finder);
    }

    sealed class Finder(GameSettings? found) : IBackendFinder
    {
        public GameSettings? Found { get; set; } = found;
        public List<bool> Looks { get; } = [];

        public async Task<GameSettings?> FindAsync(bool mayStart)
        {
            lock (Looks)
                Looks.Add(mayStart);
            // Long enough for every request that failed with the first to come and wait for the same look.
            await Task.Delay(200);
            return Found;
        }
    }
}
