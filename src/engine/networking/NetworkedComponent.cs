namespace Nuva.Engine.Networking;

/// <summary>
/// One connection's player object, of which the server and every client hold a copy. Commands go from its owner to the server;
/// calls and synchronised values go from the server to the clients. All arrive in order, on the main thread.
/// </summary>
public abstract class NetworkedComponent : Component
{
    readonly Dictionary<string, (RemoteKind Kind, Action<PacketReader> Run)> remotes = [];

    protected enum RemoteKind { Command, CallToAll, CallToOwner }

    /// <summary>The same in every copy, and never used twice by one server.</summary>
    public int NetworkId { get; internal set; }

    /// <summary>Whether this is the copy on the client that owns it.</summary>
    public bool IsLocalPlayer { get; internal set; }

    /// <summary>On the server: whom the owner's ticket named, if it named anybody.</summary>
    public int? Account { get; internal set; }

    protected internal NetworkSession? Session { get; internal set; }

    /// <summary>Which synchronised values have changed on the server. They are sent as the frame ends.</summary>
    protected internal ulong DirtyMask { get; set; }

    /// <param name="isFullState">True for a client's first view; otherwise only the changes are due.</param>
    protected internal abstract void SerializeSyncVars(PacketWriter writer, bool isFullState);

    protected internal abstract void DeserializeSyncVars(PacketReader reader, bool isFullState);

    /// <summary>On the owning client, once the object is alive and everybody who came earlier is there too.</summary>
    protected internal virtual void OnStartLocalPlayer() { }

    protected void Register(RemoteKind kind, string name, Action<PacketReader> run) => remotes.Add(name, (kind, run));

    /// <summary>Has the other side run what is registered under the name. Once the session has ended, nothing is sent.</summary>
    protected void Send(string name, Action<PacketWriter>? arguments = null)
    {
        switch (remotes[name].Kind, Session)
        {
            case (RemoteKind.Command, NetworkClient client) when IsLocalPlayer:
                client.SendCommand(name, arguments);
                break;
            case (not RemoteKind.Command and var kind, NetworkServer server):
                server.SendCall(this, name, arguments, toOwnerOnly: kind == RemoteKind.CallToOwner);
                break;
            case (_, not null):
                throw new InvalidOperationException($"This copy of the player may not send {name}.");
        }
    }

    internal void RunRemoteCall(PacketReader reader)
    {
        var name = reader.Text() ?? "";
        if (!remotes.TryGetValue(name, out var remote))
            throw new BadPacketException("There is no remote call of that name.");

        var misplaced = (remote.Kind, Session) switch
        {
            (RemoteKind.Command, not NetworkServer) => $"Command {name} called on client.",
            (RemoteKind.CallToAll, not NetworkClient) => $"RPC {name} called on server.",
            (RemoteKind.CallToOwner, not NetworkClient) => $"TargetRPC {name} called on server.",
            _ => null,
        };
        if (misplaced is not null)
            throw new BadPacketException(misplaced);
        remote.Run(reader);
    }
}
