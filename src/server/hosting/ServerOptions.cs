namespace Nuva.Server;

public sealed record ServerOptions
{
    /// <summary>0 takes any free port.</summary>
    public int Port { get; set; }

    /// <summary>The IP address to listen on. Any but loopback needs <see cref="CertificateFile"/>.</summary>
    public string Listen { get; set; } = "127.0.0.1";

    /// <summary>A PEM certificate. It holds the private key too, unless <see cref="KeyFile"/> does.</summary>
    public string? CertificateFile { get; set; }

    public string? KeyFile { get; set; }

    /// <summary>Where the plaza's portal listens, at the same address. 0 takes any free port.</summary>
    public int PortalPort { get; set; } = 13337;

    /// <summary>The computers, besides this one, whose plaza servers the portal will list: names or IP addresses.</summary>
    public List<string> PlazaHosts { get; set; } = [];

    /// <summary>Shared with the plaza servers, which then admit only the children whose tickets were signed with it.</summary>
    public string? PlazaSecret { get; set; }

    /// <summary>Games older than this are told to update.</summary>
    public string? MinimumVersion { get; set; }

    public bool Maintenance { get; set; }

    /// <summary>The variant of each experiment, by its wire name.</summary>
    public Dictionary<string, string> Cohorts { get; set; } = [];

    public string AssetsFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Told of faults in the server itself. Refusals are not faults.</summary>
    public Action<string> ReportFault { get; set; } = Console.Error.WriteLine;

    /// <summary>Where the server's own files are written: the system's disk, or a test's stand-in for it.</summary>
    internal IDisk Disk { get; init; } = Nuva.Server.Disk.System;

    /// <summary>Sees every request first, and passes it on or not.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; set; }
}
