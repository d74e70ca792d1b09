/*
 * Tests both sides of the portal's protocol: the client's requests and its reading of answers, a
 * server's announcements, and how the game copes when the portal fails. ScriptedBackend plays the
 * portal, giving the answer last set with Say and recording each request. Say therefore comes
 * before the call that it is to answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using GameServerPortalClient;

namespace Nuva.Game.Tests;

public sealed class PortalClientTests
{
    [Fact]
    public void Requests_and_answers_keep_to_the_portals_protocol() => FreshGame.Run(_ =>
    {
        using var portal = new ScriptedBackend();
        // The surplus slashes must not reach the request line, which is checked below to have just
        // one.
        var client = new PortalClient(portal.Address + "//", MultiplayerUtils.httpClient);

        // The announcement succeeds although this is not JSON, so its answer's body is not parsed.
        portal.Say("not read");
        var morning = new DateTimeOffset(2026, 5, 13, 10, 0, 0, TimeSpan.FromHours(2));
        client.AnnounceGameServerInstanceAsync(new() { LastUpdateTime = morning }).Wait();
        var post = portal.Requests.Last();
        Assert.Equal(("POST /AnnounceGameServerInstance", "application/json"), (post.Line, post.Headers["Content-Type"]));
        // Unset names are left out, a count of zero is still written, and the time keeps its own
        // offset.
        Assert.Equal("""{"numberOfClients":0,"lastUpdateTime":"2026-05-13T10:00:00+02:00"}""", post.Body);

        // The unknown member is ignored.
        portal.Say("""[{"displayName":"Den","numberOfClients":3,"colour":"red"}]""");
        Assert.Equal([new() { DisplayName = "Den", NumberOfClients = 3 }], client.GetGameServerInstanceListAsync().Result);
        Assert.Equal("text/plain", portal.Requests.Last().Headers["Accept"]);

        // An answer without content gives null, not an empty list, and callers must allow for it.
        portal.Say("", 204);
        Assert.Null(client.GetGameServerInstanceListAsync().Result);

        // The message quotes only the first 512 characters, while Response keeps all 600.
        portal.Say(new('x', 600), 201);
        var odd = Failure(client.PingAsync());
        Assert.EndsWith($"not expected (201).\n\nStatus: 201\nResponse: \n{new string('x', 512)}", odd.Message);
        Assert.Equal(600, odd.Response?.Length);

        portal.Say("""[{"numberOfClients":null}]""");
        var unreadable = Failure(client.GetGameServerInstanceListAsync());
        Assert.StartsWith("Could not deserialize the response body stream as ", unreadable.Message);
        Assert.Equal("", unreadable.Response);

        // GetResult throws the ApiException itself; Wait or Result would wrap it in an
        // AggregateException, which Assert.Throws would not accept.
        static ApiException Failure(Task task) => Assert.Throws<ApiException>(() => task.GetAwaiter().GetResult());
    });

    [Fact]
    public void A_server_announces_itself_on_schedule_and_withdraws_as_it_quits() => FreshGame.Run(player =>
    {
        using var portal = new ScriptedBackend();
        var settings = GameSettings.Current with { PORTAL_URL = portal.Address, PLAZA_PORT = 0 };
        var port = NuvaGame.BootPlazaServer(settings, new() { Id = "den" }) ?? 0;

        // The waits run from left to right and add up: nothing after 0.9 seconds, one announcement
        // by 1.1.
        Assert.Equal([0, 1], [CountAfter(0.9f), CountAfter(0.2f)]);
        var first = JsonNode.Parse(portal.Requests.Last().Body)!;
        Assert.Equal("No Name found, please tag the instance properly.", (string?)first["displayName"]);
        Assert.Null(first["publicHostname"]);

        var guest = PlazaBot.Connect(port);
        player.WaitLive(() => guest.WasAdmitted);
        // Joining took an unknown time, so the first wait is measured up to 12.9 on the game's
        // clock. The second announcement falls between 12.9 and 13.1, and the third within the
        // next 12 seconds.
        Assert.Equal([1, 2, 3], [CountAfter(12.9f - Clock.Time), CountAfter(0.2f), CountAfter(12)]);
        Assert.Contains("\"numberOfClients\":1", portal.Requests.Last().Body);

        Stage.Current.Quit();
        // The withdrawal is sent while quitting, so the last request is read only when no outside
        // work is pending.
        SpinWait.SpinUntil(() => !Stage.Current.IsWaitingOnOutside);
        Assert.Equal("POST /DeAnnounceGameServerInstance", portal.Requests.Last().Line);

        int CountAfter(float seconds)
        {
            player.Wait(seconds);
            return portal.Requests.Count;
        }
    });

    /// <summary>
    /// The cases are an error status, an answer with no list in it, and an object where a list is
    /// expected. The last gets a different complaint.
    /// </summary>
    [Theory]
    [InlineData(500, "{}", "Failed to connect to the server: The HTTP status code")]
    [InlineData(204, "", "Failed to connect to the server: ")]
    [InlineData(200, """{"publicHostname":"den"}""", "Failed to Update Server List")]
    public void A_portal_in_trouble_is_only_logged(int status, string body, string complaint) => FreshGame.Run(player =>
    {
        using var portal = new ScriptedBackend();
        GameSettings.Current = GameSettings.Current with { PORTAL_URL = portal.Address };
        portal.Say(body, status);
        player.ExpectError(complaint);

        var asker = player.Show(new SceneObject().Add(new BackendClient())).Require<BackendClient>();
        player.WaitUntil(() => asker.HasAsked);
        Assert.Empty(asker.availableGameServers);
    });

    [Fact]
    public void A_silent_portal_is_given_up_after_a_brief_wait() => FreshGame.Run(player =>
    {
        // It listens but accepts nothing, so the connection opens and no answer comes. That forces
        // the client to time out, where a closed port would refuse at once.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            GameSettings.Current = GameSettings.For(new Uri("http://127.0.0.1:1/")) with { PORTAL_URL = $"http://{silent.LocalEndpoint}/" };
            player.ExpectError("Failed to connect to the server: ");
            var asker = player.Show(new SceneObject().Add(new BackendClient())).Require<BackendClient>();
            player.WaitUntil(() => asker.HasAsked);
            Assert.Empty(asker.availableGameServers);
        }
        finally
        {
            silent.Stop();
        }
    });

    /// <summary>
    /// The order goes by clients, 19, 4, then 0, and the server with 20 is left out as full. The
    /// entry without a host name appears under the portal's own host.
    /// </summary>
    [Fact]
    public void The_fullest_server_with_room_is_tried_first() => Assert.Equal(
        ["busy", "portal.local", "empty"],
        PlazaConnection.HostsToTry(
            [new("", "empty", 0), new("", "full", 20), new("", "busy", 19), new("", null, 4)],
            GameSettings.For(new Uri("https://portal.local/"))));
}
