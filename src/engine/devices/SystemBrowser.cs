using System.ComponentModel;
using System.Diagnostics;

namespace Nuva.Engine.Devices;

public sealed class SystemBrowser : IBrowser
{
    /// <summary>The shell would as gladly run a program or open a file, and some addresses come from the backend.</summary>
    public static Uri? WebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    public bool Open(string address)
    {
        if (WebPage(address) is not { } page)
        {
            Log.Warning("Only http and https pages can be opened.");
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            Log.Warning($"No browser could be started for {page.GetLeftPart(UriPartial.Path)}");
            return false;
        }
    }
}
