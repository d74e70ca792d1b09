/*
 * Holds preferences as texts in memory, loaded once from a JSON file in the constructor. Numbers
 * are formatted and parsed with the invariant culture, so a file reads the same under any regional
 * setting. Changes only mark the table as unsaved; Save writes the whole table, and only when
 * something differs.
 */
using System.Globalization;
using System.Text.Json;

namespace Nuva.Engine.Devices;

public sealed class FilePreferences : IPreferences
{
    readonly string path;
    readonly Dictionary<string, string> values = [];
    bool unsaved;

    public FilePreferences(string path)
    {
        this.path = path;
        if (!File.Exists(path))
            return;

        try
        {
            values = TextTable.Parse(File.ReadAllBytes(path));
        }
        catch (JsonException)
        {
            // The unreadable file is moved away here, before a later Save could write over it.
            Log.Warning($"The saved preferences could not be read, so they start afresh. The old file is {KeepAside()}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A value that is there but is no whole number, such as "1.5", gives the fallback just as a
    /// missing key does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        // A missing key compares as null, so storing even an empty text under a new key counts as
        // a change, while setting the same value again does not. The |= keeps an earlier unsaved
        // change marked.
        unsaved |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => unsaved |= values.Remove(key);

    public void DeleteAll()
    {
        unsaved |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!unsaved)
            return;

        try
        {
            WholeFile.Write(path, TextTable.Format(values));
            // Cleared only once the write has returned, so a failed save leaves the mark set.
            unsaved = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Play goes on with the values in memory, and the next save tries again.
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// Finds the first free name, trying .corrupt, then .corrupt2, .corrupt3 and so on, so earlier
    /// kept files survive.
    /// </summary>
    string KeepAside()
    {
        var aside = path + ".corrupt";
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{path}.corrupt{copy}";
        File.Move(path, aside);
        return aside;
    }
}
