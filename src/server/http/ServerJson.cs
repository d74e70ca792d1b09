using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Nuva.Utils;

namespace Nuva.Server;

/// <summary>Members and plain enumerations travel in snake case, instants as ISO text in UTC.</summary>
static class ServerJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower, allowIntegerValues: false), new Instants() },
    };

    /// <summary>In a form, numbers are text.</summary>
    public static readonly JsonSerializerOptions FormFields = new(Options)
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public static double UnixSeconds(this DateTimeOffset instant) => instant.ToUnixTimeMilliseconds() / 1000.0;

    /// <summary>For the ids, costs and timestamps that the game expects as JSON strings.</summary>
    public static string AsText<T>(this T number) where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    sealed class Instants : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTimeOffset();

        public override void Write(Utf8JsonWriter writer, DateTimeOffset instant, JsonSerializerOptions options) =>
            writer.WriteStringValue(instant.UtcDateTime.ToString(NuvaConsts.FULL_DATETIME_FORMAT, CultureInfo.InvariantCulture));
    }
}
