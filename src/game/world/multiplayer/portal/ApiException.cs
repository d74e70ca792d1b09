/*
 * Carries the status code, headers and body text of a portal reply that PortalClient could not
 * accept; the message quotes only the start of the body, while ToString puts the whole of it in
 * front.
 */
namespace GameServerPortalClient;

/// <summary>The portal answered, but not as it should.</summary>
public sealed class ApiException(
    string message, int statusCode, string? response, IReadOnlyDictionary<string, IEnumerable<string>> headers, Exception? cause)
    : Exception($"{message}\n\nStatus: {statusCode}\nResponse: \n{Excerpt(response ?? "")}", cause)
{
    const int LongestExcerpt = 512;

    public int StatusCode => statusCode;
    public string? Response => response;
    public IReadOnlyDictionary<string, IEnumerable<string>> Headers => headers;

    public override string ToString() => $"HTTP Response: \n\n{Response}\n\n{base.ToString()}";

    /// <summary>
    /// Min keeps the range within short texts: 20 characters give all 20, and 2000 give the first
    /// 512.
    /// </summary>
    static string Excerpt(string text) => text[..Math.Min(text.Length, LongestExcerpt)];
}
