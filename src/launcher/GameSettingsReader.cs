using Microsoft.Extensions.Configuration;

namespace Nuva.Launcher;

public static class GameSettingsReader
{
    const int MostPlazaPlayers = 1000;

    /// <summary>The backend that the settings name, if they name one.</summary>
    public static Uri? OtherBackend(IConfiguration settings) =>
        Secure(settings, nameof(GameSettings.API_BASE_URL), "http") is { } address ? new Uri(address) : null;

    /// <summary>Reads every setting, so that one which cannot be used stops a start before anything has been made.</summary>
    /// <exception cref="LaunchException">A setting cannot be used; it says which.</exception>
    public static void Check(IConfiguration settings) => Read(settings, OtherBackend(settings) ?? new Uri("http://127.0.0.1/"));

    /// <summary>Whatever is not set is taken to be on <paramref name="backend"/>.</summary>
    public static GameSettings Read(IConfiguration settings, Uri backend)
    {
        var usual = GameSettings.For(backend);
        return usual with
        {
            SOCKET_BASE_URL = AsBase(Secure(settings, nameof(usual.SOCKET_BASE_URL), "ws") ?? usual.SOCKET_BASE_URL),
            PORTAL_URL = AsBase(Page(nameof(usual.PORTAL_URL)) ?? usual.PORTAL_URL),
            PLAZA_PORT = Number(settings, nameof(usual.PLAZA_PORT), ushort.MaxValue) ?? usual.PLAZA_PORT,
            PLAZA_CAPACITY = Number(settings, nameof(usual.PLAZA_CAPACITY), MostPlazaPlayers) ?? usual.PLAZA_CAPACITY,
            ANALYTICS_SERVER_URL = Secure(settings, nameof(usual.ANALYTICS_SERVER_URL), "http"),
            ANALYTICS_API_KEY = settings[nameof(usual.ANALYTICS_API_KEY)],
            ANALYTICS_PLATFORM_LABEL = settings[nameof(usual.ANALYTICS_PLATFORM_LABEL)] ?? usual.ANALYTICS_PLATFORM_LABEL,
            PARENT_SIGN_UP_URL = Page(nameof(usual.PARENT_SIGN_UP_URL)) ?? usual.PARENT_SIGN_UP_URL,
            PARENT_APP_STORE_URL = Page(nameof(usual.PARENT_APP_STORE_URL)) ?? usual.PARENT_APP_STORE_URL,
            IPHONE_STORE_URL = Page(nameof(usual.IPHONE_STORE_URL)) ?? usual.IPHONE_STORE_URL,
            ANDROID_STORE_URL = Page(nameof(usual.ANDROID_STORE_URL)) ?? usual.ANDROID_STORE_URL,
            AMAZON_STORE_URL = Page(nameof(usual.AMAZON_STORE_URL)) ?? usual.AMAZON_STORE_URL,
            PARENTAL_CONTROLS_HELP_URL = Page(nameof(usual.PARENTAL_CONTROLS_HELP_URL)) ?? usual.PARENTAL_CONTROLS_HELP_URL,
        };

        string? Page(string key) => Address(settings, key, "http")?.AbsoluteUri;
    }

    static string AsBase(string address) => address.TrimEnd('/') + "/";

    static int? Number(IConfiguration settings, string key, int most) =>
        settings[key] is not { Length: > 0 } text ? null
        : int.TryParse(text, out var number) && number >= 1 && number <= most ? number
        : throw StartFailure.Setting(key, $"The setting {key} must be a whole number from 1 to {most}.");

    static string? Secure(IConfiguration settings, string key, string plainScheme)
    {
        var address = Address(settings, key, plainScheme);
        return address is { IsLoopback: false } && address.Scheme == plainScheme
            ? throw StartFailure.Setting(key, $"The setting {key} must begin with {plainScheme}s:// unless it is on this computer.")
            : address?.AbsoluteUri;
    }

    static Uri? Address(IConfiguration settings, string key, string plainScheme)
    {
        if (settings[key] is not { Length: > 0 } text)
            return null;
        return Uri.TryCreate(text, UriKind.Absolute, out var address)
            && (address.Scheme == plainScheme || address.Scheme == plainScheme + "s")
            ? address
            : throw StartFailure.Setting(key, $"The setting {key} must be an address that begins with {plainScheme}s://");
    }
}
