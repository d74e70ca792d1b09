/*
 * Builds the tree of objects behind the shared plaza: the host, the announcer that reports it, the
 * portal client, and the connection that reads the portal client's list. Game and server get the
 * same tree, and the parts switch themselves off or stand idle where they have no work. Host and
 * connection are given the same player factory, so both ends spawn players of the same make.
 */
namespace Nuva;

/// <summary>All that makes the plaza a shared place. Its parts know whether this is a game or a server.</summary>
public static class PlazaNetworkTemplate
{
    /// <param name="spawnParent">Stands where children arrive.</param>
    public static SceneObject Build(SceneObject spawnParent)
    {
        var host = new PlazaHost { spawnPlayer = SpawnPlayer };
        return new SceneObject("Network").Add(host).With(
                new SceneObject("Announcer").Add(new BackendServerClient { host = host }),
                new SceneObject("Portal").Add(new BackendClient(), out var portal),
                new SceneObject("Connection").As(out SceneObject connection)
                    .Add(new PlazaConnection { portal = portal, spawnPlayer = SpawnPlayer }))
            .Add(new DedicatedNuvaServerManager { nonEssentialClientObjects = [connection] });

        NuvaNetworkPlayer SpawnPlayer() => Stage.Current.Spawn(Player(), spawnParent).Require<NuvaNetworkPlayer>();
    }

    /// <summary>
    /// The unit is caught on the way because the player component, added last to the outer object,
    /// requires it.
    /// </summary>
    static SceneObject Player() => new SceneObject()
        .With(new SceneObject("Vevod").Add(new InteractableChildProfileBehaviour { Enabled = false }, out var interactable)
            .Add(Unit(interactable), out var unit))
        .Add(new NuvaNetworkPlayer { vevodUnit = unit });

    static MultiplayerVevodUnitBehaviour Unit(InteractableChildProfileBehaviour interactable)
    {
        var unit = new MultiplayerVevodUnitBehaviour { zOverride = true, interactable = interactable };
        // Multiplies the unit's own default speeds: with a Pace of 2 it walks and runs twice as
        // fast.
        unit.walkSpeed *= PlazaScene.Pace;
        unit.runSpeed *= PlazaScene.Pace;
        return unit;
    }
}
