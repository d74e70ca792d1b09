/*
 * Checks what can be bought, when and for how much, mostly by calling the server's API as a game
 * would. Stock, locks and prices depend on coins, developer mode and the date, so tests seed coins
 * through SeedAsync and move the server's clock instead of waiting. Buy and ShopOf are the steps
 * they share. The test of what comes round reads the stores directly and needs no server.
 */
using static Nuva.Configs.Item.Key.Case;
using static Nuva.Configs.Shop.Identifier;

namespace Nuva.Server.Tests;

public sealed class ShopTests
{
    [Fact]
    public async Task APurchaseIsPaidForInFullOrRefused()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        var offered = await game.ListAsync<Item>("api/shop-items/?user_id={me}");

        // An apple costs 2 coins, so three take the child from 50 to 44. Later, 23 apples would
        // cost 46, two more than are left.
        var bought = await Buy(game, Apple, 3);
        Assert.Equal((44, 3), (bought.As<int>("coins"), bought.As<List<InventoryItem>>("inventory_items").Count));
        (await Buy(game, Apple, 0)).Refused("amount");
        (await Buy(game, Apple, 23)).Refused("enough coins");
        // The permit is missing from the list and also refused when asked for by id, so leaving it
        // out of the list isn't the only guard.
        Assert.DoesNotContain(offered, item => item.ItemKey == BeachPermit);
        (await Buy(game, BeachPermit)).Refused("isn't in the shops");

        // Eight orders of 20 coins each arrive together with 44 in the purse. Two can be paid,
        // leaving 4; a third success would mean that the same coins were spent twice.
        var rush = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Buy(game, Apple, 10)));
        Assert.Equal(2, rush.Count(answer => answer.Status == 200));
        Assert.Equal(4, (await game.ChildAsync()).Coins);
        // Each apple is an inventory item of its own: 3 + 10 + 10 = 23.
        Assert.Equal(23, (await game.ListAsync<InventoryItem>("api/inventory-items/?user_id={me}")).Count);
    }

    [Fact]
    public async Task ADeveloperMayBuyAnythingButAPermitOnlyOnce()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // Developer mode lifts the "isn't in the shops" refusal. What remains is the limit of one
        // permit, which holds both for an amount of 2 and for a second purchase.
        await server.SeedAsync(game, (work, child) =>
        {
            Families.ParentOf(work, work.Find<FamilyRow>(child.FamilyId)!).DeveloperMode = true;
            Coins.Earn(work, child, 500, "Test");
        });

        (await Buy(game, BeachPermit, 2)).Refused("One of those");
        (await Buy(game, BeachPermit)).Success();
        (await Buy(game, BeachPermit)).Refused("One of those");
    }

    [Fact]
    public void EverythingComesRoundUnlockedOnADayWhenItsKeeperIsThere()
    {
        // Ten weeks of days, 13 May to 21 July 2026. A store without a season counts daily, one
        // with a season only when it stands in the plaza, and offers behind a goal don't count as
        // unlocked.
        var sold =
            from day in Enumerable.Range(0, 70).Select(new DateOnly(2026, 5, 13).AddDays)
            from store in Store.All
            where store.Season is null || store.IsInPlazaOn(day)
            from offer in store.OffersOn(day)
            where offer.Goal is null
            select offer.Item;

        // Items with a species and items that don't stack needn't ever be sold. Whatever else was
        // never on offer is left over and shown by the failure.
        Assert.Empty(Catalogue.All.Where(item => item is { Species: null, IsStackable: true }).Except(sold));
    }

    [Fact]
    public async Task TheKeepersTakeTurnsAndTheStockChangesAtItsEndDate()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();

        // Over two days the weekly shop appears twice and the other two keepers once each. Sorting
        // makes it irrelevant which of them comes first.
        var today = await Plaza();
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(
            [DovidevuzWeeklyShop, DovidevuzWeeklyShop, SmugglerShop, AlchemistShop], today.Concat(await Plaza()).Order());

        var before = await ShopOf(game, DovidevuzWeeklyShop);
        Assert.Equal(new DateTime(2026, 5, 18), before.EndDate);
        // The clock is set to the very instant of the end date, so the old stock must already be
        // gone at midnight UTC and not a moment later.
        server.Clock.SetUtcNow(new DateTimeOffset(2026, 5, 18, 0, 0, 0, TimeSpan.Zero));
        Assert.NotEqual(before.Slots[0].ShopItem?.ItemKey, (await ShopOf(game, DovidevuzWeeklyShop)).Slots[0].ShopItem?.ItemKey);
        (await game.GetAsync("api/shops/?user_id={me}&identifier=parent_shop")).Refused(status: 404);

        async Task<IEnumerable<Shop.Identifier>> Plaza() =>
            (await game.ListAsync<Shop>("api/shops/?user_id={me}&rotating=True")).Select(shop => shop.ShopIdentifier);
    }

    [Fact]
    public async Task AWeeklyGoalUnlocksItsSlotUntilMonday()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();

        var locked = await FirstGoal();
        // There is no notification to dismiss while the goal is unmet.
        Assert.True(locked.SlotRequirement is { IsUnlocked: false, WillResetLock: true, UnlockedNotification: null });
        (await Buy(game, locked.ShopItem!.ItemKey)).Refused("locked");

        await server.SeedAsync(game, (work, child) => Coins.Earn(work, child, 200, "Quests"));
        var met = (await FirstGoal()).SlotRequirement;
        // Meeting the goal unlocks the slot, but it counts as completed only after its
        // notification has been dismissed.
        Assert.True(met is { IsUnlocked: true, Completed: false });
        (await game.PostAsync($"api/in-game-notifications/{met.UnlockedNotification?.RemoteId}/dismiss/", game.AsChild))
            .Success();
        Assert.True((await FirstGoal()).SlotRequirement?.Completed);
        (await Buy(game, locked.ShopItem.ItemKey)).Success();
        Assert.Single(await News());

        // Seven days cross exactly one Monday whatever day the test starts on, so the lock returns
        // and last week's notice goes.
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.False((await FirstGoal()).SlotRequirement?.IsUnlocked);
        Assert.Empty(await News());

        async Task<ShopSlot> FirstGoal() =>
            (await ShopOf(game, DovidevuzWeeklyShop)).Slots.First(slot => slot.SlotRequirement is not null);
        Task<List<InGameNotification>> News() => game.ListAsync<InGameNotification>("api/in-game-notifications/?user_id={me}");
    }

    /// <summary>
    /// Fails unless exactly one shop matches. The doubled braces leave a literal {me} for Caller to
    /// fill in.
    /// </summary>
    static async Task<Shop> ShopOf(Caller game, Shop.Identifier shop) =>
        Assert.Single(await game.ListAsync<Shop>($"api/shops/?user_id={{me}}&identifier={Wire.Text(shop)}"));

    /// <summary>
    /// Addresses the item by its catalogue id and returns the answer unchecked, so each test
    /// decides between Success and Refused.
    /// </summary>
    static Task<Answer> Buy(Caller game, Item.Key.Case key, int amount = 1) =>
        game.PostAsync($"api/shop-items/{Catalogue.Of(key).Id}/purchase/", new { user_id = game.ChildId, amount });
}
