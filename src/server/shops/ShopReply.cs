/*
 * Tells the game what one shop offers today. Slots is a lazy query, so RequirementOf checks and
 * announces goals when it is enumerated, and does so again on each further enumeration.
 */
using System.Text.Json.Nodes;

namespace Nuva.Server;

sealed record ShopReply(
    Shop.Identifier Identifier, DateTimeOffset? EndDate, IEnumerable<ShopReply.Slot> Slots, JsonNode? VisualNovelIntro)
{
    public static ShopReply Of(Call call, Store store) => new(
        store.Identifier, store.Season?.EndOfCurrent(call),
        store.OffersOn(call.Today).Select(offer => new Slot(ItemReply.Of(call, offer.Item.Key), RequirementOf(call, offer.Goal))),
        IntroOf(call, store));

    /// <summary>The keeper's greeting, or an empty script where there is no keeper or the file has gone.</summary>
    static JsonNode? IntroOf(Call call, Store store)
    {
        // With no keeper this still makes a path, ending in "_shop_intro.json", so the null test
        // below must stay.
        var file = Path.Combine(call.Household.Options.AssetsFolder, "Events", "Shopkeeper", $"{store.Keeper}_shop_intro.json");
        return store.Keeper is not null && File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file)) : new JsonObject();
    }

    static Requirement? RequirementOf(Call call, ShopGoal? goal)
    {
        if (goal is null)
            return null;
        // A met goal is announced here and the announcement becomes the notification. An unmet one
        // gives null, from which Completed is then read as false.
        var notification = goal.IsMet(call, call.Child) ? NotificationReply.Of(goal.Announce(call, call.Child)) : null;
        return new(Completed: notification is not null, goal.Text, goal.IsWeekly, notification);
    }

    public sealed record Slot(ItemReply ShopItem, Requirement? SlotRequirement);

    public sealed record Requirement(
        bool Completed, string LockedText, bool ResetWithRefreshPeriod, NotificationReply? UnlockedNotification);
}
