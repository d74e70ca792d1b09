/*
 * Joins a balance to the custom reward it counts, and passes the question about screen-time setup
 * on to that reward.
 */
namespace Nuva.Configs;

public sealed class CustomRewardBalance : APIResponse
{
    [Wire("balance")] public int Balance { get; set; }
    [Wire("reward")] public CustomReward CustomReward { get; init; } = new();

    public bool IsScreenTimeConfiguredForDevice(int childId, string deviceIdentifier) =>
        CustomReward.IsScreenTimeConfiguredForDevice(childId, deviceIdentifier);
}
