namespace Nuva.Server;

/// <summary>The backend for the families of one home, serving one folder until it is disposed.</summary>
public sealed class HouseholdServer : IAsyncDisposable
{
    readonly Household household;
    readonly WebFront front;
    readonly Portal? portal;

    HouseholdServer(Household household, WebFront front, Portal? portal) =>
        (this.household, this.front, this.portal) = (household, front, portal);

    /// <summary>Plain HTTP on loopback, ending in a slash: where programs on this machine reach it.</summary>
    public Uri Address => front.LocalAddress;

    /// <summary>Where other machines reach it, when it has a certificate.</summary>
    public Uri? SecureAddress => front.SecureAddress;

    /// <summary>Where the plaza's portal listens; null when its port was taken.</summary>
    public Uri? PortalAddress => portal?.Address;

    /// <summary>
    /// The login code of the family made on the very first start, which is on the disk before the start returns; null on
    /// every later one.
    /// </summary>
    public string? FirstCode => household.FirstCode;

    internal IReadOnlyList<Route> Routes => front.Routes;

    /// <summary>The address of the server that is serving the folder, if one is.</summary>
    public static async Task<Uri?> FindAsync(string folder)
    {
        var (hold, serving) = await new ServerFolder(folder).ClaimAsync();
        hold?.Dispose();
        return serving;
    }

    /// <summary>
    /// The server that is serving the folder, or else a new one of this process's own. One claim decides, so that of two
    /// programs that begin at the same moment, one serves and the other finds it.
    /// </summary>
    /// <exception cref="HouseholdException">None is serving it, and one cannot start; the message says why.</exception>
    public static async Task<(Uri Address, HouseholdServer? Own)> FindOrStartAsync(
        string path, ServerOptions options, TimeProvider time)
    {
        var folder = new ServerFolder(path, options.Disk);
        var (hold, serving) = await folder.ClaimAsync();
        if (hold is null)
            return (serving!, null);
        var own = await StartAsync(folder, hold, options, time, Feature.FindAll());
        return (own.Address, own);
    }

    /// <exception cref="HouseholdException">It cannot start; the message says why.</exception>
    public static Task<HouseholdServer> StartAsync(string folder, ServerOptions options, TimeProvider time) =>
        StartAsync(folder, options, time, Feature.FindAll());

    internal static async Task<HouseholdServer> StartAsync(
        string path, ServerOptions options, TimeProvider time, Feature[] features)
    {
        var folder = new ServerFolder(path, options.Disk);
        var (hold, serving) = await folder.ClaimAsync();
        if (hold is null)
            throw new HouseholdException($"A server is already running for this data folder, at {serving}");
        return await StartAsync(folder, hold, options, time, features);
    }

    static async Task<HouseholdServer> StartAsync(
        ServerFolder folder, IDisposable hold, ServerOptions options, TimeProvider time, Feature[] features)
    {
        WarmUp.Begin();
        var household = new Household(folder, hold, options, time, features);
        WebFront? front = null;
        Portal? portal = null;
        try
        {
            // Listening comes first: a start that fails on its port must not use up the very first start.
            front = new WebFront(household);
            await front.StartAsync();
            portal = await Portal.TryStartAsync(options, time);
            household.Open();
            // Nobody may be told the very first family's code before that family is on the disk. On every later start the
            // game opens its window while the database opens, and its first requests wait for it.
            if (household.MakesFirstFamily)
                await household.Opened;
            folder.Announce(front.LocalAddress);
            return new HouseholdServer(household, front, portal);
        }
        catch (Exception error)
        {
            if (portal is not null)
                await portal.DisposeAsync();
            if (front is not null)
                await front.DisposeAsync();
            await household.DisposeAsync();
            if (Disk.IsFull(error))
                throw new HouseholdException(Disk.FullText(folder), error)
                {
                    Problem = HouseholdProblem.DiskFull, Subject = folder[""],
                };
            throw;
        }
    }

    /// <summary>
    /// Whether a failure came for want of room on the disk, by SQLite's error or the system's, for one who started a server
    /// and meets an error of the disk's before the server could tell it.
    /// </summary>
    public static bool IsDiskFull(Exception error) => Disk.IsFull(error);

    /// <summary>Runs a parent's command, given as the words that follow "parent".</summary>
    public Task<ParentAnswer> ParentAsync(params string[] words) => ParentDesk.RunAsync(household, words);

    internal Task<T> RunAsync<T>(Func<Work, T> body) => household.RunAsync(body);

    internal Task RunAsync(Action<Work> body) => household.RunAsync(work =>
    {
        body(work);
        return work;
    });

    public async ValueTask DisposeAsync()
    {
        household.Folder.Withdraw();
        if (portal is not null)
            await portal.DisposeAsync();
        await front.DisposeAsync();
        await household.DisposeAsync();
    }
}
