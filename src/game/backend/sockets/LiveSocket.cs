/*
 * Runs one WebSocket connection from handshake to goodbye and reports each stage through the
 * notify callback. Connect starts Run, which opens the socket, then sends queued texts and
 * receives messages side by side until either end closes. Send and Close only touch the queue and
 * the cancellation source, which Run's loops watch. Closed is the last notice, whether the
 * connection ended well or failed.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Nuva;

/// <summary>
/// One WebSocket, run on the thread pool. No call waits for the network, and its notices come on the pool's threads.
/// </summary>
sealed class LiveSocket(
    Uri address, IEnumerable<(string Name, string Value)> headers, Action<LiveSocket, LiveSocket.Notice, string> notify)
{
    public enum Notice { Opened, Message, Error, Closed }

    const int LargestMessage = 1 << 20;
    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(2);

    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    readonly CancellationTokenSource abandon = new();
    /// <summary>
    /// Continuations run elsewhere, so whoever awaits Connect cannot hold up Run before it starts
    /// sending and receiving.
    /// </summary>
    readonly TaskCompletionSource handshake = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The task ends when the handshake has, for better or worse.</summary>
    public Task Connect()
    {
        _ = Task.Run(Run);
        return handshake.Task;
    }

    /// <summary>
    /// Texts queued before the handshake wait for it; after Close the write fails and the text is
    /// dropped.
    /// </summary>
    public void Send(string text) => outgoing.Writer.TryWrite(text);

    /// <summary>Says goodbye, and hangs up by itself if the server does not.</summary>
    public void Close()
    {
        // Completing the queue lets SendAll finish what is waiting and then send the close frame;
        // the timer cancels whatever still runs after two seconds.
        outgoing.Writer.TryComplete();
        abandon.CancelAfter(ClosePatience);
    }

    async Task Run()
    {
        using var socket = new ClientWebSocket();
        try
        {
            await Open(socket);
            notify(this, Notice.Opened, "");
            handshake.SetResult();
            var sending = SendAll(socket);
            await ReceiveAll(socket);
            // The server has closed, so the queue must be completed here, or awaiting the sender
            // would never end.
            Close();
            await sending;
        }
        catch (Exception failure)
            when (failure is WebSocketException or OperationCanceledException or ArgumentException or IOException)
        {
            // Once the patience after Close has run out, the cancellation is expected and is not
            // reported as an error.
            if (!abandon.IsCancellationRequested)
                notify(this, Notice.Error, failure.Message);
        }
        finally
        {
            outgoing.Writer.TryComplete();
            notify(this, Notice.Closed, "");
            // Does nothing after a successful handshake; after a failed one it releases whoever
            // awaits Connect.
            handshake.TrySetResult();
        }
    }

    async Task Open(ClientWebSocket socket)
    {
        if (!HttpTransport.IsAllowed(address))
            throw new WebSocketException("The address is neither secure nor on this computer.");
        if (address.IsLoopback)
            socket.Options.Proxy = null;
        foreach (var (name, value) in headers)
            socket.Options.SetRequestHeader(name, value);

        // The handshake takes as long as the network does; only closing the connection cuts it short.
        await socket.ConnectAsync(address, abandon.Token);
    }

    async Task SendAll(ClientWebSocket socket)
    {
        await foreach (var text in outgoing.Reader.ReadAllAsync(abandon.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, abandon.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abandon.Token);
    }

    async Task ReceiveAll(ClientWebSocket socket)
    {
        var chunk = new byte[4096];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk, abandon.Token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            message.Write(chunk, 0, part.Count);
            // Checked after each chunk, so at most 4096 bytes beyond the 1,048,576 allowed are
            // ever held.
            if (message.Length > LargestMessage)
                throw new WebSocketException("A message was too long.");
            if (!part.EndOfMessage)
                continue;
            // Decoded only when whole, since a chunk may end in the middle of a multi-byte
            // character.
            notify(this, Notice.Message, Encoding.UTF8.GetString(message.ToArray()));
            message.SetLength(0);
        }
    }
}
