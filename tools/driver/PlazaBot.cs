/*
 * Joins a plaza server on the local machine as one more player. Connect supplies the factory that
 * makes each player a bot; OwnOf then picks the local one, whose Say and WalkTo send commands.
 * Moves come back through the registered handler, synced fields through DeserializeSyncVars.
 */
using System.Net;

namespace Nuva.Tools;

/// <summary>A plaza player with no body, which says whatever it is told to and notes what it hears.</summary>
public sealed class PlazaBot : NetworkedComponent
{
    public const string SetupVevod = "CmdSetupVevod", SetupPlayerID = "CmdSetupPlayerID", SetMovement = "CmdSetVevodMovement";

    PlazaBot(Action<PlazaBot, int>? moved)
    {
        foreach (var name in new[] { SetupVevod, SetupPlayerID, SetMovement })
            Register(RemoteKind.Command, name, _ => { });
        Register(RemoteKind.CallToAll, "RpcSetVevodMovement", reader =>
        {
            // Target is set before the callback runs, so moved can already read it from the bot.
            var packed = (Target = reader.Int()).Value;
            moved?.Invoke(this, packed);
        });
    }

    public VevodData? Vevod { get; private set; }
    public int ChildId { get; private set; }

    /// <summary>Where it was last sent, packed.</summary>
    public int? Target { get; private set; }

    /// <param name="moved">Told of every player's every move.</param>
    public static NetworkClient Connect(int port, string ticket = "", Action<PlazaBot, int>? moved = null) =>
        new(new(IPAddress.Loopback, port), ticket, () => new SceneObject().Add(new PlazaBot(moved)).Require<PlazaBot>());

    public static PlazaBot OwnOf(NetworkClient client) => client.Players.Values.Cast<PlazaBot>().Single(bot => bot.IsLocalPlayer);

    public void Say(string command, Action<PacketWriter> arguments) => Send(command, arguments);

    public void WalkTo(float x, float z) => Send(SetMovement, writer => writer.Vector(new(x, z)).Bool(false));

    protected internal override void SerializeSyncVars(PacketWriter writer, bool isFullState) { }

    protected internal override void DeserializeSyncVars(PacketReader reader, bool isFullState)
    {
        // A full state carries no mask and holds both fields, hence 3; a partial one with mask 2
        // holds only the child id. Reading them in another order would misread the packet.
        var mask = isFullState ? 3 : reader.Mask();
        if ((mask & 1) != 0)
            Vevod = reader.VevodData();
        if ((mask & 2) != 0)
            ChildId = reader.Int();
    }
}
