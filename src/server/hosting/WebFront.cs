/*
 * Puts a household's features behind a Kestrel host. The constructor builds the host and lays out
 * its pipeline: the interceptor, web sockets, the features' routes, then a fallback that refuses.
 * StartAsync binds the ports that Listen chose from the options, and only after it do the address
 * properties hold real values. Settings that cannot work surface as HouseholdException, whose
 * Problem tells a taken port from a bad setting.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Nuva.Server;

/// <summary>The web host: Kestrel, routing and sockets, and nothing else that would slow the game's start.</summary>
sealed class WebFront : IAsyncDisposable
{
    readonly ServerOptions options;
    readonly WebApplication app;

    public WebFront(Household household)
    {
        // Listen reads this field when Kestrel is configured, so it must be set before the host is
        // built.
        options = household.Options;
        app = BareHost(Listen);
        // Middleware runs in the order it is added, so the interceptor can end a request before a
        // web socket or route handler sees it.
        if (options.Intercept is { } intercept)
            app.Use(intercept);
        app.UseWebSockets();

        var routes = new Routes(household);
        foreach (var feature in household.Features)
            feature.Map(routes);
        // Read only after every feature has mapped, so that the list is complete.
        Routes = routes.All;
        foreach (var route in Routes)
            app.MapMethods(route.Path, [route.Method], http => route.ServeAsync(household, http));
        app.MapFallback("{*path}", http => Replies.RefuseAsync(http, Refusal.NotFound()));
    }

    public IReadOnlyList<Route> Routes { get; }

    /// <summary>
    /// Listen opens a plain HTTP endpoint with or without a certificate, so there is one to find
    /// once the host has started.
    /// </summary>
    public Uri LocalAddress => Addresses.First(address => address.Scheme == Uri.UriSchemeHttp);

    public Uri? SecureAddress => Addresses.FirstOrDefault(address => address.Scheme == Uri.UriSchemeHttps);

    IEnumerable<Uri> Addresses => app.Urls.Select(url => new Uri(url));

    /// <summary>
    /// The empty builder brings no server or routing, so whatever a route comes to need from the
    /// host must be added here.
    /// </summary>
    public static WebApplication BareHost(Action<KestrelServerOptions> listen)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false).ConfigureKestrel(listen);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnersLifetime>();
        // Stopping waits at most this long for open requests, so a lingering connection cannot
        // hold up the exit.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        return builder.Build();
    }

    public async Task StartAsync()
    {
        try
        {
            await app.StartAsync();
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            throw new HouseholdException($"The server cannot listen on port {options.Port}. {error.Message}", error)
            {
                Problem = IsTaken(error) ? HouseholdProblem.PortTaken : HouseholdProblem.Setting,
                Subject = $"{options.Port}",
            };
        }
    }

    /// <summary>
    /// Kestrel wraps a bind failure, for example an IOException around an AddressInUseException, so
    /// the whole chain of inner exceptions is searched.
    /// </summary>
    static bool IsTaken(Exception error)
    {
        for (Exception? each = error; each is not null; each = each.InnerException)
        {
            if (each is Microsoft.AspNetCore.Connections.AddressInUseException
                or SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Also runs after a failed StartAsync, since HouseholdServer disposes the front on that path.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    void Listen(KestrelServerOptions kestrel)
    {
        if (!IPAddress.TryParse(options.Listen, out var address))
            throw new HouseholdException($"The server cannot listen on \"{options.Listen}\": that is not an IP address.")
            {
                Problem = HouseholdProblem.Setting,
            };
        if (options.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new HouseholdException($"There is no port {options.Port}.") { Problem = HouseholdProblem.Setting };

        if (options.CertificateFile is { Length: > 0 } file)
        {
            kestrel.Listen(address, options.Port, secure => secure.UseHttps(ReadCertificate(file)));
            kestrel.Listen(IPAddress.Loopback, 0);
        }
        else if (IPAddress.IsLoopback(address))
            kestrel.Listen(address, options.Port);
        else
            throw new HouseholdException($"To listen on {address} the server needs a certificate. See docs/hosting.md.")
            {
                Problem = HouseholdProblem.Setting,
            };
    }

    X509Certificate2 ReadCertificate(string file)
    {
        try
        {
            // Windows will not serve with a key that has only ever been in memory, so it goes through PKCS #12.
            using var pem = X509Certificate2.CreateFromPemFile(file, options.KeyFile);
            return X509CertificateLoader.LoadPkcs12(pem.Export(X509ContentType.Pkcs12), password: null);
        }
        catch (Exception error) when (error is IOException or CryptographicException or UnauthorizedAccessException)
        {
            throw new HouseholdException($"The certificate {file} cannot be used. {error.Message}", error)
            {
                Problem = HouseholdProblem.Setting,
            };
        }
    }

    /// <summary>The usual lifetime would swallow Ctrl+C, which belongs to the program that the server runs in.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        /// <summary>
        /// Both methods finish at once and hook no signals, so the host stops only when its owner
        /// disposes it.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
