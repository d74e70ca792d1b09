namespace Nuva;

/// <summary>A failure is shown in the shared dialog, unless the caller takes it.</summary>
public static class CommunityEventNetworkWorker
{
    /// <summary>Calls back with null when there is no event.</summary>
    public static IEnumerator<Wait> GetLatestCommunityEvent(
        Child? child, Action<CommunityEvent?> callback, Action<string>? errorCallback = null)
    {
        errorCallback ??= NuvaDebug.DisplayLogAction;
        if (child is null)
        {
            callback(null);
            yield break;
        }

        yield return Wait.For(Backend.GetList<CommunityEvent>("api/community-events/", [("user_id", child.RemoteId)], events =>
        {
            if (events is [var first, ..] && !HasReadableDates(first))
                errorCallback?.Invoke(Backend.UnreadableText);
            else
                callback(events.FirstOrDefault());
        }, errorCallback));
    }

    public static IEnumerator<Wait> RedeemCommunityEventMilestone(
        Child child, CommunityEventMilestone milestone, Action<List<Item>> callback) =>
        Backend.Post<RedeemMilestoneRewardsResponse>(
            $"api/community-event-milestones/{milestone.Id}/redeem/", new RedeemCommunityEventMilestoneRequest(child.RemoteId),
            reply =>
            {
                child.AddItems(reply.Items, out var items);
                callback(items);
            }, NuvaDebug.DisplayLogAction);

    // The dates are parsed when they are read, which would otherwise be halfway through opening the screen.
    static bool HasReadableDates(CommunityEvent communityEvent)
    {
        try
        {
            return communityEvent.StartDate <= communityEvent.EndDate;
        }
        catch (WireException)
        {
            return false;
        }
    }

    sealed record RedeemCommunityEventMilestoneRequest([property: Wire("user_id")] int ChildId) : APIRequestParams;

    sealed class RedeemMilestoneRewardsResponse : APIResponse
    {
        [Wire("item_rewards")] public List<InventoryItem> Items { get; init; } = [];
    }

    /// <summary>A row of the event's leaderboard, which the backend does not offer yet.</summary>
    public sealed record EventLeaderboardRow;
}
