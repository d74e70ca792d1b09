namespace Nuva.Engine.Networking;

/// <summary>Gives the open sessions their turn: they listen before the frame's hooks, and send at its end.</summary>
sealed class NetworkSystem : StageSystem
{
    public List<NetworkSession> Sessions { get; } = [];

    public override void Dispose()
    {
        Sessions.ForEach(session => session.Dispose());
        EndFrame();
    }

    protected internal override void BeforeFrame()
    {
        for (var i = 0; i < Sessions.Count; i++)
            Sessions[i].Receive();
    }

    protected internal override void EndFrame()
    {
        for (var i = 0; i < Sessions.Count; i++)
            Sessions[i].Flush();
        Sessions.RemoveAll(static session => !session.IsOpen);
    }
}
