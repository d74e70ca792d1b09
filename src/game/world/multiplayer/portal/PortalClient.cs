/*
 * Talks to the portal in JSON over HTTP: announcing and withdrawing are posts without a result,
 * while the list and the ping are gets that give a parsed object or null. All four build a
 * request, send it and then demand success before they touch the body. A status other than 200 or
 * 204, or a body that can't be parsed, becomes an ApiException; connection errors and cancellation
 * come through as HttpClient throws them.
 */
using System.Net;
using System.Text.Json;

namespace GameServerPortalClient;

/// <summary>The portal's four operations. Every failure faults the task; nothing is retried or logged.</summary>
/// <param name="httpClient">Shared, and never released here.</param>
public sealed class PortalClient(string? baseUrl, HttpClient httpClient)
{
    /// <summary>
    /// Built on first use and then kept. Ignoring case concerns reading only, so that "displayName"
    /// in a reply fills DisplayName.
    /// </summary>
    readonly Lazy<JsonSerializerOptions> settings = new(() => new JsonSerializerOptions { PropertyNameCaseInsensitive = true });

    public string? BaseUrl { get; set; } = baseUrl;
    public JsonSerializerOptions JsonSerializerSettings => settings.Value;

    public Task AnnounceGameServerInstanceAsync(GameServerInstanceInfo body, CancellationToken cancel = default) =>
        PostAsync("/AnnounceGameServerInstance", body, cancel);

    public Task DeAnnounceGameServerInstanceAsync(GameServerInstanceInfo body, CancellationToken cancel = default) =>
        PostAsync("/DeAnnounceGameServerInstance", body, cancel);

    /// <summary>Null when the portal answers with no content.</summary>
    public Task<ICollection<GameServerInstanceInfo>?> GetGameServerInstanceListAsync(CancellationToken cancel = default) =>
        GetAsync<ICollection<GameServerInstanceInfo>>("/GetGameServerInstanceList", cancel);

    /// <inheritdoc cref="GetGameServerInstanceListAsync"/>
    public Task<GamePortalServerInfo?> PingAsync(CancellationToken cancel = default) =>
        GetAsync<GamePortalServerInfo>("/Ping", cancel);

    async Task PostAsync(string path, GameServerInstanceInfo body, CancellationToken cancel)
    {
        using var request = Request(HttpMethod.Post, path);
        // ByteArrayContent sets no content type of its own, so the next line has to name it.
        request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, JsonSerializerSettings));
        request.Content.Headers.ContentType = new("application/json");
        // ConfigureAwait(false) lets the rest run on a pool thread and not in the caller's
        // context, so code after an await here must not touch the scene.
        using var response = await SendAsync(request, cancel).ConfigureAwait(false);
        await DemandSuccessAsync(response, cancel).ConfigureAwait(false);
    }

    async Task<T?> GetAsync<T>(string path, CancellationToken cancel) where T : class
    {
        using var request = Request(HttpMethod.Get, path);
        request.Headers.Accept.Add(new("text/plain"));
        using var response = await SendAsync(request, cancel).ConfigureAwait(false);
        await DemandSuccessAsync(response, cancel).ConfigureAwait(false);
        // A reply that states no length, such as a chunked one, has null here and not 0, so it
        // goes on to be parsed; if its body is then empty, parsing fails and ends in the
        // ApiException below.
        if (response.StatusCode == HttpStatusCode.NoContent || response.Content.Headers.ContentLength == 0)
            return null;

        try
        {
            var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            return await JsonSerializer.DeserializeAsync<T>(body, JsonSerializerSettings, cancel).ConfigureAwait(false);
        }
        catch (JsonException unreadable)
        {
            // The stream has been read from by now, so its text can't be quoted any more; the
            // JsonException goes along as the cause.
            throw Failure($"Could not deserialize the response body stream as {typeof(T)}.", response, "", unreadable);
        }
    }

    /// <summary>
    /// Slashes at the end of BaseUrl are trimmed because each path brings its own. With a null
    /// BaseUrl only the path is left.
    /// </summary>
    HttpRequestMessage Request(HttpMethod method, string path) =>
        new(method, new Uri(BaseUrl?.TrimEnd('/') + path, UriKind.RelativeOrAbsolute));

    /// <summary>
    /// Completes once the headers are in, so the body must be read before the response is disposed
    /// of. HttpClient's own timeout no longer covers that reading; only cancel can stop it.
    /// </summary>
    Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);

    static async Task DemandSuccessAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        // Other codes of success, such as 201, count as failures too.
        if (response.StatusCode is HttpStatusCode.OK or HttpStatusCode.NoContent)
            return;
        var text = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        throw Failure($"The HTTP status code of the response was not expected ({(int)response.StatusCode}).", response, text);
    }

    static ApiException Failure(string message, HttpResponseMessage response, string text, Exception? cause = null)
    {
        Dictionary<string, IEnumerable<string>> headers = [];
        // HttpClient keeps the reply's headers and its content's headers apart, so they are joined
        // here. Assigning by key means that a name found in both does not throw, and the content's
        // values win.
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = values;
        return new ApiException(message, (int)response.StatusCode, text, headers, cause);
    }
}
