/*
 * Admits clients, runs their commands on their own players and sends the results to everyone. A
 * connection request passes through Consider to Welcome, which adds a guest; messages go from
 * Handle to that guest's player. Flush drops guests who overdo it and sends changed values before
 * the base class updates the transport. Forget undoes Welcome, whether the client left or was
 * dropped. Messages are built in one shared writer, so each must be sent before the next is begun.
 */
using System.Net;
using LiteNetLib;

namespace Nuva.Engine.Networking;

/// <summary>Leave to join. With an account, it also ends that account's earlier connection.</summary>
public sealed record Admission(int? Account);

/// <summary>Gives each connection one player object, and keeps every client's copies of them all up to date.</summary>
public sealed class NetworkServer : NetworkSession
{
    public const int LongestMessage = 900;

    readonly Dictionary<LiteNetPeer, Guest> guests = [];
    readonly Func<string, Admission?> admit;
    readonly int capacity;
    /// <summary>
    /// Raised before each use, so the first player gets 1.
    /// </summary>
    int lastNetworkId;

    /// <summary><see cref="NetworkSession.IsOpen"/> tells whether it could listen. Port 0 takes any free one.</summary>
    /// <param name="admit">Judges the ticket that a client shows; null turns it away.</param>
    public NetworkServer(IPEndPoint listen, int capacity, Func<string, Admission?> admit, Func<NetworkedComponent> spawnPlayer)
        : base(spawnPlayer)
    {
        (this.capacity, this.admit) = (capacity, admit);
        // Guest judges a peer by its count of received bytes, which the library keeps only when
        // this is on.
        Transport.EnableStatistics = true;
        Events.ConnectionRequestEvent += request => Log.Guard(Consider, request);
        Events.PeerDisconnectedEvent += (peer, _) => Forget(peer);
        Open(listen.Address, listen.Port);
    }

    public int Port => Transport.LocalPort;
    public int ConnectionCount => guests.Count;

    internal void SendCall(NetworkedComponent player, string name, Action<PacketWriter>? arguments, bool toOwnerOnly)
    {
        Writer.Begin(MessageKind.RemoteCall).Int(player.NetworkId).Text(name);
        arguments?.Invoke(Writer);
        if (toOwnerOnly)
            SendWritten(guests.First(guest => guest.Value.Player == player).Key);
        else
            BroadcastWritten();
    }

    internal override void Flush()
    {
        // Drop removes the guest while this loop runs. A dictionary's enumeration survives
        // removals, but would not survive an addition.
        foreach (var (peer, guest) in guests)
        {
            if (guest.IsOverdoingIt(peer))
                Drop(peer, "It sends too much, or takes nothing in.");
            else if (IsOpen && guest.Player.DirtyMask != 0)
                SendChanges(guest.Player);
        }
        base.Flush();
    }

    private protected override void Handle(LiteNetPeer sender, ReadOnlyMemory<byte> message)
    {
        // A message from a guest already dropped may still come in, and is ignored.
        if (!guests.TryGetValue(sender, out var guest))
            return;
        if (message.Length > LongestMessage || !guest.MaySendAnother())
            throw new BadPacketException("It sends too much.");

        var reader = new PacketReader(message);
        if ((MessageKind)reader.Byte() != MessageKind.RemoteCall)
            throw new BadPacketException("A client may send nothing but commands.");
        guest.Player.RunRemoteCall(reader);
        // Only the command knows how far its arguments reach, so leftover bytes can be judged only
        // after it has run.
        if (!reader.IsAtEnd)
            throw new BadPacketException("A message goes on too long.");
    }

    private protected override void Drop(LiteNetPeer peer, string reason)
    {
        Log.Warning($"Dropped the player at {peer.Address}. {reason}");
        // Forgotten first, so that the departure goes only to those who remain; the disconnect
        // event that follows then finds nothing to remove.
        Forget(peer);
        Transport.DisconnectPeer(peer);
    }

    void Consider(LiteConnectionRequest request)
    {
        var admission = request.Data.TryGetString(out var ticket) ? admit(ticket) : null;
        // The old connection goes before places are counted, so its owner can rejoin a full
        // server: with 8 of 8 taken, 7 remain and the newcomer fits. Guests without an account
        // match nobody.
        if (admission?.Account is { } account
            && guests.FirstOrDefault(guest => guest.Value.Player.Account == account).Key is { } old)
            Drop(old, "The same account has joined again.");

        // A forced refusal leaves nothing behind for a stream of strangers to fill.
        if (admission is null || guests.Count >= capacity)
            request.RejectForce([0]);
        else if (request.Accept() is { } peer)
            Welcome(peer, admission);
    }

    void Welcome(LiteNetPeer peer, Admission admission)
    {
        foreach (var earlier in guests.Values)
        {
            WriteArrival(earlier.Player, MessageKind.Arrival);
            SendWritten(peer);
        }

        var player = Spawn(++lastNetworkId);
        player.Account = admission.Account;
        // The newcomer is not among the guests yet, so this reaches only the others. With A and B
        // present, C gets the arrivals of A and B and then its own; a second arrival under a known
        // id would be a bad packet to it.
        WriteArrival(player, MessageKind.Arrival);
        BroadcastWritten();
        guests.Add(peer, new Guest(player));
        WriteArrival(player, MessageKind.OwnArrival);
        SendWritten(peer);
    }

    void Forget(LiteNetPeer peer)
    {
        if (!guests.Remove(peer, out var guest))
            return;
        Remove(guest.Player);
        Writer.Begin(MessageKind.Departure).Int(guest.Player.NetworkId);
        BroadcastWritten();
    }

    void SendChanges(NetworkedComponent player)
    {
        player.SerializeSyncVars(Writer.Begin(MessageKind.Change).Int(player.NetworkId), isFullState: false);
        // Cleared only after the changes are written, since the mask tells which ones are due.
        player.DirtyMask = 0;
        BroadcastWritten();
    }

    void WriteArrival(NetworkedComponent player, MessageKind kind) =>
        player.SerializeSyncVars(Writer.Begin(kind).Int(player.NetworkId), isFullState: true);

    void BroadcastWritten()
    {
        foreach (var peer in guests.Keys)
            SendWritten(peer);
    }
}
