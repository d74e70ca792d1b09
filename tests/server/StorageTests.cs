/*
 * Checks how a household's database file is judged at opening: current, older, newer or damaged.
 * An older one is copied to a .backup file beside it and then upgraded; a newer or damaged one is
 * refused and left untouched. The small Pets context, with its two migrations, gives the upgrade a
 * schema of its own to work on, while the other tests use the real household database.
 */
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;

namespace Nuva.Server.Tests;

public sealed class StorageTests
{
    [Fact]
    public void TheMigrationsMatchTheRows()
    {
        using var db = new HouseholdDb(":memory:");
        // Compares the model with the snapshot kept beside the migrations, so a changed row class
        // without a new migration fails here.
        Assert.False(db.Database.HasPendingModelChanges(), "Run tools/migrate.");
    }

    [Fact]
    public void AnOlderDatabaseIsBackedUpThenUpgraded()
    {
        using var folder = new TempFolder();
        var (path, tables) = (folder["pets.db"], new Tables(folder["pets.db"]));
        using var db = new Pets(path);
        // Stops at the first migration, which leaves the second pending and makes the file older.
        db.Database.Migrate("00000000000001_First");
        // EF Core waits for as long as a row stands in its lock table, so the upgrade gets through
        // only if it clears one left behind.
        tables.Query("INSERT INTO PetRow VALUES ('Pip'); INSERT INTO __EFMigrationsLock VALUES (1, 'left by a killed upgrade')");
        var file = new DatabaseFile(path, typeof(Pets));
        Assert.Equal(DatabaseAge.Older, file.Inspect());

        file.Upgrade(db, DateTimeOffset.UnixEpoch);

        // The 5 is the default that the second migration gives to existing rows. The backup below
        // lacks it, which proves the copy was taken first.
        Assert.Equal((DatabaseAge.Current, "PetRow|Pip|5"), (file.Inspect(), tables.Dump()));
        Assert.Equal("PetRow|Pip", new Tables(Assert.Single(Directory.GetFiles(folder.Path, "*.backup"))).Dump());
    }

    [Fact]
    public async Task TheServerUpgradesAsItStarts()
    {
        using var folder = new TempFolder();
        var tables = new Tables(folder["household.db"]);
        // An empty history table makes every migration pending. OldRow belongs to no migration, so
        // it shows that foreign data survives the upgrade and reaches the backup.
        tables.Query("CREATE TABLE __EFMigrationsHistory (MigrationId, ProductVersion); CREATE TABLE OldRow AS SELECT 'kept'");

        await using var server = await HouseholdServer.StartAsync(folder.Path, new() { PortalPort = 0 }, TimeProvider.System);

        Assert.True((await server.ParentAsync("child", "list")).Succeeded);
        Assert.Equal(["kept"], tables.Query("SELECT * FROM OldRow"));
        Assert.Equal("OldRow|kept", new Tables(Assert.Single(Directory.GetFiles(folder.Path, "*.backup"))).Dump());
    }

    [Theory]
    [InlineData("header", "damaged")]
    [InlineData("pages", "damaged")]
    [InlineData("truncated", "damaged")]
    [InlineData("future", "newer")]
    public async Task AnUnusableDatabaseIsLeftAsItIs(string harm, string complaint)
    {
        using var folder = new TempFolder();
        var path = folder["household.db"];
        // Any desk command creates a sound database without starting a server, which the steps
        // below then harm.
        await ParentDesk.RunAsync(folder.Path, TimeProvider.System, "code");
        if (harm == "future")
            new Tables(path).Query("INSERT INTO __EFMigrationsHistory VALUES ('99990000000000_Later', '99')");
        var bytes = File.ReadAllBytes(path);
        // Overwrites 8192 bytes, either from the start, where SQLite keeps its header, or from
        // byte 20480, so that the header still reads well and the damage lies deeper.
        if (harm is "header" or "pages")
            bytes.AsSpan(harm == "header" ? 0 : 5 * 4096, 8192).Fill(0xAB);
        // The harmed bytes are assigned back as they are written, so the last assert compares with
        // the file as harmed, not as it was first made.
        File.WriteAllBytes(path, bytes = harm == "truncated" ? bytes[..(bytes.Length / 2)] : bytes);

        // Kept as functions so that each attempt starts inside ThrowsAsync. Both ways into the
        // database must refuse it.
        Func<Task>[] attempts =
        [
            () => HouseholdServer.StartAsync(folder.Path, new() { PortalPort = 0 }, TimeProvider.System),
            () => ParentDesk.RunAsync(folder.Path, TimeProvider.System, "code"),
        ];
        foreach (var attempt in attempts)
            Assert.Contains(complaint, (await Assert.ThrowsAsync<HouseholdException>(attempt)).Message);
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    sealed class Pets(string path)
        : DbContext(new DbContextOptionsBuilder().UseSqlite(DatabaseFile.ConnectionString(path)).Options);

    /// <summary>
    /// The attributes tie the migration to Pets, and the digits in its id put it before the second.
    /// </summary>
    [DbContext(typeof(Pets)), Migration("00000000000001_First")]
    sealed class First : Migration
    {
        protected override void Up(MigrationBuilder schema) => schema.Sql("CREATE TABLE PetRow (Name TEXT)");
    }

    [DbContext(typeof(Pets)), Migration("00000000000002_Second")]
    sealed class Second : Migration
    {
        protected override void Up(MigrationBuilder schema) => schema.AddColumn<int>("Level", "PetRow", defaultValue: 5);
    }
}
