/*
 * Reads a request's whole body into memory under a size cap and hands it out as typed objects.
 * ReadAsync turns plain JSON or a multipart form into one JsonElement, so As can bind both alike;
 * IsForm only picks options that accept numbers written as text. Oversized and malformed input
 * both surface as a Refusal.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http.Features;

namespace Nuva.Server;

/// <summary>A request's body, read in full before its unit of work begins so that a slow sender holds nobody up.</summary>
sealed class RequestBody
{
    const int MostBytes = 64 * 1024;
    const int MostUploadBytes = 6 * 1024 * 1024;

    static readonly JsonElement Empty = JsonElement.Parse("{}");

    readonly JsonElement json;

    RequestBody(JsonElement json, byte[]? upload = null) => (this.json, Upload) = (json, upload);

    /// <summary>The file of a multipart form, unchecked.</summary>
    public byte[]? Upload { get; }

    /// <summary>
    /// Binds only this one member and ignores the rest, so it works before the body's real type is
    /// known. Null when the member is absent.
    /// </summary>
    public int? UserId => As<NamedChild>().UserId;

    bool IsForm { get; init; }

    public static async Task<RequestBody> ReadAsync(HttpContext http, bool takesUpload = false)
    {
        var isForm = takesUpload && http.Request.HasFormContentType;
        var limit = http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>();
        // Must be set before the first read, since the server rejects a change once reading has
        // begun.
        limit.MaxRequestBodySize = isForm ? MostUploadBytes : MostBytes;
        try
        {
            // Awaited inside the try, so that the catches below also see failures in the form.
            if (isForm)
                return await ReadFormAsync(http);
            var bytes = await BytesOf(http.Request.Body);
            // An empty body counts as an empty object, so a type whose members all have defaults
            // still binds.
            return new(bytes.Length == 0 ? Empty : JsonElement.Parse(bytes));
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refusal("That is too big to send.", error.StatusCode);
        }
        catch (Exception error) when (error is JsonException or IOException or InvalidDataException)
        {
            throw Refusal.Unreadable();
        }
    }

    /// <summary>Members are snake case. Those without a default are required, and only nullable ones may be null.</summary>
    public T As<T>()
    {
        try
        {
            return json.Deserialize<T>(IsForm ? ServerJson.FormFields : ServerJson.Options) ?? throw Refusal.Unreadable();
        }
        catch (JsonException)
        {
            throw Refusal.Unreadable();
        }
    }

    static async Task<RequestBody> ReadFormAsync(HttpContext http)
    {
        // The threshold equals the upload cap, so a file within it is buffered in memory rather
        // than in a temporary file.
        var form = await http.Request.ReadFormAsync(new FormOptions { MemoryBufferThreshold = MostUploadBytes });
        // Each field becomes a JSON string. A repeated field is joined with commas: "1" and "2"
        // become "1,2".
        var fields = JsonSerializer.SerializeToElement(new JsonObject(form.Select(
            field => KeyValuePair.Create(field.Key, (JsonNode?)field.Value.ToString()))));
        return new(fields, form.Files is [var file, ..] ? await BytesOf(file.OpenReadStream()) : null) { IsForm = true };
    }

    static async Task<byte[]> BytesOf(Stream stream)
    {
        using var copy = new MemoryStream();
        await stream.CopyToAsync(copy);
        return copy.ToArray();
    }

    sealed record NamedChild(int? UserId = null);
}
