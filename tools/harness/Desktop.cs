using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Nuva.Engine.Rendering;

namespace Nuva.Tools;

/// <summary>
/// A desktop seen and handled from outside through the X server, as a person at it would: its windows by title or program,
/// a key pressed, a window minimised, closed or left for another, a picture of the whole screen. A window manager makes
/// focus and minimising mean what they mean on a desktop, which a bare virtual screen cannot do. Disposing of it ends
/// what it started.
/// </summary>
public sealed class Desktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Process? server, manager;
    nint connection;

    Desktop(Process? server, string display, Process? manager) => (this.server, Display, this.manager) = (server, display, manager);

    public string Display { get; }

    /// <summary>Why there can be none here, or null where there can.</summary>
    public static string? Missing => !OperatingSystem.IsLinux() ? "A desktop of its own needs Linux's X server."
        : new[] { "Xvfb", "openbox", "xdotool" }.FirstOrDefault(needed => VirtualScreen.OnPath(needed) is null) is { } absent
            ? $"A desktop of its own needs {absent}, which is not installed (apt-get install {absent.ToLowerInvariant()})."
            : null;

    /// <exception cref="PlayException">There can be none here: <see cref="Missing"/> says why.</exception>
    public static Desktop Start()
    {
        if (Missing is { } missing)
            throw new PlayException(missing);
        var (server, display) = VirtualScreen.StartServer("1920x1080x24") ?? throw new PlayException("Xvfb did not start.");
        return new Desktop(server, display, Manage(display));
    }

    /// <summary>
    /// A screen that is there already. Where this process made it, no window manager runs on it, and one is started.
    /// </summary>
    public static Desktop On(string display, bool manage) => new(null, display, manage ? Manage(display) : null);

    static Process Manage(string display)
    {
        var manager = new Process
        {
            StartInfo = new("openbox", ["--sm-disable"]) { RedirectStandardError = true, RedirectStandardOutput = true },
        };
        manager.StartInfo.Environment["DISPLAY"] = display;
        manager.Start();
        // Windows shown before it has begun would not be managed.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return manager;
    }

    /// <summary>Runs xdotool on this desktop and gives what it printed, or throws where it failed.</summary>
    public string XDoTool(params string[] arguments)
    {
        var (done, output, errors) = Run("xdotool", arguments);
        return done ? output.Trim() : throw new PlayException($"xdotool {string.Join(' ', arguments)} failed: {errors}");
    }

    /// <summary>The windows on show whose title is exactly this.</summary>
    public List<string> Windows(string title) =>
        [.. (Tool("xdotool", "search", "--onlyvisible", "--name", $"^{title}$") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The titles of every window on show that has one.</summary>
    public List<string> Titles() =>
        [.. (Tool("xdotool", "search", "--onlyvisible", "--name", ".") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(window => Tool("xdotool", "getwindowname", window)?.Trim() ?? "").Where(title => title.Length > 0)];

    /// <summary>The first window with this title, waiting for it while the program that should show it still runs.</summary>
    public string WaitForWindow(string title, NuvaProcess program, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        for (;; Thread.Sleep(250))
        {
            if (Windows(title) is [var window, ..])
                return window;
            if (program.HasExited || clock.Elapsed > patience)
                throw new PlayException($"No window titled \"{title}\" showed. The program said:\n{program.Tail}");
        }
    }

    public void Press(string window, string key) => Tool("xdotool", "key", "--window", window, key);

    /// <summary>Asks the window to close, as its title bar's close button does: through the window manager.</summary>
    public void Close(string window)
    {
        Tool("xdotool", "windowactivate", "--sync", window);
        Tool("xdotool", "key", "--clearmodifiers", "alt+F4");
    }

    /// <summary>False if it is not minimised after some seconds, as a window just shown may not be managed yet.</summary>
    public bool Minimise(string window)
    {
        var clock = Stopwatch.StartNew();
        for (; clock.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(500))
        {
            Tool("xdotool", "windowminimize", window);
            Thread.Sleep(500);
            if (IsMinimised(window))
                return true;
        }
        return false;
    }

    public bool IsMinimised(string window) => Tool("xprop", "-id", window, "WM_STATE")?.Contains("Iconic") ?? false;

    public string? Active => Tool("xdotool", "getactivewindow")?.Trim();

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

    /// <summary>The whole screen as a PNG file.</summary>
    public void Picture(string file)
    {
        var dump = Path.GetTempFileName();
        try
        {
            Shell($"xwd -root -silent -display {Display} > '{dump}'");
            File.WriteAllBytes(file, FromDump(File.ReadAllBytes(dump)).EncodePng());
        }
        finally
        {
            File.Delete(dump);
        }
    }

    /// <summary>A screen dump of true colour, of 24 or 32 bits to a pixel, as the X server writes one.</summary>
    internal static Texture FromDump(byte[] dump)
    {
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, format, width, height) = ((int)Field(0), Field(2), (int)Field(4), (int)Field(5));
        var (leastFirst, bitsPerPixel, rowBytes, colours) = (Field(7) == 0, (int)Field(11), (int)Field(12), (int)Field(19));
        var (redMask, greenMask, blueMask) = (Field(14), Field(15), Field(16));
        if (format != 2 || bitsPerPixel is not (24 or 32))
            throw new InvalidDataException($"Only true-colour screens are read, not format {format} of {bitsPerPixel} bits.");

        var picture = new Texture(width, height);
        var pixels = picture.Pixels;
        var (start, bytesPerPixel) = (headerSize + colours * 12, bitsPerPixel / 8);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = dump.AsSpan(start + y * rowBytes + x * bytesPerPixel, bytesPerPixel);
            uint value = 0;
            for (var i = 0; i < bytesPerPixel; i++)
                value |= (uint)at[leastFirst ? i : bytesPerPixel - 1 - i] << (8 * i);
            pixels[y * width + x] = Channel(value, redMask) | Channel(value, greenMask) << 8 | Channel(value, blueMask) << 16 | 0xff000000;
        }
        return picture;
    }

    static uint Channel(uint value, uint mask) => (value & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask) & 0xff;

    public void Dispose()
    {
        if (connection != 0)
            XCloseDisplay(connection);
        if (manager is { HasExited: false })
        {
            manager.Kill();
            manager.WaitForExit();
        }
        manager?.Dispose();
        server?.StandardInput.Close();
        server?.WaitForExit();
        server?.Dispose();
    }

    /// <summary>What a tool printed, or null where it failed or did not answer in time.</summary>
    string? Tool(string program, params string[] arguments) => Run(program, arguments) is (true, var output, _) ? output : null;

    (bool Done, string Output, string Errors) Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var (output, errors) = (tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            return (false, "", $"it gave no answer in {Patience.TotalSeconds:0} s");
        }
        return (tool.ExitCode == 0, output.Result, errors.Result);
    }

    static void Shell(string script)
    {
        using var shell = Process.Start("sh", ["-c", script]);
        shell.WaitForExit();
        if (shell.ExitCode != 0)
            throw new PlayException($"\"{script}\" failed.");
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
}
