using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nuva.Server.Tests;

/// <summary>Makes up a well-formed body for any route, from the record that the route declares.</summary>
static class SampleBody
{
    public static JsonObject For(Route route, int userId, int otherIds)
    {
        var body = new JsonObject();
        foreach (var member in route.BodyType is { } type ? ServerJson.Options.GetTypeInfo(type).Properties : [])
        {
            var number = NamesOwnedRow(route, member.Name) ? otherIds : 1;
            body[member.Name] = ValueOf(Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType, number);
        }
        body["user_id"] = userId;
        return body;
    }

    public static bool NamesOwnedRow(Route route, string member) =>
        (member.EndsWith("_id") || member.EndsWith("_ids")) && member != "user_id" && !route.ContentIds.Contains(member);

    static JsonNode? ValueOf(Type type, int number) => type switch
    {
        _ when type == typeof(string) => $"{number}",
        _ when type == typeof(bool) => true,
        _ when type == typeof(DateTimeOffset) => "2026-05-13T10:00:00Z",
        _ when type == typeof(DateOnly) => "2026-05-13",
        { IsEnum: true } => JsonSerializer.SerializeToNode(Enum.GetValues(type).GetValue(0), ServerJson.Options),
        { IsPrimitive: true } => number,
        _ when (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()) is { } element =>
            new JsonArray(ValueOf(element, number)),
        _ when ServerJson.Options.GetTypeInfo(type).Properties is { Count: > 0 } members => new JsonObject(
            members.Select(member => KeyValuePair.Create(member.Name, ValueOf(member.PropertyType, number)))),
        _ => throw new NotSupportedException($"Teach {nameof(SampleBody)} to make up a {type}."),
    };
}
