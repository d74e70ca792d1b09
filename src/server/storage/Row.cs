namespace Nuva.Server;

/// <summary>
/// Every class derived from this is a table, named after it. Shape it with attributes or an
/// <see cref="IEntityTypeConfiguration{TEntity}"/> beside it, and run tools/migrate after any change.
/// </summary>
abstract class Row
{
    public int Id { get; set; }
}

abstract class OwnedRow : Row
{
    public abstract bool BelongsTo(FamilyRow family, Work work);
}

abstract class FamilyOwnedRow : OwnedRow
{
    public required int FamilyId { get; set; }

    public override bool BelongsTo(FamilyRow family, Work work) => FamilyId == family.Id;
}

abstract class ChildOwnedRow : OwnedRow
{
    public required int ChildId { get; set; }

    public ChildRow Owner(Work work) => work.Find<ChildRow>(ChildId) ?? throw Refusal.NotFound();

    public override bool BelongsTo(FamilyRow family, Work work) => Owner(work).FamilyId == family.Id;
}
