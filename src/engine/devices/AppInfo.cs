namespace Nuva.Engine.Devices;

public enum DevicePlatform { Desktop, Android, IPhone }

public sealed record AppInfo(string Version, DevicePlatform Platform, bool IsReachable)
{
    /// <summary>Always reachable, so that a machine with no network can use its own server.</summary>
    public static AppInfo Desktop { get; } =
        new(typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "0.0.0", DevicePlatform.Desktop, IsReachable: true);
}
