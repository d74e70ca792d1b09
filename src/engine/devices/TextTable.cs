using System.Buffers;
using System.Text.Json;

namespace Nuva.Engine.Devices;

/// <summary>A JSON object of texts. Read and written by hand because the serialiser is slow to wake at start-up.</summary>
static class TextTable
{
    /// <exception cref="JsonException">The bytes are anything but an object of texts.</exception>
    public static Dictionary<string, string> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var table = new Dictionary<string, string>();
        try
        {
            foreach (var member in document.RootElement.EnumerateObject())
                table[member.Name] = member.Value.GetString() ?? "";
        }
        catch (InvalidOperationException wrongKind)
        {
            throw new JsonException(wrongKind.Message, wrongKind);
        }
        return table;
    }

    public static byte[] Format(Dictionary<string, string> table)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in table)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
