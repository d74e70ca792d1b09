/*
 * Keeps the permission, the locked list and the session's end as three texts in the given
 * preferences, and works out every answer from them on each read. Each change is saved at once
 * through Keep. No timer runs: a session is over when the clock reaches the stored end.
 */
using System.Globalization;

namespace Nuva.Engine.Devices;

/// <summary>Remembers the permission, the list and the timer, through restarts and logouts. It locks no other program.</summary>
public sealed class DesktopFamilyControls(IPreferences store) : IFamilyControls
{
    const string AuthorisedKey = "authorised", LockedKey = "locked", SessionEndKey = "session-end";

    public bool IsAuthorised => store.Has(AuthorisedKey);

    /// <summary>
    /// A missing or empty end does not parse, which counts as no session.
    /// </summary>
    public bool HasActiveSession =>
        long.TryParse(store.GetString(SessionEndKey), CultureInfo.InvariantCulture, out var end) && Clock.UtcNow.Ticks < end;

    /// <summary>
    /// The list is stored as one text with an entry per line, so an entry must not contain a
    /// newline itself.
    /// </summary>
    public IReadOnlyList<string> Locked => store.GetString(LockedKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Authorise() => Keep(AuthorisedKey, "yes");

    public void Lock(IEnumerable<string> allAppData) => Keep(LockedKey, string.Join('\n', allAppData));

    public string? Unlock(string? appData, int minutes)
    {
        if (!IsAuthorised)
            return "Screen time has not been allowed on this computer.";
        // The new end replaces the old one and adds nothing to it: 15 minutes granted with 10 left
        // end 15 minutes from now.
        Keep(SessionEndKey, Clock.UtcNow.AddMinutes(minutes).Ticks.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    public void EndSession() => Keep(SessionEndKey, "");

    void Keep(string key, string value)
    {
        store.Set(key, value);
        store.Save();
    }
}
