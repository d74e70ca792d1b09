namespace Nuva.Engine.Devices;

public interface IDeepLinks
{
    /// <summary>Raised on the game's thread. Links that come before the first listener wait for it.</summary>
    event Action<Uri> Opened;

    /// <summary>Takes a link from any thread. False when it is not one of ours.</summary>
    bool Receive(string link);
}
