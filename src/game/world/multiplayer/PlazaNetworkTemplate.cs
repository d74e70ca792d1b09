namespace Nuva;

/// <summary>All that makes the plaza a shared place. Its parts sort out by themselves whether this is a game or a server.</summary>
public static class PlazaNetworkTemplate
{
    /// <param name="spawnParent">Stands where children arrive.</param>
    public static SceneObject Build(SceneObject spawnParent)
    {
        var host = new PlazaHost { spawnPlayer = SpawnPlayer };
        return new SceneObject("Network").Add(host).With(
                new SceneObject("Announcer").Add(new BackendServerClient { host = host }),
                new SceneObject("Portal").Add(new BackendClient(), out var portal),
                new SceneObject("Connection").Add(new PlazaConnection { portal = portal, spawnPlayer = SpawnPlayer }).As(out var join))
            .Add(new DedicatedNuvaServerManager { nonEssentialClientObjects = [join] });

        NuvaNetworkPlayer SpawnPlayer() => Stage.Current.Spawn(Player(), spawnParent).Require<NuvaNetworkPlayer>();
    }

    static SceneObject Player() => new SceneObject()
        .With(new SceneObject("Vevod").Add(new MultiplayerVevodUnitBehaviour { zOverride = true }, out var unit))
        .Add(new NuvaNetworkPlayer { vevodUnit = unit });
}
