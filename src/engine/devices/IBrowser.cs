namespace Nuva.Engine.Devices;

public interface IBrowser
{
    /// <summary>False when the page was not opened.</summary>
    bool Open(string address);
}
