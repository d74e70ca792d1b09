using System.Net;
using System.Net.Sockets;
using System.Text.Json;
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
        PortalPort = 0,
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

    /// <summary>A UDP port that was free when the household was made, for its games and its plaza server to meet on.</summary>
    public int PlazaPort { get; } = FreeUdpPort();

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

    /// <summary>Runs <c>./nuva plaza-server</c> on loopback, for this household's portal and with its secret.</summary>
    public NuvaProcess StartPlazaServer(int capacity = 20)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "plaza")).FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"), JsonSerializer.Serialize(new
        {
            PORTAL_URL = Server.PortalAddress,
            PLAZA_PORT = PlazaPort,
            PLAZA_CAPACITY = capacity,
            Server = new { Options.PlazaSecret },
            PlazaServer = new { Name = "The den", Listen = "127.0.0.1" },
        }));
        return new NuvaProcess(folder, ["plaza-server"]);
    }

    /// <summary>Stops the server and starts it again at the same address.</summary>
    public void RestartServer()
    {
        Options.Port = Server.Address.Port;
        Options.PortalPort = Server.PortalAddress?.Port ?? 0;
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

    static int FreeUdpPort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return (probe.Client.LocalEndPoint as IPEndPoint)?.Port ?? 0;
    }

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
