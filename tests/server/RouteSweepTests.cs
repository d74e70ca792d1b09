/*
 * Sweeps the server's own route table, so a new route falls under these rules without being named
 * here. Set-up fills the victim family's tables, then signs in a second family as the intruder;
 * xunit makes a fresh instance, and so a fresh server, for each test. Most tests run their calls
 * inside ChangingNothing, which compares database dumps from before and after. Expect notes
 * failures in the shared list of offences instead of stopping, so one run can report many routes.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nuva.Server.Tests;

/// <summary>
/// Holds every route of every feature to the same rules. The first family owns row 1 of each table (its child is user 2),
/// and the intruder's rows are numbered from 1001. If a route fails here because one of its ids names content, say so with
/// <see cref="Route.WithContentIds"/>.
/// </summary>
public sealed class RouteSweepTests : IAsyncLifetime
{
    const int VictimChild = 2;
    /// <summary>
    /// The victim's row ids and child id are both tried, since a path id may name either. The
    /// intruder's own ids are the first two handed out once the counters stand at 1000.
    /// </summary>
    static readonly int[] VictimIds = [1, VictimChild], OwnIds = [1001, 1002];
    /// <summary>
    /// Set for the parent and the child in turn, then searched for in replies.
    /// </summary>
    static readonly string[] VictimPasscodes = ["7319", "8264"];

    readonly List<string> offences = [];
    TestServer server = null!;
    Caller intruder = null!;
    Tables tables = null!;

    IEnumerable<Route> Routes => server.Server.Routes;

    IEnumerable<Route> Guarded => Routes.Where(route => route.Access != Access.Public);

    /// <summary>
    /// The sweeps that add user_id to the query and expect JSON objects use this narrower list.
    /// </summary>
    IEnumerable<Route> GuardedCalls => Guarded.Where(route => route.Path.StartsWith("api/"));

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync();
        await server.HatchedAsync();
        await server.ParentAsync("set", "--passcode", VictimPasscodes[0]);
        await server.ParentAsync("child", "set", "--passcode", VictimPasscodes[1]);
        tables = new(Path.Combine(server.Folder, "household.db"));
        // The rows must exist before the counters are moved, and both steps must come before the
        // intruder joins, or the two families' ids would run together.
        tables.Names.ForEach(GiveTheVictimARow);
        // SQLite keeps here the last id given out by each AUTOINCREMENT table, so the next insert
        // gets 1001. The update reaches only tables that already have a counter.
        tables.Query("UPDATE sqlite_sequence SET seq = 1000");
        intruder = await server.NewFamilyAsync();
        // With the mode on, developer routes get as far as their ownership and body checks in the
        // other tests.
        await server.ParentAsync("set", "--family", "1001", "--developer-mode", "on");
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public void OnlyTheGateSignInPicturesSpeechAndPagesArePublic() => Assert.Equal(
        new[]
        {
            "GET api/platforms/minimum-version/", "POST api/auth/code-signin/", "GET pictures/{name}", "POST api/tts/generate/",
            "GET speech/{name}.mp3", "GET sign-up/", "GET update/", "GET connection-help/",
        }.Order(),
        Routes.Except(Guarded).Select(route => $"{route}").Order());

    [Fact]
    public Task AVisitorReadsAnotherChildsBackyardAndDozaziButNoPasscode() => ChangingNothing(async () =>
    {
        var visits = Routes.Where(route => route.Access == Access.Visitors).ToList();
        // Pins down which routes are open to visitors, so the loop below can't pass by running
        // over an empty list.
        Assert.Equal(
            ["api/backyard-plots/", "api/dozazi/", "api/purchased-backyard-plots/"], visits.Select(route => route.Path).Order());
        foreach (var route in visits)
        {
            // Only the query names the other child; the path id and the body are the intruder's
            // own.
            var answer = await Send(intruder, route, OwnIds[0], Sample(route), VictimChild);
            if (answer.Status != 200 || !answer.Body.StartsWith('{') || GivesAwayAPasscode(answer))
                offences.Add($"{route} for a visitor: {answer}");
        }
    });

    [Fact]
    public Task ACallerWithoutATokenIsRefused() => ChangingNothing(async () =>
    {
        // The ids belong to rows that exist, so 401 must come from the missing token and not from
        // a failed lookup.
        foreach (var route in Guarded)
            await Expect(401, route, "no token", id: 1, SampleBody.For(route, VictimChild, 1), VictimChild, server.Stranger());
        // The intruder is signed in here, yet a game's token doesn't open the parent's desk.
        await Expect(401, Routes.Single(route => route.Path == ParentDesk.Path), "a game's token", id: 1, new JsonArray("code"));
    });

    [Fact]
    public async Task DeveloperCallsNeedDeveloperMode()
    {
        // Done before ChangingNothing takes its first dump, so that this change isn't counted
        // against the routes.
        await server.ParentAsync("set", "--family", "1001", "--developer-mode", "off");
        await ChangingNothing(async () =>
        {
            foreach (var route in Routes.Where(route => route.Access == Access.Developers))
                await Expect(403, route, "no developer mode", OwnIds[0], Sample(route));
        });
    }

    [Fact]
    public Task AnotherFamilysIdsAreRefused() => ChangingNothing(async () =>
    {
        foreach (var route in GuardedCalls)
        {
            // Visitor routes are left out because they do answer for another family's child, as
            // tested above.
            if (route.Access != Access.Visitors)
                await Expect(404, route, "their child in the query", OwnIds[0], Sample(route), queryChild: VictimChild);
            // GET calls send no body. The query falls back to the intruder's own child, which
            // leaves the body as the one foreign part.
            if (route.Method != "GET")
                await Expect(404, route, "their child in the body", OwnIds[0], SampleBody.For(route, VictimChild, OwnIds[0]));

            foreach (var theirs in VictimIds)
            {
                // An id that names content belongs to no family, so there is no owner to check.
                if (route.Path.Contains("{id}") && !route.ContentIds.Contains("id"))
                    await Expect(404, route, $"their id {theirs} in the path", theirs, Sample(route));
                // Without a member that names an owned row, the body below would hold nothing
                // foreign and the call could rightly succeed.
                if (!Sample(route).Any(member => SampleBody.NamesOwnedRow(route, member.Key)))
                    continue;
                // The path id is one of the intruder's, so a refusal has to come from the id in
                // the body.
                foreach (var own in OwnIds)
                    await Expect(404, route, "their id in the body", own, SampleBody.For(route, intruder.ChildId, theirs));
            }
        }
    });

    [Fact]
    public Task BadRequestsAreRefusedInPlainWords() => ChangingNothing(async () =>
    {
        foreach (var route in GuardedCalls)
        {
            // One number too large for 64 bits, one that parses but is negative, and one that is
            // no number at all.
            foreach (var junk in new[] { "99999999999999999999", "-1", "two" })
            {
                await Expect(null, route, $"user {junk}", OwnIds[0], Sample(route), queryChild: junk);
                if (route.Path.Contains("{id}"))
                    await Expect(null, route, $"id {junk}", junk, Sample(route));
            }
        }

        // Public routes that take a body are included here, unlike in GuardedCalls.
        var takingBodies = Routes.Where(route => route.Method != "GET" && route.Path.StartsWith("api/"));
        foreach (var (route, id) in takingBodies.SelectMany(route => OwnIds.Select(id => (route, id))))
        {
            // The label is cut to 90 characters, or the 8 MB body would be printed whole in a
            // failure.
            foreach (var body in BadBodies(route))
                await Expect(null, route, body[..Math.Min(body.Length, 90)], id, body);
        }
    });

    [Fact]
    public async Task NoWellFormedCallFaults()
    {
        // Not wrapped in ChangingNothing, because a well-formed call may rightly change rows. The
        // asserts stop at the first bad route.
        foreach (var (route, id) in GuardedCalls.SelectMany(route => OwnIds.Select(id => (route, id))))
        {
            var answer = await Send(intruder, route, id, Sample(route), intruder.ChildId);
            Assert.True(answer.IsRefusal || (answer.Status != 500 && answer.Body.StartsWith('{')), $"{route}: {answer}");
            Assert.False(GivesAwayAPasscode(answer), $"{route} gave away a passcode: {answer}");
        }
    }

    /// <summary>
    /// Yields bodies that are wrong as a whole, then copies of the sample with one member spoilt at
    /// a time, so a refusal can be traced to that member.
    /// </summary>
    IEnumerable<string> BadBodies(Route route)
    {
        // Cut-off JSON, four roots that aren't objects (one of them 5000 unclosed arrays deep),
        // and an object of about 8 MB.
        string[] whole =
            ["{\"user_id\": ", "[]", "null", "7", new('[', 5000), $"{{\"padding\": \"{new string('x', 8_000_000)}\"}}"];
        return whole.Concat(
            from member in Sample(route)
            where member.Key != "user_id" || route.Access != Access.Public
            from wrong in member.Value?.GetValueKind() switch
            {
                // Besides wrong types, these overflow a double (1e999) and a 64-bit integer, and
                // touch both ends of a 32-bit one.
                JsonValueKind.Number => new[] { "\"1\"", "{}", "1e999", "99999999999999999999", "2147483647", "-2147483648" },
                JsonValueKind.String => ["1", "{}", "\"\\ud800\""],
                _ => ["\"x\"", "1"],
            }
            select With(route, member.Key, wrong));
    }

    /// <summary>
    /// Puts raw text in place of one member's value. It is swapped in after serializing because a
    /// value such as 1e999 might not survive a JsonNode: {"amount":"HERE"} becomes
    /// {"amount":1e999}.
    /// </summary>
    string With(Route route, string member, string json)
    {
        var body = Sample(route);
        body[member] = "HERE";
        return body.ToJsonString().Replace("\"HERE\"", json);
    }

    // A passcode travels as a JSON string.
    static bool GivesAwayAPasscode(Answer answer) => VictimPasscodes.Any(passcode => answer.Body.Contains($"\"{passcode}\""));

    JsonObject Sample(Route route) => SampleBody.For(route, intruder.ChildId, OwnIds[0]);

    /// <summary>
    /// Offences are asserted before the dumps are compared, so a failure names the routes at fault
    /// before it shows changed rows.
    /// </summary>
    async Task ChangingNothing(Func<Task> sweep)
    {
        var before = tables.Dump();
        await sweep();
        Assert.True(offences.Count == 0, string.Join('\n', offences));
        Assert.Equal(before, tables.Dump());
    }

    /// <summary>
    /// A null status accepts any refusal in the 400s. The body must carry an error message too, so
    /// a bare status code counts as an offence.
    /// </summary>
    async Task Expect(
        int? status, Route route, string trick, object id, object body, object? queryChild = null, Caller? from = null)
    {
        var answer = await Send(from ?? intruder, route, id, body, queryChild ?? intruder.ChildId);
        if (!answer.IsRefusal || answer.Status != (status ?? answer.Status))
            offences.Add($"{route} with {trick}: {answer}");
    }

    /// <summary>
    /// Ids are typed as objects so that junk text can go into the address as easily as a number. A
    /// path without {id} ignores the id.
    /// </summary>
    static Task<Answer> Send(Caller caller, Route route, object id, object body, object queryChild) => caller.SendAsync(
        route.Method,
        $"{route.Path.Replace("{id}", $"{id}")}?user_id={queryChild}",
        route.Method == "GET" ? null : new StringContent($"{body}", Encoding.UTF8, "application/json"));

    // Without a row there, a route that forgot to check the owner would answer "not found" and pass.
    void GiveTheVictimARow(string table)
    {
        // Only NOT NULL columns need a value; the rest are left out and take their defaults.
        var columns = tables.Query($"SELECT name FROM pragma_table_info('{table}') WHERE \"notnull\"");
        // For columns Id and ChildId this gives the values 1, 2: row 1, owned by the victim's
        // child. A row that already has that key is kept by INSERT OR IGNORE.
        var values = string.Join(", ", columns.Select(column => column == "ChildId" ? VictimChild : 1));
        tables.Query($"INSERT OR IGNORE INTO {table} (\"{string.Join("\", \"", columns)}\") VALUES ({values})");
    }
}
