/*
 * Buys backyard plots and places items on them over the game's API, checking the refusals along
 * with the successes. Each test starts its own server, takes a child who has a hatched vevod,
 * seeds coins, items or plots through SeedAsync rather than over HTTP, and then sends requests as
 * that child. The placement test depends on its order, since a single rock is placed, moved and
 * taken back.
 */
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva.Server.Tests;

public sealed class BackyardTests
{
    const string Owned = "api/purchased-backyard-plots/", Placed = "api/backyard-plot-buildings/";

    [Fact]
    public async Task APlotIsBoughtOnceWithCoinsAndItsRegion()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        Task<Answer> Buy(string name) => game.PostAsync(Owned, new { plot_name = name, user_id = game.ChildId });

        (await Buy("poseidon")).Refused("enough coins");
        // The child starts with 50 coins, so this makes 1000 and the next two refusals can't be
        // for want of money.
        await server.SeedAsync(game, (work, child) => Coins.Earn(work, child, 950, "Test"));
        (await Buy("ares")).Refused("locked");
        (await Buy("zeus")).Refused("already");
        Assert.Equal(PlotName.Poseidon, (await Buy("poseidon")).As<PurchasedBackyardPlot>().Name);
        (await Buy("poseidon")).Refused("already");
        // 1000 less one price of 150 is 850, so the refused purchases, the second Poseidon among
        // them, cost nothing.
        Assert.Equal(850, (await game.ChildAsync()).Coins);
    }

    [Fact]
    public async Task AnItemIsEitherInTheInventoryOrOnOneOfItsOwnersPlots()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // Bo joins before Hera is granted because plot 2 must not be this child's own when the 404
        // is expected below.
        await server.ParentAsync("child", "add", "Bo");
        var (rock, apple, second) = await server.SeedAsync(game, (work, child) => (
            Inventory.Grant(work, child, Item.Key.Case.GoodRock)[0].Id, Inventory.Grant(work, child, Item.Key.Case.Apple)[0].Id,
            Plots.Grant(work, child, PlotName.Hera).Id));
        static object At(int item, int plot, int x = 1) =>
            new { item_id = item, x_coordinate = x, y_coordinate = 2, rotation = "one_eighty", plot_id = plot };
        async Task<bool> HasRock() =>
            (await game.ListAsync<InventoryItem>("api/inventory-items/?user_id={me}")).Exists(item => item.Id == rock);

        (await game.PostAsync(Placed, At(apple, 1))).Refused("belong");
        (await game.PostAsync(Placed, At(rock, plot: 2))).Refused(status: 404);
        (await game.PostAsync(Placed, At(rock, 1, x: 10))).Refused("column");
        // This succeeds only if the refusals above left the rock unplaced; otherwise it would be
        // refused with "already".
        var path = $"{Placed}{(await game.PostAsync(Placed, At(rock, 1))).As<BackyardBuilding>().Id}/";
        (await game.PostAsync(Placed, At(rock, 1, x: 5))).Refused("already");
        Assert.False(await HasRock());

        (await game.PatchAsync(path, At(rock, second, x: 7))).Success();
        var visitor = await server.NewFamilyAsync();
        var plots = await visitor.ListAsync<PurchasedBackyardPlot>($"{Owned}?user_id={game.ChildId}&viewing_user_id={{me}}");
        // The rock was moved, not copied: the first plot is empty again and the second holds it at
        // column 7.
        Assert.True(plots is [{ Buildings: [] },
            { Buildings: [{ CoordinateX: 7, Rotation: Utils.IsometricTransformation.Angle.OneEighty }] }]);

        (await visitor.SendAsync("DELETE", path, null)).Refused(status: 404);
        (await game.SendAsync("DELETE", path, null)).Success();
        Assert.True(await HasRock());
    }
}
