using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nuva.Tools;

/// <summary>An X server of this process's own, on whichever display number is free.</summary>
public static class VirtualScreen
{
    static readonly Lazy<(Process Keeper, string Display)> server = new(Start);
    static readonly SemaphoreSlim windowTurn = new(1);

    /// <summary>For a child process's DISPLAY. Null where the system's own screen serves.</summary>
    public static string? Display => IsNeeded ? server.Value.Display : null;

    static bool IsNeeded { get; } =
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Waits until no other game has the process's one window, and gives it a display.</summary>
    public static IDisposable TakeTurn()
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        if (Display is { } display)
            setenv("DISPLAY", display, overwrite: 1);
        windowTurn.Wait();
        return new Turn();
    }

    static (Process, string) Start() => StartServer("3440x1440x24")
        ?? throw new InvalidOperationException("There is no display, and Xvfb did not start. Is it installed?");

    /// <summary>
    /// An X server of the given screen (WIDTHxHEIGHTxDEPTH) on a free display, or null where it did not start. Closing the
    /// keeper's input ends it, and so does the end of this process, however it ends.
    /// </summary>
    internal static (Process Keeper, string Display)? StartServer(string screen)
    {
        // The shell waits on its input, which closes however this process ends, and then takes the server with it.
        var script = $"Xvfb -displayfd 1 -screen 0 {screen} -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        var keeper = new Process { StartInfo = new("sh", ["-c", script]) };
        keeper.StartInfo.RedirectStandardInput = keeper.StartInfo.RedirectStandardOutput = true;
        keeper.Start();
        return keeper.StandardOutput.ReadLine() is { Length: > 0 } number ? (keeper, ":" + number) : null;
    }

    /// <summary>Where a command is found on the PATH, or null.</summary>
    internal static string? OnPath(string command) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Select(entry => Path.Combine(entry, command)).FirstOrDefault(File.Exists);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    sealed class Turn : IDisposable
    {
        public void Dispose() => windowTurn.Release();
    }
}
