/*
 * Gives the minigame code one place to reach the menus and to ask for games and tutorials. Each
 * TryGet method starts a MinigameNetworkWorker fetch through Replace, and the worker stores what
 * it gets in Minigames or Tutorials. Destroying the manager stops both kinds of fetch.
 */
namespace Nuva;

/// <summary>Holds the minigames' menus, and the catalogue and how-to-play pages last fetched.</summary>
public sealed class MinigameMenuManager : Singleton<MinigameMenuManager>
{
    public required MinigameSelectMenu selectMenu;
    public required MinigamePlayMenu playMenu;
    public required MinigameHowToPlayMenu howToPlayMenu;
    public required MinigameGameOverMenu gameOverMenu;
    public required MinigamePauseMenu pauseMenu;
    public required LeaderboardMenu leaderboardMenu;

    /// <summary>
    /// One game and the whole list share the first slot, so asking for either stops a request for
    /// the other still under way. Tutorials have their own slot and leave the catalogue's fetch
    /// alone.
    /// </summary>
    RoutineConductor.Routine? minigamesCoroutine, tutorialsCoroutine;

    public List<Minigame> Minigames { get; set; } = [];
    public List<MinigameTutorial> Tutorials { get; set; } = [];

    public MinigameSelectMenu SelectMenu => selectMenu;
    public MinigamePlayMenu PlayMenu => playMenu;
    public MinigameHowToPlayMenu HowToPlayMenu => howToPlayMenu;
    public MinigameGameOverMenu GameOverMenu => gameOverMenu;
    public MinigamePauseMenu PauseMenu => pauseMenu;
    public LeaderboardMenu LeaderboardMenu => leaderboardMenu;

    public void TryGetMinigame(Minigame.MinigameKey gameKey, Action<Minigame?> callback) =>
        Replace(ref minigamesCoroutine, MinigameNetworkWorker.GetGame(gameKey, callback));

    public void TryGetMinigames(Action<List<Minigame>> callback) =>
        Replace(ref minigamesCoroutine, MinigameNetworkWorker.GetGames(callback));

    public void TryGetTutorials(Minigame game, Action<List<MinigameTutorial>> callback) =>
        Replace(ref tutorialsCoroutine, MinigameNetworkWorker.GetMinigameTutorial(game, callback));

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(minigamesCoroutine);
        RoutineConductor.Stop(tutorialsCoroutine);
    }

    /// <summary>
    /// Takes the slot by reference, so that the new routine lands in the caller's field, where the
    /// next request or OnDestroyed can stop it.
    /// </summary>
    static void Replace(ref RoutineConductor.Routine? running, IEnumerator<Wait> fetch)
    {
        RoutineConductor.Stop(running);
        running = RoutineConductor.Run(fetch, showLoadingIndicator: true);
    }
}
