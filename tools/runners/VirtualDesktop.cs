using System.Buffers.Binary;
using System.Diagnostics;

namespace Nuva.Tools;

/// <summary>
/// The desktop that the Windows check plays on, seen and handled from outside through the X server: its windows by title,
/// a key pressed, a window minimised, a picture of the whole screen. A window manager makes minimising and focus mean
/// what they mean on a desktop.
/// </summary>
sealed class VirtualDesktop(string display) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    Process? windowManager;

    /// <summary>Starts a window manager, where this check made the screen and so none runs on it.</summary>
    public void Manage()
    {
        windowManager = Process.Start(new ProcessStartInfo("openbox", ["--sm-disable"])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    /// <summary>The windows on show whose title is exactly this.</summary>
    public List<string> Windows(string title) =>
        [.. (Tool("xdotool", "search", "--onlyvisible", "--name", $"^{title}$") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)];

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

    /// <summary>The titles of every window on show that has one.</summary>
    public List<string> Titles() =>
        [.. (Tool("xdotool", "search", "--onlyvisible", "--name", ".") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(window => Tool("xdotool", "getwindowname", window)?.Trim() ?? "").Where(title => title.Length > 0)];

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

    /// <summary>The whole screen as a PNG file.</summary>
    public void Picture(string file)
    {
        var dump = Path.GetTempFileName();
        try
        {
            Shell($"xwd -root -silent -display {display} > '{dump}'");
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
        if (windowManager is { HasExited: false })
        {
            windowManager.Kill();
            windowManager.WaitForExit();
        }
        windowManager?.Dispose();
    }

    string? Tool(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        _ = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            return null;
        }
        return tool.ExitCode == 0 ? output.Result : null;
    }

    static void Shell(string script)
    {
        using var shell = Process.Start("sh", ["-c", script]);
        shell.WaitForExit();
        if (shell.ExitCode != 0)
            throw new PlayException($"\"{script}\" failed.");
    }
}
