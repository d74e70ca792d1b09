/*
 * Checks the server as a running program: one server to a folder, who may read that folder, which
 * options stop a start, TLS, and what survives a sudden kill. Most tests start HouseholdServer on
 * a TempFolder with the system clock, while ParentDesk runs commands on the same folder with or
 * without a server. The kill test needs a separate process, which StartAlone launches, because
 * killing a server inside the test would end the test too.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.AccessControl;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Security.Principal;

namespace Nuva.Server.Tests;

public sealed class HostingTests
{
    [Fact]
    public async Task OneServerHoldsAFolderAndCommandsWorkWithOrWithoutIt()
    {
        using var folder = new TempFolder();
        Task<HouseholdServer> Start() => HouseholdServer.StartAsync(folder.Path, new() { PortalPort = 0 }, TimeProvider.System);
        async Task<string> Parent(params string[] words) =>
            (await ParentDesk.RunAsync(folder.Path, TimeProvider.System, words)).Text;

        // The block ends by disposing the first server, which must free the folder; everything
        // after it relies on that.
        await using (var first = await Start())
        {
            Assert.Equal(first.Address, await HouseholdServer.FindAsync(folder.Path));
            Assert.Contains("already running", (await Assert.ThrowsAsync<HouseholdException>(Start)).Message);
            // The command must return the code that the running server announced, so both work on
            // the same family.
            Assert.Equal(first.FirstCode, await Parent("code"));
            await Parent("child", "add", "Mia");
        }
        Assert.Null(await HouseholdServer.FindAsync(folder.Path));
        // No server is running now, so the command has to change the folder's data by itself.
        await Parent("child", "add", "Theo");

        await using var second = await Start();
        // The folder already has its family, so there is no first code to show.
        Assert.Null(second.FirstCode);
        // The dot does not match a line break, so Theo must begin the line right after Mia's. Both
        // children are kept, the one added beside a running server and the one added without.
        Assert.Matches("Mia.*\nTheo", await Parent("child", "list"));
    }

    /// <summary>A folder made where everybody may read, as at the top of a drive, is closed to all but its owner.</summary>
    [Fact]
    public async Task OnlyTheOwnerCanReadTheFamilysFolderWhereverItWasMade()
    {
        using var open = new TempFolder();
        var folder = Path.Combine(open.Path, "server");
        if (!OperatingSystem.IsWindows())
        {
            // Everybody may read, write and enter the outer folder; the server's own must still
            // come out as 700 in octal, open to its owner alone.
            File.SetUnixFileMode(open.Path, (UnixFileMode)0b111_111_111);
            await using (await HouseholdServer.StartAsync(folder, new() { PortalPort = 0 }, TimeProvider.System))
                Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(folder));
            return;
        }

        var everybody = new SecurityIdentifier(WellKnownSidType.WorldSid, domainSid: null);
        var shared = new DirectoryInfo(open.Path).GetAccessControl();
        // The inherit flags pass this rule on to folders and files made inside later, so the
        // server's folder would be readable by everybody unless it stops the inheritance.
        shared.AddAccessRule(new(everybody, FileSystemRights.Read,
            InheritanceFlags.ContainerInherit | InheritanceFlags.ObjectInherit,
            PropagationFlags.None, AccessControlType.Allow));
        new DirectoryInfo(open.Path).SetAccessControl(shared);

        // Starting is enough to make the folder and household.db, and the server is disposed
        // before their rights are read.
        await using (await HouseholdServer.StartAsync(folder, new() { PortalPort = 0 }, TimeProvider.System)) { }
        var me = WindowsIdentity.GetCurrent().User!;
        foreach (var rights in new FileSystemSecurity[]
                 {
                     new DirectoryInfo(folder).GetAccessControl(),
                     new FileInfo(Path.Combine(folder, "household.db")).GetAccessControl(),
                 })
        {
            // The two true arguments ask for explicit and inherited rules, so one that came down
            // from the outer folder would show. Exactly one rule may remain, for the current user.
            var holders = rights.GetAccessRules(true, true, typeof(SecurityIdentifier)).Cast<FileSystemAccessRule>();
            Assert.Equal<IdentityReference>([me], holders.Select(rule => rule.IdentityReference));
        }
    }

    [Fact]
    public async Task AStartThatFailsSaysWhyAndIsNotTheFirst()
    {
        await using var neighbour = await TestServer.StartAsync();
        using var folder = new TempFolder();
        // The rows try a port in use, one above 65535, listening on all addresses without a
        // certificate, a certificate file that does not exist, and a version that is not made of
        // numbers. They share one folder, which matters after the loop.
        foreach (var (options, complaint) in new (ServerOptions, string)[]
        {
            (new() { Port = neighbour.Server.Address.Port }, "cannot listen"),
            (new() { Port = 70000 }, "no port"),
            (new() { Listen = "0.0.0.0" }, "needs a certificate"),
            (new() { CertificateFile = folder["none.pem"] }, "cannot be used"),
            (new() { MinimumVersion = "new" }, "1.2.0"),
        })
        {
            var failure = await Assert.ThrowsAsync<HouseholdException>(
                () => HouseholdServer.StartAsync(folder.Path, options, TimeProvider.System));
            Assert.Contains(complaint, failure.Message);
        }

        await using var server = await HouseholdServer.StartAsync(folder.Path, new() { PortalPort = 0 }, TimeProvider.System);
        // A failed start must not count as the first: after five of them in this folder, a first
        // code is still given.
        Assert.NotNull(server.FirstCode);
    }

    [Fact]
    public async Task WithACertificateItSpeaksTls()
    {
        using var folder = new TempFolder();
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=nuva", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The certificate and its private key go into one PEM file, as CertificateFile is the only
        // option given.
        File.WriteAllLines(folder["home.pem"], [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        await using var server = await TestServer.StartAsync(new() { CertificateFile = folder["home.pem"] });

        // A self-signed certificate fails the usual chain check, so the callback accepts it by
        // thumbprint and turns down any other.
        using var http = new HttpClient(new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, shown, _, _) => shown?.Thumbprint == certificate.Thumbprint,
        });
        Assert.Contains("Welcome", await http.GetStringAsync($"{server.Server.SecureAddress}sign-up/"));
    }

    [Fact]
    public async Task KilledInTheMiddleOfWritesItKeepsEveryOneItAcknowledged()
    {
        using var home = new TempFolder();
        using var process = StartAlone(home);
        var acknowledged = new ConcurrentBag<int>();
        try
        {
            // The launcher's first line of output is its address, and the test relies on the
            // server being ready by then. If the process ends without a line, the empty text makes
            // Uri throw.
            var address = new Uri(await process.StandardOutput.ReadLineAsync() ?? "");
            var code = await ParentDesk.RunAsync(home["server"], TimeProvider.System, "code");
            var game = await new Caller(address).SignInAsync(code.Text);
            // Select is lazy, so the eight writers start when Task.WhenAll goes through the
            // sequence. They loop without end, and the failing call after the kill is what stops
            // them.
            var writers = Enumerable.Range(0, 8).Select(_ => Record.ExceptionAsync(async () =>
            {
                while (true)
                {
                    // An id is added only after its answer has arrived, so the bag holds nothing
                    // that the server did not confirm.
                    acknowledged.Add((await game.PostAsync("api/session-lengths/", game.AsChild)).As<int>("id"));
                    if (acknowledged.Count >= 200)
                        process.Kill();
                }
            }).AsTask());
            // Writers must have ended on a lost connection; any other exception means that
            // something else went wrong first.
            Assert.All(await Task.WhenAll(writers), ending => Assert.IsType<HttpRequestException>(ending));
        }
        finally
        {
            // Killing a process that has already ended does no harm, and this also cleans up when
            // the test fails early. The wait is needed because the folder must be free before the
            // restart.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await using var restarted =
            await HouseholdServer.StartAsync(home["server"], new() { PortalPort = 0 }, TimeProvider.System);
        // Without this, the check below would pass with nothing acknowledged at all.
        Assert.True(acknowledged.Count >= 200);
        var kept = await restarted.RunAsync(work => work.All<SessionRow>().Select(row => row.Id).ToList());
        // Compares one way only: a session may be stored although its answer never arrived.
        Assert.Empty(acknowledged.Except(kept));
    }

    /// <summary>
    /// Runs the launcher with home as NUVA_HOME; the server's data is then in the folder named
    /// server inside it. The caller must end the process.
    /// </summary>
    static Process StartAlone(TempFolder home)
    {
        // Swaps the project name in the test's own output path, so the launcher must already be
        // built in the matching folder.
        var launcher = Path.Combine(AppContext.BaseDirectory.Replace("Nuva.Server.Tests", "Nuva.Launcher"), "Nuva.Launcher.dll");
        var start = new ProcessStartInfo("dotnet", [launcher, "server"])
        {
            RedirectStandardOutput = true,
            Environment = { ["NUVA_HOME"] = home.Path },
        };
        return Process.Start(start) ?? throw new InvalidOperationException("The launcher did not start.");
    }
}
