namespace Nuva;

/// <summary>How the game looks for its backend, the way it looked at start. Whoever chose the backend supplies it.</summary>
public interface IBackendFinder
{
    /// <param name="mayStart">Whether the game may serve the household itself when no server is running.</param>
    /// <returns>The settings for the backend it found; null when there is none to reach.</returns>
    Task<GameSettings?> FindAsync(bool mayStart);
}

/// <summary>
/// Looks for the backend again once it has stopped answering: a household server may have been started again on another
/// port, or the game may now serve itself. One search runs at a time, and whoever fails meanwhile waits for that one. A
/// backend that the settings name has no finder, and stays where it is.
/// </summary>
public static class BackendSearch
{
    static IBackendFinder? finder;
    static (Task<GameSettings?> Task, bool MayStart)? running;

    /// <summary>Raised on the main thread when the backend is found at another address, which the settings now hold.</summary>
    public static event Action? Moved;

    /// <summary>
    /// Raised on the main thread when the backend answers again, a request or a live connection having gone unanswered
    /// before: the same server back again, or one found elsewhere. Whatever that left without its list may ask once more.
    /// </summary>
    public static event Action? AnswersAgain;

    /// <summary>False once a search has found nothing to reach, until one does.</summary>
    public static bool IsReachable { get; private set; } = true;

    /// <summary>False from a request or a live connection that the backend left unanswered, until it answers one.</summary>
    public static bool IsAnswering { get; private set; } = true;

    internal static void Use(IBackendFinder? given)
    {
        finder = given;
        running = null;
        IsReachable = IsAnswering = true;
    }

    /// <summary>A request, or a live connection, got no answer at all.</summary>
    internal static void NoteSilence() => IsAnswering = false;

    /// <summary>The backend answered, whatever it said.</summary>
    internal static void NoteAnswer()
    {
        if (IsAnswering)
            return;
        IsAnswering = true;
        AnswersAgain?.Invoke();
    }

    /// <summary>
    /// What a request waits for before it is sent: the look that is under way, or a new one while none has found anything
    /// to reach, so that a server started meanwhile is asked at once. Otherwise it ends at once.
    /// </summary>
    public static IEnumerator<Wait> BeforeSending()
    {
        if (running is { } search)
        {
            yield return Wait.For(search.Task);
            Apply(search.Task);
        }
        else if (!IsReachable)
            yield return Wait.For(LookAgain(GameSettings.Current.API_BASE_URL, mayStart: true));
    }

    /// <summary>
    /// Looks again after a request to <paramref name="failedBase"/> went unanswered, unless the backend has been found
    /// elsewhere since it was sent.
    /// </summary>
    /// <param name="mayStart">False for a look that only follows a server, as a socket's does.</param>
    public static IEnumerator<Wait> LookAgain(string failedBase, bool mayStart)
    {
        if (finder is null || failedBase != GameSettings.Current.API_BASE_URL)
            yield break;
        // A look that may not start a server cannot stand in for one that may.
        if (running is { } other && (other.MayStart || !mayStart))
        {
            yield return Wait.For(other.Task);
            Apply(other.Task);
            yield break;
        }

        var search = Task.Run(() => finder.FindAsync(mayStart));
        running = (search, mayStart);
        yield return Wait.For(search);
        Apply(search);
    }

    // Every waiter calls this; the first one to come back applies the outcome.
    static void Apply(Task<GameSettings?> search)
    {
        if (running?.Task != search)
            return;
        running = null;
        var found = search.IsCompletedSuccessfully ? search.Outcome() : null;
        if (search.Exception is { } failure)
            NuvaDebug.LogEditor($"The backend could not be looked for: {failure.GetBaseException().Message}");
        IsReachable = found is not null;
        if (found is null || found.API_BASE_URL == GameSettings.Current.API_BASE_URL)
            return;
        GameSettings.Current = found;
        Moved?.Invoke();
    }
}
