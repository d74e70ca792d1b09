/*
 * Bundles the services that Device hands out, and builds the desktop's set. Desktop makes the data
 * folder, reads or creates the installation's identifier in it, and then constructs each service
 * with its own file path where it needs one. The gallery is the exception: it saves to the user's
 * pictures and not to the data folder.
 */
namespace Nuva.Engine.Devices;

/// <summary>One form of each service behind <see cref="Device"/>. Swap one with a <c>with</c> expression.</summary>
public sealed record DeviceServices
{
    /// <summary>
    /// Being required, a service left out of an initialiser is a compile error and not a null found
    /// during play.
    /// </summary>
    public required string Identifier { get; init; }
    public required AppInfo App { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ICredentialStore Credentials { get; init; }
    public required IDeepLinks DeepLinks { get; init; }
    public required IPush Push { get; init; }
    public required IShareSheet ShareSheet { get; init; }
    public required IBrowser Browser { get; init; }
    public required IGallery Gallery { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IHaptics Haptics { get; init; }
    public required ICameras Cameras { get; init; }
    public required IAugmentedReality Ar { get; init; }
    public required IFamilyControls FamilyControls { get; init; }

    /// <summary>The desktop's forms, keeping their files in <paramref name="folder"/>.</summary>
    /// <param name="useKeychain">False keeps credentials in the folder even where the system has a keychain.</param>
    public static DeviceServices Desktop(string folder, bool useKeychain = true)
    {
        // Comes first because the identifier's file is written into this folder; does nothing when
        // the folder exists.
        Directory.CreateDirectory(folder);
        // Read before the services are built because two of them take it: the credentials as the
        // name of their keychain entry, and the analytics journal.
        var identifier = DeviceIdentifier.ReadOrCreate(Path.Combine(folder, "device-id"));
        // Family controls get a preferences file of their own, so DeleteAll on the general
        // preferences leaves the permission, the locked list and the session's end alone.
        return new DeviceServices
        {
            Identifier = identifier,
            App = AppInfo.Desktop,
            Preferences = new FilePreferences(Path.Combine(folder, "preferences.json")),
            Credentials = new DesktopCredentials(folder, identifier, useKeychain),
            DeepLinks = new DeepLinkInbox(),
            Push = new LocalPush(Path.Combine(folder, "push-token")),
            ShareSheet = new ClipboardShareSheet(),
            Browser = new SystemBrowser(),
            Gallery = FolderGallery.InUserPictures(),
            Analytics = new AnalyticsJournal(Path.Combine(folder, "analytics.jsonl"), identifier),
            Haptics = new NoHaptics(),
            Cameras = new DesktopCameras(),
            Ar = new VirtualFloor(),
            FamilyControls = new DesktopFamilyControls(new FilePreferences(Path.Combine(folder, "family-controls.json"))),
        };
    }
}
