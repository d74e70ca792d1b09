/*
 * Runs the adventure requests against a scripted backend and checks both ends: the line and body
 * that go out, and the coins, status, inventory and party that an answer changes. Each test signs
 * a child in first, because the requests take their user and balance from the child signed in. An
 * answer is queued with Say before the routine that consumes it runs. Success and failure come
 * back through callbacks, except that StartAdventure is given none for failure, so its errors are
 * looked for on screen.
 */
namespace Nuva.Game.Tests;

/// <summary>What the adventure requests say, and what their answers change on the child's side.</summary>
public sealed class AdventureWorkerTests
{
    /// <summary>
    /// The end lies centuries ahead, so a run started from this answer counts as in progress.
    /// </summary>
    const string Run = """{"start_date":"2025-03-05T10:00:00Z","end_date":"2999-03-05T12:00:00Z","vevod_party":[{"id":4}]}""";

    /// <summary>
    /// Each price differs (30 to start, 5 to refresh, 7 to return early), so a balance shows which
    /// one was taken. The space in the id shows up as %20 in the request paths.
    /// </summary>
    static VevodAdventure Offer(string refreshCost = "5") => new()
    {
        Id = "a b", Cost = 30, ExperienceReward = 12.5, refreshCost = refreshCost, quickReturnCost = "7",
        PartyRequirements = [new() { Id = 71 }, new() { Id = 72 }],
    };

    static Child SignIn(int coins = 100)
    {
        var child = new Child { RemoteId = 57, Coins = coins };
        Authentication.SetLoggedInChild(child);
        return child;
    }

    [Fact]
    public void EachRequestNamesTheChildSignedInWhenItStarts() => FreshGame.Booted(player =>
    {
        player.ExpectAnyFailedRequest();
        using var backend = new ScriptedBackend();
        SignIn();
        var adventure = Offer();
        List<(VevodAdventurePartyRequirement, Vevod)> team =
            [(adventure.PartyRequirements[0], new() { Id = 9 }), (adventure.PartyRequirements[1], new() { Id = 4 })];
        // An iterator's body does not run until it is first advanced. These routines are created
        // while child 57 is signed in and run after 58 has taken over, so 58 in each request shows
        // that the child is read at the start of the run.
        IEnumerator<Wait>[] routines =
        [
            VevodAdventureNetworkWorker.GetAdventures(_ => { }, null),
            VevodAdventureNetworkWorker.StartAdventure(adventure, team, () => { }),
            VevodAdventureNetworkWorker.RefreshAdventure(adventure, _ => { }, null),
            VevodAdventureNetworkWorker.QuickReturnAdventure(adventure, _ => { }, null),
            VevodAdventureNetworkWorker.RedeemAdventureReward(adventure, _ => { }, null),
        ];
        Authentication.SetLoggedInChild(new() { RemoteId = 58 });
        foreach (var routine in routines)
            player.Run(routine);

        // Line and body are joined by a space, which is why the GET, having no body, ends in one.
        Assert.Equal(
        [
            "GET /api/adventures/?user_id=58 ",
            """POST /api/adventures/a%20b/start/ {"user_id":58,"satisfied_requirements":[{"requirement_id":71,"vevod_id":9},{"requirement_id":72,"vevod_id":4}]}""",
            """POST /api/adventures/a%20b/refresh/ {"user_id":58}""",
            """POST /api/adventures/a%20b/quick-return/ {"user_id":58}""",
            """POST /api/adventures/a%20b/redeem/ {"user_id":58}""",
        ], backend.Requests.Where(request => request.Line.Contains("/api/adventures/")).Select(request => $"{request.Line} {request.Body}"));
    });

    /// <summary>
    /// Each row holds the action, the answer, the coins afterwards and the text heard. The child
    /// starts with 100 and is set to 120 while the request is out, so an accepted start gives 100 -
    /// 30 = 70, a refresh 100 - 5 = 95 and a quick return 100 - 7 = 93. A result of 120 means that
    /// the answer changed no coins.
    /// </summary>
    public static TheoryData<string, string, int, string> Payments => new()
    {
        // The balance pushed while the request was out is the older news: the answer's arithmetic stands. Times that cannot be
        // read make the whole answer unreadable.
        { "start", Run, 70, "started" },
        { "refresh", """{"id":"b","time_required":"0:30:00"}""", 95, "b" },
        { "refresh free", """{"id":"b","time_required":"0:30:00"}""", 100, "b" },
        { "quick-return", $$"""{"id":"a b","time_required":"01:00:00","status":{{Run}}}""", 93, "a b" },
        { "refresh", """{"id":"b","time_required":"half an hour"}""", 120, Backend.UnreadableText },
        { "start", Run.Replace("2999-03-05T12:00:00Z", "soon"), 120, Backend.UnreadableText },
        { "start", """{"error":"Bo is too hungry to go."}""", 120, "Bo is too hungry to go." },
        { "refresh", """{"title":"no id"}""", 120, Backend.UnreadableText },
        { "quick-return", """{"id":"a b"}""", 120, Backend.UnreadableText },
        { "start", """{"vevod_party":[]}""", 120, Backend.UnreadableText },
        { "list", """{"results":[{"id":"x","time_required":"1:00:00","status":{"end_date":"2025-03-05T12:00:00Z"}},{"id":"y","time_required":"0:10:00"}]}""", 120, "2" },
        { "list", """{"results":[{"id":"x","time_required":"1:00:00"},{"id":"y","time_required":"soon"}]}""", 120, Backend.UnreadableText },
        { "list", """{"results":[{"id":"x","time_required":"1:00:00","status":{"end_date":"yesterday"}}]}""", 120, Backend.UnreadableText },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void APaidChangeTakesItsPriceFromTheBalanceItStartedWithAndNonsenseChangesNothing(string action, string answer, int coins, string heard) =>
        FreshGame.Booted(player =>
    {
        player.ExpectAnyFailedRequest();
        using var backend = new ScriptedBackend();
        var child = SignIn();
        // A refresh cost that is no number counts as free: the balance becomes 100 - 0 = 100, not
        // the pushed 120, so the answer was still applied.
        var adventure = Offer(refreshCost: action == "refresh free" ? "soon" : "5");
        List<string> outcomes = [];
        void Heard(string text) => outcomes.Add(text);
        backend.Say(answer);

        var routine = action switch
        {
            "start" => VevodAdventureNetworkWorker.StartAdventure(adventure, [], () => Heard("started")),
            "quick-return" => VevodAdventureNetworkWorker.QuickReturnAdventure(adventure, run => Heard(run.Id), Heard),
            "list" => VevodAdventureNetworkWorker.GetAdventures(adventures => Heard($"{adventures.Count}"), Heard),
            _ => VevodAdventureNetworkWorker.RefreshAdventure(adventure, offer => Heard(offer.Id), Heard),
        };
        // Started without waiting for its end, unlike the player.Run calls in the other tests, so
        // that the next line can change the balance while the request is still out.
        RoutineConductor.Run(routine);
        child.Coins = 120;
        // A failed start reaches no callback, so the wait also ends once the expected text is on
        // screen.
        player.WaitUntil(() => outcomes.Count > 0 || player.Sees(heard));

        Assert.Equal(coins, child.Coins);
        if (action == "start")
        {
            Assert.Equal(heard == "started", adventure.AdventureStatus is { State: VevodAdventureStatus.Case.InProgress });
            if (heard != "started")
                player.WaitFor(heard);
        }
        else
        {
            // Exactly one callback is heard, so success and failure are never both reported for
            // one answer.
            Assert.Equal([heard], outcomes);
            Assert.Null(adventure.AdventureStatus);
        }
    });

    [Fact]
    public void ARedeemAddsEveryEntryAndSpendsThePartyButNotTheCoins() => FreshGame.Booted(player =>
    {
        player.ExpectAnyFailedRequest();
        using var backend = new ScriptedBackend();
        var child = SignIn();
        var owned = new InventoryItem { Id = 3 };
        child.Inventory.Add(owned);
        var bo = new Vevod { Id = 4, Experience = 100.25, Hunger = new() { FirstPercentage = 0.8 }, Trust = new() { FirstPercentage = 1 } };
        var adventure = Offer();
        adventure.AdventureStatus = new() { VevodParty = [bo], endDateString = "2025-03-05T12:00:00Z" };
        List<string> shown = [];

        // The refusal comes first, on the same adventure, to show that it leaves inventory,
        // experience and hunger as they were before the redeem that succeeds.
        backend.Say("""{"error":"Not yet."}""", 400);
        player.Run(VevodAdventureNetworkWorker.RedeemAdventureReward(adventure, items => shown.Add("items"), shown.Add));
        Assert.Equal("Not yet.", Assert.Single(shown));
        Assert.Equal((1, 100.25, 0.8), (child.Inventory.Count, bo.Experience, bo.Hunger.Percentage));

        // The ids of item_rewards are strings where those of rewards are numbers. The callback
        // gets the named items, while the inventory grows by the entries of rewards.
        backend.Say("""{"rewards":[{"id":3},{"id":8}],"item_rewards":[{"id":"21","name":"Sun Hat"},{"id":"22"}]}""");
        player.Run(VevodAdventureNetworkWorker.RedeemAdventureReward(adventure, items => shown.Add(items[0].Name), shown.Add));

        Assert.Equal(["Not yet.", "Sun Hat"], shown);
        // Item 3 is there twice: the one already owned and the one just won. Rewards are added
        // without merging equal ids.
        Assert.Equal([3, 3, 8], child.Inventory.Select(item => item.Id));
        // Experience grows by the adventure's reward, 100.25 + 12.5 = 112.75, while hunger falls
        // from 0.8 and trust from 1 to nothing.
        Assert.Equal((112.75, 0.0, 0.0, 0.0), (bo.Experience, bo.Hunger.Percentage, bo.Trust.Percentage, bo.Dirtiness.Percentage));
        Assert.Equal(WallClock.Timestamp, bo.Hunger.LastUpdated, 0);
        Assert.Equal(100, child.Coins);
        Assert.Contains(backend.Requests, request => request.Line.StartsWith("GET /api/regions/"));
    });
}
