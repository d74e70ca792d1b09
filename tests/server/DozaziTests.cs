/*
 * Checks the vevod lists, the choice of the active vevod and what growing up brings. Each test
 * starts from HatchedAsync, which leaves the child with one active, hatched vevod, and adds more
 * through SeedAsync and AddHatched. Requests then go over HTTP as the owner or as a visitor from
 * another family.
 */
namespace Nuva.Server.Tests;

public sealed class DozaziTests
{
    [Fact]
    public async Task ListsArePagedWithTheirFiltersAndOpenToVisitors()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        await server.SeedAsync(game, (work, child) =>
        {
            Inventory.Grant(work, child, Item.Key.Case.AhootEggCapsule, amount: 60);
            // Hatched but away, so it must be missing from the unhatched pages and from the
            // visitor's adventure-ready list, which leaves Pip alone.
            AddHatched(work, child).IsAway = true;
        });

        var first = (await game.GetAsync("api/dozazi/?user_id={me}&is_hatched=False")).As<PaginationAPIResponse<Vevod>>();
        Assert.StartsWith(server.Server.Address.ToString(), first.Next);
        // Following Next as given shows that the link keeps the filter: 60 eggs make pages of 50
        // and 10, while the two hatched vevods would have made it 12.
        var second = (await game.GetAsync(first.Next ?? "")).As<PaginationAPIResponse<Vevod>>();
        Assert.Equal((50, 10, null), (first.Results?.Count, second.Results?.Count, second.Next));

        var visitor = await server.NewFamilyAsync();
        var seen = await visitor.ListAsync<Vevod>($"api/dozazi/?user_id={game.ChildId}&is_hatched=True&is_adventure_ready=True");
        Assert.Equal("Pip", Assert.Single(seen).Name);
    }

    [Fact]
    public async Task OnlyTheChildsOwnHatchedVevodAtHomeBecomesActive()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // The last vevod belongs to a sibling in the same family, so its 404 shows that sharing a
        // family isn't enough.
        var (home, away, egg, siblings) = await server.SeedAsync(game, (work, child) =>
        {
            var traveller = AddHatched(work, child);
            traveller.IsAway = true;
            return (AddHatched(work, child), traveller, Dozazi.AddEgg(work, child, default, Vevod.Specie.Case.Fox),
                AddHatched(work, Families.AddChild(work, work.All<FamilyRow>().First(), "Theo")));
        });
        Task<Answer> Swap(VevodRow to) =>
            game.PatchAsync("api/users/{me}/vevod-slots/", new { active_vevod_id = to.Id, first_slot_vevod_id = to.Id });

        (await Swap(away)).Refused("adventure");
        (await Swap(egg)).Refused("hatch");
        (await Swap(siblings)).Refused(status: 404);
        Assert.Equal(home.Id, (await Swap(home)).As<Child>().ActiveVevod?.Id);
        // The family has two children by now, so the command names the one to pause. The swap that
        // has just worked is then refused.
        await server.ParentAsync("child", "set", "--child", "Explorer", "--paused", "on");
        (await Swap(home)).Refused("paused", 403);
    }

    [Fact]
    public async Task GrowingUpBringsOneEggAndOpensRegions()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        var second = await server.SeedAsync(game, AddHatched);
        async Task<IEnumerable<bool>> Unlocked() =>
            (await game.ListAsync<Region>("api/regions/?user_id={me}")).Select(region => region.HasCompletedRequirements);
        // Gives 512 points in one go to the first vevod that matches and returns the rewards that
        // came with them.
        Task<string[]> Grow(Func<VevodRow, bool> which) => server.SeedAsync(game,
            (work, child) => Growth.AddExperience(work, work.Of<VevodRow>(child).First(which), 512).RewardData.Rewards);

        // One grown vevod brings no egg and leaves one region open. The second brings the egg and
        // opens the next region, and more experience for the first brings nothing further.
        Assert.Empty(await Grow(vevod => vevod.IsActive));
        Assert.Equal([true, false, false], await Unlocked());
        Assert.Equal(["egg"], await Grow(vevod => vevod.Id == second.Id));
        Assert.Equal([true, true, false], await Unlocked());
        Assert.Empty(await Grow(vevod => vevod.IsActive));

        // Single proves that the three calls made one egg in all.
        var egg = Assert.Single(await game.ListAsync<Vevod>("api/dozazi/?user_id={me}&is_hatched=False"));
        Assert.True(egg is { VevodEggSource: Vevod.EggSource.Case.LevelUp, DozazIpecie: >= 0 });
        var badges = await game.GetAsync("api/in-game-notifications/breadcrumbs/?user_id={me}&mailman=True");
        Assert.Contains("mailman", badges.Success());
    }

    /// <summary>
    /// Takes a vevod through both steps, egg and hatching, inside the caller's unit of work. The
    /// row is returned while that work is still open, so a caller can go on to change it, as with
    /// IsAway.
    /// </summary>
    static VevodRow AddHatched(Work work, ChildRow child)
    {
        var vevod = Dozazi.AddEgg(work, child, Vevod.EggSource.Case.Capsule, Vevod.Specie.Case.Bear);
        Dozazi.Hatch(work, vevod, "Bo", species: null);
        return vevod;
    }
}
