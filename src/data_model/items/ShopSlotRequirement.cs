namespace Nuva.Configs;

public sealed class ShopSlotRequirement : APIResponse
{
    [Wire("completed")] public bool IsUnlocked { get; init; }
    [Wire("locked_text")] public string LockedText { get; init; } = "";
    [Wire("reset_with_refresh_period")] public bool WillResetLock { get; init; }
    [Wire("unlocked_notification")] public InGameNotification? UnlockedNotification { get; init; }

    /// <summary>A slot that has just been unlocked stays shut until the child has dismissed the news of it.</summary>
    public bool Completed => IsUnlocked && UnlockedNotification is null or { HasDismissed: true };
}
