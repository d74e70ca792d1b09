using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>Its message is fit to show the person who started the game.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>Finds out whether a window can open, because the window library crashes where one cannot.</summary>
static unsafe class Display
{
    /// <summary>What stands in the way, if anything does.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return "The system's X11 and OpenGL libraries (libX11 and libGL) are needed to open a window.";

        var connection = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null);
        if (connection == 0)
            return "There is no display to open a window on. Start the game from a desktop, or set DISPLAY.";

        var hasOpenGl = ((delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension"))(
            connection, null, null) != 0;
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(connection);
        return hasOpenGl ? null : "The display does not offer OpenGL, which is needed to draw the game.";
    }
}
