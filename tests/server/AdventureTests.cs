/*
 * Runs the adventure endpoints against a test server with a clock the tests move by hand, from the
 * daily offers through start, early return and shuffle to the prize. InitializeAsync gives every
 * test a child with a grown Dozazi and exactly 550 coins, which the cost checks count down from.
 * AdultAsync and OfferAsync write further rows straight to the database; ListAsync, FindAsync,
 * PostAsync and StartAsync go through the API. Time passes only where a test advances the clock,
 * so end dates can be compared exactly.
 */
using static Nuva.Configs.VevodAdventureStatus.Case;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Server.Tests;

public sealed class AdventureTests : IAsyncLifetime
{
    /// <summary>
    /// The first three are plan ids for OfferAsync; Purse is the balance each test starts with.
    /// </summary>
    const int HatHunt = 1, MushroomBall = 8, MoonlitNest = 11, Purse = 550;

    TestServer server = null!;
    Caller game = null!;

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync();
        game = await server.HatchedAsync();
        await server.SeedAsync(game, (work, child) =>
        {
            Ready(work, Dozazi.ActiveOf(work, child));
            // Only the difference is earned, so the balance comes to 550 whatever the child was
            // given at the start: with 50 coins, 500 are added.
            Coins.Earn(work, child, Purse - child.Coins, "Seed");
        });
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public void EveryAdventureFitsTheGameAndHasAPrize()
    {
        Assert.All(AdventureBook.All, plan =>
        {
            // No plan may last longer than 23 hours, so advancing the clock by a day is enough to
            // end any run.
            Assert.InRange(plan.Duration, TimeSpan.FromMinutes(1), TimeSpan.FromHours(23));
            Assert.NotEmpty(AdventureLoot.PrizesOf(plan));
        });
        // Twelve different pairs of region and rarity must be covered by the plans.
        Assert.Equal(12, AdventureBook.All.DistinctBy(plan => (plan.Region, plan.Rarity)).Count());
        Assert.InRange(AdventureBook.All.Count, 30, int.MaxValue);
    }

    [Fact]
    public async Task EachDayBringsOffersThatTheChildsOwnDozaziCanTake()
    {
        // The active Dozazi is grown by now but brings no offers alone; they begin once a second
        // adult has joined.
        Assert.Empty(await ListAsync());
        await AdultAsync(Species.Bear);
        // Ids are gathered over all twenty days, so an id that comes back on a later day fails as
        // well.
        HashSet<string> seen = [];
        for (var day = 0; day < 20; day++, server.Clock.Advance(TimeSpan.FromDays(1)))
        {
            var offers = await ListAsync();
            // Asking again on the same day must give the same offers in the same order.
            Assert.Equal(offers.Select(offer => offer.Id), (await ListAsync()).Select(offer => offer.Id));
            // The day's offers stand at four different pins.
            Assert.Equal(4, offers.DistinctBy(offer => (offer.AssociatedRegionName, offer.MarkerLocation)).Count());
            Assert.Distinct(offers.Select(offer => offer.Title));
            Assert.All(offers, offer =>
            {
                Assert.True(seen.Add(offer.Id) && offer.TimeRequired > TimeSpan.Zero && offer.AdventureStatus is null);
                Assert.True(offer is { Type: >= 0, Difficulty: >= 0, Rarity: >= 0, LootBundleType: >= 0 });
                Assert.True(offer.AssociatedRegionName is Region.RegionKey.Case.GreenBlush or Region.RegionKey.Case.BrineBeach);
                // The pattern accepts a party of exactly one, open to any species, a fox or a
                // bear.
                Assert.True(offer.PartyRequirements is [{ Specie: null or Species.Fox or Species.Bear }]);
            });
        }
    }

    [Fact]
    public async Task ARunOutlastsItsDayAndPaysOnceAfterItsEnd()
    {
        var bo = await AdultAsync(Species.Bear);
        var offer = await OfferAsync(HatHunt);
        (await PostAsync(offer, "redeem")).Refused("hasn't started");

        var status = (await StartAsync(offer, bo)).As<VevodAdventureStatus>();
        // The clock has not moved since the start, so the end is exactly now plus the time
        // required.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime + offer.TimeRequired, status.EndDate);
        Assert.True(status.VevodParty is [{ IsOnAdventure: true }]);
        Assert.Equal(Purse - offer.Cost, (await game.ChildAsync()).Coins);
        (await StartAsync(offer, bo)).Refused("already started");
        (await PostAsync(offer, "refresh")).Refused("already started");
        (await PostAsync(offer, "redeem")).Refused("still out");
        Assert.DoesNotContain(await AtHomeAsync(), vevod => vevod.Id == bo);
        Assert.False(await HasBadgeAsync());

        // Two days take the clock past both the run's end and the day of the offer, yet the run
        // must still be listed.
        server.Clock.Advance(TimeSpan.FromDays(2));
        Assert.True(await HasBadgeAsync());
        var notice = (await FindAsync(offer))?.AdventureStatus?.FinishedNotification;
        Assert.Equal(InGameNotification.Type.DdaEnd, notice?.NotificationType);
        // Stats and experience are set afresh after the two days, so that the zeros and the
        // experience checked below come from collecting and not from the time that passed.
        await server.SeedAsync(game, (work, child) => Ready(work, work.Of<VevodRow>(child).Single(vevod => vevod.Id == bo)));

        // Both requests are sent before either is awaited. Exactly one may win, and the other must
        // be told that the prize is gone.
        var answers = await Task.WhenAll(PostAsync(offer, "redeem"), PostAsync(offer, "redeem"));
        Assert.Single(answers, answer => answer.IsRefusal).Refused("already collected");
        var prize = Assert.Single(answers.Single(answer => !answer.IsRefusal).As<List<InventoryItem>>("rewards"));
        // A single owned item, the same as in the answer, shows that the refused request gave
        // nothing.
        var owned = Assert.Single(await game.ListAsync<InventoryItem>("api/inventory-items/?user_id={me}"));
        Assert.Equal(prize.ShopItem.ItemKey, owned.ShopItem.ItemKey);
        var home = Assert.Single(await AtHomeAsync(), vevod => vevod.Id == bo);
        // The experience starts from the 512 set above, so a reward paid twice would show here.
        Assert.Equal((512 + offer.ExperienceReward, false), (home.Experience, home.IsOnAdventure));
        var row = await server.SeedAsync(game, (work, child) => work.Of<VevodRow>(child).Single(vevod => vevod.Id == bo));
        Assert.Equal((0, 0, 0), (row.Hunger.Value, row.Trust.Value, row.Dirtiness.Value));
        Assert.False(await HasBadgeAsync());

        Assert.Equal(Redeemed, (await FindAsync(offer))?.AdventureStatus?.State);
        server.Clock.Advance(TimeSpan.FromDays(1));
        // A collected adventure stays listed for the rest of its day, as checked just above, and
        // is gone on the next.
        Assert.Null(await FindAsync(offer));
    }

    [Fact]
    public async Task APartyThatCannotGoIsRefusedAndNothingChanges()
    {
        var (bear, owl) = (await AdultAsync(Species.Bear), await AdultAsync(Species.Ahoot));
        // A stat of 0.7 is low enough to keep a Dozazi at home, and each of the last three cases
        // lowers just one.
        var low = new CareStat(0.7, server.Clock.GetUtcNow());
        // This Dozazi belongs to another child of the family, so naming it is answered with 404
        // and not with a reason.
        var siblings = await server.SeedAsync(game, (work, _) =>
            Dozazi.ActiveOf(work, Families.AddChild(work, work.All<FamilyRow>().First(), "Theo")).Id);
        // The plan needs a party of two led by a bear. The cases go from a missing member, the
        // same one twice and the wrong leader to companions who are each unfit in one way.
        var offer = await OfferAsync(MushroomBall, leader: Species.Bear);
        (int[] Party, string Reason)[] cases =
        [
            ([bear], "doesn't fit"),
            ([bear, bear], "of its own"),
            ([owl, bear], "Polair"),
            ([bear, (await game.ChildAsync()).ActiveVevod?.Id ?? 0], "company"),
            ([bear, await AdultAsync(Species.Fox, vevod => vevod.Experience = 511)], "too young"),
            ([bear, await AdultAsync(Species.Fox, vevod => vevod.IsAway = true)], "away"),
            ([bear, await AdultAsync(Species.Fox, vevod => vevod.Hunger = low)], "hungry"),
            ([bear, await AdultAsync(Species.Fox, vevod => vevod.Trust = low)], "sad"),
            ([bear, await AdultAsync(Species.Fox, vevod => vevod.Dirtiness = low)], "dirty"),
        ];
        // The balance is left one coin short: 550 minus (550 - cost + 1) is cost - 1. The cases
        // must still be refused for their own reasons, so the party is judged before the purse.
        await server.SeedAsync(game, (work, child) => Coins.Spend(work, child, Purse - offer.Cost + 1, "Seed"));
        var tables = new Tables(Path.Combine(server.Folder, "household.db"));
        // The dump is taken after all seeding, so any later difference could only come from the
        // refused starts.
        var before = tables.Dump();

        foreach (var (party, reason) in cases)
            (await StartAsync(offer, party)).Refused(reason);
        (await StartAsync(offer, bear, siblings)).Refused(status: 404);
        (await StartAsync(offer, bear, owl)).Refused("enough coins");
        Assert.Equal(before, tables.Dump());
    }

    [Fact]
    public async Task AShuffleKeepsThePinAndTurnsAwayATeamForTheOldOffer()
    {
        var bo = await AdultAsync(Species.Bear);
        // This copy is kept after the shuffle. It has the same id as the new offer but still the
        // old requirements, so a start built from it sends places that no longer fit.
        var offer = (await ListAsync())[0];
        var next = (await PostAsync(offer, "refresh")).As<VevodAdventure>();

        Assert.Equal((offer.Id, offer.AssociatedRegionName, offer.MarkerLocation),
            (next.Id, next.AssociatedRegionName, next.MarkerLocation));
        Assert.NotEqual(offer.Title, next.Title);
        Assert.Equal(next.Title, (await FindAsync(offer))?.Title);
        (await StartAsync(offer, bo)).Refused("doesn't fit");
        // Only the shuffle was paid for; the refused start took nothing.
        Assert.Equal(Purse - offer.RefreshCost, (await game.ChildAsync()).Coins);
    }

    [Fact]
    public async Task AnEarlyReturnIsPaidForOnceAndMayBringAnEgg()
    {
        var bo = await AdultAsync(Species.Bear);
        var offer = await OfferAsync(MoonlitNest);
        (await PostAsync(offer, "quick-return")).Refused("hasn't started");
        (await StartAsync(offer, bo)).Success();

        var back = (await PostAsync(offer, "quick-return")).As<VevodAdventure>();
        // Returning early moves the end to the present moment, which is why a second request finds
        // the party already back.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, back.AdventureStatus?.EndDate);
        (await PostAsync(offer, "quick-return")).Refused("already back");
        // The quick return is charged once, on top of the cost of the start.
        Assert.Equal(Purse - offer.Cost - offer.QuickReturnCost, (await game.ChildAsync()).Coins);

        Assert.Single((await PostAsync(offer, "redeem")).As<List<Item>>("item_rewards"));
        // The reward is also a real egg in the child's list of unhatched Dozazi, of one of the
        // three species this nest can hold.
        var egg = Assert.Single(await game.ListAsync<Vevod>("api/dozazi/?user_id={me}&is_hatched=False"));
        Assert.True(egg.DozazIpecie is Species.Whoofee or Species.Bunyun or Species.Ahoot);
    }

    [Fact]
    public async Task TheStoryIsToldInOrderAndCannotBeShuffledAway()
    {
        var bo = await AdultAsync(Species.Bear);
        // Single makes each call check that exactly one chapter is on offer at that time.
        async Task<VevodAdventure> Chapter() =>
            Assert.Single(await ListAsync(), adventure => adventure.Type == VevodAdventure.AdventureType.Case.Story);

        var first = await Chapter();
        // A chapter has no refresh cost at all, in keeping with the refusal to shuffle it that
        // follows.
        Assert.Equal(("1 of 3", null, 2), (first.SubtitleRight, first.RefreshCost, first.VisualNovels.Count));
        (await PostAsync(first, "refresh")).Refused("story");
        (await StartAsync(first, bo)).Success();
        // A chapter that has been played but not collected is carried over to the next day under
        // the same id.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(first.Id, (await Chapter()).Id);

        (await PostAsync(first, "redeem")).Success();
        server.Clock.Advance(TimeSpan.FromDays(1));
        // The second chapter appears on the day after the first was collected.
        Assert.Equal("2 of 3", (await Chapter()).SubtitleRight);
    }

    static void Ready(Work work, VevodRow vevod)
    {
        // 512 is the least experience that counts as grown; the party test has 511 refused as too
        // young.
        vevod.Experience = 512;
        vevod.Hunger = vevod.Dirtiness = vevod.Trust = new CareStat(1, work.Now);
    }

    /// <summary>
    /// Makes a grown Dozazi beside the active one and returns its id. The change is applied last,
    /// so it can spoil a single thing, such as one stat, after everything has been made ready.
    /// </summary>
    Task<int> AdultAsync(Species species, Action<VevodRow>? change = null) => server.SeedAsync(game, (work, child) =>
    {
        var vevod = Dozazi.AddEgg(work, child, Vevod.EggSource.Case.Capsule, species);
        Dozazi.Hatch(work, vevod, "Bo", species);
        Ready(work, vevod);
        change?.Invoke(vevod);
        return vevod.Id;
    });

    /// <summary>Makes it the day's only offer.</summary>
    async Task<VevodAdventure> OfferAsync(int plan, Species? leader = null)
    {
        // The row is written before the day's offers are first asked for. A day that has a row
        // gets no others, which the Single below relies on.
        await server.SeedAsync(game, (work, child) => work.Add(
            new AdventureRow { ChildId = child.Id, OfferedOn = work.Today, PlanId = plan, Marker = default, Leader = leader }));
        return Assert.Single(await ListAsync());
    }

    Task<List<VevodAdventure>> ListAsync() => game.ListAsync<VevodAdventure>("api/adventures/?user_id={me}");

    /// <summary>
    /// Null means that the offer is no longer listed, as on the day after it was collected.
    /// </summary>
    async Task<VevodAdventure?> FindAsync(VevodAdventure offer) => (await ListAsync()).Find(other => other.Id == offer.Id);

    Task<List<Vevod>> AtHomeAsync() => game.ListAsync<Vevod>("api/dozazi/?user_id={me}&is_adventure_ready=True");

    /// <summary>
    /// The badge counts as shown when its key appears in the body of the answer.
    /// </summary>
    async Task<bool> HasBadgeAsync() =>
        (await game.GetAsync("api/in-game-notifications/breadcrumbs/?user_id={me}&dda_menu=True")).Success().Contains("dda_menu");

    Task<Answer> PostAsync(VevodAdventure adventure, string action) =>
        game.PostAsync($"api/adventures/{adventure.Id}/{action}/", game.AsChild);

    /// <summary>
    /// Places and ids are paired in order and the longer side is cut off, so one id for two places
    /// sends a single pair and leaves the second place empty.
    /// </summary>
    Task<Answer> StartAsync(VevodAdventure offer, params int[] party) => game.PostAsync($"api/adventures/{offer.Id}/start/", new
    {
        user_id = game.ChildId,
        satisfied_requirements =
            offer.PartyRequirements.Zip(party, (place, id) => new { requirement_id = place.Id, vevod_id = id }),
    });
}
