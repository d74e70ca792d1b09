using System.CommandLine;

namespace Nuva.Server;

/// <summary>The unit of work of one parent's command.</summary>
sealed class ParentCall(Household household, ParentCommands commands, ParseResult typed) : Work(household)
{
    /// <summary>The only family, or the one that --family or a child's name picks out.</summary>
    public FamilyRow Family => field ??= PickFamily();

    public ParentRow Parent => Families.ParentOf(this, Family);

    /// <summary>The family's only child, or the one that --child names.</summary>
    public ChildRow Child => Children is [var only] ? only : throw new Refusal($"Which child? Add --child: {Names(Children)}.");

    /// <summary>The child that --child names, or else all of the family's.</summary>
    public IReadOnlyList<ChildRow> Children => field ??= PickChildren();

    public T? Get<T>(Option<T> option) => typed.GetValue(option);

    public bool? Get(Option<OnOff?> option) => typed.GetValue(option) is { } setting ? setting == OnOff.On : null;

    public T Get<T>(Argument<T> argument) => typed.GetRequiredValue(argument);

    /// <summary>A row by the number that the parent typed. <paramref name="what"/> names its kind: "quest".</summary>
    public T Owned<T>(int id, string what) where T : OwnedRow =>
        Find<T>(id) is { } row && row.BelongsTo(Family, this)
            ? row
            : throw new Refusal($"There is no {what} {id} in this family.");

    /// <summary>Lines up cells in columns. The first row is the heading.</summary>
    public static string Table(params IEnumerable<object?[]> rows)
    {
        var cells = rows.Select(row => row.Select(cell => $"{cell}").ToArray()).ToList();
        return string.Join('\n', cells.Select(row => string.Join("  ", row.Select(
            (cell, column) => cell.PadRight(cells.Max(other => other[column].Length)))).TrimEnd()));
    }

    FamilyRow PickFamily()
    {
        if (Get(commands.Family) is { } number)
            return Find<FamilyRow>(number) ?? throw new Refusal($"There is no family {number}. There are:\n{FamilyList()}");

        var families = All<FamilyRow>().ToList();
        if (families.Count > 1)
            families.RemoveAll(family => !Families.ChildrenOf(this, family).Any(IsNamed));
        return families is [var only] ? only : throw new Refusal($"Which family? Add --family and its number:\n{FamilyList()}");
    }

    List<ChildRow> PickChildren()
    {
        var children = Families.ChildrenOf(this, Family);
        if (Get(commands.Child) is not { } name)
            return children;
        return children.Find(IsNamed) is { } named
            ? [named]
            : throw new Refusal($"There is no child called {name}. The children are: {Names(children)}.");
    }

    bool IsNamed(ChildRow child) => child.IsCalled(Get(commands.Child));

    string FamilyList() => Table(All<FamilyRow>().OrderBy(family => family.Id).ToList().Select(family => new object[]
    {
        $"  {family.Id}", Families.ParentOf(this, family).Name, Names(Families.ChildrenOf(this, family)),
    }));

    static string Names(IEnumerable<ChildRow> children) => string.Join(", ", children.Select(child => child.Name));
}
