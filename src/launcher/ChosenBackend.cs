using Nuva.Server;

namespace Nuva.Launcher;

/// <summary>
/// The backend that the settings name, or else the server already serving the data folder, or else one of our own, which
/// starts in the background while the window opens. Unless the settings name it, the game looks for it again in the same
/// way when it stops answering: a family's server may have been started again on another port, or none may run.
/// </summary>
public sealed class ChosenBackend : IBackendFinder, IDisposable
{
    readonly DataFolder folder;
    readonly TextWriter output;
    readonly Task<Uri> choosing;
    // One look at a time, so that the game never starts two servers, nor one while it is quitting.
    readonly SemaphoreSlim looking = new(1, 1);
    HouseholdServer? own;
    bool isClosed;

    /// <param name="output">Where a server that cannot be started again says why.</param>
    public ChosenBackend(DataFolder folder, TextWriter output)
    {
        (this.folder, this.output) = (folder, output);
        var named = GameSettingsReader.OtherBackend(folder.Settings);
        choosing = named is null
            ? Task.Run(async () => await Look(mayStart: true) ?? throw new OperationCanceledException("The game is quitting."))
            : Task.FromResult(named);
        Finder = named is null ? this : null;
    }

    /// <summary>How the game looks for the backend again; null when the settings name it, as it cannot move.</summary>
    public IBackendFinder? Finder { get; }

    /// <summary>The code is the new family's, on the very first start alone.</summary>
    /// <exception cref="LaunchException">The server's files cannot be written.</exception>
    /// <exception cref="HouseholdException">No server is serving the folder, and ours cannot start.</exception>
    public (Uri Address, string? FirstCode) WaitUntilReady()
    {
        try
        {
            var address = choosing.GetAwaiter().GetResult();
            return (address, own?.FirstCode);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw StartFailure.CannotWrite(folder.Path, failure, inside: folder.ServerPath);
        }
    }

    async Task<GameSettings?> IBackendFinder.FindAsync(bool mayStart)
    {
        try
        {
            return await Look(mayStart) is { } address ? GameSettingsReader.Read(folder.Settings, address) : null;
        }
        catch (Exception failure) when (failure is HouseholdException or LaunchException or IOException
            or UnauthorizedAccessException)
        {
            output.WriteLine($"Nuva's household server cannot be started again. {failure.Message}");
            return null;
        }
    }

    /// <summary>Null when no server is serving the folder and this look may not start one, or the game is quitting.</summary>
    async Task<Uri?> Look(bool mayStart)
    {
        await looking.WaitAsync();
        try
        {
            if (isClosed)
                return null;
            // Our own serves until the game quits, and nobody else can serve the folder meanwhile.
            if (own is not null)
                return own.Address;
            if (!mayStart)
                return await HouseholdServer.FindAsync(folder.ServerPath);
            (var address, own) = await HouseholdServer.FindOrStartAsync(
                folder.ServerPath, ServerCommand.Options(folder), TimeProvider.System);
            return address;
        }
        finally
        {
            looking.Release();
        }
    }

    public void Dispose()
    {
        Task.WaitAny(choosing);
        looking.Wait();
        isClosed = true;
        looking.Release();
        own?.DisposeAsync().AsTask().Wait();
    }
}
