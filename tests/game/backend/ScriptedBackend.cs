/*
 * Runs a Kestrel server inside the test process, so a test can choose the reply and inspect what
 * the game sent. Plain requests go through Reply and web socket handshakes through Listen; both
 * record the request in Requests first. Listen then stores each text frame in Frames together with
 * its socket, which is how Push finds where to send. Constructing it also replaces
 * GameSettings.Current, so it has to exist before the game makes the calls under test.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Nuva.Game.Tests;

/// <summary>
/// A backend on loopback that says whatever a test wants and remembers exactly what it heard. The game is pointed at it.
/// </summary>
sealed class ScriptedBackend : IDisposable
{
    readonly WebApplication app;

    public ScriptedBackend()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.UseWebSockets().Run(context => context.WebSockets.IsWebSocketRequest ? Listen(context) : Reply(context));
        app.StartAsync().Wait();
        GameSettings.Current = GameSettings.For(new Uri(Address));
    }

    /// <summary>
    /// Port 0 in the requested URL lets the system pick a free port; Urls holds the real one only
    /// once the server has started.
    /// </summary>
    public string Address => app.Urls.Single() + "/";
    public (int Status, byte[] Body) Answer { get; set; } = (200, "{}"u8.ToArray());
    public ConcurrentQueue<Request> Requests { get; } = [];
    public ConcurrentQueue<(string Text, WebSocket Socket)> Frames { get; } = [];

    public void Say(string body, int status = 200) => Answer = (status, Encoding.UTF8.GetBytes(body));

    /// <summary>Sends on the socket that last asked for this action.</summary>
    public void Push(string action, string text) =>
        Frames.Last(frame => frame.Text.Contains(action)).Socket
            .SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default).Wait();

    public void Dispose()
    {
        // A token that is already cancelled keeps the stop from waiting for sockets that Listen
        // still holds open.
        app.StopAsync(new CancellationToken(canceled: true)).Wait();
        ((IDisposable)app).Dispose();
    }

    async Task Reply(HttpContext context)
    {
        // Latin1 maps each byte to one character, so a body that is not valid UTF-8 is still
        // recorded without loss.
        Remember(context, await new StreamReader(context.Request.Body, Encoding.Latin1).ReadToEndAsync());
        context.Response.StatusCode = Answer.Status;
        if (Answer.Body is not [])
            await context.Response.Body.WriteAsync(Answer.Body);
    }

    async Task Listen(HttpContext context)
    {
        Remember(context, "");
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[1024];
        // Each receive becomes one entry, so a message from the game has to fit the 1024 bytes to
        // be kept whole. A close frame ends the loop.
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } frame)
            Frames.Enqueue((Encoding.UTF8.GetString(buffer, 0, frame.Count), socket));
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }

    void Remember(HttpContext context, string body) => Requests.Enqueue(new(
        $"{context.Request.Method} {context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget}",
        context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString()), body));

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
