/*
 * Sends the child's adventure requests to the backend as routines and applies successful replies
 * to the child and the party. Starting, refreshing and quick return share Pay, which posts the
 * request, checks the reply and only then sets the coins; listing and redeeming send their own
 * requests. Replies that carry adventures or their status must pass IsReadable before a callback
 * sees them, and otherwise end in the error callback.
 */
namespace Nuva;

/// <summary>
/// The child's adventures. The backend may push the new balance before it answers, so a price is taken from the old one.
/// </summary>
public static class VevodAdventureNetworkWorker
{
    // Each operation is a routine of its own, so that the child is read when it starts, not when it is made.
    public static IEnumerator<Wait> GetAdventures(Action<List<VevodAdventure>> callback, Action<string>? errorCallback)
    {
        var child = Authentication.PlayingChild;
        yield return Wait.For(Backend.GetList<VevodAdventure>("api/adventures/", [("user_id", child.RemoteId)], adventures =>
        {
            // One unreadable adventure rejects the whole list, while an empty list passes and
            // reaches the callback.
            if (adventures.TrueForAll(IsReadable))
                callback(adventures);
            else
                errorCallback?.Invoke(Backend.UnreadableText);
        }, errorCallback));
    }

    /// <summary>
    /// The cost is read as soon as this is called, but the team is turned into Ids only when the
    /// routine runs, so the list must not change in between.
    /// </summary>
    public static IEnumerator<Wait> StartAdventure(
        VevodAdventure adventure, List<(VevodAdventurePartyRequirement requirement, Vevod vevod)> team, Action callback) =>
        Pay<VevodAdventureStatus>(adventure, "start", adventure.Cost, child => new StartAdventureRequestParams(child.RemoteId,
            team.ConvertAll(member => new SatisfiedVevodRequirement(member.requirement.Id, member.vevod.Id))), IsReadable, status =>
        {
            // The caller's own adventure object is updated before the callback, which can
            // therefore read the new status from it.
            adventure.AdventureStatus = status;
            callback();
        }, NuvaDebug.DisplayLogAction);

    /// <summary>
    /// The new offer arrives through the callback and the adventure passed in is left as it was. An
    /// offer without an Id is refused, since EndpointOf needs one for later requests.
    /// </summary>
    public static IEnumerator<Wait> RefreshAdventure(
        VevodAdventure adventure, Action<VevodAdventure> callback, Action<string>? errorCallback) =>
        Pay(adventure, "refresh", adventure.RefreshCost, ForChild, offer => offer.Id.Length > 0 && IsReadable(offer), callback,
            errorCallback);

    /// <summary>
    /// A reply without a status counts as unreadable, so callbacks may rely on AdventureStatus
    /// being there.
    /// </summary>
    public static IEnumerator<Wait> QuickReturnAdventure(
        VevodAdventure adventure, Action<VevodAdventure> callback, Action<string>? errorCallback) =>
        Pay(adventure, "quick-return", adventure.QuickReturnCost, ForChild, run => run.AdventureStatus is not null && IsReadable(run),
            callback, errorCallback);

    public static IEnumerator<Wait> RedeemAdventureReward(
        VevodAdventure adventure, Action<List<Item>> callback, Action<string>? errorCallback)
    {
        var child = Authentication.PlayingChild;
        yield return Wait.For(Backend.Post<RedeemAdventureRewardResponse>(EndpointOf(adventure, "redeem"), ForChild(child), reply =>
        {
            reply.InventoryItemsToAdd.ForEach(child.AddItem);
            // Without a status the party counts as empty: the items are still added and the
            // callback still runs.
            foreach (var vevod in adventure.AdventureStatus?.VevodParty ?? [])
            {
                vevod.Experience += adventure.ExperienceReward;
                foreach (var stat in (Stat[])[vevod.Hunger, vevod.Trust, vevod.Dirtiness])
                    stat.IncreasePercentageBy(-1);
            }
            RegionManager.UpdateRegions();
            callback(reply.ItemRewardsToDisplay);
        }, errorCallback));
    }

    static BasicAdventureRequestParams ForChild(Child child) => new(child.RemoteId);

    // The records read their times only when asked, so an answer whose times make no sense is turned away here, before any
    // screen relies on it.
    static bool IsReadable(VevodAdventure adventure) =>
        Reads(() => adventure.TimeRequired) && (adventure.AdventureStatus is not { } status || IsReadable(status));

    static bool IsReadable(VevodAdventureStatus status) => Reads(() => (status.EndDate, status.RedeemRewardDate));

    /// <summary>
    /// Calling the getters is the test, as they throw WireException on a bad value. Any other
    /// exception passes through.
    /// </summary>
    static bool Reads(Func<object> read)
    {
        try
        {
            read();
            return true;
        }
        catch (WireException)
        {
            return false;
        }
    }

    /// <summary>
    /// Escaping keeps the Id a single path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    static string EndpointOf(VevodAdventure adventure, string action) => $"api/adventures/{Uri.EscapeDataString(adventure.Id)}/{action}/";

    static IEnumerator<Wait> Pay<T>(
        VevodAdventure adventure, string action, int? cost, Func<Child, APIRequestParams> body, Func<T, bool> makesSense, Action<T> callback,
        Action<string>? errorCallback)
    {
        var child = Authentication.PlayingChild;
        // Worked out before the request: with 100 coins and a cost of 30 this is 70, and stays 70
        // even if a pushed balance of 70 arrives first, where subtracting later would give 40. A
        // null cost counts as 0.
        var coinsAfter = child.Coins - (cost ?? 0);
        yield return Wait.For(Backend.Post<T>(EndpointOf(adventure, action), body(child), reply =>
        {
            if (!makesSense(reply))
            {
                // A refused reply leaves the coins untouched here.
                errorCallback?.Invoke(Backend.UnreadableText);
                return;
            }
            // Set before the callback, so that whatever it redraws shows the new balance.
            child.Coins = coinsAfter;
            callback(reply);
        }, errorCallback));
    }

    record BasicAdventureRequestParams([property: Wire("user_id")] int UserId) : APIRequestParams;

    /// <summary>
    /// UserId is handed to the base record, whose property carries the wire name, so it needs no
    /// attribute here.
    /// </summary>
    sealed record StartAdventureRequestParams(
        int UserId, [property: Wire("satisfied_requirements")] List<SatisfiedVevodRequirement> SatisfiedRequirements)
        : BasicAdventureRequestParams(UserId);

    sealed record SatisfiedVevodRequirement(
        [property: Wire("requirement_id")] int RequirementId, [property: Wire("vevod_id")] int VevodId);

    /// <summary>
    /// The two lists serve different ends: the first goes into the child's inventory, the second
    /// only to the callback.
    /// </summary>
    sealed class RedeemAdventureRewardResponse : APIResponse
    {
        [Wire("rewards")] public List<InventoryItem> InventoryItemsToAdd { get; init; } = [];
        [Wire("item_rewards")] public List<Item> ItemRewardsToDisplay { get; init; } = [];
    }
}
