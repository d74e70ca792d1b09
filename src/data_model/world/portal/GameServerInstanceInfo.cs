/*
 * Carries a plaza server's identity, address and load to and from the portal as JSON. It is marked
 * with the framework's own attributes, so it needs the plain serializer: Wire would find no marked
 * members and write an empty object.
 */
using System.Text.Json.Serialization;

namespace GameServerPortalClient;

/// <summary>One plaza server, as the portal knows it.</summary>
public sealed record GameServerInstanceInfo
{
    public const int SecondsBetweenAnnouncements = 12;

    /// <summary>
    /// Left out of the JSON when null, as are the other two texts, while the count and the time are
    /// written even at their defaults.
    /// </summary>
    [JsonPropertyName("id"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Id { get; set; }

    [JsonPropertyName("displayName"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? DisplayName { get; set; }

    [JsonPropertyName("publicHostname"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? PublicHostname { get; set; }

    [JsonPropertyName("numberOfClients")]
    public int NumberOfClients { get; set; }

    /// <summary>
    /// Part of the record's equality, so two announcements that differ just in time are not equal.
    /// </summary>
    [JsonPropertyName("lastUpdateTime")]
    public DateTimeOffset LastUpdateTime { get; set; }
}
