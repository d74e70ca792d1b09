using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Nuva.Configs;

/// <summary>
/// Reads and writes records as the backend's JSON. Only members marked <see cref="WireAttribute"/> travel. Unknown members are
/// ignored, a missing or null member keeps its initial value, and nulls are written.
/// </summary>
public static partial class Wire
{
    static readonly JsonSerializerOptions compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WireContract.KeepMarkedMembers } },
        Converters = { new EnumTextConverter() },
        // Left in, a repeated name would only blow up later, inside whichever raw object holds it.
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonSerializerOptions strict = new(compact) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <exception cref="WireException">The text is not a whole, well-formed <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => Whole(() => JsonSerializer.Deserialize<T>(json, compact));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(JsonNode? json) => Whole(() => json.Deserialize<T>(compact));

    /// <summary>As <see cref="Read{T}(string)"/>, but a member that the record does not declare is an error too.</summary>
    public static T ReadStrictly<T>(string json) => Whole(() => JsonSerializer.Deserialize<T>(json, strict));

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), compact);

    /// <summary>The text of a plain enumeration: AvailableToRedeem is available_to_redeem.</summary>
    public static string Text<TEnum>(TEnum value) where TEnum : struct, Enum =>
        WordStart().Replace(value.ToString(), "_").ToLowerInvariant();

    static T Whole<T>(Func<T?> read)
    {
        try
        {
            return read() ?? throw new WireException(typeof(T).Name, "is missing.");
        }
        catch (JsonException error)
        {
            throw new WireException(typeof(T).Name + error.Path?.TrimStart('$'), "cannot be read.", error);
        }
    }

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart();
}
