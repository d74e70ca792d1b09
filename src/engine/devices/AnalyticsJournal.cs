/*
 * Stamps events with the current user, device, session, properties and groups, and appends them to
 * a local file. LogEvent builds the line once and gives the same text to the file and to the
 * uploader, if there is one. Start has to come before the first event, or its session and device
 * are null and it is not uploaded.
 */
using System.Text.Json;

namespace Nuva.Engine.Devices;

/// <summary>Writes each event as a line of JSON. A full file replaces the one before it, so there are two at most.</summary>
public sealed class AnalyticsJournal(string path, string deviceIdentifier, long fullSize = 1 << 20) : IAnalytics
{
    readonly Dictionary<string, object?> userProperties = [];
    readonly Dictionary<string, string> groups = [];
    AnalyticsUploader? uploader;
    string? userId, deviceId;
    long? sessionId;

    public void Start(AnalyticsOptions options)
    {
        deviceId = options.ChildPrivacy ? null : deviceIdentifier;
        sessionId = options.SessionTracking ? Clock.Wall.GetUtcNow().ToUnixTimeMilliseconds() : null;
        // Without both an address and a key, events stay in the file.
        if (options is { ServerUrl: { Length: > 0 } address, ApiKey: { Length: > 0 } key })
            uploader = new AnalyticsUploader(new Uri(address), key, options.Logging);
    }

    public void SetUserId(string id) => userId = id;

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        // Merges into what is there: a repeated name takes the new value and the others remain.
        foreach (var (name, value) in properties)
            userProperties[name] = value;
    }

    public void ClearUserProperties() => userProperties.Clear();

    public void SetGroup(string type, string name) => groups[type] = name;

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> properties)
    {
        // Serialising here fixes the shared dictionaries as they are now, so later changes do not
        // reach this event.
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["event"] = name,
            ["time"] = Clock.Wall.GetUtcNow(),
            ["session"] = sessionId,
            ["device"] = deviceId,
            ["user"] = userId,
            ["user_properties"] = userProperties,
            ["groups"] = groups,
            ["properties"] = properties,
        });
        Append(line);
        uploader?.Send(line);
    }

    void Append(string line)
    {
        try
        {
            // The size is checked before writing, so a file can pass the limit by its last line.
            if (new FileInfo(path) is { Exists: true } file && file.Length >= fullSize)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Statistics are not worth a child's attention.
        }
    }
}
