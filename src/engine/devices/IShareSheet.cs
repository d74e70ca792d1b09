namespace Nuva.Engine.Devices;

public interface IShareSheet
{
    /// <summary>Raised with a line for the game to show, where sharing has no screen of its own.</summary>
    event Action<string>? Noticed;

    void Share(string title, string text, string link);
}
