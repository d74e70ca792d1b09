using System.Reflection;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;

namespace Nuva.Server;

enum DatabaseAge { Unmade, Older, Current }

/// <summary>Looks a database over before anything writes to it, and brings an old one up to date.</summary>
sealed class DatabaseFile(string path, Type context)
{
    const int SqliteBusy = 5, SqliteLocked = 6;

    public static string ConnectionString(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString();

    /// <exception cref="HouseholdException">It is damaged, or comes from a newer build.</exception>
    public DatabaseAge Inspect()
    {
        if (!File.Exists(path))
            return DatabaseAge.Unmade;
        try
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
