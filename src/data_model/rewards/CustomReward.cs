namespace Nuva.Configs;

/// <summary>A reward that a parent made up: a thing, money or minutes of screen time.</summary>
public sealed class CustomReward : BaseItem
{
    public enum Currency { Item, Dollar, Minute }

    [Wire("title")] public override string Name { get; init; } = "";
    [Wire("emoji")] public string EmojiString { get; init; } = "";
    [Wire("cost")] public override int Price { get; init; }
    [Wire("currency")] public Currency ItemCurrency { get; init; }
    [Wire("assignments")] public List<CustomRewardAssignment> Assignments { get; init; } = [];
    [Wire("purchasable_from_vizarud")] public bool PurchasableFromVizarud { get; init; }
    [Wire("date_deleted")] public string? DateDeletedText { get; init; }

    /// <summary>The minutes that are ready to use, whether or not this device has them set up; the game fills it in.</summary>
    public int ScreenTimeBalance { get; set; }

    public bool IsDeleted => !string.IsNullOrEmpty(DateDeletedText);

    public CustomRewardAssignment? AssignmentOf(int childId) => Assignments.Find(assignment => assignment.UserId == childId);

    /// <summary>Whether a parent has chosen, on that device, the apps that the child's minutes open.</summary>
    public bool IsScreenTimeConfiguredForDevice(int childId, string deviceIdentifier) =>
        AssignmentOf(childId)?.ScreenTimeConfigurations.Exists(setup => setup.DeviceIdentifier == deviceIdentifier) ?? false;

    public bool CanAutoRedeem(int childId) => AssignmentOf(childId) is { BypassRedeem: true };

    public InGameNotification? GetNotification(int childId) => AssignmentOf(childId)?.CreatedNotification;

    public string CountWithUnits(int count) => ItemCurrency switch
    {
        Currency.Dollar => $"${count}",
        Currency.Minute => count == 1 ? $"{count} min" : $"{count} mins",
        _ => $"{count}",
    };
}
