using System.Reflection;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;

namespace Nuva.Server;

enum DatabaseAge { Unmade, Older, Current }

/// <summary>Looks a database over before anything writes to it, and brings an old one up to date.</summary>
sealed class DatabaseFile(string path, Type context)
{
    const int SqlitePermission = 3, SqliteBusy = 5, SqliteLocked = 6, SqliteReadOnly = 8, SqliteCannotOpen = 14;

    public static string ConnectionString(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString();

    /// <exception cref="HouseholdException">
    /// It is damaged, comes from a newer build, is held by another program, or may be read and not written.
    /// </exception>
    public DatabaseAge Inspect()
    {
        if (!File.Exists(path))
            return DatabaseAge.Unmade;
        try
        {
            var age = Age();
            DemandWritable();
            return age;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            // Held by another program, such as one that browses databases: nothing says that it is damaged.
            throw new HouseholdException($"{path} is held by another program, and has been left as it is.", error)
            {
                Problem = HouseholdProblem.InUse, Subject = path,
            };
        }
        catch (SqliteException error)
        {
            throw Damaged(error);
        }
    }

    DatabaseAge Age()
    {
        using var connection = OpenToRead();
        if (Column(connection, "PRAGMA quick_check") is not ["ok"])
            throw Damaged();
        var tables = Column(connection, "SELECT name FROM sqlite_master WHERE type = 'table'");
        if (tables.All(table => table.StartsWith("__EF", StringComparison.Ordinal)))
            return DatabaseAge.Unmade;

        var known = KnownMigrations();
        var applied = Column(connection, "SELECT MigrationId FROM __EFMigrationsHistory");
        if (applied.Except(known).Any())
            throw new HouseholdException($"{path} was written by a newer Nuva. Update this one; nothing has been changed.")
            {
                Problem = HouseholdProblem.DatabaseNewer, Subject = path,
            };
        return applied.Count == known.Count ? DatabaseAge.Current : DatabaseAge.Older;
    }

    /// <summary>
    /// A database that may be read and not written opens, and answers, and fails at the first coin a child earns. So a
    /// page is written, and taken back, before anyone is told that the server is ready.
    /// </summary>
    void DemandWritable()
    {
        try
        {
            using var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWrite));
            connection.Open();
            // Beginning is not enough: SQLite refuses only the first page that is changed.
            var version = Column(connection, "PRAGMA user_version").Single();
            using var write = new SqliteCommand($"BEGIN IMMEDIATE; PRAGMA user_version = {version}; ROLLBACK", connection);
            write.ExecuteNonQuery();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteReadOnly or SqliteCannotOpen or SqlitePermission)
        {
            throw Unwritable(error);
        }
    }

    /// <summary>Which of the database's files may not be written, and why, as far as the system tells.</summary>
    HouseholdException Unwritable(SqliteException error)
    {
        foreach (var file in new[] { path, path + "-wal", path + "-shm" }.Where(File.Exists).Where(file => !FileRights.MayWrite(file)))
        {
            return FileRights.IsOwn(file)
                ? new($"{file} is read-only, so nothing can be saved. It has been left as it is.", error)
                {
                    Problem = HouseholdProblem.ReadOnly, Subject = file,
                }
                : new($"{file} belongs to another account, which alone may change it. It has been left as it is.", error)
                {
                    Problem = HouseholdProblem.OtherAccount, Subject = file,
                };
        }
        // Each file may be written, so the one that SQLite could not make beside them is the folder's to refuse.
        var folder = Path.GetDirectoryName(path)!;
        return new($"Nothing can be saved in {folder}: SQLite cannot make the files that it keeps beside {path}.", error)
        {
            Problem = HouseholdProblem.ReadOnly, Subject = folder,
        };
    }

    public void Upgrade(DbContext db, DateTimeOffset now)
    {
        var backup = Path.ChangeExtension(path, FormattableString.Invariant($"{now:yyyyMMdd-HHmmss-fff}.backup"));
        try
        {
            using (var source = OpenToRead())
            using (var copy = new SqliteConnection(ConnectionString(backup)))
                source.BackupDatabase(copy);
        }
        catch (SqliteException error)
        {
            throw new HouseholdException($"{path} cannot be backed up, so it was not upgraded. {error.Message}", error);
        }

        try
        {
            Migrate(db);
        }
        catch (SqliteException error)
        {
            throw new HouseholdException($"{path} cannot be upgraded. It is kept as it was in {backup}. {error.Message}", error);
        }
    }

    public static void Migrate(DbContext db)
    {
        // A migration that was killed leaves this lock behind, and the next would wait for ever. We hold the whole folder.
        db.Database.ExecuteSqlRaw("DROP TABLE IF EXISTS __EFMigrationsLock");
        db.Database.Migrate();
    }

    SqliteConnection OpenToRead()
    {
        var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadOnly));
        connection.Open();
        return connection;
    }

    List<string> KnownMigrations() =>
    [
        .. context.Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Migration)))
            .Where(type => type.GetCustomAttribute<DbContextAttribute>()?.ContextType == context)
            .SelectMany(type => type.GetCustomAttributes<MigrationAttribute>())
            .Select(migration => migration.Id),
    ];

    HouseholdException Damaged(Exception? cause = null) => new(
        $"{path} is damaged and has been left as it is. Put a backup in its place, or move it away to begin again.", cause)
    {
        Problem = HouseholdProblem.DatabaseDamaged, Subject = path,
    };

    static List<string> Column(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string> values = [];
        while (reader.Read())
            values.Add(reader.GetString(0));
        return values;
    }
}
