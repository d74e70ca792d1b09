/*
 * Implements the browser, haptics and analytics interfaces by writing each request into a public
 * collection or property, which a playthrough can read afterwards. Nothing is passed on to a real
 * service.
 */
namespace Nuva.Tools;

/// <summary>Stands in for the services that would reach out of the test, and remembers what they were asked.</summary>
public sealed class DeviceRecorder : IBrowser, IHaptics, IAnalytics
{
    public ScriptedCameras Cameras { get; } = new();
    public List<string> Pages { get; } = [];
    public List<Haptic> Haptics { get; } = [];
    public List<(string Name, IReadOnlyDictionary<string, object?> Properties)> Events { get; } = [];
    public string? UserId { get; private set; }
    public Dictionary<string, object?> UserProperties { get; } = [];
    public Dictionary<string, string> Groups { get; } = [];

    bool IBrowser.Open(string address)
    {
        // An address that WebPage turns down is reported as not opened and leaves no trace in
        // Pages.
        if (SystemBrowser.WebPage(address) is null)
            return false;
        Pages.Add(address);
        return true;
    }

    void IHaptics.Play(Haptic pattern) => Haptics.Add(pattern);

    void IAnalytics.Start(AnalyticsOptions options) { }

    void IAnalytics.SetUserId(string id) => UserId = id;

    void IAnalytics.SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        // Merges by name: a repeated name takes the newer value, and names not mentioned keep
        // theirs.
        foreach (var (name, value) in properties)
            UserProperties[name] = value;
    }

    void IAnalytics.ClearUserProperties() => UserProperties.Clear();

    void IAnalytics.SetGroup(string type, string name) => Groups[type] = name;

    /// <summary>
    /// Keeps the caller's dictionary itself, so later changes to it would show in the recorded
    /// event.
    /// </summary>
    void IAnalytics.LogEvent(string name, IReadOnlyDictionary<string, object?> properties) => Events.Add((name, properties));
}
