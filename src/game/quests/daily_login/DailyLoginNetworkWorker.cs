using static Nuva.Configs.DailyLoginEventDay;

namespace Nuva;

public static class DailyLoginNetworkWorker
{
    /// <summary>
    /// Calls back with the first event that has a gift to take, or null. The child did not ask, so a failure goes to the
    /// developer's log only, and does not call back.
    /// </summary>
    public static IEnumerator<Wait> GetDailyLoginEventToShow(Child child, Action<DailyLoginEvent?> completion) =>
        Backend.GetList<DailyLoginEvent>("api/daily-login-events/", [("user_id", child.RemoteId)], events =>
            completion(events.Find(each => each.EventDays.Exists(day => day.State == EventDayState.AvailableToRedeem))),
                error => NuvaDebug.LogEditorError(error));

    public static IEnumerator<Wait> RedeemDailyLoginEventDay(
        Child child, DailyLoginEventDay eventDay, Action<List<Item>> completion) =>
        Backend.Post<RedeemEventDayResponse>(
            $"api/daily-login-event-days/{eventDay.Id}/redeem/", new RedeemEventDayRequestParams(child.RemoteId), reply =>
            {
                child.AddItems(reply.ItemRewards, out var items);
                completion(items);
            }, NuvaDebug.DisplayLogAction);

    sealed record RedeemEventDayRequestParams([property: Wire("user_id")] int UserId) : APIRequestParams;

    sealed class RedeemEventDayResponse : APIResponse
    {
        [Wire("item_rewards")] public List<InventoryItem> ItemRewards { get; init; } = [];
    }
}
