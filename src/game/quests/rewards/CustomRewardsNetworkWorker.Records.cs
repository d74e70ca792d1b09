/*
 * Describes the JSON that the reward calls of this class send and receive, with Wire giving each
 * field's name in it. The requests are built by the methods that post or patch, and the responses
 * are read in their callbacks.
 */
namespace Nuva;

public static partial class CustomRewardsNetworkWorker
{
    public sealed class RewardBalancesResponse : APIResponse
    {
        /// <summary>Bought, and waiting for the parent.</summary>
        [Wire("balances")] public List<CustomRewardBalance> Balances { get; init; } = [];

        /// <summary>Minutes that are ready to use.</summary>
        [Wire("screen_time_balances")] public List<CustomRewardBalance> ScreenTimeBalances { get; init; } = [];
    }

    sealed class RewardPurchaseResponse : APIResponse
    {
        /// <summary>
        /// When it is null, PurchaseReward leaves the child's coins as they were.
        /// </summary>
        [Wire("coins")] public int? Coins { get; init; }
    }

    record RewardActionRequestParams([property: Wire("user_id")] int UserId) : APIRequestParams;

    /// <summary>
    /// UserId needs no Wire here: the record uses the property it inherits, which already has one.
    /// </summary>
    sealed record PurchaseRewardActionRequestParams(int UserId, [property: Wire("amount")] int Amount)
        : RewardActionRequestParams(UserId);

    sealed record CreateDeviceConfigurationRequestParams(
        [property: Wire("assignment_id")] int AssignmentId,
        [property: Wire("app_data")] string AppData,
        [property: Wire("device_identifier")] string DeviceIdentifier) : APIRequestParams;

    /// <summary>
    /// The configuration's id goes in the address, so only the data is sent.
    /// </summary>
    sealed record UpdateDeviceConfigurationRequestParams([property: Wire("app_data")] string AppData) : APIRequestParams;

    sealed record UpdateRewardAssignmentRequestParams([property: Wire("bypass_redeem")] bool BypassRedeem) : APIRequestParams;

    /// <summary>
    /// ActivateScreenTime passes the minutes negated, so using 30 is logged as -30. All three are
    /// plain ints, so a swapped order would still compile.
    /// </summary>
    sealed record ActivateScreenTimeRequestParams(
        [property: Wire("minutes")] int Minutes,
        [property: Wire("reward_id")] int RewardId,
        [property: Wire("user_id")] int UserId) : APIRequestParams;
}
