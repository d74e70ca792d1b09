using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Nuva.Configs;

/// <summary>The JSON of scripts. Unlike the backend's records, they store enumerations as numbers, and never a null text.</summary>
public static class VisualNovelJsonConvert
{
    static readonly JsonSerializerOptions writing = new()
    {
        TypeInfoResolver = new SubstituteNullWithEmptyStringContractResolver(),
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        IndentCharacter = ' ',
        IndentSize = 4,
        NewLine = "\n",
    };

    /// <summary>Reading takes nulls as they stand: a null list stays absent.</summary>
    static readonly JsonSerializerOptions reading = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WireContract.KeepMarkedMembers } },
    };

    public static string SerializeObject<T>(T value) => JsonSerializer.Serialize(value, writing);

    /// <exception cref="JsonException">The text is not a script whose every event can be found.</exception>
    public static VNDialogueEvent ReadScript(string json) =>
        JsonSerializer.Deserialize<VNDialogueEvent>(json, reading) is { IsWhole: true } script
            ? script
            : throw new JsonException("The script's order does not match its events.");
}

/// <summary>Writes every text member that holds null as the empty text.</summary>
public sealed class SubstituteNullWithEmptyStringContractResolver : DefaultJsonTypeInfoResolver
{
    public SubstituteNullWithEmptyStringContractResolver() => Modifiers.Add(WireContract.KeepMarkedMembers);

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = base.GetTypeInfo(type, options);
        foreach (var member in contract.Properties)
            if (member.PropertyType == typeof(string) && member.Get is { } get)
                member.Get = new NullToEmptyStringValueProvider(get).GetValue;
        return contract;
    }
}

/// <summary>A member's reader that gives the empty text for null. Writing the member is left to its own setter.</summary>
public sealed class NullToEmptyStringValueProvider(Func<object, object?> provider)
{
    readonly Func<object, object?> provider = provider ?? throw new ArgumentNullException(nameof(provider));

    public object GetValue(object target) => provider(target) ?? "";
}
