using LiteNetLib;

namespace Nuva.Engine.Networking;

/// <summary>A server's account of one connection: its player, and how much it has sent within the present second.</summary>
sealed class Guest(NetworkedComponent player)
{
    const int MostMessages = 120, MostBytes = 64 * 1024, LongestBacklog = 8192;

    long secondBegan = Clock.Wall.GetTimestamp(), bytesBefore;
    int messages;

    public NetworkedComponent Player => player;

    public bool MaySendAnother() => ++messages <= MostMessages;

    /// <summary>Asked every frame. Bytes are counted too, since fragments that never add up make no message.</summary>
    public bool IsOverdoingIt(LiteNetPeer peer)
    {
        var bytes = peer.Statistics.BytesReceived;
        if (bytes - bytesBefore > MostBytes || peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog)
            return true;
        if (Clock.Wall.GetElapsedTime(secondBegan).TotalSeconds >= 1)
            (secondBegan, bytesBefore, messages) = (Clock.Wall.GetTimestamp(), bytes, 0);
        return false;
    }
}
