using System.Diagnostics;
using System.Runtime.InteropServices;
using Nuva.Engine.Windowing;
using Raylib_cs;

namespace Nuva.Engine.Tests.Windowing;

/// <summary>
/// Clicks that reach the real window on an X server of the test's own, from another client, as a desktop's pointer sends
/// them. The window library reads the connection in its own poll and whenever it waits for a reply, and keeps only the
/// button's latest state.
/// </summary>
public sealed class ClickTests : StageTest
{
    const int ButtonPress = 4, ButtonRelease = 5, ButtonPressMask = 1 << 2, ButtonReleaseMask = 1 << 3;
    const string Title = "Clicks";

    static readonly Lazy<Process?> server = new(StartServer);

    /// <summary>
    /// The library reads a whole click, or several, and deals with them before the game's poll: a reply it waited for took
    /// them in, or they came while the poll was under way. The game hears every press and release all the same, each in a
    /// frame of its own. One window serves every case, as the game opens only one in its life.
    /// </summary>
    [Fact]
    public void EveryClickIsHeardThoughTheWindowLibraryReadItFirst()
    {
        Assert.SkipUnless(HasScreen(), "A window needs an X server, and Xvfb is not installed.");
        using var window = Window.Open(new WindowOptions { Title = Title, Size = new(640, 360), Multisampling = false });
        var input = new WindowInput();
        input.Poll();
        Step();
        var (pointer, game) = (XOpenDisplay(null), glXGetCurrentDisplay());
        try
        {
            var target = Find(pointer, Title);
            foreach (var clicks in (int[])[1, 3])
            {
                for (var i = 0; i < clicks; i++)
                {
                    Send(pointer, target, ButtonPress, new(100 + 50 * i, 80));
                    Send(pointer, target, ButtonRelease, new(100 + 50 * i, 80));
                }
                XSync(pointer, 0);
                // As a reply would: everything that has come is read into the queue, then the library deals with all of it.
                XSync(game, 0);
                Raylib.PollInputEvents();

                input.Poll();
                var heard = new List<string>();
                for (var frame = 0; frame < 2 * clicks + 1; frame++)
                {
                    Step();
                    if (Input.WasPointerPressed)
                        heard.Add($"down at {Input.PointerPosition}");
                    if (Input.WasPointerReleased)
                        heard.Add("up");
                }
                var sent = Enumerable.Range(0, clicks)
                    .SelectMany(i => (string[])[$"down at {Screen.FromWindow(new(100 + 50 * i, 80))}", "up"]);
                Assert.Equal(sent, heard);
            }
        }
        finally
        {
            XCloseDisplay(pointer);
        }
    }

    static void Send(nint display, nint window, int type, Vector2 at)
    {
        var click = new ButtonEvent
        {
            Type = type, Display = display, Window = window, Root = XDefaultRootWindow(display), SameScreen = 1,
            X = (int)at.X, Y = (int)at.Y, Button = 1, Modifiers = type == ButtonRelease ? 1u << 8 : 0,
        };
        if (XSendEvent(display, window, 0, type == ButtonPress ? ButtonPressMask : ButtonReleaseMask, ref click) == 0)
            throw new InvalidOperationException("The click could not be sent.");
    }

    // The window among the screen's top ones that has this title.
    static nint Find(nint display, string title)
    {
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XFetchName(display, window, out var name) == 0)
                    continue;
                var found = Marshal.PtrToStringUTF8(name) == title;
                XFree(name);
                if (found)
                    return window;
            }
        }
        finally
        {
            XFree(children);
        }
        throw new InvalidOperationException($"No window titled {title} is on the screen.");
    }

    static bool HasScreen() => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || server.Value is not null;

    // One for the whole run, ended with the process: the shell that keeps it waits on an input that closes then. It never
    // starts afresh when its last client leaves, as the look for a display does just before the window comes: a window that
    // connected while the server was starting afresh would fail to open, or take the process down.
    static Process? StartServer()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var script = "Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        var keeper = new Process
        {
            StartInfo = new("sh", ["-c", script]) { RedirectStandardInput = true, RedirectStandardOutput = true },
        };
        keeper.Start();
        if (keeper.StandardOutput.ReadLine() is not { Length: > 0 } number)
            return null;
        setenv("DISPLAY", ":" + number, 1);
        Environment.SetEnvironmentVariable("DISPLAY", ":" + number);
        return keeper;
    }

    // An event is 24 longs whatever its kind.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct ButtonEvent
    {
        public int Type;
        public nint Serial;
        public int Sent;
        public nint Display, Window, Root, Child, Time;
        public int X, Y, RootX, RootY;
        public uint Modifiers, Button;
        public int SameScreen;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, ref ButtonEvent sent);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport("libX11.so.6")]
    static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
