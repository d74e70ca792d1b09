/*
 * Maps the Row classes onto tables in a SQLite file through Entity Framework Core. OnConfiguring
 * points the context at the file, ConfigureConventions decides how enums, instants and days are
 * stored, and OnModelCreating finds the tables by reflection and ties owned rows to their child or
 * family. OpenDurably belongs before the first write, since a commit made earlier would not have
 * its guarantee.
 */
using Microsoft.EntityFrameworkCore.Design;
using Microsoft.EntityFrameworkCore.Diagnostics;
using Microsoft.EntityFrameworkCore.Storage.ValueConversion;

namespace Nuva.Server;

sealed class HouseholdDb(string file) : DbContext
{
    /// <summary>Keeps the connection open, and makes every commit wait for the disk.</summary>
    public void OpenDurably()
    {
        // Opened by hand, the connection stays open between commands; EF would otherwise close it
        // after each one, and synchronous and fullfsync hold only per connection.
        Database.OpenConnection();
        Database.ExecuteSqlRaw("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA fullfsync = ON;");
    }

    // Comparing the model with its migrations is slow, so a test does it instead of every first start.
    protected override void OnConfiguring(DbContextOptionsBuilder options) => options
        .UseSqlite(DatabaseFile.ConnectionString(file))
        .ConfigureWarnings(warnings => warnings.Ignore(RelationalEventId.PendingModelChangesWarning));

    protected override void ConfigureConventions(ModelConfigurationBuilder conventions)
    {
        conventions.Properties<Enum>().HaveConversion<string>();
        // The offset is lost: 10:00 +02:00 comes back as 08:00 +00:00, the same instant.
        conventions.Properties<DateTimeOffset>().HaveConversion<InstantConverter>();
        conventions.Properties<DateOnly>().HaveConversion<DayConverter>();
    }

    protected override void OnModelCreating(ModelBuilder model)
    {
        var assembly = typeof(Row).Assembly;
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Row)) && !type.IsAbstract))
            model.Entity(type);
        model.Entity<MemberRow>();

        // Copied to a list first, because adding relationships changes the model being walked.
        // Subclasses are left out, as they share their root's key.
        foreach (var type in model.Model.GetEntityTypes().Where(table => table.BaseType is null).Select(t => t.ClrType).ToList())
        {
            if (type.IsSubclassOf(typeof(ChildOwnedRow)))
                model.Entity(type).HasOne(typeof(ChildRow)).WithMany().HasForeignKey(nameof(ChildOwnedRow.ChildId));
            if (type.IsSubclassOf(typeof(FamilyOwnedRow)))
                model.Entity(type).HasOne(typeof(FamilyRow)).WithMany().HasForeignKey(nameof(FamilyOwnedRow.FamilyId));
        }
        // Applied last, so that a row's own configuration can override the relationships set
        // above.
        model.ApplyConfigurationsFromAssembly(assembly);
    }

    /// <summary>SQLite can compare and sort instants only as numbers.</summary>
    sealed class InstantConverter()
        : ValueConverter<DateTimeOffset, long>(instant => instant.UtcTicks, ticks => new DateTimeOffset(ticks, TimeSpan.Zero));

    sealed class DayConverter() : ValueConverter<DateOnly, int>(day => day.DayNumber, number => DateOnly.FromDayNumber(number));

    sealed class ForMigrations : IDesignTimeDbContextFactory<HouseholdDb>
    {
        public HouseholdDb CreateDbContext(string[] args) => new(":memory:");
    }
}
