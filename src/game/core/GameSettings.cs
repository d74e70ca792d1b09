namespace Nuva;

/// <summary>Where the game finds the outside world. Each member is a key of settings.json, and a NUVA_ variable.</summary>
public sealed record GameSettings
{
    public const int PORTAL_PORT = 13337;

    /// <summary>The running game's settings.</summary>
    public static GameSettings Current
    {
        get => field ?? throw new InvalidOperationException("The game has not been given its settings yet.");
        set;
    }

    /// <summary>Ends in a slash, as do the socket's and the portal's addresses.</summary>
    public required string API_BASE_URL { get; init; }
    public required string SOCKET_BASE_URL { get; init; }
    public required string PORTAL_URL { get; init; }

    /// <summary>The UDP port of every plaza server, and how many children each takes. The portal's list tells neither.</summary>
    public int PLAZA_PORT { get; init; } = 13338;
    public int PLAZA_CAPACITY { get; init; } = 20;

    /// <summary>Nothing is sent unless both this and the key are set.</summary>
    public string? ANALYTICS_SERVER_URL { get; init; }
    public string? ANALYTICS_API_KEY { get; init; }
    public string ANALYTICS_PLATFORM_LABEL { get; init; } = "desktop";

    public required string PARENT_SIGN_UP_URL { get; init; }
    public required string PARENT_APP_STORE_URL { get; init; }
    public required string IPHONE_STORE_URL { get; init; }
    public required string ANDROID_STORE_URL { get; init; }
    public required string AMAZON_STORE_URL { get; init; }
    public required string PARENTAL_CONTROLS_HELP_URL { get; init; }

    /// <summary>Everything on one backend, laid out as the household server lays it out.</summary>
    public static GameSettings For(Uri backend)
    {
        var api = backend.AbsoluteUri.TrimEnd('/') + "/";
        return new GameSettings
        {
            API_BASE_URL = api,
            SOCKET_BASE_URL = $"ws{api["http".Length..]}ws/",
            PORTAL_URL = $"http://{backend.Host}:{PORTAL_PORT}/",
            PARENT_SIGN_UP_URL = api + "sign-up/",
            PARENT_APP_STORE_URL = api + "sign-up/",
            IPHONE_STORE_URL = api + "update/",
            ANDROID_STORE_URL = api + "update/",
            AMAZON_STORE_URL = api + "update/",
            PARENTAL_CONTROLS_HELP_URL = api + "connection-help/",
        };
    }
}
