namespace Nuva.Engine.Devices;

/// <summary>Small values kept between runs. Changes are seen at once and reach the disk at <see cref="Save"/>.</summary>
public interface IPreferences
{
    bool Has(string key);
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");
    void Set(string key, int value);
    void Set(string key, float value);
    void Set(string key, string value);
    void Delete(string key);
    void DeleteAll();
    void Save();
}
