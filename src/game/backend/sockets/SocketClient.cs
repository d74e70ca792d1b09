using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Nuva;

/// <summary>One connection to the backend's live updates. Everything it hears is handled on the main thread, in order.</summary>
public abstract partial class SocketClient : Component
{
    const string SocketPath = "users/";
    const float FirstRedial = 1, LongestRedial = 15;

    LiveSocket? socket;
    RoutineConductor.Routine? redialling;
    float nextRedial = FirstRedial;

    /// <summary>
    /// Connects in the background, if a child is logged in. A connection that the server or the network drops is made
    /// again, each try waiting twice as long as the one before, up to a limit, and first looking for the backend anew.
    /// </summary>
    public void CreateConnection()
    {
        CloseConnection();
        if (Authentication.LoggedInChild is null)
            return;
        socket = new LiveSocket(
            new Uri(GameSettings.Current.SOCKET_BASE_URL + SocketPath), APIClient.SessionHeaders(), LogSocketMessage);
        Stage.Current.Track(socket.Connect());
    }

    public void CloseConnection()
    {
        RoutineConductor.Stop(redialling);
        socket?.Close();
        socket = null;
    }

    protected void SendMessage(JsonObject messageDict) => socket?.Send(messageDict.ToJsonString());

    protected virtual void RetrieveInstances() { }

    protected virtual void SubscribeToInstances() { }

    protected virtual void HandleData(IReadOnlyDictionary<string, JsonElement>? data) { }

    protected override void OnDestroyed() => CloseConnection();

    // Only the socket in use is made again: one that was closed on purpose has been replaced, or was not to be.
    void Redial()
    {
        socket = null;
        if (Authentication.LoggedInChild is null)
            return;
        var wait = nextRedial;
        nextRedial = Math.Min(nextRedial * 2, LongestRedial);
        redialling = RoutineConductor.Run(RedialAfter(wait));
    }

    IEnumerator<Wait> RedialAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // The server may have come back elsewhere; that it has not is for a request to find, and to say.
        yield return Wait.For(BackendSearch.LookAgain(GameSettings.Current.API_BASE_URL, mayStart: false));
        if (socket is null)
            CreateConnection();
    }

    /// <summary>Runs on the socket's threads, so it only queues the notice for the main thread.</summary>
    void LogSocketMessage(LiveSocket sender, LiveSocket.Notice notice, string text) =>
        SocketClientManager.Instance?.SocketActions.Enqueue(() => Handle(sender, notice, text));

    void Handle(LiveSocket sender, LiveSocket.Notice notice, string text)
    {
        // What a replaced socket still had to say may be about another child.
        switch (notice)
        {
            case LiveSocket.Notice.Opened when sender == socket:
                NuvaDebug.LogEditor("Connected to Server");
                nextRedial = FirstRedial;
                BackendSearch.NoteAnswer();
                RetrieveInstances();
                SubscribeToInstances();
                break;
            case LiveSocket.Notice.Message when sender == socket:
                NuvaDebug.LogEditor("Received message: " + Passcode().Replace(text, "\"…\""));
                Receive(text);
                break;
            case LiveSocket.Notice.Error:
                NuvaDebug.LogEditorError("Error because of Server, Error:" + text);
                break;
            case LiveSocket.Notice.Closed:
                NuvaDebug.LogEditor("Disconnected from Server");
                if (sender != socket)
                    break;
                BackendSearch.NoteSilence();
                Redial();
                break;
        }
    }

    void Receive(string text)
    {
        try
        {
            HandleData(Wire.Read<SocketResponse>(text).Data);
        }
        catch (WireException)
        {
            // The developer log has the text; there is nobody to answer.
        }
    }

    [GeneratedRegex("""(?<=passcode"\s*:\s*)("[^"]*"|\d+)""")]
    private static partial Regex Passcode();

    sealed class SocketResponse
    {
        [Wire("data")] public Dictionary<string, JsonElement>? Data { get; init; }
    }
}
