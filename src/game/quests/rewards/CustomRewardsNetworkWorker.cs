using System.Globalization;

namespace Nuva;

/// <summary>The rewards that parents make up, and screen time.</summary>
public static partial class CustomRewardsNetworkWorker
{
    const string Rewards = "api/custom-rewards/", Configurations = "api/device-screen-time-configurations/";

    /// <summary>The shop has been given at least one reward to show.</summary>
    public static event Action? CustomRewardsShopOpened;

    public static IEnumerator<Wait> GetStoreItems(
        Child child, CustomReward.Currency? currency, Action<List<CustomReward>>? callback, Action<string>? errorCallback) =>
        Backend.GetList(
            Rewards, [("user_id", child.RemoteId), ("purchasable_from_vizarud", true), ("currency", currency)], callback,
                errorCallback);

    public static IEnumerator<Wait> GetCustomRewardBalances(
        Child child, Action<RewardBalancesResponse>? callback, Action<string>? errorCallback) =>
        Backend.Get($"{Rewards}balances/", [("user_id", child.RemoteId)], callback, errorCallback);

    /// <summary>
    /// What is on sale and what is still held, cheapest first, with the child's balances filled in. A failure is shown, and
    /// calls back with null.
    /// </summary>
    public static IEnumerator<Wait> GetRewards(Action<List<CustomReward>?> callback)
    {
        var child = Authentication.PlayingChild;
        List<CustomReward> rewards = [];
        List<string> errors = [];
        RewardBalancesResponse held = new();
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            GetStoreItems(child, null, rewards.AddRange, errors.Add),
                GetCustomRewardBalances(child, reply => held = reply, errors.Add)));
        if (errors.HasItems())
        {
            NuvaDebug.DisplayLogAction?.Invoke(string.Join('\n', errors));
            callback(null);
            yield break;
        }

        foreach (var entry in held.Balances)
            Listed(entry.CustomReward)?.Owned = entry.Balance;
        // Minutes that are ready stay in sight where this device has nothing set up for them yet, so that the child can ask
        // for that: a family does not know that each device is set up on its own.
        foreach (var entry in held.ScreenTimeBalances)
            Listed(entry.CustomReward)?.ScreenTimeBalance = entry.Balance;

        // An empty list, unlike none, says that nothing failed: the shop then tells the child there is nothing yet.
        callback([.. rewards.OrderBy(reward => reward.Price)]);
        if (!rewards.HasItems())
            yield break;
        FlagManager.AddFlag("checked_rewards", true, persistent: true);
        CustomRewardsShopOpened?.Invoke();

        // One that has left the shop stays in the list for as long as the child holds some.
        CustomReward? Listed(CustomReward reward)
        {
            var listed = rewards.Find(each => each.Id == reward.Id);
            if (listed is null && (reward.IsDeleted || !reward.PurchasableFromVizarud))
                rewards.Add(listed = reward);
            return listed;
        }
    }

    /// <summary>A failure is shown in the shared dialog, and does not call back.</summary>
    public static IEnumerator<Wait> PurchaseReward(CustomReward reward, Child child, int amount, Action? callback) =>
        Backend.Post<RewardPurchaseResponse>(
            $"{Rewards}{Uri.EscapeDataString(reward.Id)}/purchase/",
                new PurchaseRewardActionRequestParams(child.RemoteId, amount), reply =>
            {
                child.Coins = reply.Coins ?? child.Coins;
                if (reward.ItemCurrency == CustomReward.Currency.Minute && reward.CanAutoRedeem(child.RemoteId))
                    reward.ScreenTimeBalance += amount;
                else
                    reward.Owned += amount;
                callback?.Invoke();
            }, NuvaDebug.DisplayLogAction);

    /// <inheritdoc cref="PurchaseReward"/>
    public static IEnumerator<Wait> UpdateCustomRewardAssignment(
        CustomRewardAssignment rewardAssignment, bool bypassRedeem, Action? callback) =>
        Backend.Patch<BasicAPIResponse>($"api/custom-reward-assignments/{rewardAssignment.RemoteId}/",
            new UpdateRewardAssignmentRequestParams(bypassRedeem), _ => callback?.Invoke(), NuvaDebug.DisplayLogAction);

    /// <summary>This device's, for every child.</summary>
    public static IEnumerator<Wait> GetAllScreenTimeConfigurations(
        Action<List<ScreenTimeConfiguration>>? callback, Action<string>? errorCallback) =>
        Backend.GetList(Configurations, [("device_identifier", Device.Identifier)], callback, errorCallback);

    public static IEnumerator<Wait> CreateScreenTimeConfiguration(
        CustomRewardAssignment assignment, string appData, Action<ScreenTimeConfiguration>? callback,
            Action<string>? errorCallback) =>
        Backend.Post(
            Configurations, new CreateDeviceConfigurationRequestParams(assignment.RemoteId, appData, Device.Identifier), callback,
                errorCallback);

    public static IEnumerator<Wait> UpdateScreenTimeConfiguration(
        ScreenTimeConfiguration configuration, string appData, Action? callback, Action<string>? errorCallback) =>
        Backend.Patch<ScreenTimeConfiguration>(
            $"{Configurations}{configuration.RemoteId}/", new UpdateDeviceConfigurationRequestParams(appData), updated =>
            {
                configuration.AppData = updated.AppData;
                callback?.Invoke();
            }, errorCallback);

    public static IEnumerator<Wait> DeleteScreenTimeConfiguration(
        ScreenTimeConfiguration configuration, Action? callback, Action<string>? errorCallback) =>
        Backend.Delete<BasicAPIResponse>($"{Configurations}{configuration.RemoteId}/", null, _ =>
            callback?.Invoke(), errorCallback);

    public static IEnumerator<Wait> ActivateScreenTime(
        int minutes, CustomReward reward, Child child, Action? callback, Action<string>? errorCallback)
    {
        if (!int.TryParse(reward.Id, CultureInfo.InvariantCulture, out var rewardId))
        {
            errorCallback?.Invoke($"Could not find ID or item: {reward.Name}.");
            yield break;
        }

        AnalyticStore.Track("activate_screentime");
        var log = new ActivateScreenTimeRequestParams(-minutes, rewardId, child.RemoteId);
        yield return Wait.For(Backend.Post<BasicAPIResponse>("api/screen-time-logs/", log, _ =>
        {
            reward.ScreenTimeBalance -= minutes;
            callback?.Invoke();
        }, errorCallback));
    }
}
