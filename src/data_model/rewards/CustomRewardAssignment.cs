namespace Nuva.Configs;

/// <summary>Offers a parent's reward to one child.</summary>
public sealed class CustomRewardAssignment : APIResponse
{
    [Wire("id")] public int RemoteId { get; init; }
    [Wire("user_id")] public int UserId { get; init; }
    [Wire("reward")] public CustomReward? Reward { get; init; }

    /// <summary>Whether a purchase is redeemed at once, without the parent.</summary>
    [Wire("bypass_redeem")] public bool BypassRedeem { get; set; }
    [Wire("created_notification")] public InGameNotification? CreatedNotification { get; init; }
    [Wire("screen_time_configurations")] public List<ScreenTimeConfiguration> ScreenTimeConfigurations { get; init; } = [];
}
