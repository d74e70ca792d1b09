namespace Nuva;

public static class MinigameNetworkWorker
{
    static List<Minigame> Catalogue => MinigameMenuManager.Instance?.Minigames ?? [];

    /// <summary>After a failure, calls back with the catalogue as it was, which may be empty.</summary>
    public static IEnumerator<Wait> GetGames(Action<List<Minigame>>? successCallback)
    {
        yield return Wait.For(Backend.GetList<Minigame>("api/games/", null,
            games => MinigameMenuManager.Instance?.Minigames = games,
            error =>
            {
                if (Catalogue.Count > 0)
                    NuvaDebug.LogEditorError(error);
            }));
        successCallback?.Invoke(Catalogue);
    }

    /// <summary>Asks the backend only for a game that is not in the catalogue yet.</summary>
    public static IEnumerator<Wait> GetGame(Minigame.MinigameKey gameKey, Action<Minigame?> successCallback)
    {
        if (GetGameFromKey(gameKey) is null)
            yield return Wait.For(GetGames(null));
        successCallback(GetGameFromKey(gameKey));
    }

    public static Minigame? GetGameFromKey(Minigame.MinigameKey gameKey) => Catalogue.Find(game => game.GameKey == gameKey);

    /// <summary>After a failure, shows the error and calls back with no pages.</summary>
    public static IEnumerator<Wait> GetMinigameTutorial(Minigame minigame, Action<List<MinigameTutorial>> successCallback) =>
        Backend.Get<MinigameTutorialResponse>($"api/games/{minigame.Id}/", null, reply =>
        {
            MinigameMenuManager.Instance?.Tutorials = reply.Tutorials;
            successCallback(reply.Tutorials);
        }, error =>
        {
            successCallback([]);
            NuvaDebug.DisplayLogAction?.Invoke(error);
        });

    public static IEnumerator<Wait> GetMinigameHighscores(
        Minigame minigame, Minigame.HighscoreType boardType,
        Action<List<MinigameHighscore>> successCallback, Action<string>? errorCallback = null) =>
        Backend.GetList("api/leaderboards/", [("game_id", minigame.Id), ("type", boardType)], successCallback, errorCallback);

    /// <summary>This is what a run is charged by: the new balance and hunger come from the answer alone.</summary>
    /// <param name="successCallback">Told whether the score is the child's new best.</param>
    /// <param name="errorCallback">Told why the score was not taken; nothing has changed then.</param>
    public static IEnumerator<Wait> PostMinigameScore(
        Minigame minigame, int score, Action<bool> successCallback, Action<string>? errorCallback = null)
    {
        var child = Authentication.PlayingChild;
        var run = new SubmitHighscoreRequestParams(minigame.Id, score, child.RemoteId);
        return Backend.Post<SubmitHighscoreResponse>("api/scores/", run, reply =>
        {
            child.Coins = reply.Child?.Coins ?? child.Coins;
            if (reply.Vevod?.Hunger is { } hunger)
                child.ActiveVevod?.Hunger = hunger;
            successCallback(reply.IsHighScore);
            MissionsManager.Instance?.CheckCompleteMission(Mission.MissionRequirement.PlayMinigame, 1);
        }, errorCallback);
    }

    public sealed record SubmitHighscoreRequestParams(
        [property: Wire("game_id")] int GameId,
        [property: Wire("score")] int Score,
        [property: Wire("user_id")] int UserId) : APIRequestParams;

    public sealed class MinigameTutorialResponse : APIResponse
    {
        [Wire("tutorials")] public List<MinigameTutorial> Tutorials { get; init; } = [];
    }

    public sealed class SubmitHighscoreResponse : APIResponse
    {
        [Wire("user")] public Child? Child { get; init; }
        [Wire("vevod")] public VevodAfterRun? Vevod { get; init; }
        [Wire("is_high_score")] public bool IsHighScore { get; init; }
    }

    /// <summary>A whole <see cref="Configs.Vevod"/> would read a missing hunger as an empty tummy.</summary>
    public sealed class VevodAfterRun
    {
        [Wire("hunger")] public Stat? Hunger { get; init; }
    }
}
