/*
 * Joins one server and mirrors the players it reports. The constructor opens a socket and starts
 * to connect; after that each message reaches Handle, where its kind and whether its network id is
 * known decide together what happens. A pair that fits no case throws, and the base class then
 * calls Drop, which ends the visit. Commands go the other way, through the writer inherited from
 * the base class.
 */
using System.Net;
using LiteNetLib;

namespace Nuva.Engine.Networking;

/// <summary>One visit to a server. It closes by itself when it is turned away, gets no answer or loses the server.</summary>
public sealed class NetworkClient : NetworkSession
{
    const int Knocks = 8, MsBetweenKnocks = 400, MostPlayers = 1024;

    /// <summary>
    /// Null when the socket could not be opened; a command is then written but not sent.
    /// </summary>
    readonly LiteNetPeer? server;

    public NetworkClient(IPEndPoint address, string ticket, Func<NetworkedComponent> spawnPlayer) : base(spawnPlayer)
    {
        (Transport.MaxConnectAttempts, Transport.ReconnectDelay) = (Knocks, MsBetweenKnocks);
        Events.ConnectionRequestEvent += request => request.RejectForce();
        Events.PeerDisconnectedEvent += (_, _) => Dispose();
        Open(IPAddress.IsLoopback(address.Address) ? IPAddress.Loopback : IPAddress.Any, port: 0);
        if (IsOpen)
            server = Transport.Connect(address, ticket);
    }

    /// <summary>Whether the server ever gave it a player.</summary>
    public bool WasAdmitted { get; private set; }

    internal void SendCommand(string name, Action<PacketWriter>? arguments)
    {
        // No network id goes out, since the server runs the command on the sender's own player.
        Writer.Begin(MessageKind.RemoteCall).Text(name);
        arguments?.Invoke(Writer);
        if (server is not null)
            SendWritten(server);
    }

    private protected override void Handle(LiteNetPeer sender, ReadOnlyMemory<byte> message)
    {
        var reader = new PacketReader(message);
        var (kind, networkId) = ((MessageKind)reader.Byte(), reader.Int());
        // Arrivals need an unknown id and the other kinds a known one, so no player is created
        // twice or changed before it exists.
        switch (kind, Players.GetValueOrDefault(networkId))
        {
            case (MessageKind.Arrival, null) when Players.Count < MostPlayers:
                Spawn(networkId).DeserializeSyncVars(reader, isFullState: true);
                break;
            case (MessageKind.OwnArrival, null) when !WasAdmitted:
                var own = Spawn(networkId);
                // Set before the values are read, so that code which runs as they come in already
                // sees a local player.
                own.IsLocalPlayer = WasAdmitted = true;
                own.DeserializeSyncVars(reader, isFullState: true);
                own.OnStartLocalPlayer();
                break;
            case (MessageKind.Change, { } player):
                player.DeserializeSyncVars(reader, isFullState: false);
                break;
            case (MessageKind.RemoteCall, { } player):
                player.RunRemoteCall(reader);
                break;
            case (MessageKind.Departure, { } player):
                Remove(player);
                break;
            default:
                throw new BadPacketException("A message fits no player.");
        }
    }

    private protected override void Drop(LiteNetPeer peer, string reason)
    {
        Log.Warning($"Left the server at {peer.Address}. {reason}");
        Dispose();
    }
}
