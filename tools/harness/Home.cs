using Microsoft.Extensions.Time.Testing;
using Nuva.Launcher;
using Nuva.Server;

namespace Nuva.Tools;

/// <summary>A fresh data folder, the real server in it, and the one clock that the server and the games share.</summary>
public sealed class Home : IDisposable
{
    /// <summary>A Wednesday morning. The clock's zone is UTC on every machine.</summary>
    public static readonly DateTimeOffset Beginning = new(2026, 5, 13, 10, 0, 0, TimeSpan.Zero);

    readonly Lock gate = new();
    HouseholdServer? server;

    // Players block the threads they run on, and the pool is slow to add others for the server that they are waiting for.
    static Home() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, 1);

    public Home() => Options = new ServerOptions
    {
        AssetsFolder = Engine.AppFiles.Root,
        Intercept = Backend.Intercept,
        ReportFault = fault => Faulted?.Invoke(fault),
    };

    /// <summary>A fault in the server itself, on the server's thread.</summary>
    public event Action<string>? Faulted;

    public string Folder { get; } = Directory.CreateTempSubdirectory("nuva-play-").FullName;
    public FakeTimeProvider Clock { get; } = new(Beginning);
    public BackendFaults Backend { get; } = new();

    /// <summary>The server's settings, such as maintenance and the minimum version.</summary>
    public ServerOptions Options { get; }

    /// <summary>Started on a free port when first asked for.</summary>
    public HouseholdServer Server
    {
        get
        {
            lock (gate)
                return server ??= Finish(() => HouseholdServer.StartAsync(new DataFolder(Folder).ServerPath, Options, Clock));
        }
    }

    /// <summary>The first family's login code.</summary>
    public string Code => Parent("code");

    /// <summary>Runs <c>./nuva parent …</c> and gives what it printed. A refusal fails the playthrough.</summary>
    public string Parent(params string[] words)
    {
        var running = Server;
        var answer = Finish(() => running.ParentAsync(words));
        return answer.Succeeded
            ? answer.Text.Trim() : throw new PlayException($"parent {string.Join(' ', words)}: {answer.Text}");
    }

    /// <summary>Stops the server and starts it again at the same address.</summary>
    public void RestartServer()
    {
        Options.Port = Server.Address.Port;
        StopServer();
        _ = Server;
    }

    public void Dispose()
    {
        Backend.Mend();
        StopServer();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Away from the caller's synchronisation context, which is about to be blocked.</summary>
    internal static T Finish<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    void StopServer()
    {
        lock (gate)
        {
            if (server is { } running)
                Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
            server = null;
        }
    }
}
