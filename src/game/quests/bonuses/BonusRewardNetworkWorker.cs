namespace Nuva;

public static class BonusRewardNetworkWorker
{
    public static IEnumerator<Wait> GetBonusRewards(
        Child child, Action<List<BonusReward>>? callback, Action<string>? errorCallback) =>
        Backend.GetList("api/bonus-rewards/", [("user_id", child.RemoteId), ("has_redeemed", false)], callback, errorCallback);

    public static IEnumerator<Wait> RedeemBonusReward(BonusReward reward, Action? callback, Action<string>? errorCallback)
    {
        var balance = new RunningBalance();
        yield return Wait.For(Backend.Post<BonusReward>($"api/bonus-rewards/{reward.Id}/redeem/", null, _ =>
        {
            balance.Add(reward.Coins);
            callback?.Invoke();
        }, errorCallback));
    }
}
