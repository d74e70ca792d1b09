namespace Nuva.Configs;

public sealed class ScreenTimeConfiguration : APIResponse
{
    [Wire("id")] public int RemoteId { get; init; }

    /// <summary>The chosen apps, in a form that only the device's family controls understand.</summary>
    [Wire("app_data")] public string? AppData { get; set; }
    [Wire("device_identifier")] public string? DeviceIdentifier { get; init; }
    [Wire("assignment")] public CustomRewardAssignment? Assignment { get; init; }
}
