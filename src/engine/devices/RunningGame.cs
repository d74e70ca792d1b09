using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Nuva.Engine.Devices;

/// <summary>The claim of one game on a data folder, and the pipe over which a second start hands it a link.</summary>
public sealed class RunningGame : IDisposable
{
    const PipeOptions Private = PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly;
    const int LongestLink = 2048;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly FileStream claim;
    readonly string pipeName;
    readonly CancellationTokenSource stopping = new();

    RunningGame(FileStream claim, string pipeName) => (this.claim, this.pipeName) = (claim, pipeName);

    /// <summary>Null when another game holds the folder. The system drops the claim of a game that is killed.</summary>
    public static RunningGame? TryClaim(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            var claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new RunningGame(claim, PipeName(folder));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>
    /// Asks the game that holds the folder to come to the front, and gives it the link if there is one. False when it does
    /// not answer.
    /// </summary>
    public static async Task<bool> HandOver(string folder, string? link)
    {
        // Windows lets only the program in front, which is this one, give the front to another.
        if (OperatingSystem.IsWindows())
            AllowSetForegroundWindow(AnyProcess);
        using var patience = new CancellationTokenSource(Patience);
        await using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.Out, Private);
        try
        {
            await pipe.ConnectAsync(patience.Token);
            await pipe.WriteAsync(Encoding.UTF8.GetBytes(link ?? ""), patience.Token);
            return true;
        }
        catch (Exception failure) when (failure is OperationCanceledException or IOException)
        {
            return false;
        }
    }

    /// <param name="bringForward">Called from another thread at each later start, before its link arrives.</param>
    public void ForwardLinksTo(IDeepLinks links, Action bringForward) => _ = Task.Run(() => Listen(links, bringForward));

    public void Dispose()
    {
        stopping.Cancel();
        claim.Dispose();
    }

    const int AnyProcess = -1;

    [System.Runtime.InteropServices.DllImport("user32.dll")]
    static extern bool AllowSetForegroundWindow(int processId);

    static string PipeName(string folder) => PipeName(folder, ignoresCase: OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    /// <summary>
    /// One name for every spelling of the folder that the lock file shares: on Windows and macOS <c>C:\Nuva</c> and
    /// <c>c:\nuva\</c> are one folder, and a second start given the other would find nobody listening.
    /// </summary>
    internal static string PipeName(string folder, bool ignoresCase)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var spelling = ignoresCase ? path.ToUpperInvariant() : path;
        return "nuva-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(spelling)), 0, 8);
    }

    async Task Listen(IDeepLinks links, Action bringForward)
    {
        var buffer = new byte[LongestLink];
        await using var pipe = new NamedPipeServerStream(pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte, Private);
        while (!stopping.IsCancellationRequested)
        {
            await pipe.WaitForConnectionAsync(stopping.Token);
            try
            {
                bringForward();
                var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, stopping.Token);
                if (length > 0)
                    links.Receive(Encoding.UTF8.GetString(buffer, 0, length));
            }
            catch (IOException)
            {
                // The second start died half way; the next one may not.
            }
            pipe.Disconnect();
        }
    }
}
