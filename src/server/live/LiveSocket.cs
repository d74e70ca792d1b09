using System.Net.WebSockets;
using System.Text.Json;
using System.Threading.Channels;

namespace Nuva.Server;

/// <summary>
/// One game's socket. Its frames decide whether it hears of coins or of quests; it is never closed for being idle.
/// </summary>
sealed class LiveSocket(Household household, WebSocket socket, int familyId)
{
    const int LongestFrame = 1024;

    // Each frame makes those before it needless, so a game that falls behind loses the oldest.
    readonly Channel<byte[]> outbox =
        Channel.CreateBounded<byte[]>(new BoundedChannelOptions(32) { FullMode = BoundedChannelFullMode.DropOldest });

    public async Task RunAsync(CancellationToken stopping)
    {
        var sending = SendAsync(stopping);
        try
        {
            var status = await ReceiveAsync(stopping);
            outbox.Writer.Complete();
            await sending;
            await socket.CloseOutputAsync(status, null, stopping);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The game or the server has gone without a goodbye.
        }
        finally
        {
            outbox.Writer.TryComplete();
            household.Listeners.Remove(outbox.Writer);
        }
    }

    async Task SendAsync(CancellationToken stopping)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(stopping))
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, stopping);
    }

    async Task<WebSocketCloseStatus> ReceiveAsync(CancellationToken stopping)
    {
        var buffer = new byte[LongestFrame];
        var length = 0;
        while (length < buffer.Length)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), stopping);
            if (piece.MessageType == WebSocketMessageType.Close)
                return WebSocketCloseStatus.NormalClosure;
            length += piece.Count;
            if (!piece.EndOfMessage)
                continue;
            if (Read(buffer.AsSpan(0, length)) is not { } request || !await household.RunAsync(work => Grant(work, request)))
                return WebSocketCloseStatus.PolicyViolation;
            length = 0;
        }
        return WebSocketCloseStatus.MessageTooBig;
    }

    bool Grant(Work work, Request request)
    {
        if (work.Find<ChildRow>(request.Pk ?? request.UserPk ?? 0) is not { } child || child.FamilyId != familyId)
            return false;
        switch (request.Action)
        {
            case "retrieve":
                // Listening from here on, or a change just before the game subscribes would be missed.
                household.Listeners.Add(outbox.Writer, Topic.Balance, child.Id);
                return outbox.Writer.TryWrite(Pushes.BalanceFrame(child));
            case "subscribe_instance":
                household.Listeners.Add(outbox.Writer, Topic.Balance, child.Id);
                return true;
            case "subscribe_to_quest_instances":
                household.Listeners.Add(outbox.Writer, Topic.Quests, child.Id);
                return true;
            default:
                return false;
        }
    }

    static Request? Read(ReadOnlySpan<byte> frame)
    {
        try
        {
            return JsonSerializer.Deserialize<Request>(frame, ServerJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Request(string Action, int? Pk = null, int? UserPk = null);
}
