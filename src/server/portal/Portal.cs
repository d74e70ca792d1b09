using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using GameServerPortalClient;
using Microsoft.AspNetCore.Builder;

namespace Nuva.Server;

/// <summary>
/// Tells games which plaza servers are running. It is a web host apart: it speaks plain HTTP beyond loopback, so none of the
/// families' routes may be within its reach, and the household can do without it when its port is taken.
/// </summary>
sealed class Portal : IAsyncDisposable
{
    const int LongestBody = 4096;

    readonly ServerOptions options;
    readonly PlazaServerList servers;
    readonly WebApplication app;

    Portal(IPEndPoint listen, ServerOptions options, TimeProvider time)
    {
        (this.options, servers) = (options, new PlazaServerList(time));
        app = WebFront.BareHost(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = LongestBody;
            kestrel.Listen(listen);
        });
        app.Run(ServeAsync);
    }

    public Uri Address => new(app.Urls.First());

    /// <summary>Null when the port cannot be had.</summary>
    public static async Task<Portal?> TryStartAsync(ServerOptions options, TimeProvider time)
    {
        if (options.PortalPort is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new HouseholdException($"There is no port {options.PortalPort}.") { Problem = HouseholdProblem.Setting };

        var portal = new Portal(new(IPAddress.Parse(options.Listen), options.PortalPort), options, time);
        try
        {
            await portal.app.StartAsync();
            return portal;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await portal.app.DisposeAsync();
            return null;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    internal static async Task<bool> MayAnnounceAsync(IPAddress caller, IEnumerable<string> hosts)
    {
        caller = caller.IsIPv4MappedToIPv6 ? caller.MapToIPv4() : caller;
        if (IPAddress.IsLoopback(caller))
            return true;
        foreach (var host in hosts)
        {
            try
            {
                if ((await Dns.GetHostAddressesAsync(host)).Contains(caller))
                    return true;
            }
            catch (Exception error) when (error is SocketException or ArgumentException)
            {
                // A computer that is switched off may have no address, which must not shut out the others.
            }
        }
        return false;
    }

    async Task ServeAsync(HttpContext http)
    {
        try
        {
            await ((http.Request.Method, http.Request.Path.Value) switch
            {
                ("GET", "/Ping") => AnswerAsync(http, new GamePortalServerInfo { PublicHostname = http.Request.Host.Host }),
                ("GET", "/GetGameServerInstanceList") => AnswerAsync(http, servers.Current()),
                ("POST", "/AnnounceGameServerInstance") => HearAsync(http, servers.Announce),
                ("POST", "/DeAnnounceGameServerInstance") => HearAsync(http, (id, _) => servers.Withdraw(id)),
                _ => throw Refusal.NotFound(),
            });
        }
        catch (Exception error) when (error is Refusal or JsonException or BadHttpRequestException)
        {
            await Replies.RefuseAsync(http, error as Refusal ?? Refusal.Unreadable());
        }
    }

    static Task AnswerAsync<T>(HttpContext http, T reply) => Replies.SendAsync(http, JsonSerializer.SerializeToUtf8Bytes(reply));

    async Task HearAsync(HttpContext http, Action<string, GameServerInstanceInfo> note)
    {
        if (http.Connection.RemoteIpAddress is not { } caller || !await MayAnnounceAsync(caller, options.PlazaHosts))
            throw new Refusal("That computer may not run a plaza here.", StatusCodes.Status403Forbidden);

        // A web page open on this computer could post any other type of content without asking.
        if (!http.Request.HasJsonContentType()
            || await JsonSerializer.DeserializeAsync<GameServerInstanceInfo>(http.Request.Body) is not { Id: [_, ..] id } server)
            throw Refusal.Unreadable();
        note(id, server);
        http.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
