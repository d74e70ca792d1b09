using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Nuva.Server;

sealed class VevodRow : ChildOwnedRow
{
    public const int AdultLevel = 5;

    public string? Name { get; set; }

    /// <summary>Null only for a child's first egg, whose species is chosen as it hatches.</summary>
    public Vevod.Specie.Case? Species { get; set; }

    public Vevod.Color.Case Color { get; set; }

    public Vevod.EggSource.Case EggSource { get; set; }

    public DateTimeOffset? HatchedAt { get; set; }

    /// <summary>True for exactly one of a child's Dozazi.</summary>
    public bool IsActive { get; set; }

    /// <summary>On an adventure whose rewards have not been collected.</summary>
    public bool IsAway { get; set; }

    public int? LastAdventureId { get; set; }

    public double Experience { get; set; }

    public required CareStat Hunger { get; set; }

    public required CareStat Dirtiness { get; set; }

    public required CareStat Trust { get; set; }

    public List<InventoryRow> Worn { get; } = [];

    public bool IsHatched => HatchedAt is not null;

    public int Level => LevelTable.Dozazi.LevelAt(Experience);

    public bool IsAdult => IsHatched && Level >= AdultLevel;

    public InventoryRow? WornOn(Clothing.VevodClothingItem.PivotType? pivot) =>
        Worn.Find(item => Clothing.VevodClothingItem.PivotFromItem(item.Key) == pivot);

    sealed class Table : IEntityTypeConfiguration<VevodRow>
    {
        public void Configure(EntityTypeBuilder<VevodRow> table)
        {
            table.HasMany(vevod => vevod.Worn).WithOne().HasForeignKey(item => item.WornById);
            table.Navigation(vevod => vevod.Worn).AutoInclude();
        }
    }
}
