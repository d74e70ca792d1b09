namespace Nuva.Engine.Devices;

/// <param name="ServerUrl">Events are sent only when this and the key are both set.</param>
/// <param name="Logging">Tells the log when a delivery fails.</param>
/// <param name="SessionTracking">Stamps events with the run they belong to.</param>
/// <param name="ChildPrivacy">Withholds the device's identifier.</param>
public sealed record AnalyticsOptions(string? ServerUrl, string? ApiKey, bool Logging, bool SessionTracking, bool ChildPrivacy);

public interface IAnalytics
{
    void Start(AnalyticsOptions options);
    void SetUserId(string id);
    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);
    void ClearUserProperties();
    void SetGroup(string type, string name);
    void LogEvent(string name, IReadOnlyDictionary<string, object?> properties);
}
