/*
 * Checks the portal, a separate address where game servers announce themselves and are listed, and
 * the plaza ticket that names a child. The listing test moves the server's clock by hand, so
 * entries age without waiting. Other tests cover who may announce, and a server whose portal port
 * is already taken.
 */
using System.Net;
using GameServerPortalClient;

namespace Nuva.Server.Tests;

public sealed class PortalTests
{
    const string Announce = "AnnounceGameServerInstance", Withdraw = "DeAnnounceGameServerInstance";

    [Fact]
    public async Task ServersAreListedOnceUntilTheyWithdrawOrMissThreeAnnouncements()
    {
        await using var server = await TestServer.StartAsync();
        var portal = new Caller(server.Server.PortalAddress!);
        Assert.Equal("[]", (await portal.GetAsync("GetGameServerInstanceList")).Success());
        Assert.Equal("127.0.0.1", (await portal.GetAsync("Ping")).Text("publicHostname"));

        // The den announces twice and must be listed once, with its later count of 4.
        foreach (var (id, clients) in new[] { ("attic", 1), ("den", 2), ("shed", 3), ("den", 4) })
            await portal.PostAsync(Announce, new GameServerInstanceInfo { Id = id, NumberOfClients = clients });
        await portal.PostAsync(Withdraw, new GameServerInstanceInfo { Id = "shed" });
        server.Clock.Advance(TimeSpan.FromSeconds(35));
        Assert.Equal([1, 4], await CountsAsync());

        // Only the den announces again, at 35 seconds. Five seconds later the attic's announcement
        // is 40 seconds old and drops out, while the den's is 5 seconds old.
        await portal.PostAsync(Announce, new GameServerInstanceInfo { Id = "den", NumberOfClients = 5 });
        server.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal([5], await CountsAsync());

        // An object without an id, a bare string and an overlong id.
        foreach (var nonsense in new object[] { new { }, "den", new { id = new string('x', 9000) } })
            Assert.True((await portal.PostAsync(Announce, nonsense)).IsRefusal);
        Assert.Equal(404, (await portal.GetAsync("api/platforms/minimum-version/")).Status);

        async Task<IEnumerable<int>> CountsAsync() =>
            (await portal.GetAsync("GetGameServerInstanceList")).Json.AsArray().Select(entry => (int)entry!["numberOfClients"]!);
    }

    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("::ffff:192.0.2.7", true)]
    [InlineData("192.0.2.8", false)]
    public async Task OnlyThisComputerAndTheNamedOnesMayAnnounce(string caller, bool may) =>
        Assert.Equal(may, await Portal.MayAnnounceAsync(IPAddress.Parse(caller), ["192.0.2.7"]));

    [Fact]
    public async Task ATakenPortCostsThePortalAlone()
    {
        await using var neighbour = await TestServer.StartAsync();
        using var folder = new TempFolder();
        // Asks for the port that the neighbour's portal is already holding.
        var options = new ServerOptions { PortalPort = neighbour.Server.PortalAddress!.Port };
        await using var server = await HouseholdServer.StartAsync(folder.Path, options, TimeProvider.System);
        Assert.Null(server.PortalAddress);
        // Signing in shows that the game's own address still works without a portal.
        await new Caller(server.Address).SignInAsync(server.FirstCode!);
    }

    [Fact]
    public async Task ATicketNamesTheChildWhoAsked()
    {
        await using var server = await TestServer.StartAsync(new() { PlazaSecret = "hush" });
        var game = await server.SignInAsync();
        var ticket = (await game.GetAsync("api/plaza-ticket/?user_id={me}")).Text("ticket");
        // The ticket is read with the secret and the clock of the server that made it, so real
        // time plays no part.
        Assert.Equal(game.ChildId, PlazaTicket.ChildOf(ticket, server.Clock.GetUtcNow(), "hush"));
    }
}
