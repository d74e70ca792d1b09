namespace Nuva.Server;

/// <summary>
/// One transaction. Units of work run one at a time, so a rule may check and then change without a race. Changes to rows are
/// saved by themselves; any exception, a <see cref="Refusal"/> included, undoes them all.
/// </summary>
class Work(Household household)
{
    readonly List<Action> afterCommit = [], ifUndone = [];

    public Household Household => household;

    public DateTimeOffset Now { get; private set; }

    /// <summary>The household's own wall clock, by which days and routines begin.</summary>
    public DateTime LocalNow => TimeZoneInfo.ConvertTime(Now, household.Time.LocalTimeZone).DateTime;

    public DateOnly Today => DateOnly.FromDateTime(LocalNow);

    /// <summary>Queries see what this work has changed so far.</summary>
    public IQueryable<T> All<T>() where T : Row
    {
        household.Db.SaveChanges();
        return household.Db.Set<T>();
    }

    public IQueryable<T> Of<T>(ChildRow child) where T : ChildOwnedRow => All<T>().Where(row => row.ChildId == child.Id);

    public IQueryable<T> Of<T>(FamilyRow family) where T : FamilyOwnedRow => All<T>().Where(row => row.FamilyId == family.Id);

    /// <summary>Anybody's row. For an id that came from outside, use <see cref="Call.Owned{T}(int)"/>.</summary>
    public T? Find<T>(int id) where T : Row => household.Db.Find<T>(id);

    /// <summary>The row has its id when this returns.</summary>
    public T Add<T>(T row) where T : Row
    {
        household.Db.Add(row);
        household.Db.SaveChanges();
        return row;
    }

    public void Remove(Row row) => household.Db.Remove(row);

    /// <summary>Runs once the changes are on disk, and never if they are undone.</summary>
    public void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>Runs if the changes are undone, and never once they are on disk.</summary>
    public void IfUndone(Action action) => ifUndone.Add(action);

    public T Transact<T>(Func<T> body)
    {
        Now = household.Time.GetUtcNow();
        try
        {
            using var transaction = household.Db.Database.BeginTransaction();
            var result = body();
            household.Db.SaveChanges();
            transaction.Commit();
            ifUndone.Clear();
            afterCommit.ForEach(action => action());
            return result;
        }
        catch
        {
            ifUndone.ForEach(action => action());
            throw;
        }
        finally
        {
            afterCommit.Clear();
            ifUndone.Clear();
            household.Db.ChangeTracker.Clear();
        }
    }
}
