using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>
/// The window library keeps only the button's latest state, so it loses a click that begins and ends between two polls, as
/// a tap on a touchpad can. This reads them from the X11 queue first, and leaves the queue as it is. It notes too whether the
/// window has been uncovered, which the library does not pass on.
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4, ButtonRelease = 5, Expose = 12, LeftButton = 1;

    static readonly List<(Vector2 FromTop, bool IsDown)> waiting = [];

    /// <summary>The left button's changes that the next poll will take, in order.</summary>
    public static ReadOnlySpan<(Vector2 FromTop, bool IsDown)> Peek()
    {
        const int LongestEvent = 24;
        waiting.Clear();
        Exposed = false;
        var neverFilled = stackalloc nint[LongestEvent];
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
            XCheckIfEvent(display, neverFilled, &Note, 0);
        return CollectionsMarshal.AsSpan(waiting);
    }

    /// <summary>Some of the window had to be drawn again, as the last <see cref="Peek"/> found.</summary>
    public static bool Exposed { get; private set; }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* queued, nint argument)
    {
        if (queued->Type is ButtonPress or ButtonRelease && queued->Button == LeftButton)
            waiting.Add((new(queued->X, queued->Y), queued->Type == ButtonPress));
        Exposed |= queued->Type == Expose;
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display, nint* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct ButtonEvent(
        int Type, nint Serial, int Sent, nint Display, nint Window, nint Root, nint Child, nint Time,
        int X, int Y, int RootX, int RootY, uint Modifiers, uint Button);
}
