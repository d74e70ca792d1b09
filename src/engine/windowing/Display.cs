using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>Its message is fit to show the person who started the game.</summary>
public sealed class NoDisplayException(string message, DisplayLack lack) : Exception(message)
{
    /// <summary>What is missing, for a program that tells it in words of its own.</summary>
    public DisplayLack Lack => lack;
}

public enum DisplayLack
{
    /// <summary>No display to open a window on.</summary>
    Screen,
    /// <summary>The system's libraries for windows and drawing.</summary>
    Libraries,
    /// <summary>A display that cannot draw with the OpenGL that the game needs.</summary>
    OpenGl,
}

/// <summary>Finds out whether a window can open, because the window library crashes where one cannot.</summary>
static unsafe class Display
{
    const string X11 = "libX11.so.6", OpenGl = "libGL.so.1";

    /// <summary>What stands in the way, if anything does.</summary>
    public static NoDisplayException? Problem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad(OpenGl, out _))
            return new("The system's X11 and OpenGL libraries (libX11 and libGL) are needed to open a window.",
                DisplayLack.Libraries);

        var display = XOpenDisplay(null);
        if (display == 0)
            return new("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.",
                DisplayLack.Screen);

        // A refusal arrives as an X error, which ends the process unless it is handled.
        var usualHandler = XSetErrorHandler(&IgnoreError);
        var canDraw = GivesContext(display);
        XCloseDisplay(display);
        XSetErrorHandler(usualHandler);
        return canDraw ? null : new("The display does not offer OpenGL 3.3, which is needed to draw the game.", DisplayLack.OpenGl);
    }

    static bool GivesContext(nint display)
    {
        const int MajorVersion = 0x2091, MinorVersion = 0x2092, End = 0;
        var version = stackalloc[] { MajorVersion, 3, MinorVersion, 3, End };
        var anyFormat = End;
        var formats = glXChooseFBConfig(display, XDefaultScreen(display), &anyFormat, out _);
        if (formats is null)
            return false;

        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        var context = create is null ? 0 : create(display, formats[0], 0, 1, version);
        if (context != 0)
            glXDestroyContext(display, context);
        XFree(formats);
        return context != 0;
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [DllImport(X11)] static extern nint XOpenDisplay(string? name);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
    [DllImport(X11)] static extern int XDefaultScreen(nint display);
    [DllImport(X11)] static extern int XFree(void* memory);

    [DllImport(X11)]
    static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(OpenGl)] static extern nint* glXChooseFBConfig(nint display, int screen, int* wanted, out int count);
    [DllImport(OpenGl)] static extern nint glXGetProcAddressARB(string name);
    [DllImport(OpenGl)] static extern void glXDestroyContext(nint display, nint context);
}
