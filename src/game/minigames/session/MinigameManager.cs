namespace Nuva;

/// <summary>
/// One run of a minigame. The games stand still unless it is playing, add to its points, and tell it of the loss.
/// </summary>
public class MinigameManager : Singleton<MinigameManager>
{
    public required Camera gameCamera;

    DateTime timeAtGameStart, timeAtGameOver;
    Minigame? minigame;
    RoutineConductor.Routine? submitScoreCoroutine;
    bool isPaused;

    // A game moves all the time, and is never drawn at the rate of a screen at rest.
    public MinigameManager() => NeedsFullRate = true;

    /// <summary>Whether there is a run, and it is playing.</summary>
    public static bool IsLive => Instance is { IsPlaying: true };

    /// <summary>What the game makes goes under this, and so leaves with the scene.</summary>
    public static SceneObject? Field => Instance?.Owner.Parent;

    public bool IsPlaying { get; private set; }

    public int Points { get; set; }

    public Camera GameCamera => gameCamera;

    public void StartGame()
    {
        IsPlaying = true;
        minigame = GameManager.Instance?.CurrentMinigame;
        timeAtGameStart = Clock.UtcNow;
        AnalyticStore.Track("play_game", ("game", minigame?.Title));
    }

    /// <summary>Only a live run pauses: one that is paused, lost or left stays as it is.</summary>
    public virtual void Pause()
    {
        if (!IsPlaying)
            return;

        (Clock.Scale, IsPlaying, isPaused) = (0, false, true);
        MinigameMenuManager.Instance?.PauseMenu.OnOpen();
    }

    /// <summary>Only a paused run resumes, so a lost one is never revived.</summary>
    public void Resume()
    {
        if (isPaused)
            (Clock.Scale, IsPlaying, isPaused) = (1, true, false);
    }

    public void Lose()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        SubmitScore(userQuit: false, null);
    }

    /// <summary>
    /// A score that cannot be posted is shown as an error, and the run ends all the same: the game-over menu opens without
    /// the high-score mark, and a quit leaves.
    /// </summary>
    public void SubmitScore(bool userQuit, Action? completion)
    {
        timeAtGameOver = Clock.UtcNow;
        var timePlayed =
            NuvaDateUtils.TimestampFromDateTime(timeAtGameOver) - NuvaDateUtils.TimestampFromDateTime(timeAtGameStart);
        AnalyticStore.Track(userQuit ? "quit_game" : "lose_game", ("game", minigame?.Title), ("time_played", timePlayed));

        // The developer menu opens the scene with no game chosen: there is no score to keep, and no menu to show.
        if (minigame is not { } game)
        {
            (userQuit ? completion : Leave)?.Invoke();
            return;
        }

        // The menu opened last is the one in front, and the error is to be read first.
        submitScoreCoroutine = RoutineConductor.Run(MinigameNetworkWorker.PostMinigameScore(game, Points, End, error =>
        {
            End(isHighScore: false);
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }), showLoadingIndicator: true);

        void End(bool isHighScore)
        {
            completion?.Invoke();
            if (!userQuit)
                MinigameMenuManager.Instance?.GameOverMenu.Configure(new(game, Points, isHighScore));
        }
    }

    /// <summary>Only a run that is still playing posts its score; a paused one is dropped.</summary>
    public void Quit(Action? completion = null)
    {
        if (IsPlaying)
            SubmitScore(userQuit: true, completion + Leave);
        else
            (completion + Leave)();
        (Clock.Scale, IsPlaying, isPaused) = (1, false, false);
    }

    protected override void OnStarted() => StartGame();

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(submitScoreCoroutine);
        if (isPaused)
            Clock.Scale = 1;
    }

    static void Leave()
    {
        GameManager.Instance?.CurrentMinigame = null;
        SceneConductor.UnloadStackedSceneAsync();
    }
}
