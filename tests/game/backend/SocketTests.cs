/*
 * Checks the game's two web sockets, one for the user and one for quests, against a
 * ScriptedBackend. Connected logs a child in and waits for the three opening frames, so each test
 * starts with both sockets subscribed. Tests then push messages and either run the game until
 * their effect shows, or use AwaitQueued to hold them in SocketClientManager.SocketActions before
 * the game has handled them.
 */
using System.Net.WebSockets;

namespace Nuva.Game.Tests;

public sealed class SocketTests
{
    /// <summary>
    /// Push finds a socket by text it once sent, so neither of these may occur inside the other.
    /// </summary>
    const string Users = "subscribe_instance", Quests = "subscribe_to_quest_instances";

    [Fact]
    public void BothSocketsSubscribeAtLoginCloseOnPauseAndComeBack() => Connected((player, backend) =>
    {
        // The sockets connect independently, so their frames may interleave. The sort is stable:
        // it moves the quest frame last and keeps retrieve ahead of subscribe.
        Assert.Equal(
        [
            """{"action":"retrieve","pk":57,"request_id":3}""",
            """{"action":"subscribe_instance","pk":57,"request_id":3}""",
            """{"action":"subscribe_to_quest_instances","user_pk":57,"request_id":0}""",
        ], backend.Frames.Select(frame => frame.Text).OrderBy(text => text.Contains(Quests)));
        var handshakes = backend.Requests.Where(request => request.Line == "GET /ws/users/");
        Assert.Equal(["token", "token"], handshakes.Select(request => request.Headers["Authorization"]));
        bool AllClosed() => backend.Frames.All(frame => frame.Socket.State != WebSocketState.Open);

        player.Minimise();
        player.WaitUntil(AllClosed);
        player.Restore();
        // Frames is not emptied between connections, so six means the three frames from login plus
        // the same three sent again after the resume.
        player.WaitUntil(() => backend.Frames.Count == 6);
        Authentication.FlushValues();
        player.WaitUntil(AllClosed);
    });

    [Fact]
    public void OnlyAReadableBalanceChangesTheCoins() => Connected((player, backend) =>
    {
        List<int> balances = [];
        Child.UpdateCoinCount += balances.Add;
        // Only the first and last messages carry a readable balance, and "1,300" must be read as
        // 1300. The padding is 9000 characters of two bytes each, so the last message exceeds
        // 18,000 bytes and tests that a long one is put together whole.
        foreach (var message in new[]
        {
            """{"data":{"coins":120}}""", "nonsense", "[]", "{}", """{"data":5}""", """{"data":{"coins":"lots"}}""",
            """{"data":{"account_passcode": "4821"}}""", $$$"""{"data":{"pad":"{{{new string('é', 9000)}}}","coins":"1,300"}}""",
        })
            backend.Push(Users, message);

        // The messages travel in order on one socket, so once the last balance has arrived the
        // unreadable ones before it have been dealt with.
        player.WaitUntil(() => Authentication.PlayingChild.Coins == 1300);
        Assert.Equal([120, 1300], balances);
        Assert.DoesNotContain(player.Logged, line => line.Contains("4821"));
    });

    [Fact]
    public void WhatWasPushedForOneChildNeverReachesTheNext() => Connected((player, backend) =>
    {
        backend.Push(Users, """{"data":{"coins":999}}""");
        // The notice must be waiting in the queue, still unhandled, when the child is swapped;
        // otherwise the test would not cover the handover.
        AwaitQueued(1);

        Authentication.SetLoggedInChild(new Child { RemoteId = 58 });
        player.WaitUntil(() => backend.Frames.Count == 6);
        Assert.Equal(0, Authentication.PlayingChild.Coins);
    });

    /// <summary>
    /// One message causes one reload. Three cause two: one at once for the first, and one later
    /// that covers the rest.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void ABurstOfQuestNewsReloadsTheBadgesAtItsStartAndEnd(int messages, int reloads) =>
        Connected((player, backend) =>
    {
        backend.Say("""{"active_notifications":["mailman"]}""");
        for (var sent = 0; sent < messages; sent++)
            backend.Push(Quests, "{}");
        AwaitQueued(messages);

        // Half a second is enough for the opening reload to set the badge; the five seconds after
        // it leave room for a closing reload, and for any surplus one to be counted.
        player.Wait(0.5f);
        Assert.True(BreadcrumbsConductor.BreadcrumbValue(BreadcrumbsConductor.BreadcrumbKey.Mailman));
        player.Wait(5);
        Assert.Equal(reloads, backend.Requests.Count(request => request.Line.EndsWith("&quest_board=True&mailman=True")));
    });

    [Fact]
    public void AnAbsentServerIsOnlyLogged() => Connected((player, _) =>
    {
        player.ExpectError("Error because of Server, Error:");
        GameSettings.Current = GameSettings.For(new Uri("http://127.0.0.1:1/"));
        SocketClientManager.Instance?.ConnectAllClientsToServer();
        // Each of the two sockets logs its own failure, hence two lines.
        player.WaitUntil(() => player.Logged.Count(line => line.StartsWith("Error because of Server")) == 2);
    });

    /// <summary>
    /// Blocks the test thread without advancing the player, so the queued notices stay where they
    /// are. Gives up after 30 seconds.
    /// </summary>
    static void AwaitQueued(int notices) =>
        Assert.True(SpinWait.SpinUntil(() => SocketClientManager.Instance?.SocketActions.Count == notices, 30_000));

    /// <summary>
    /// The backend comes before the login because logging in opens the sockets at whatever address
    /// GameSettings holds then.
    /// </summary>
    static void Connected(Action<Player, ScriptedBackend> test) => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        Authentication.SetAuthenticationToken("token");
        Authentication.SetLoggedInChild(new Child { RemoteId = 57 });
        player.WaitUntil(() => backend.Frames.Count == 3);
        test(player, backend);
    });
}
