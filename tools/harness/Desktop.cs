using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nuva.Tools;

/// <summary>
/// An X server of its own with a window manager on it, so that a window can lose its focus and be minimised as on a
/// desktop, which a bare virtual screen cannot do. Disposing of it ends both.
/// </summary>
public sealed class Desktop : IDisposable
{
    // As the virtual screen's: the shell takes the server with it however this process ends.
    const string Script =
        "Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";

    readonly Process server, manager;
    nint connection;

    Desktop(Process server, string display, Process manager) => (this.server, Display, this.manager) = (server, display, manager);

    public string Display { get; }

    /// <summary>Why there can be none here, or null where there can.</summary>
    public static string? Missing => !OperatingSystem.IsLinux() ? "A desktop of its own needs Linux's X server."
        : new[] { "Xvfb", "openbox", "xdotool" }.FirstOrDefault(needed => !IsInstalled(needed)) is { } absent
            ? $"A desktop of its own needs {absent}, which is not installed (apt-get install {absent.ToLowerInvariant()})."
            : null;

    /// <exception cref="PlayException">There can be none here: <see cref="Missing"/> says why.</exception>
    public static Desktop Start()
    {
        if (Missing is { } missing)
            throw new PlayException(missing);
        var server = new Process
        {
            StartInfo = new("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true },
        };
        server.Start();
        if (server.StandardOutput.ReadLine() is not { Length: > 0 } number)
            throw new PlayException("Xvfb did not start.");
        var display = ":" + number;
        var manager = new Process
        {
            StartInfo = new("openbox", ["--sm-disable"]) { RedirectStandardError = true, RedirectStandardOutput = true },
        };
        manager.StartInfo.Environment["DISPLAY"] = display;
        manager.Start();
        return new Desktop(server, display, manager);
    }

    /// <summary>Runs xdotool on this desktop and gives what it printed, or throws where it failed.</summary>
    public string XDoTool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim()
            : throw new PlayException($"xdotool {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd()}");
    }

    /// <summary>Whether a process has a window on show, not minimised.</summary>
    public bool Shows(int processId)
    {
        try
        {
            return XDoTool("search", "--onlyvisible", "--pid", $"{processId}", "--name", "Nuva").Length > 0;
        }
        catch (PlayException)
        {
            return false;
        }
    }

    /// <summary>The window of a process, once it has one.</summary>
    public string WindowOf(int processId) =>
        XDoTool("search", "--sync", "--onlyvisible", "--pid", $"{processId}", "--name", "Nuva")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];

    /// <summary>Brings forward a plain window of another program, so that the one that had the focus loses it.</summary>
    public void FocusAnotherWindow()
    {
        if (connection == 0 && (connection = XOpenDisplay(Display)) == 0)
            throw new PlayException("The desktop's display would not open.");
        var other = XCreateSimpleWindow(connection, XDefaultRootWindow(connection), 0, 0, 320, 200, 0, 0, 0);
        XStoreName(connection, other, "Another program");
        XMapWindow(connection, other);
        XSync(connection, 0);
        XDoTool("windowactivate", "--sync", $"{other}");
    }

    public void Dispose()
    {
        if (connection != 0)
            XCloseDisplay(connection);
        manager.Kill();
        manager.WaitForExit();
        manager.Dispose();
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [DllImport("libX11.so.6")]
    static extern int XStoreName(nint display, nint window, string name);

    [DllImport("libX11.so.6")]
    static extern int XMapWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    static bool IsInstalled(string command) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, command)));
}
