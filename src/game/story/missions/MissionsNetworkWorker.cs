namespace Nuva;

public static class MissionsNetworkWorker
{
    const string ROLE = "child";

    static MissionActionRequestParams ForChild => new(Authentication.PlayingChild.RemoteId);

    public static IEnumerator<Wait> GetMissionGroups(Action<List<MissionGroup>> callback) => Backend.GetList(
        "api/missions/", [("user_id", Authentication.PlayingChild.RemoteId), ("role", ROLE)], callback,
        error => NuvaDebug.LogEditorError(error));

    public static IEnumerator<Wait> CompleteMission(Mission mission, Action callback, Action<string>? errorCallback) =>
        Backend.Post<MissionCompletionStatus>($"api/mission-instances/{mission.CompletionStatus.Id}/complete/", ForChild, status =>
        {
            // Taken for a success, such an answer would have the mission completed again and again.
            if (status.Status == MissionCompletionStatus.Case.Incomplete)
            {
                errorCallback?.Invoke(Backend.UnreadableText);
                return;
            }
            AnalyticStore.Track("mission_complete", ("mission", mission.Title));
            mission.CompletionStatus = status;
            callback();
        }, errorCallback);

    public static IEnumerator<Wait> RedeemMission(
        Mission mission, Action<MissionRedeemResponse> callback, Action<string>? errorCallback)
    {
        var child = Authentication.PlayingChild;
        return Backend.Post<MissionRedeemResponse>($"api/mission-instances/{mission.CompletionStatus.Id}/redeem/", ForChild, response =>
        {
            AnalyticStore.Track("mission_redeem", ("mission", mission.Title));
            response.InventoryItemsToAdd.ForEach(child.AddItem);
            mission.CompletionStatus.Status = response.NewStatus;
            callback(response);
        }, errorCallback);
    }

    public static IEnumerator<Wait> ClearMissionInstanceProgress(Action callback, Action<string>? errorCallback) =>
        Backend.Post<APIResponse>("api/missions/reset-instances/", ForChild, _ => callback(), errorCallback);

    public sealed record MissionActionRequestParams(
        [property: Wire("user_id")] int UserId, [property: Wire("role")] string Role = ROLE) : APIRequestParams;
}

public sealed class MissionRedeemResponse : APIResponse
{
    [Wire("redeemed_items")] public List<InventoryItem> InventoryItemsToAdd { get; init; } = [];
    [Wire("item_rewards")] public List<Item> ItemRewardsToDisplay { get; init; } = [];
    [Wire("status")] public MissionCompletionStatus.Case NewStatus { get; init; }
}
