/*
 * In a dedicated server, creates the network server at startup from the server's and the game's
 * settings and disposes of it at the end; in a game Server stays null, which its readers must
 * allow for.
 */
namespace Nuva;

/// <summary>Opens the plaza to other computers, in a dedicated server.</summary>
public sealed class PlazaHost : Component
{
    public required Func<NuvaNetworkPlayer> spawnPlayer;

    public NetworkServer? Server { get; private set; }

    protected override void OnCreated()
    {
        if (MultiplayerUtils.DedicatedServer is not { } settings)
            return;
        var game = GameSettings.Current;
        Server = new NetworkServer(new(settings.Listen, game.PLAZA_PORT), game.PLAZA_CAPACITY, settings.Admit, spawnPlayer);
    }

    protected override void OnDestroyed() => Server?.Dispose();
}
