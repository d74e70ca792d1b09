/*
 * Checks the catalogue of items and what using an item does. Give grants a unit straight into the
 * stored data and returns its id, Use sends that id over HTTP as the game would, and InventoryOf
 * lists what is left. The price test stands apart: it computes from the catalogue and the starter
 * quests without a server.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Server.Tests;

public sealed class InventoryTests
{
    [Fact]
    public async Task EveryUsableKeyIsAnItemThatTheGameUnderstands()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        await server.SeedAsync(game, (work, child) => Catalogue.All.Sum(item => Inventory.Grant(work, child, item.Key).Count));
        var items = (await InventoryOf(game)).Select(unit => unit.ShopItem).ToList();

        // Names are counted once, so two items sharing one would lower the number.
        Assert.Equal(349, Catalogue.All.DistinctBy(item => item.Name).Count());
        Assert.All(items, item => Assert.True(item is { IsValid: true, Price: > 0, ItemDescription.Length: > 0 }, item.Name));
        Assert.Equal(15, items.Count(item => item.HasSatiation(out var satiation) && satiation is > 0 and <= 1));
        // Both sides are in order, so a colour without a potion fails, and so does one with two.
        // The first colour is expected to have none.
        Assert.Equal(Vevod.Color.All.Skip(1),
            items.Where(item => item.IsPotion).Select(item => item.Effects[0].Color ?? 0).Order());
        // Only KeysOf sorts, so Item.Key.All has to be in ascending order for the lists to match.
        Assert.Equal(Item.Key.All.Where(key => Item.Key.IsBuilding(key)), KeysOf(Item.ItemType.Case.Decoration));
        Assert.Equal(Item.Key.All.Where(key => Clothing.VevodClothingItem.PivotFromItem(key) is not null),
            KeysOf(Item.ItemType.Case.Accessory));
        // Granted eggs appear among the child's dozazi. The first entry is skipped, and the rest
        // must be one of each specie.
        var eggs = (await game.ListAsync<Vevod>("api/dozazi/?user_id={me}")).Skip(1);
        Assert.Equal(Vevod.Specie.All, eggs.Select(egg => egg.DozazIpecie ?? 0).Order());

        IEnumerable<Item.Key.Case> KeysOf(Item.ItemType.Case type) =>
            items.Where(item => item.ItemTypeCase == type).Select(item => item.ItemKey).Order();
    }

    [Fact]
    public void ADaysQuestsBuyADaysFoodAndLeaveSomethingToSave()
    {
        var child = new ChildRow { FamilyId = 1, Name = "Mia", JoinedAt = DateTimeOffset.UnixEpoch };
        var pay = StarterQuests.For(child).Sum(quest => quest.Coins);
        // The number of full hunger bars used in a day: at 864 seconds a hundredth, for example,
        // 86400 / 864 / 100 = 1. Multiplied by the lowest price per unit of satiation, it gives
        // the day's food bill.
        var hungerInADay = TimeSpan.FromDays(1).TotalSeconds / CareStat.SecondsPerHundredth / 100;
        var food = Catalogue.All.Where(item => item.Satiation > 0).Min(item => item.Price / item.Satiation!.Value) * hungerInADay;
        var clothing = Catalogue.All
            .Where(item => Clothing.VevodClothingItem.PivotFromItem(item.Key) is not null).Min(item => item.Price);

        // With a pay of 40, for example, food may cost 4 to 20 coins and the cheapest clothing up
        // to 120.
        Assert.InRange(food, pay / 10.0, pay / 2.0);
        Assert.InRange(clothing, 1, pay * 3);
    }

    [Fact]
    public async Task ClothesSwapAndToggle()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        var cap = await Give(server, game, SailorCap);
        var crown = await Give(server, game, JeweledTiara);
        var bow = await Give(server, game, SailorBow);

        await Use(game, cap);
        await Use(game, bow);
        var dressed = (await Use(game, crown)).As<Vevod>("vevod");
        // Cap and crown share the head, so the crown sends the cap back to the inventory, while
        // the bow on the neck stays.
        Assert.Equal((crown, bow), (dressed.HeadItem?.Id, dressed.NeckItem?.Id));
        Assert.Equal([cap], (await InventoryOf(game)).Select(unit => unit.Id));

        // Using what is already worn takes it off, and the unit returns to the inventory under the
        // same id.
        Assert.Null((await Use(game, crown)).As<Vevod>("vevod").HeadItem);
        Assert.Equal([cap, crown], (await InventoryOf(game)).Select(unit => unit.Id));
        Assert.Equal(bow, (await game.ChildAsync()).ActiveVevod?.NeckItem?.Id);

        // Makes a second vevod active while the first still wears the bow, which must not be taken
        // from it.
        await server.SeedAsync(game, (work, child) =>
        {
            var other = Dozazi.AddEgg(work, child, Vevod.EggSource.Case.Capsule, Vevod.Specie.Case.Bear);
            Dozazi.Hatch(work, other, "Bo", species: null);
            Dozazi.MakeActive(work, other);
        });
        (await Use(game, bow)).Refused("wearing");
    }

    [Fact]
    public async Task FoodAndPotionsAreUsedUpOnce()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        var pie = await Give(server, game, JumpkinPie);
        var apple = await Give(server, game, Apple);
        var tent = await Give(server, game, RedTent);
        // Lets hunger fall, so that the pie has something to restore.
        server.Clock.Advance(TimeSpan.FromHours(2.4));

        // Sixteen calls at once compete for one pie, and exactly one may succeed.
        var fed = Assert.Single(await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Use(game, pie))), each => !each.IsRefusal);
        Assert.Equal(1, (double?)fed.Json["vevod"]?["hunger"]?["first_percentage"]);
        Assert.Equal(server.Clock.GetUtcNow().ToUnixTimeSeconds(), (double?)fed.Json["vevod"]?["hunger"]?["last_updated"]);
        Assert.Equal(0.8 * 55, fed.As<VevodExperienceResponse>("vevod_experience").NewExperience, precision: 6);
        // The pie earned 0.8 * 55 = 44. The apple follows with hunger full and no time passed, so
        // the total stays at 44.
        Assert.Equal(0.8 * 55, (await Use(game, apple)).As<Vevod>("vevod").Experience, precision: 6);

        var recoloured = (await Use(game, await Give(server, game, NewYears2025Potion))).As<Vevod>("vevod");
        Assert.Equal(Vevod.Color.Case.NewYears2025, recoloured.VevodColor);
        (await Use(game, tent)).Refused("Pip");
        // Pie, apple and potion are gone, even though the apple earned nothing; the refused tent
        // is kept.
        Assert.Equal([tent], (await InventoryOf(game)).Select(unit => unit.Id));
    }

    /// <summary>
    /// Single throws unless the grant made exactly one unit, so the id returned is the right one.
    /// </summary>
    static Task<int> Give(TestServer server, Caller game, Item.Key.Case key) =>
        server.SeedAsync(game, (work, child) => Inventory.Grant(work, child, key).Single().Id);

    /// <summary>
    /// Returns the answer unchecked, so a test can expect success or a refusal.
    /// </summary>
    static Task<Answer> Use(Caller game, int item) => game.PostAsync($"api/inventory-items/{item}/use/");

    /// <summary>
    /// The string is not interpolated, so {me} reaches the caller as written.
    /// </summary>
    static Task<List<InventoryItem>> InventoryOf(Caller game) =>
        game.ListAsync<InventoryItem>("api/inventory-items/?user_id={me}");
}
