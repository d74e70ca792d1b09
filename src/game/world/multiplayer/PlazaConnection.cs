using System.Net;
using System.Net.Sockets;

namespace Nuva;

/// <summary>Joins the fullest plaza server that has room. With none, or when it dies, the plaza simply goes on for one.</summary>
public sealed class PlazaConnection : Component
{
    static readonly TimeSpan PatienceForNames = TimeSpan.FromSeconds(4);

    public required BackendClient portal;
    public required Func<NuvaNetworkPlayer> spawnPlayer;

    NetworkClient? client;

    public bool IsJoined => client is { IsOpen: true, WasAdmitted: true };

    internal static IEnumerable<string> HostsToTry(
        IEnumerable<BackendClient.AvailableGameServer> servers, GameSettings settings) =>
        from server in servers
        where server.numberOfClients < settings.PLAZA_CAPACITY
        orderby server.numberOfClients descending
        select string.IsNullOrEmpty(server.publicHostname) ? new Uri(settings.PORTAL_URL).Host : server.publicHostname;

    protected override void OnStarted()
    {
        if (!MultiplayerUtils.IsDedicatedServerBuild)
            StartRoutine(Join());
    }

    protected override void OnDestroyed() => client?.Dispose();

    IEnumerator<Wait> Join()
    {
        // The scene's own Dozazi come first, as the players take the places of some of them.
        yield return Wait.Until(() => portal.HasAsked && !SceneConductor.IsLoading && !RoutineConductor.IsBusyLoading);
        foreach (var host in HostsToTry(portal.availableGameServers, GameSettings.Current))
        {
            var finding = FindAsync(host);
            yield return Wait.For(finding);
            if (finding.Outcome() is not { } address)
                continue;

            // A server with no secret lets a child in without a ticket, so it is worth knocking either way.
            var ticket = "";
            yield return Wait.For(Backend.Get<TicketResponse>(
                "api/plaza-ticket/", [("user_id", Authentication.LoggedInChildId)], reply => ticket = reply.Ticket, null));

            var attempt = client = new NetworkClient(new(address, GameSettings.Current.PLAZA_PORT), ticket, spawnPlayer);
            yield return Wait.Until(() => attempt.WasAdmitted || !attempt.IsOpen);
            if (attempt.WasAdmitted)
                yield break;
        }
    }

    static async Task<IPAddress?> FindAsync(string host)
    {
        using var patience = new CancellationTokenSource(PatienceForNames);
        try
        {
            return (await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, patience.Token)).FirstOrDefault();
        }
        catch (Exception error) when (error is SocketException or ArgumentException or OperationCanceledException)
        {
            return null;
        }
    }

    public sealed class TicketResponse : APIResponse
    {
        [Wire("ticket")] public string Ticket { get; init; } = "";
    }
}
