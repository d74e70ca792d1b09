using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Nuva.Configs;

/// <summary>The JSON of scripts. Unlike the backend's records, they store enumerations as numbers, and never a null text.</summary>
public static class VisualNovelJsonConvert
{
    static readonly JsonSerializerOptions options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { WireContract.KeepMarkedMembers, SubstituteNullWithEmptyString },
        },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
    };

    public static string SerializeObject<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <exception cref="JsonException">The text is not a script whose every event can be found.</exception>
    public static VNDialogueEvent ReadScript(string json) =>
        JsonSerializer.Deserialize<VNDialogueEvent>(json, options) is { IsWhole: true } script
            ? script
            : throw new JsonException("The script's order does not match its events.");

    static void SubstituteNullWithEmptyString(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
            if (member.PropertyType == typeof(string) && member.Get is { } get)
                member.Get = owner => get(owner) ?? "";
    }
}
