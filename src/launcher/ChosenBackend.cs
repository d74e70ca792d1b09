using Nuva.Server;

namespace Nuva.Launcher;

/// <summary>
/// The backend that the settings name, or else the server already serving the data folder, or else one of our own, which
/// starts in the background while the window opens.
/// </summary>
sealed class ChosenBackend : IDisposable
{
    readonly Task<(Uri Address, HouseholdServer? Own)> choosing;

    public ChosenBackend(DataFolder folder) => choosing = Task.Run<(Uri, HouseholdServer?)>(async () =>
    {
        if ((GameSettingsReader.OtherBackend(folder.Settings) ?? await HouseholdServer.FindAsync(folder.ServerPath)) is { } other)
            return (other, null);

        var own = await HouseholdServer.StartAsync(folder.ServerPath, ServerCommand.Options(folder), TimeProvider.System);
        return (own.Address, own);
    });

    /// <summary>The code is the new family's, on the very first start alone.</summary>
    public (Uri Address, string? FirstCode) WaitUntilReady()
    {
        var (address, own) = choosing.GetAwaiter().GetResult();
        return (address, own?.FirstCode);
    }

    public void Dispose()
    {
        Task.WaitAny(choosing);
        if (choosing.IsCompletedSuccessfully)
            choosing.Result.Own?.DisposeAsync().AsTask().Wait();
    }
}
