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

    /// <summary>False when the game that holds the folder does not answer.</summary>
    public static async Task<bool> HandOver(string folder, string link)
    {
        using var patience = new CancellationTokenSource(Patience);
        await using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.Out, Private);
        try
        {
            await pipe.ConnectAsync(patience.Token);
            await pipe.WriteAsync(Encoding.UTF8.GetBytes(link), patience.Token);
            return true;
        }
        catch (Exception failure) when (failure is OperationCanceledException or IOException)
        {
            return false;
        }
    }

    public void ForwardLinksTo(IDeepLinks links) => _ = Task.Run(() => Listen(links));

    public void Dispose()
    {
        stopping.Cancel();
        claim.Dispose();
    }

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

    async Task Listen(IDeepLinks links)
    {
        var buffer = new byte[LongestLink];
        await using var pipe = new NamedPipeServerStream(pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte, Private);
        while (!stopping.IsCancellationRequested)
        {
            await pipe.WaitForConnectionAsync(stopping.Token);
            try
            {
                var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, stopping.Token);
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
