using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Nuva.Server.Tests;

/// <summary>A real server in a fresh folder, on a manual clock. A fault inside it fails the test.</summary>
sealed class TestServer : IAsyncDisposable
{
    readonly TempFolder folder;
    readonly ConcurrentQueue<string> faults;

    TestServer(TempFolder folder, ConcurrentQueue<string> faults, FakeTimeProvider clock, HouseholdServer server) =>
        (this.folder, this.faults, Clock, Server) = (folder, faults, clock, server);

    public string Folder => folder.Path;

    /// <summary>Starts at ten in the morning, in UTC.</summary>
    public FakeTimeProvider Clock { get; }

    public HouseholdServer Server { get; }

    /// <param name="extra">Features that exist for one test only.</param>
    public static async Task<TestServer> StartAsync(ServerOptions? options = null, params Feature[] extra)
    {
        var (folder, faults) = (new TempFolder(), new ConcurrentQueue<string>());
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 13, 10, 0, 0, TimeSpan.Zero));
        options = (options ?? new()) with { ReportFault = faults.Enqueue, PortalPort = 0 };
        var server = await HouseholdServer.StartAsync(folder.Path, options, clock, [.. Feature.FindAll(), .. extra]);
        return new(folder, faults, clock, server);
    }

    /// <summary>The faults reported so far, which then no longer fail the test.</summary>
    public List<string> TakeFaults()
    {
        List<string> taken = [];
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    public Caller Stranger() => new(Server.Address);

    /// <summary>The first family's game.</summary>
    public async Task<Caller> SignInAsync() => await Stranger().SignInAsync(await ParentAsync("code", "--family", "1"));

    public async Task<Caller> NewFamilyAsync() => await Stranger().SignInAsync(await ParentAsync("family", "add"));

    /// <summary>The first family's game, with the egg hatched into a fox called Pip.</summary>
    public async Task<Caller> HatchedAsync()
    {
        var game = await SignInAsync();
        await SeedAsync(game, (work, child) => Dozazi.Hatch(work, Dozazi.ActiveOf(work, child), "Pip", Vevod.Specie.Case.Fox));
        return game;
    }

    public async Task<string> ParentAsync(params string[] words)
    {
        var answer = await Server.ParentAsync(words);
        Assert.True(answer.Succeeded, answer.Text);
        return answer.Text;
    }

    public Task<T> SeedAsync<T>(Caller game, Func<Work, ChildRow, T> body) =>
        Server.RunAsync(work => body(work, work.All<ChildRow>().Single(child => child.Id == game.ChildId)));

    public Task SeedAsync(Caller game, Action<Work, ChildRow> body) =>
        Server.RunAsync(work => body(work, work.All<ChildRow>().Single(child => child.Id == game.ChildId)));

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        folder.Dispose();
        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }
}
