namespace Nuva.Engine.Devices;

/// <summary>Keeps chosen apps locked but for the minutes that have been earned. App data is whatever the picker made.</summary>
public interface IFamilyControls
{
    bool IsAuthorised { get; }
    bool HasActiveSession { get; }
    IReadOnlyList<string> Locked { get; }

    void Authorise();

    /// <summary>Takes the place of whatever was locked before.</summary>
    void Lock(IEnumerable<string> allAppData);

    /// <summary>Null when the session has begun, or else why not.</summary>
    string? Unlock(string? appData, int minutes);

    void EndSession();
}
