/*
 * Runs the network workers against a local server and checks both directions: the exact request
 * line, body and headers they send, and which callback a given reply triggers. Most tests use
 * ScriptedBackend and run one worker at a time through player.Run, reading the outcome afterwards.
 * The header test talks to a raw TcpListener instead and compares the bytes as text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nuva.Game.Tests;

/// <summary>What the account and session workers put on the wire, and which replies they take as failures.</summary>
public sealed class WorkerRequestTests
{
    [Fact]
    public void EachWorkerSendsTheRequestOfItsEndpoint() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        var child = new Child { RemoteId = 57, ActiveVevod = new() { Id = 9 } };
        // Runs one request and describes the newest one recorded, adding the body only if there is
        // one. Taking the last entry keeps earlier traffic out of the comparison.
        string Sent(IEnumerator<Wait> request)
        {
            player.Run(request);
            var last = backend.Requests.Last();
            return last.Body is "" ? last.Line : $"{last.Line} {last.Body}";
        }

        // The code is typed in mixed case and must leave in capitals.
        Assert.Equal("""POST /api/auth/code-signin/ {"code":"AB3CD"}""",
            Sent(AuthenticationNetworkWorker.LoginWithCode("ab3Cd", null, null)));
        // The child has only an active vevod, so its id 9 is expected as the first slot too.
        Assert.Equal("""PATCH /api/users/57/vevod-slots/ {"active_vevod_id":9,"first_slot_vevod_id":9}""",
            Sent(ChildNetworkWorker.UpdateDozazIlots(child, null, null)));
        Assert.Equal("""PATCH /api/users/57/ {"username":"Sunny"}""", Sent(ChildNetworkWorker.SetUsername(child, "Sunny", null, null)));
        Assert.Equal("GET /api/dozazi/?user_id=57", Sent(ChildNetworkWorker.GetDozazi(child, null, null)));
        // A filter set to false is still sent, as False, while the call without filters leaves
        // both parameters out.
        Assert.Equal("GET /api/dozazi/?user_id=57&is_wandering=False&is_adventure_ready=True",
            Sent(ChildNetworkWorker.GetDozazi(child, null, null, new(isWandering: false, isAdventureReady: true))));
        Assert.Equal("GET /api/parent-messages/?receiver_id=57", Sent(ChildNetworkWorker.GetParentMessage(child, new(), null)));
        Assert.Equal("GET /api/regions/?user_id=57", Sent(RegionNetworkWorker.GetRegions(57, _ => { }, _ => { })));
    });

    /// <summary>
    /// Each row holds the worker, the reply and the one outcome expected. For messages and
    /// inventory, results win over an error in the same reply: an empty list with "Odd." gives "0
    /// items", and the error is heard only when results are missing. For limits, zero quests
    /// remaining gives null, heard as "none", even though the reply has a display text.
    /// </summary>
    public static TheoryData<string, string, string> Replies => new()
    {
        // The parent and the slots are taken as they come; the others pass a reply's own error on.
        { "parent", """{"error":"Odd."}""", "record" },
        { "slots", """{"error":"Odd."}""", "record" },
        { "message", """{"error":"Odd.","results":[{"message":"Hi!","sender":{"id":12}}]}""", "Hi!" },
        { "regions", """{"error":"No map."}""", "No map." },
        { "regions", """{"results":[]}""", "0 regions" },
        { "inventory", """{"error":"Odd.","results":[]}""", "0 items" },
        { "inventory", """{"error":"No bag."}""", "No bag." },
        { "stats", """{"error":"No stats."}""", "No stats." },
        { "limits", """{"num_quests_remaining":0,"display_text":"Two more."}""", "none" },
        { "limits", """{"num_quests_remaining":3,"display_text":"Three more."}""", "Three more." },
        { "limits", """{"error":"No limits."}""", "No limits." },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void AReplysOwnErrorReachesOnlyTheWorkersThatLookForIt(string worker, string reply, string heard) =>
        FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        backend.Say(reply);
        var child = new Child { RemoteId = 57, ActiveVevod = new() { Id = 9 } };
        List<string> outcomes = [];
        // Success and failure both write here, and null becomes "none", so a callback made with
        // null can be told from one never made.
        void Heard(string? text) => outcomes.Add(text ?? "none");
        player.Run(worker switch
        {
            "parent" => UserNetworkWorker.LoadParent(_ => Heard("record"), Heard),
            "slots" => ChildNetworkWorker.UpdateDozazIlots(child, () => Heard("record"), Heard),
            "message" => ChildNetworkWorker.GetParentMessage(child, new() { RemoteId = 12 }, Heard),
            "regions" => RegionNetworkWorker.GetRegions(57, regions => Heard($"{regions.Count} regions"), Heard),
            "inventory" => ChildNetworkWorker.LoadInventory(child, items => Heard($"{items.Count} items"), Heard),
            "stats" => ChildNetworkWorker.GetPlayerStats(child, _ => Heard("record"), Heard),
            _ => ChildNetworkWorker.GetExplorationLimits(child, Heard),
        });
        // Comparing the whole list also proves that just one callback ran, and ran once.
        Assert.Equal([heard], outcomes);
    });

    /// <summary>A bare listener, so that nothing between the wire and the test tidies the headers up.</summary>
    [Fact]
    public void TheHeadersLeaveAsTheyAreSet() => FreshGame.Booted(player =>
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        GameSettings.Current = GameSettings.For(new Uri($"http://{listener.LocalEndpoint}/"));
        // The slash, equals sign, comma and space would reveal any quoting, splitting or encoding
        // of the token on its way out.
        Authentication.SetAuthenticationToken("ab/c=,d e");

        // The listener answers on another thread because player.Run below occupies this one until
        // the reply is in.
        var answered = Task.Run(async () =>
        {
            using var caller = await listener.AcceptTcpClientAsync();
            var stream = caller.GetStream();
            var head = new StringBuilder();
            var buffer = new byte[4096];
            // The head may arrive in several reads, so they are collected until the blank line
            // that ends it.
            while (!head.ToString().Contains("\r\n\r\n"))
                head.Append(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer)));
            // Content-Length must match the two bytes of the body, or the client would wait for
            // more or cut it short.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\n{}"u8.ToArray());
            return head.ToString();
        });
        player.Run(APIClient.GetAsync<APIResponse>("api/a/", null, null));

        var lines = answered.Result.Split("\r\n");
        Assert.Equal("GET /api/a/ HTTP/1.1", lines[0]);
        Assert.Contains("Content-Type: application/json", lines);
        Assert.Contains($"Version: {Device.App.Version}", lines);
        Assert.Contains("Authorization: ab/c=,d e", lines);
    });
}
