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

    public string Key { get; } = folder.Key(options.ReportFault);

    /// <summary>The login code of the family made on this start, once that family is on the disk.</summary>
    public string? FirstCode { get; private set; }

    /// <summary>Ends once the database is open and, on the very first start, the first family is on the disk.</summary>
    public Task Opened => opening ?? Task.CompletedTask;

    /// <summary>Whether <see cref="Open"/> found no database, and so makes the first family.</summary>
    public bool MakesFirstFamily { get; private set; }

    public Listeners Listeners { get; } = new();

    /// <summary>Only to be touched inside a unit of work.</summary>
    public HouseholdDb Db => db.Value;

    /// <exception cref="HouseholdException">The database is damaged, comes from a newer build or cannot be upgraded.</exception>
    public void Open()
    {
        var file = new DatabaseFile(folder.DatabaseFile, typeof(HouseholdDb));
        var age = file.Inspect();
        MakesFirstFamily = age == DatabaseAge.Unmade;
        if (age == DatabaseAge.Older)
            file.Upgrade(Db, time.GetUtcNow());

        // Building the model takes about a second, which the game spends opening its window.
        opening = Task.Run(() =>
        {
            try
            {
                if (age == DatabaseAge.Unmade)
                    DatabaseFile.Migrate(Db);
                Db.OpenDurably();
                var work = new Work(this);
                var code = LoginCodes.Draw();
                var isFirst = work.Transact(() =>
                {
                    if (work.All<FamilyRow>().Any())
                        return false;
                    Families.Create(work, code);
                    // The island's residents move in with the first family, rather than on the first visit to the plaza,
                    // which would keep a child waiting at its gate.
                    Residents.Wake(work);
                    return true;
                });
                if (!isFirst)
                    return;
                // The database and its journal are new names in the folder, which must outlast a power cut as they do.
                folder.Disk.SyncFolder(folder[""]);
                FirstCode = code;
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
