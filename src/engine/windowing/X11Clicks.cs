using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>
/// The window library keeps only the button's latest state, so it loses a click that begins and ends between two polls, as
/// a tap on a touchpad can. This hears each one as the X11 connection takes it in, whoever reads it: the library's own poll,
/// a wait for a reply in the library or the driver, or the sleep's look at the connection. A look at the queue before the
/// poll would miss a click that the poll itself reads in and deals with. It notes too whether the window has been
/// uncovered, which the library does not pass on.
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4, ButtonRelease = 5, Expose = 12, LeftButton = 1, TypeBits = 0x7f;

    static readonly Lock gate = new();
    static readonly List<(Vector2 FromTop, bool IsDown)> heard = [], taken = [];
    static delegate* unmanaged<nint, ButtonEvent*, nint, int> pressMaker, releaseMaker, exposeMaker;
    static nint watched;
    static bool exposed;

    /// <summary>
    /// Listens to the window's connection from now on. Called once the window's context is current and before anything has
    /// read from the connection; elsewhere than on X11 it hears nothing.
    /// </summary>
    public static void Listen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is var display && (display == 0 || display == watched))
            return;
        lock (gate)
        {
            (watched, exposed) = (display, false);
            heard.Clear();
            // The library makes each event from what came down the wire, by a maker for its kind; this one stands before it.
            pressMaker = XESetWireToEvent(display, ButtonPress, &Made);
            releaseMaker = XESetWireToEvent(display, ButtonRelease, &Made);
            exposeMaker = XESetWireToEvent(display, Expose, &Made);
        }
    }

    /// <summary>Before the connection closes, as another may later open at the same address.</summary>
    public static void Forget()
    {
        lock (gate)
            (watched, exposed) = (0, false);
    }

    /// <summary>The left button's changes that the connection has taken in since the last call, in order.</summary>
    public static ReadOnlySpan<(Vector2 FromTop, bool IsDown)> Take()
    {
        lock (gate)
        {
            taken.Clear();
            taken.AddRange(heard);
            heard.Clear();
            (Exposed, exposed) = (exposed, false);
        }
        return CollectionsMarshal.AsSpan(taken);
    }

    /// <summary>Some of the window had to be drawn again, as the last <see cref="Take"/> found.</summary>
    public static bool Exposed { get; private set; }

    // On whichever thread read the connection, which the library holds locked meanwhile: nothing here may call the library.
    [UnmanagedCallersOnly]
    static int Made(nint display, ButtonEvent* made, nint wire)
    {
        var maker = (*(byte*)wire & TypeBits) switch
        {
            ButtonPress => pressMaker,
            ButtonRelease => releaseMaker,
            _ => exposeMaker,
        };
        var kept = maker(display, made, wire);
        if (kept == 0 || display != watched)
            return kept;
        lock (gate)
        {
            if (made->Type is ButtonPress or ButtonRelease && made->Button == LeftButton)
                heard.Add((new(made->X, made->Y), made->Type == ButtonPress));
            exposed |= made->Type == Expose;
        }
        return kept;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> maker);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct ButtonEvent(
        int Type, nint Serial, int Sent, nint Display, nint Window, nint Root, nint Child, nint Time,
        int X, int Y, int RootX, int RootY, uint Modifiers, uint Button);
}
