using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Nuva.Engine.Networking;

/// <summary>What a server and a client share: a UDP socket that the stage works once a frame, and the players.</summary>
public abstract class NetworkSession : IDisposable
{
    const int SilenceMs = 8000, LongestTickMs = 250, MostFragments = 16, MostDatagramsAFrame = 4096;

    readonly Dictionary<int, NetworkedComponent> players = [];
    readonly Func<NetworkedComponent> spawnPlayer;
    long lastTick = Stopwatch.GetTimestamp();

    static NetworkSession() => NetDebug.Logger = new Silence();

    private protected NetworkSession(Func<NetworkedComponent> spawnPlayer)
    {
        this.spawnPlayer = spawnPlayer;
        Transport = new LiteNetManager(Events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = SilenceMs,
            MaxFragmentsCount = MostFragments,
            MaxPacketPerManualReceive = MostDatagramsAFrame,
        };
        Events.NetworkReceiveEvent += (peer, data, _) => Deliver(peer, data.RawData.AsMemory(data.Position, data.AvailableBytes));
    }

    public bool IsOpen { get; private set; }

    /// <summary>By network id.</summary>
    public IReadOnlyDictionary<int, NetworkedComponent> Players => players;

    private protected EventBasedLiteNetListener Events { get; } = new();
    private protected LiteNetManager Transport { get; }
    private protected PacketWriter Writer { get; } = new();

    /// <summary>Destroys every player object now, and says goodbye to the other side as the frame ends.</summary>
    public void Dispose()
    {
        IsOpen = false;
        foreach (var player in players.Values.ToList())
            Remove(player);
    }

    internal void Receive()
    {
        if (IsOpen)
            Transport.PollEvents();
    }

    internal virtual void Flush()
    {
        // Peers keep real time, whatever the stage does. A stall of our own is not held against them.
        var elapsed = Stopwatch.GetElapsedTime(lastTick);
        lastTick = Stopwatch.GetTimestamp();
        Transport.ManualUpdate((float)Math.Min(elapsed.TotalMilliseconds, LongestTickMs));
        if (!IsOpen)
            Transport.Stop();
    }

    private protected void Open(IPAddress address, int port)
    {
        if (IsOpen = Transport.StartInManualMode(address, IPAddress.IPv6Loopback, port))
            Stage.Current.System<NetworkSystem>().Sessions.Add(this);
    }

    private protected abstract void Handle(LiteNetPeer sender, ReadOnlyMemory<byte> message);

    private protected abstract void Drop(LiteNetPeer peer, string reason);

    private protected NetworkedComponent Spawn(int networkId)
    {
        var player = spawnPlayer();
        (player.NetworkId, player.Session) = (networkId, this);
        return players[networkId] = player;
    }

    private protected void Remove(NetworkedComponent player)
    {
        players.Remove(player.NetworkId);
        player.Session = null;
        player.Owner.Destroy();
    }

    private protected void SendWritten(LiteNetPeer peer) => peer.Send(Writer.Written, DeliveryMethod.ReliableOrdered);

    void Deliver(LiteNetPeer sender, ReadOnlyMemory<byte> message)
    {
        try
        {
            if (IsOpen)
                Handle(sender, message);
        }
        catch (BadPacketException bad)
        {
            Drop(sender, bad.Message);
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            Drop(sender, "Its message could not be handled.");
        }
    }

    /// <summary>The library would print a line for each stray datagram, with which anybody could fill a server's log.</summary>
    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
