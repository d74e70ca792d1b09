/*
 * Gathers analytics events and the identity they belong to, and hands both to the device's
 * analytics client. Track builds an event from platform, local time, ids and the caller's values,
 * then either logs it or sends it. Authentication drives the identity: it calls UserLoggedIn once
 * a child is set, and UserLoggedOut after the session has been cleared.
 */
using System.Globalization;
using System.Text.Json;

namespace Nuva.Management;

public static class AnalyticStore
{
    /// <summary>
    /// Started on first use, so the settings in force at that moment are the ones the client keeps.
    /// </summary>
    static IAnalytics Client => field ??= StartClient();

    /// <summary>
    /// A legacy id wins over the remote one: 12 and 40 give 12, no legacy id gives 40, and no
    /// family gives null.
    /// </summary>
    static int? FamilyId => Authentication.Family is { } family ? family.LegacyFamilyId ?? family.RemoteId : null;

    /// <summary>
    /// Records an event: <c>Track("buy_item", ("price", 5))</c>. An enumeration travels as its name in snake case. In developer
    /// mode the event goes to the developer log instead.
    /// </summary>
    public static void Track(string name, params IEnumerable<(string Name, object? Value)> eventParams)
    {
        var properties = new OrderedDictionary<string, object?>
        {
            ["platform"] = GameSettings.Current.ANALYTICS_PLATFORM_LABEL,
            ["timestamp"] = Clock.LocalNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture),
        };
        if (Authentication.LoggedInParent is { } parent && Authentication.LoggedInChild is { } child)
        {
            properties["parent_id"] = IdOf(parent);
            properties["family_id"] = FamilyId;
            properties["child_id"] = child.UsableId;
        }
        // Written last, so a caller's value replaces a built-in one of the same name, such as
        // "platform".
        foreach (var (key, value) in eventParams)
            properties[key] = value is Enum named ? named.ToString().ToSnakeCase() : value;

        if (Authentication.IsDeveloper)
            NuvaDebug.LogEditor($"{name} analytic called: {JsonSerializer.Serialize(properties)}");
        else
            Client.LogEvent(name, properties);
    }

    public static void UserLoggedIn(LoggedInParent loggedInParent, Child child, bool deprecateLegacyAnalytics)
    {
        // With parent id 12 and usable child id 7 the older form is "12_7"; the newer one is the
        // child's remote id alone.
        Client.SetUserId(deprecateLegacyAnalytics ? $"{child.RemoteId}" : $"{IdOf(loggedInParent)}_{child.UsableId}");
        Client.SetUserProperties(new Dictionary<string, object?>
        {
            ["date_created"] = loggedInParent.DateJoined.ToString("MM-dd-yyyy", CultureInfo.InvariantCulture),
            ["family_id"] = FamilyId,
        });
        Client.SetGroup("family", $"{FamilyId}");
    }

    public static void UserLoggedOut() => Client.ClearUserProperties();

    static int IdOf(Parent parent) => parent.LegacyAnalyticId ?? parent.RemoteId;

    static IAnalytics StartClient()
    {
        var settings = GameSettings.Current;
        Device.Analytics.Start(new(
            settings.ANALYTICS_SERVER_URL, settings.ANALYTICS_API_KEY, Logging: true, SessionTracking: true, ChildPrivacy: true));
        return Device.Analytics;
    }
}
