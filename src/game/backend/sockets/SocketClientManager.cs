/*
 * Connects the socket clients as a group on log-in, on a backend move and on resume, and closes
 * them on log-out and on pause. Build creates the clients and the manager together, and the
 * manager hears the log-in, log-out and move events only while it is enabled. Work for the main
 * thread is queued in SocketActions, which OnFrame empties.
 */
using System.Collections.Concurrent;

namespace Nuva;

/// <summary>
/// Keeps the sockets open while a child is playing, on the backend where it is now, and brings what they hear to the main
/// thread.
/// </summary>
public sealed class SocketClientManager : Singleton<SocketClientManager>
{
    public required IReadOnlyList<SocketClient> clients;

    /// <summary>Filled from any thread, emptied every frame.</summary>
    public ConcurrentQueue<Action> SocketActions { get; } = new();

    protected override bool IsPersistent => true;

    public static SceneObject Build()
    {
        var (users, quests) = (new UsersSocketClient(), new QuestsSocketClient());
        // Both clients are added to the scene object and also listed in clients; one left out of
        // the list would not be connected or closed here.
        return new SceneObject("Sockets").Add(users).Add(quests).Add(new SocketClientManager { clients = [users, quests] });
    }

    public void ConnectAllClientsToServer()
    {
        foreach (var client in clients)
            client.CreateConnection();
    }

    public void DisconnectAllConnections()
    {
        foreach (var client in clients)
            client.CloseConnection();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Authentication.LogInAction += ConnectAllClientsToServer;
        Authentication.LogOutAction += DisconnectAllConnections;
        BackendSearch.Moved += ConnectAllClientsToServer;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Authentication.LogInAction -= ConnectAllClientsToServer;
        Authentication.LogOutAction -= DisconnectAllConnections;
        BackendSearch.Moved -= ConnectAllClientsToServer;
    }

    protected override void OnFrame()
    {
        // Runs until the queue is empty, so an action queued by another action still runs in the
        // same frame.
        while (SocketActions.TryDequeue(out var action))
            Log.Guard(action);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            DisconnectAllConnections();
        else
            ConnectAllClientsToServer();
    }
}
