using System.Net;

namespace Nuva;

/// <summary>What came back. A request that got no response has the status 0 and says why in its description.</summary>
public sealed record HttpReply(int Status, string Description, byte[] Body)
{
    public bool IsAnswered => Status != 0;
    public bool IsSuccess => IsAnswered && Status < (int)HttpStatusCode.BadRequest;
    public string Text => System.Text.Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpReply None(string why) => new(0, why, []);
}

/// <summary>
/// Carries requests away from the frame's thread. Its tasks never fail: whatever goes wrong is a reply with no status.
/// </summary>
static class HttpTransport
{
    const int LargestBody = 32 << 20;

    static readonly HttpClient local = NewClient(useProxy: false);
    static readonly HttpClient remote = NewClient(useProxy: true);

    /// <summary>Nothing travels in the clear beyond this machine.</summary>
    public static bool IsAllowed(Uri address) =>
        address.Scheme is "https" or "wss" || address is { Scheme: "http" or "ws", IsLoopback: true };

    public static Task<HttpReply> Send(
        HttpMethod method, string? url, Func<HttpContent>? content = null,
        IEnumerable<(string Name, string Value)>? headers = null) =>
        Task.Run(async () =>
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsAllowed(address))
                return HttpReply.None("The address is neither secure nor on this computer.");

            using var request = new HttpRequestMessage(method, address) { Content = content?.Invoke() };
            // Unvalidated, since the token has no scheme word in front of it.
            foreach (var (name, value) in headers ?? [])
                request.Headers.TryAddWithoutValidation(name, value);
            try
            {
                using var response = await (address.IsLoopback ? local : remote).SendAsync(request);
                var status = (int)response.StatusCode;
                return new HttpReply(status, $"The server answered {status} {response.ReasonPhrase}".Trim() + ".",
                    await response.Content.ReadAsByteArrayAsync());
            }
            catch (Exception failure)
                when (failure is HttpRequestException or OperationCanceledException or IOException or NotSupportedException)
            {
                return HttpReply.None(failure.Message);
            }
        });

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { MaxResponseContentBufferSize = LargestBody };
}
