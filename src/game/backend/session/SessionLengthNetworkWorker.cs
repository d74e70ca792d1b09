namespace Nuva;

/// <summary>Tells the backend when a child starts and stops playing. Failures are only logged.</summary>
public static class SessionLengthNetworkWorker
{
    static SessionLength? currentSession;

    /// <summary>Raised when a session is about to be ended.</summary>
    public static event Action? EndSessionAction;

    public static bool CanUpdateSession() => !NuvaUtils.IsEditor && Authentication.HasChildId;

    public static IEnumerator<Wait> StartSession()
    {
        if (!CanUpdateSession())
            yield break;
        var body = new SessionLengthRequestParams(Authentication.LoggedInChildId);
        yield return Wait.For(APIClient.PostAsync<SessionLength>("api/session-lengths/", body, reply => currentSession = reply));
    }

    public static IEnumerator<Wait> EndSession()
    {
        if (!CanUpdateSession() || currentSession is not { } ending)
            yield break;
        Log.GuardEach(EndSessionAction);
        var body = new SessionLengthRequestParams(Authentication.LoggedInChildId);
        yield return Wait.For(APIClient.PostAsync<APIResponse>($"api/session-lengths/{ending.RemoteId}/end/", body, _ =>
        {
            // The next session may have begun while this answer was on its way.
            if (currentSession == ending)
                currentSession = null;
        }));
    }

    sealed class SessionLength : APIResponse
    {
        [Wire("id")] public int RemoteId { get; init; }
    }

    sealed record SessionLengthRequestParams([property: Wire("user_id")] int UserId) : APIRequestParams;
}
