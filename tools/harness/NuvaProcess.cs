using System.Diagnostics;
using System.Numerics;

namespace Nuva.Tools;

/// <summary>The real program in a process of its own, as ./nuva starts it. Disposing of it kills it.</summary>
public sealed class NuvaProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process = new();
    readonly List<string> lines = [];

    /// <param name="display">Null leaves it the display of this process.</param>
    /// <param name="program">The tools can be started in the game's place, to play it.</param>
    /// <param name="environment">Variables to set besides, for the machine it should believe it runs on.</param>
    /// <param name="listens">Whether <see cref="Tell"/> may write to its input.</param>
    /// <param name="within">
    /// A command that it is started by, with its arguments, such as one that runs it as another account or with less of the
    /// machine in sight.
    /// </param>
    public NuvaProcess(string dataFolder, string[] arguments, string? display = null, string program = "Nuva.Launcher",
        IReadOnlyDictionary<string, string>? environment = null, bool listens = false, string[]? within = null)
    {
        string[] command = [.. within ?? [], "dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments];
        var start = process.StartInfo = new(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = listens,
        };
        // The developer's own settings and keyring stay out of it.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("NUVA_") || name.StartsWith("DBUS_")).ToList())
            start.Environment.Remove(name);
        start.Environment["NUVA_HOME"] = dataFolder;
        // Nobody is at the screen to close a message about a start that failed; the test reads the output instead.
        start.Environment[Engine.Windowing.MessageWindow.UnattendedVariable] = "1";
        if (display != null)
            start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        Begin();
    }

    /// <summary>A program started some other way, such as one of a package's under a compatibility layer.</summary>
    public NuvaProcess(ProcessStartInfo start)
    {
        process.StartInfo = start;
        Begin();
    }

    void Begin()
    {
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Writes a line to the input of a process started to listen.</summary>
    public void Tell(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    public int Id => process.Id;

    /// <summary>The time that all its threads have had on the processor so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>
    /// Presses a key in its window through the X server, as a keyboard would, so that the window library sees it first.
    /// False where that cannot be done: not on X, or without xdotool.
    /// </summary>
    public bool PressKeyInWindow(string key) => InWindow(window =>
    {
        XDoTool("windowfocus", window);
        XDoTool("key", "--window", window, key);
    });

    /// <summary>
    /// Sizes its window through the X server, as a desktop with no window manager would let a person do, past any limit.
    /// False where that cannot be done.
    /// </summary>
    public bool SizeWindow(int width, int height) => InWindow(window => XDoTool("windowsize", window, $"{width}", $"{height}"));

    /// <summary>Its window's size as the X server has it, or null where that cannot be read.</summary>
    public Vector2? WindowSize()
    {
        Vector2? size = null;
        InWindow(window =>
        {
            var lines = XDoTool("getwindowgeometry", "--shell", window)?.Split('\n') ?? [];
            int Read(string name) => int.Parse(lines.First(line => line.StartsWith(name + "="))[(name.Length + 1)..]);
            size = new Vector2(Read("WIDTH"), Read("HEIGHT"));
        });
        return size;
    }

    bool InWindow(Action<string> act)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        var windows = XDoTool("search", "--sync", "--all", "--pid", $"{process.Id}", "--name", "Nuva");
        foreach (var window in windows?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
            act(window);
        return windows is not null;
    }

    /// <summary>What it has written so far, to either stream.</summary>
    public string Output => string.Join('\n', Lines);

    /// <summary>
    /// The last lines it wrote, without the sound library's complaints of a machine with no sound card: enough to say why
    /// it failed.
    /// </summary>
    public string Tail => string.Join('\n', Lines.Where(line => !line.StartsWith("ALSA lib")).TakeLast(40));

    /// <summary>The last line it has written that matches, looked for from the end.</summary>
    public string? LastLine(Func<string, bool> matches)
    {
        lock (lines)
            return lines.FindLast(line => matches(line));
    }

    /// <summary>How many of the lines it has written match.</summary>
    public int CountLines(Func<string, bool> matches)
    {
        lock (lines)
            return lines.Count(matches);
    }

    List<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>The first line that contains the text.</summary>
    public string WaitForLine(string containing)
    {
        SpinWait.SpinUntil(() => Find() != null || process.HasExited, Patience);
        if (process.HasExited)
            process.WaitForExit();
        return Find() ?? throw new PlayException($"Nuva never said \"{containing}\". It said:\n{Output}");

        string? Find()
        {
            lock (lines)
                return lines.Find(line => line.Contains(containing));
        }
    }

    string? XDoTool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (process.StartInfo.Environment.TryGetValue("DISPLAY", out var display))
            start.Environment["DISPLAY"] = display;
        try
        {
            using var tool = Process.Start(start)!;
            var output = tool.StandardOutput.ReadToEnd();
            return tool.WaitForExit(Patience) && tool.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new PlayException($"Nuva did not end. It said:\n{Output}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Interrupts it, as Ctrl+C in its terminal does, without waiting.</summary>
    public void Interrupt() => Process.Start("kill", ["-INT", $"{process.Id}"]).WaitForExit();

    /// <summary>Asks it to close, as the system does at shutdown, and gives its exit code.</summary>
    public int Stop()
    {
        if (OperatingSystem.IsWindows())
            process.CloseMainWindow();
        else
            Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
        return WaitForExit();
    }

    /// <summary>Ends it with no chance to say goodbye.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    void Note(object sender, DataReceivedEventArgs received)
    {
        lock (lines)
        {
            if (received.Data is { } line)
                lines.Add(line);
        }
    }
}
