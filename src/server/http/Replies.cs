using System.Text.Json;

namespace Nuva.Server;

/// <summary>A reply that takes a while and needs no rows. It is made once the unit of work has let the next one in.</summary>
sealed record Afterwards(Func<Task<object>> Reply);

sealed record Page<T>(IEnumerable<T> Results, string? Next);

static class Replies
{
    /// <summary>A success with nothing to tell.</summary>
    public static readonly object Done = new();

    /// <summary>A whole list as its only page: the game follows "next" for Dozazi alone.</summary>
    public static Page<T> List<T>(IEnumerable<T> results) => new(results, Next: null);

    public static byte[] Serialize(object reply) => JsonSerializer.SerializeToUtf8Bytes(reply, ServerJson.Options);

    public static Task SendAsync(HttpContext http, byte[] json) => SendAsync(http, json, "application/json");

    public static async Task SendAsync(HttpContext http, byte[] content, string type)
    {
        http.Response.ContentType = type;
        http.Response.ContentLength = content.Length;
        await http.Response.Body.WriteAsync(content);
    }

    public static async Task SendFileAsync(HttpContext http, string file, string type) =>
        await SendAsync(http, File.Exists(file) ? await File.ReadAllBytesAsync(file) : throw Refusal.NotFound(), type);

    public static Task RefuseAsync(HttpContext http, Refusal refusal)
    {
        http.Response.StatusCode = refusal.Status;
        return SendAsync(http, Serialize(new { Error = refusal.Message }));
    }
}
