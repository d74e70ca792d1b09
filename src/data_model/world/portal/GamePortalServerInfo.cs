using System.Text.Json.Serialization;

namespace GameServerPortalClient;

/// <summary>The portal's answer to a ping.</summary>
public sealed record GamePortalServerInfo
{
    [JsonPropertyName("publicHostname"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? PublicHostname { get; set; }
}
