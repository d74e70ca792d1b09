namespace Nuva.Server;

/// <summary>The database and the features that work on it, with or without a web host in front.</summary>
sealed class Household(ServerFolder folder, IDisposable hold, ServerOptions options, TimeProvider time, Feature[] features)
    : IAsyncDisposable
{
    // Taken from the start, so that early calls queue until the database is open.
    readonly SemaphoreSlim turn = new(0, 1);
    readonly Lazy<HouseholdDb> db = new(() => new HouseholdDb(folder.DatabaseFile));
    Task? opening;

    public ServerFolder Folder => folder;

    public ServerOptions Options => options;

    public TimeProvider Time => time;

    public IReadOnlyList<Feature> Features => features;

    public string Key { get; } = folder.Key();

    public string? FirstCode { get; private set; }

    public Listeners Listeners { get; } = new();

    /// <summary>Only to be touched inside a unit of work.</summary>
    public HouseholdDb Db => db.Value;

    /// <exception cref="HouseholdException">The database is damaged, comes from a newer build or cannot be upgraded.</exception>
    public void Open()
    {
        var file = new DatabaseFile(folder.DatabaseFile, typeof(HouseholdDb));
        var age = file.Inspect();
        if (age == DatabaseAge.Older)
            file.Upgrade(Db, time.GetUtcNow());
        if (age == DatabaseAge.Unmade)
            FirstCode = LoginCodes.Draw();

        // Building the model takes about a second, which the game spends opening its window.
        opening = Task.Run(() =>
        {
            try
            {
                if (age == DatabaseAge.Unmade)
                    DatabaseFile.Migrate(Db);
                Db.OpenDurably();
                var work = new Work(this);
                work.Transact(() =>
                {
                    if (work.All<FamilyRow>().Any())
                        return false;
                    Families.Create(work, FirstCode ?? LoginCodes.Draw());
                    // The island's residents move in with the first family, rather than on the first visit to the plaza,
                    // which would keep a child waiting at its gate.
                    Residents.Wake(work);
                    return true;
                });
            }
            finally
            {
                turn.Release();
            }
        });
    }

    public Task<T> RunAsync<T>(Func<Work, T> body) => RunAsync(new Work(this), body);

    public async Task<T> RunAsync<TWork, T>(TWork work, Func<TWork, T> body) where TWork : Work
    {
        await turn.WaitAsync();
        try
        {
            await (opening ?? Task.CompletedTask);
            return work.Transact(() => body(work));
        }
        finally
        {
            turn.Release();
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (opening is not null)
            await turn.WaitAsync();
        if (db.IsValueCreated)
            Db.Dispose();
        hold.Dispose();
        turn.Release();
    }
}
