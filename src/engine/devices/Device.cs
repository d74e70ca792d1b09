namespace Nuva.Engine.Devices;

/// <summary>The door to everything outside the game's window. Whoever starts the game fills it with <see cref="Use"/>.</summary>
public static class Device
{
    static DeviceServices? services;

    static DeviceServices Services =>
        services ?? throw new InvalidOperationException("Call Device.Use before the game starts.");

    /// <summary>Names this installation. It survives logging out.</summary>
    public static string Identifier => Services.Identifier;

    public static AppInfo App => Services.App;
    public static IPreferences Preferences => Services.Preferences;
    public static ICredentialStore Credentials => Services.Credentials;
    public static IDeepLinks DeepLinks => Services.DeepLinks;
    public static IPush Push => Services.Push;
    public static IShareSheet ShareSheet => Services.ShareSheet;
    public static IBrowser Browser => Services.Browser;
    public static IGallery Gallery => Services.Gallery;
    public static IAnalytics Analytics => Services.Analytics;
    public static IHaptics Haptics => Services.Haptics;
    public static ICameras Cameras => Services.Cameras;
    public static IAugmentedReality Ar => Services.Ar;
    public static IFamilyControls FamilyControls => Services.FamilyControls;

    /// <summary>Needs no data folder, so it works before <see cref="Use"/> too.</summary>
    public static IClipboard Clipboard { get; set; } = new DesktopClipboard();

    public static void Use(DeviceServices chosen) => services = chosen;
}
