namespace Nuva;

/// <summary>Holds the latest link that the game was opened with until start-up has got far enough to follow it.</summary>
public sealed class DeeplinkHandler : Singleton<DeeplinkHandler>
{
    DeeplinkDestination? destination;
    bool pastAppStartup;

    public bool PastAppStartup
    {
        set
        {
            pastAppStartup = value;
            HandlePendingDeeplink();
        }
    }

    protected override void OnStarted() => Device.DeepLinks.Opened += OnCustomSchemeUrlOpen;

    void OnCustomSchemeUrlOpen(Uri url)
    {
        destination = (url.Host, segments: Segments(url)) switch
        {
            ("child_login", [var code, ..]) => new ChildLoginDeeplinkDestination(code),
            ("quests", _) => new QuestBoardDeeplinkDestination(),
            _ => destination,
        };
        HandlePendingDeeplink();
    }

    /// <summary>The pieces after the host, empty ones kept; none for a link that ends at its host, to which a path of "/" is only added.</summary>
    static string[] Segments(Uri url) =>
        url.OriginalString.IndexOfAny(['/', '?'], url.Scheme.Length + "://".Length) < 0 ? [] : url.PathAndQuery.Split('/')[1..];

    void HandlePendingDeeplink()
    {
        if (!pastAppStartup || destination is not { } pending)
            return;
        destination = null;
        pending.Handle();
    }
}
