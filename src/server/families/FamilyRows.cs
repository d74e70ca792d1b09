using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Nuva.Server;

[Index(nameof(Code), IsUnique = true)]
sealed class FamilyRow : Row
{
    /// <summary>Kept as it is, because a parent may ask to see it again.</summary>
    public required string Code { get; set; }

    /// <summary>That of the <see cref="Residents"/>. Queries pass it over, so no code or parent command reaches it.</summary>
    public bool IsFictional { get; set; }

    sealed class Table : IEntityTypeConfiguration<FamilyRow>
    {
        public void Configure(EntityTypeBuilder<FamilyRow> table) => table.HasQueryFilter(family => !family.IsFictional);
    }
}

/// <summary>Parents and children share a table, since the game tells users apart by id alone.</summary>
abstract class MemberRow : FamilyOwnedRow
{
    public required string Name { get; set; }

    public required DateTimeOffset JoinedAt { get; set; }

    /// <summary>Four digits that guard a child's account or the parent's panel. The game compares them itself.</summary>
    public string? Passcode { get; set; }
}

sealed class ParentRow : MemberRow
{
    public ParentAvatar.Case Avatar { get; set; }

    public bool DeveloperMode { get; set; }
}

sealed class ChildRow : MemberRow
{
    /// <summary>Null until the child picks one.</summary>
    public string? Username { get; set; }

    /// <summary>Changed only by <see cref="Server.Coins"/>.</summary>
    public int Coins { get; set; }

    public bool IsPaused { get; set; }

    public bool MorningLimit { get; set; }

    public bool AfternoonLimit { get; set; }

    public bool NightLimit { get; set; }

    public int QuestsCompleted { get; set; }

    public bool IsCalled(string? name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);
}
