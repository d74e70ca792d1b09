/*
 * Gives the tests a client, its answers and its live socket. Signing in stores a token and the
 * first child's id, which later calls add as the Authorization header and in place of {me}. Each
 * HTTP call returns an Answer without judging it; reading its content asserts a 200, while Refused
 * asserts an error, so a test states which it expects. ListenAsync opens a GameSocket with the
 * same token.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nuva.Server.Tests;

/// <summary>Speaks to the server as a game does, and reads its replies with the game's own records.</summary>
sealed class Caller(Uri address)
{
    /// <summary>
    /// Goes straight to the test server, whatever proxy the machine has set.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

    public string Token { get; private set; } = "";

    /// <summary>The family's first child.</summary>
    public int ChildId { get; private set; }

    public object AsChild => new { user_id = ChildId };

    /// <summary>
    /// The token must be stored first, because looking up the child already needs it. A refused
    /// code fails here, with the server's answer in the message.
    /// </summary>
    public async Task<Caller> SignInAsync(string code)
    {
        Token = (await PostAsync("api/auth/code-signin/", new { code })).Text("refresh_token");
        ChildId = (await ChildAsync()).RemoteId;
        return this;
    }

    public async Task<Group> FamilyAsync() => Assert.Single(await ListAsync<Group>("api/families/"));

    /// <summary>
    /// Throws when the family has no child, so it is for families that have been set up.
    /// </summary>
    public async Task<Child> ChildAsync() =>
        (await FamilyAsync()).Profiles.Select(profile => profile.User).OfType<Child>().First();

    public async Task<List<T>> ListAsync<T>(string path) =>
        [.. (await GetAsync(path)).As<PaginationAPIResponse<T>>().Results ?? []];

    /// <summary>"{me}" in a path stands for the child's id.</summary>
    public Task<Answer> GetAsync(string path) => SendAsync("GET", path, content: null);

    public Task<Answer> PostAsync(string path, object? body = null) => SendAsync("POST", path, Json(body));

    public Task<Answer> PatchAsync(string path, object body) => SendAsync("PATCH", path, Json(body));

    public async Task<Answer> SendAsync(string method, string path, HttpContent? content)
    {
        // Before sign-in the child's id is 0, so {me} is of use only afterwards.
        using var request = new HttpRequestMessage(new(method), path.Replace("{me}", $"{ChildId}")) { Content = content };
        // A refusal of a huge body would otherwise race with sending it.
        request.Headers.ExpectContinue = content?.Headers.ContentLength > 50_000;
        // A caller who hasn't signed in sends no header at all, rather than an empty one.
        if (Token != "")
            request.Headers.TryAddWithoutValidation("Authorization", Token);
        using var response = await Http.SendAsync(request);
        return new((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Sends each frame as a text message of its own, in the order given. The caller owns the
    /// returned socket and must dispose of it.
    /// </summary>
    public async Task<GameSocket> ListenAsync(params object[] frames)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader("Authorization", Token);
        await socket.ConnectAsync(new Uri($"ws://{Http.BaseAddress?.Authority}/ws/users/"), CancellationToken.None);
        foreach (var frame in frames)
            await socket.SendAsync(JsonSerializer.SerializeToUtf8Bytes(frame), WebSocketMessageType.Text, true, default);
        return new(socket);
    }

    static StringContent? Json(object? body) =>
        body is null ? null : new(JsonSerializer.Serialize(body), null, "application/json");
}

sealed record Answer(int Status, string Body)
{
    /// <summary>
    /// The wrapping {"error":""} takes 12 characters, so a body of more than 20 holds a message of
    /// at least 9 when the error is its only member.
    /// </summary>
    public bool IsRefusal => Status is >= 400 and < 500 && Body.StartsWith("{\"error\":\"") && Body.Length > 20;

    /// <summary>
    /// Goes through Success, so As and Text also fail on any status but 200 and show the whole
    /// answer.
    /// </summary>
    public JsonNode Json => Wire.Read<JsonNode>(Success());

    public T As<T>(string? member = null) => Wire.Read<T>(member is null ? Json : Json[member]);

    public string Text(string member) => As<string>(member);

    public string Success()
    {
        Assert.True(Status == 200, ToString());
        return Body;
    }

    /// <summary>
    /// The status must match exactly; 400 is only the default, so a refusal for other reasons needs
    /// its own number.
    /// </summary>
    public void Refused(string mentioning = "", int status = 400)
    {
        Assert.True(IsRefusal && Status == status, ToString());
        Assert.Contains(mentioning, (string?)JsonNode.Parse(Body)?["error"]);
    }

    public override string ToString() => $"{Status} {Body}";
}

sealed class GameSocket(ClientWebSocket socket) : IDisposable
{
    /// <summary>The "data" of the next frame; null when the server closes the socket.</summary>
    public async Task<JsonNode?> NextAsync()
    {
        // Turns a frame that never comes into a failure after 30 seconds instead of a test that
        // hangs.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var buffer = new byte[1024];
        // One receive is read as one whole frame, so a frame has to fit into the 1024 bytes. A
        // close arrives with a count of 0.
        var frame = await socket.ReceiveAsync(buffer, patience.Token);
        return frame.Count == 0 ? null : JsonNode.Parse(Encoding.UTF8.GetString(buffer, 0, frame.Count))?["data"];
    }

    /// <summary>
    /// Null both when the socket closes and when the frame carries no coins.
    /// </summary>
    public async Task<int?> NextBalanceAsync() => (int?)(await NextAsync())?["coins"];

    public void Dispose() => socket.Dispose();
}
