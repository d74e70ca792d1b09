/*
 * Announces a dedicated plaza server to the portal again and again, and withdraws it on quitting.
 * One gameServerInfo object is made at the start and brought up to date before each announcement.
 * In a game it stays null and the object switches itself off, and that null is what turns
 * announcing and withdrawing into nothing.
 */
using GameServerPortalClient;

namespace Nuva;

/// <summary>Keeps a dedicated server on the portal's list. A lost announcement is made good by the next.</summary>
public sealed class BackendServerClient : Component
{
    const float FirstAnnouncement = 1;

    public required PlazaHost host;

    GameServerInstanceInfo? gameServerInfo;

    /// <summary>
    /// Zero as long as the host has no server.
    /// </summary>
    public int GetNumberOfClients() => host.Server?.ConnectionCount ?? 0;

    public void ForceReAnnounce() => AnnounceServer();

    public void AnnounceServer()
    {
        if (gameServerInfo is null)
            return;
        gameServerInfo.NumberOfClients = GetNumberOfClients();
        gameServerInfo.LastUpdateTime = Clock.Wall.GetLocalNow();
        // The task is handed to the stage and not awaited, so KeepAnnouncing does not wait for the
        // portal's answer.
        Stage.Current.Track(MultiplayerUtils.Portal.AnnounceGameServerInstanceAsync(gameServerInfo));
    }

    protected override void OnStarted()
    {
        if (MultiplayerUtils.DedicatedServer is not { } settings)
        {
            Owner.SetActive(false);
            return;
        }

        MultiplayerUtils.OpenPortal();
        gameServerInfo = InitGameServerInfo(settings);
        StartRoutine(KeepAnnouncing());
    }

    protected override void OnQuit()
    {
        if (gameServerInfo is not null)
            Stage.Current.Track(MultiplayerUtils.Portal.DeAnnounceGameServerInstanceAsync(gameServerInfo));
    }

    static GameServerInstanceInfo InitGameServerInfo(PlazaServerSettings settings) =>
        new() { Id = settings.Id, DisplayName = GetNameTag(settings), PublicHostname = settings.PublicHost };

    static string GetNameTag(PlazaServerSettings settings) => settings.Name ?? "No Name found, please tag the instance properly.";

    IEnumerator<Wait> KeepAnnouncing()
    {
        // Only the first wait is the short one; the loop's step then puts the regular interval in
        // its place. The loop has no end of its own.
        for (var wait = FirstAnnouncement; ; wait = GameServerInstanceInfo.SecondsBetweenAnnouncements)
        {
            yield return Wait.RealSeconds(wait);
            AnnounceServer();
        }
    }
}
