/*
 * In a game, pings the portal at the start and, if it answers, fetches its servers into
 * availableGameServers, from which PlazaConnection picks its hosts. HasAsked is set at the end of
 * that routine, after success and failure alike, so whoever waits for it finds the list as
 * complete as it will get. In a dedicated server the object is switched off instead.
 */
namespace Nuva;

/// <summary>Asks the portal which plaza servers there are. The game goes on while it waits.</summary>
public sealed class BackendClient : Component
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    public readonly List<AvailableGameServer> availableGameServers = [];

    /// <summary>True once the first asking has ended, in whatever way.</summary>
    public bool HasAsked { get; private set; }

    public IEnumerator<Wait> UpdateServerList()
    {
        using var patience = new CancellationTokenSource(Patience);
        var asking = MultiplayerUtils.Portal.GetGameServerInstanceListAsync(patience.Token);
        yield return Wait.For(asking);
        // An answer without content still empties the old list before it is reported as a failure,
        // while a faulted or timed-out request leaves the old entries standing.
        if (asking.IsCompletedSuccessfully)
            availableGameServers.Clear();
        if (!asking.IsCompletedSuccessfully || asking.Outcome() is not { } servers)
        {
            NuvaDebug.LogEditorError("Failed to Update Server List");
            yield break;
        }

        // A JSON list may hold null entries, which are dropped here.
        availableGameServers.AddRange(
            from server in servers
            where server is not null
            select new AvailableGameServer(server.DisplayName, server.PublicHostname, server.NumberOfClients));
    }

    protected override void OnStarted()
    {
        if (MultiplayerUtils.IsDedicatedServerBuild)
            Owner.SetActive(false);
        else
            StartRoutine(Ask());
    }

    IEnumerator<Wait> Ask()
    {
        using var patience = new CancellationTokenSource(Patience);
        var ping = MultiplayerUtils.OpenPortal().PingAsync(patience.Token);
        yield return Wait.For(ping);
        if (ping.IsCompletedSuccessfully && ping.Outcome() is { } portal)
        {
            NuvaDebug.LogEditor($"Response successful from server public DNS = {portal.PublicHostname}");
            yield return Wait.For(UpdateServerList());
        }
        else
        {
            // A faulted task wraps its error in an AggregateException, hence InnerException. A
            // cancelled task, as after the four seconds, or an empty answer has no Exception and
            // gets the fallback text.
            var reason = ping.Exception?.InnerException?.Message ?? "The portal gave no answer.";
            NuvaDebug.LogEditorError($"Failed to connect to the server: {reason}");
        }
        HasAsked = true;
    }

    public sealed record AvailableGameServer(string? displayName, string? publicHostname, int numberOfClients);
}
