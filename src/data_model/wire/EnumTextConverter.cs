using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nuva.Configs;

/// <summary>
/// Plain enumerations travel as exactly their snake-case text; the framework's converter would also take numbers and lists.
/// </summary>
sealed class EnumTextConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsEnum;

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type));

    sealed class Of<TEnum> : JsonConverter<TEnum> where TEnum : struct, Enum
    {
        readonly CaseTable<TEnum> table = new();

        public override TEnum Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            table.Find(reader.GetString()) ?? throw new JsonException();

        public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
            writer.WriteStringValue(table[value]);
    }
}
