/*
 * Lists shops and items, sells items for coins, and announces the goals a child has met. ListItems
 * and Purchase both ask WhyNotForSale, so the list and the till follow one rule. Purchase makes
 * its own checks before it spends coins, and grants the items last.
 */
namespace Nuva.Server;

sealed class ShopsFeature : Feature
{
    const int MostAtOnce = 999;

    public override void Map(Routes routes)
    {
        routes.Get("api/shops/", ListShops);
        routes.Get("api/shop-items/", ListItems);
        routes.Post<Order>("api/shop-items/{id}/purchase/", Purchase).WithContentIds("id");
    }

    public override void RaiseNotifications(Work work, ChildRow child)
    {
        ShopGoal.DismissLapsed(work, child);
        foreach (var goal in ShopGoal.All.Where(goal => goal.IsMet(work, child)))
            goal.Announce(work, child);
    }

    static object ListShops(Call call)
    {
        if (call.Query("identifier") is { } identifier)
        {
            var named = Store.All.FirstOrDefault(store => Wire.Text(store.Identifier) == identifier) ?? throw Refusal.NotFound();
            return Replies.List([ShopReply.Of(call, named)]);
        }
        // On an even day number, true gives the weekly shop and the smuggler's; false gives the
        // shops without a season, and no flag gives them all.
        var stores = call.QueryFlag("rotating") switch
        {
            true => Store.All.Where(store => store.IsInPlazaOn(call.Today)),
            false => Store.All.Where(store => store.Season is null),
            null => Store.All,
        };
        return Replies.List(stores.Select(store => ShopReply.Of(call, store)));
    }

    static object ListItems(Call call) =>
        Replies.List(Catalogue.All.Where(item => WhyNotForSale(call, item) is null).Select(item => ItemReply.Of(call, item.Key)));

    static object Purchase(Call call, Order order)
    {
        var (child, item) = (call.Child, Catalogue.WithId(call.Id) ?? throw Refusal.NotFound());
        var amount = (int)Check.Between(order.Amount, "amount", 1, MostAtOnce);
        if (WhyNotForSale(call, item) is { } reason)
            throw new Refusal(reason);
        // Something that doesn't stack sells only singly, and only to a child who has none.
        if (!item.IsStackable && (amount > 1 || call.Of<InventoryRow>(child).Any(owned => owned.Key == item.Key)))
            throw new Refusal("One of those is all you need!");

        // Multiplied as long: 999 of something at 3,000,000 coins comes to 2,997,000,000, more
        // than an int holds.
        Coins.Spend(call, child, (long)item.Price * amount, amount == 1 ? item.Name : $"{item.Name} x {amount.AsText()}");
        var units = Inventory.Grant(call, child, item.Key, amount);
        return new { child.Coins, InventoryItems = units.Select(unit => InventoryReply.Of(call, unit)) };
    }

    /// <summary>
    /// Null means that the item may be bought. Only its first offer counts, in the order of
    /// Store.All, so an open slot in an earlier shop beats a locked one in a later. Developer mode
    /// lets through what no shop offers, but not what is locked. IsInPlazaOn isn't asked, so a shop
    /// sells even on days when it is away from the plaza.
    /// </summary>
    static string? WhyNotForSale(Call call, CatalogueItem item) =>
        Store.All.SelectMany(store => store.OffersOn(call.Today)).FirstOrDefault(offer => offer.Item == item) switch
        {
            { Goal: { } goal } when !goal.IsMet(call, call.Child) => $"That is still locked. Your goal: {goal.Text}!",
            // The developer menu buys from the whole catalogue.
            null when !call.Parent.DeveloperMode => "That isn't in the shops right now. It will come round again!",
            _ => null,
        };

    sealed record Order(int UserId, int Amount);
}
